namespace Quindle.Engine.Timing;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
