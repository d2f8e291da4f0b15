namespace Quindle.Game.Launch;

/// <summary>The outline of a rope, seen end on.</summary>
internal readonly record struct RopeProfile(RopeCrossSection Section, float Radius, float Width, float Height, int CircleSegments)
{
    public Point[] Trace() => Section switch
    {
        RopeCrossSection.Rectangle => Rectangle(Width, Height),
        RopeCrossSection.Square => Rectangle(2f * Radius, 2f * Radius),
        _ => Circle(Radius, Math.Max(3, CircleSegments)),
    };

    private static Point[] Circle(float radius, int count) =>
    [
        .. from i in Enumerable.Range(0, count)
           let around = (float)i / count
           let normal = new Vector2(float.CosPi(2f * around), float.SinPi(2f * around))
           select new Point(normal * radius, normal, around),
    ];

    // Two points to a side, so that each side has its own flat normal.
    private static Point[] Rectangle(float width, float height)
    {
        (float x, float y, float perimeter) = (width / 2f, height / 2f, 2f * (width + height));
        (Vector2 right, Vector2 up) = (Vector2.UnitX, Vector2.UnitY);
        return
        [
            new(new(-x, -y), -up, 0f), new(new(x, -y), -up, width / perimeter),
            new(new(x, -y), right, width / perimeter), new(new(x, y), right, 0.5f),
            new(new(x, y), up, 0.5f), new(new(-x, y), up, 0.5f + width / perimeter),
            new(new(-x, y), -right, 0.5f + width / perimeter), new(new(-x, -y), -right, 1f),
        ];
    }

    /// <param name="Around">The fraction of the way round the outline.</param>
    public readonly record struct Point(Vector2 Position, Vector2 Normal, float Around);
}
