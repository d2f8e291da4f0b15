namespace Quindle.Content.Worlds;

/// <summary>
/// The cross-section of a course: a dished floor, a bank, a shelf for the landmarks, a wall, and then hills. Metres
/// throughout.
/// </summary>
/// <param name="BankHeight">Turns back what rolls.</param>
/// <param name="WallHeight">Turns back what flies: from the shelf's edge it climbs over the heights that flights reach.</param>
/// <param name="HillHeight">Rolls on beyond the wall, into the fog.</param>
public sealed record Valley(float BankHeight, float WallHeight, float WallWidth, float HillHeight, float HillWidth)
{
    public const float FloorHalfWidth = 12f;
    public const float BankTop = 20f;
    public const float ShelfEdge = 30f;

    /// <summary>Of the valley, out to the edge of its fine ground: beyond it the walls climb on to their crests.</summary>
    public const float HalfWidth = 48f;

    private const float DishDepth = 0.6f;
    private const float OutwardSlope = 0.07f;

    /// <summary>How far the foot of the wall wanders out from the shelf's edge.</summary>
    private const float Wander = 5f;

    /// <summary>Metres along the course from one swell to the next.</summary>
    private const float SwellLength = 70f;

    /// <summary>Metres either side of the middle where the tire runs, which the swells leave as they are.</summary>
    private const float MiddleLeftAlone = 3f;

    /// <summary>
    /// Metres by which the sides of the floor swell up and settle again along the course, leaving its middle as it is: the
    /// fences and banks rise and fall with them.
    /// </summary>
    public float Swell { get; init; }

    /// <summary>How far the ground stands above the middle of the floor.</summary>
    public float RiseAt(float x, float z)
    {
        float side = MathF.Abs(x);
        float dish = DishDepth * MathF.Min(side * side / (FloorHalfWidth * FloorHalfWidth), 1f) + SwellAt(side, z);
        if (side <= FloorHalfWidth)
            return dish;

        float bank = BankHeight * Scalar.SmoothStep(FloorHalfWidth, BankTop, side) + (side - FloorHalfWidth) * OutwardSlope;
        float foot = ShelfEdge + Wander * Noise.At(MathF.Sign(x) * 500f, z, 45f);
        float wall = WallHeight * Scalar.SmoothStep(foot, foot + WallWidth, side) * (0.9f + 0.2f * Noise.At(x, z, 40f));
        float crest = foot + WallWidth;
        float hills = HillHeight * Scalar.SmoothStep(crest, crest + HillWidth, side) * (0.45f + 0.9f * Noise.At(x, z, 70f));
        return dish + bank + wall + hills;
    }

    private float SwellAt(float side, float z)
    {
        if (Swell == 0f)
            return 0f;

        float along = 0.5f - 0.5f * float.CosPi(2f * z / SwellLength + Noise.At(0f, z, 90f));
        return Swell * Scalar.SmoothStep(MiddleLeftAlone, FloorHalfWidth, side) * along;
    }
}
