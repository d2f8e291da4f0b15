namespace Quindle.Content.Models;

/// <summary>
/// The solids that models are made of, for <c>using static</c>. Each is flat-shaded and centred on the origin, and
/// the round ones stand along y, unless it says otherwise.
/// </summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Join(shapes);

    public static Shape Group(int count, Func<int, Shape> shapeAt) => Shape.Join(Enumerable.Range(0, count).Select(shapeAt));

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0f)
    {
        (float x, float y, float z) = (width / 2f - bevel, height / 2f - bevel, depth / 2f - bevel);
        return Loft(Ring(-y - bevel, 0f), Ring(-y, bevel), Ring(y, bevel), Ring(y + bevel, 0f));

        Vector3[] Ring(float level, float reach) =>
        [
            new(-x, level, z + reach), new(x, level, z + reach), new(x + reach, level, z), new(x + reach, level, -z),
            new(x, level, -z - reach), new(-x, level, -z - reach), new(-x - reach, level, -z), new(-x - reach, level, z),
        ];
    }

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0f)
    {
        float top = height / 2f;
        return Lathe(sides, (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top));
    }

    /// <summary>Its base is at y = 0. A top radius cuts its point off.</summary>
    public static Shape Cone(float radius, float height, int sides = 8, float topRadius = 0f) =>
        Lathe(sides, (radius, 0f), (topRadius, height));

    public static Shape Ball(float radius, int sides = 10) => Lathe(sides, Arc(radius, -90f, 90f, Math.Max(2, sides * 3 / 5)));

    /// <summary>The upper half of a ball, its base at y = 0.</summary>
    public static Shape Dome(float radius, int sides = 10) => Lathe(sides, Arc(radius, 0f, 90f, Math.Max(2, sides * 3 / 10)));

    /// <summary>A ring lying flat. <paramref name="radius"/> reaches to the middle of its tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 14, int tubeSides = 6) => Skin(
        capped: false,
        [.. Enumerable.Range(0, tubeSides + 1)
            .Select(i => MathF.SinCos(MathF.Tau * (i % tubeSides) / tubeSides))
            .Select(turn => Circle(sides, radius + tubeRadius * turn.Cos, tubeRadius * turn.Sin))]);

    /// <summary>Spins a profile, given from the bottom up, round y, and closes both ends.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(point => Circle(sides, point.Radius, point.Y))]);

    /// <summary>A lumpy, faceted ball for stones, bushes and clouds: 20 triangles, and four times as many per detail.</summary>
    public static Shape Rock(float radius, int seed = 0, float roughness = 0.15f, int detail = 1)
    {
        var random = new RandomSource(seed);
        var moved = new Dictionary<Vector3, Vector3>();
        Facet[] facets = Icosahedron();
        for (int i = 0; i < detail; i++)
            facets = [.. facets.SelectMany(Quarters)];

        return new Shape(facets).Warped(point => moved.TryGetValue(point, out Vector3 known)
            ? known
            : moved[point] = point.Normalized * radius * (1f + random.Range(-roughness, roughness)));
    }

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180f))
            .Select(turn => (radius * turn.CosPi, radius * turn.SinPi)),
    ];

    // Begun half a side round, so that a flat side faces +z and four sides make an upright square.
    private static Vector3[] Circle(int sides, float radius, float y)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new Vector3(radius * sin, y, radius * cos);
        }

        return points;
    }

    private static Facet[] Icosahedron()
    {
        const float ringY = 0.4472136f;
        Vector3[] lower = Circle(5, 2f * ringY, -ringY);
        Vector3[] upper = [.. Enumerable.Range(0, 5).Select(i => -lower[(i + 3) % 5])];
        return
        [
            .. Enumerable.Range(0, 5).SelectMany(i => new[]
            {
                Facet.Flat(Vector3.Down, lower[(i + 1) % 5], lower[i]),
                Facet.Flat(lower[i], lower[(i + 1) % 5], upper[i]),
                Facet.Flat(upper[i], lower[(i + 1) % 5], upper[(i + 1) % 5]),
                Facet.Flat(upper[i], upper[(i + 1) % 5], Vector3.Up),
            }),
        ];
    }

    private static Facet[] Quarters(Facet facet)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (facet.A.Position, facet.B.Position, facet.C.Position);
        (Vector3 ab, Vector3 bc, Vector3 ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
        return [Facet.Flat(a, ab, ca), Facet.Flat(ab, b, bc), Facet.Flat(ca, bc, c), Facet.Flat(ab, bc, ca)];
    }
}
