namespace Quindle.Engine.Animation;

/// <summary>A named movement: <paramref name="Pose"/> puts things where they are at a fraction, 0 to 1, of its length.</summary>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    /// <summary>Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }
}
