/*
 * Holds one corner and a size, from which the other points are worked out on demand.
 */
namespace Quindle.Engine.Maths;

/// <summary>A rectangle from its smallest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2f;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Half-open: with X 0 and Width 10, 0 is inside but 10 is not.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
}
