namespace Quindle.Testing;

/// <summary>When a player presses the boost: that many seconds after the release, or once the character slows down.</summary>
/// <param name="Slower">m/s. Once the seconds are up, the player waits until the character is slower than this.</param>
public readonly record struct BoostMoment(float Seconds, float? Slower = null)
{
    public override string ToString() =>
        Slower is { } speed ? FormattableString.Invariant($"<{speed} m/s") : FormattableString.Invariant($"{Seconds} s");
}

/// <summary>
/// For each character, the one of a few moments tried that takes a full pull furthest at levels 1 and 8. The pace
/// benchmark plays them all.
/// </summary>
public static class BoostMoments
{
    public static IReadOnlyList<BoostMoment> Tried { get; } =
        [new(0.5f), new(1f), new(2f), new(3f), new(5f), new(1f, Slower: 6f)];

    private static readonly Dictionary<string, BoostMoment> Best = new()
    {
        ["tire"] = new(5f),
        ["balloon"] = new(5f),
        ["boulder"] = new(1f, Slower: 6f),
        ["cannonball"] = new(5f),
        ["frisbee"] = new(1f),
        ["glider"] = new(1f),
        ["grappler"] = new(1f),
        ["meteor"] = new(1f),
        ["plane"] = new(0.5f),
        ["pogo"] = new(5f),
        ["rocket"] = new(0.5f),
    };

    public static BoostMoment Of(string character) => Best[character];
}
