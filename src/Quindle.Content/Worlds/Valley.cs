namespace Quindle.Content.Worlds;

/// <summary>
/// The cross-section of a course: a dished floor, a bank, a shelf for the landmarks, and then hills. Metres throughout.
/// </summary>
public sealed record Valley(float BankHeight, float HillHeight, float HillWidth)
{
    public const float FloorHalfWidth = 12f;
    public const float BankTop = 20f;
    public const float ShelfEdge = 30f;

    private const float DishDepth = 0.6f;
    private const float OutwardSlope = 0.07f;

    /// <summary>How far the ground stands above the middle of the floor.</summary>
    public float RiseAt(float x, float z)
    {
        float side = MathF.Abs(x);
        float dish = DishDepth * MathF.Min(side * side / (FloorHalfWidth * FloorHalfWidth), 1f);
        if (side <= FloorHalfWidth)
            return dish;

        float bank = BankHeight * Scalar.SmoothStep(FloorHalfWidth, BankTop, side) + (side - FloorHalfWidth) * OutwardSlope;
        float foot = ShelfEdge + 8f * Noise.At(MathF.Sign(x) * 500f, z, 45f);
        float hills = HillHeight * Scalar.SmoothStep(foot, foot + HillWidth, side) * (0.45f + 0.9f * Noise.At(x, z, 70f));
        return dish + bank + hills;
    }
}
