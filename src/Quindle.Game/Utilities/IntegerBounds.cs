namespace Quindle.Game.Utilities;

/// <summary>An axis-aligned box on a grid of whole numbers. A negative size reaches back from the position.</summary>
public readonly record struct IntegerBounds((int X, int Y, int Z) Position, (int X, int Y, int Z) Size)
{
    public (int X, int Y, int Z) Min => PerAxis(Position, Size, (start, size) => Math.Min(start, start + size));
    public (int X, int Y, int Z) Max => PerAxis(Position, Size, (start, size) => Math.Max(start, start + size));

    public IntegerBounds Including(IntegerBounds other)
    {
        (int, int, int) min = PerAxis(Min, other.Min, Math.Min);
        return new IntegerBounds(min, PerAxis(PerAxis(Max, other.Max, Math.Max), min, (end, start) => end - start));
    }

    private static (int, int, int) PerAxis((int X, int Y, int Z) a, (int X, int Y, int Z) b, Func<int, int, int> combine) =>
        (combine(a.X, b.X), combine(a.Y, b.Y), combine(a.Z, b.Z));
}
