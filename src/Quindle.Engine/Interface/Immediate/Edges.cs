namespace Quindle.Engine.Interface.Immediate;

/// <summary>Room on each side of something, in pixels.</summary>
public readonly record struct Edges(float Left, float Right, float Top, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }
}
