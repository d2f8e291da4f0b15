namespace Quindle.Testing;

/// <summary>
/// When to press the boost: for each character, the one of a few moments tried that takes a full pull furthest at levels 1
/// and 8. Seconds after the release. The pace benchmark plays them all.
/// </summary>
public static class BoostMoments
{
    public static IReadOnlyList<float> Tried { get; } = [0.5f, 1f, 2f, 3f, 5f];

    private static readonly Dictionary<string, float> Best = new()
    {
        ["tire"] = 1f,
        ["balloon"] = 1f,
        ["boulder"] = 1f,
        ["cannonball"] = 1f,
        ["frisbee"] = 1f,
        ["glider"] = 1f,
        ["grappler"] = 1f,
        ["meteor"] = 1f,
        ["plane"] = 1f,
        ["pogo"] = 1f,
        ["rocket"] = 1f,
    };

    public static float Of(string character) => Best[character];
}
