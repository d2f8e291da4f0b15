/*
 * Describes a texel rectangle that can grow to cover another; X + Width and Y + Height are
 * exclusive ends.
 */
namespace Quindle.Engine.Graphics;

/// <summary>A rectangle of texels.</summary>
public readonly record struct TexelBlock(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public TexelBlock Including(TexelBlock other)
    {
        // An empty block is skipped, or default would drag the union to (0, 0).
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        (int x, int y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new TexelBlock(
            x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }
}
