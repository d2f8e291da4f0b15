namespace Quindle.Content.Worlds;

/// <summary>
/// The Alpine's walls painted as a snowfield at sunrise: streaks of ice down the slope, rock showing through on the
/// steeps, and the dawn's pink on the heights. Only colour: the slope keeps its shape. Metres throughout.
/// </summary>
internal static class Snowfield
{
    /// <summary>Along the course from one streak of ice to the next.</summary>
    private const float StreakSpacing = 11f;

    /// <summary>
    /// More than half the ground's 2 m grid, so that every streak holds a line of its points. Beyond the valley's fine
    /// ground, where the grid is 12 m, they fade out.
    /// </summary>
    private const float StreakHalfWidth = 1.8f;

    /// <summary>Out from the middle to the foot of the bank: the floor stays plain snow.</summary>
    private const float BankFoot = 13f;

    private static readonly Color Ice = Color.Hex(0x6FB8F4), IceCore = Color.Hex(0xA8DCFF);
    private static readonly Color Rock = Color.Hex(0x9294C8), DarkRock = Color.Hex(0x6E6AA8);
    private static readonly Color Dawn = Color.Hex(0xFFE3EE);

    /// <param name="rise">How far the point stands above the middle of the floor.</param>
    /// <param name="snow">The snow's own colour there.</param>
    public static Color At(Vector3 point, Vector3 normal, float rise, Color snow)
    {
        float beyondFloor = Scalar.SmoothStep(BankFoot, BankFoot + 3f, MathF.Abs(point.X));
        Color lit = Color.Lerp(snow, Dawn, 0.8f * beyondFloor * Scalar.SmoothStep(14f, 40f, rise));

        // Streaks run down the fall line from the crest, snaking a little, each to its own length, and not every one is
        // there.
        float across = point.Z + 6f * Noise.At(point.X, point.Z, 20f);
        int streak = (int)MathF.Floor(across / StreakSpacing);
        float fromMiddle = MathF.Abs(across - (streak + 0.5f) * StreakSpacing);
        float length = Noise.Of(streak, point.X < 0f ? 41 : 9);
        float foot = 30f * (1f - length);
        float ice = Scalar.SmoothStep(StreakHalfWidth, StreakHalfWidth * 0.5f, fromMiddle)
            * Scalar.SmoothStep(0.15f, 0.3f, length) * Scalar.SmoothStep(foot, foot + 3f, rise) * beyondFloor
            * Scalar.SmoothStep(Stretch.HalfWidth, Stretch.HalfWidth - 4f, MathF.Abs(point.X));
        Color streaked = Color.Lerp(lit, Color.Lerp(Ice, IceCore, Noise.At(point.X, point.Z, 4f)), ice);

        // Rock breaks through in patches where the wall is steep, in bands as the Canyon's do.
        float steep = Scalar.SmoothStep(0.8f, 0.6f, normal.Y);
        float bare = steep * Scalar.SmoothStep(0.6f, 0.7f, Noise.At(point.X, point.Z, 8f) + 0.15f * steep);
        Color rock = Color.Lerp(Rock, DarkRock, MathF.Floor(rise / 3f) % 2f == 0f ? 0f : 0.7f);
        return Color.Lerp(streaked, rock, bare);
    }
}
