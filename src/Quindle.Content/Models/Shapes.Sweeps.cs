namespace Quindle.Content.Models;

public static partial class Shapes
{
    /// <summary>Gives depth along z to an outline in x and y, which may be concave and may run either way round.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline) => Extrude(depth, bevel: 0f, outline);

    public static Shape Extrude(float depth, float bevel, params (float X, float Y)[] outline)
    {
        Vector3[] edge = [.. outline.Select(point => new Vector3(point.X, point.Y, 0f))];
        if (AreaOf(edge).Z < 0f)
            Array.Reverse(edge);

        float half = depth / 2f;
        return Loft(Ring(-half, bevel), Ring(bevel - half, 0f), Ring(half - bevel, 0f), Ring(half, bevel));

        Vector3[] Ring(float z, float inset) => [.. edge.Select((point, i) => (point + Inward(i) * inset) with { Z = z })];

        Vector3 Inward(int i)
        {
            Vector3 before = Vector3.Cross(Vector3.Forward, edge[i] - edge[(i + edge.Length - 1) % edge.Length]).Normalized;
            Vector3 after = Vector3.Cross(Vector3.Forward, edge[(i + 1) % edge.Length] - edge[i]).Normalized;
            return (before + after) / MathF.Max(0.3f, 1f + Vector3.Dot(before, after));
        }
    }

    /// <summary>A star in x and y with one point up.</summary>
    public static Shape Star(float radius, float depth, int points = 5, float waist = 0.5f) => Extrude(depth,
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / points);
            float reach = i % 2 == 0 ? radius : radius * waist;
            return (reach * sin, reach * cos);
        }),
    ]);

    public static Shape Tube(float radius, int sides, params Vector3[] path) => Tube(radius, radius, sides, path);

    /// <summary>A tube through the points, whose radius changes evenly from the first to the last.</summary>
    public static Shape Tube(float startRadius, float endRadius, int sides, params Vector3[] path)
    {
        var rings = new Vector3[path.Length][];
        (Vector3 heading, Quaternion frame) = (Vector3.Up, Quaternion.Identity);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 point = path[i];
            (Vector3 before, Vector3 after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            Vector3 next = (point - before).Normalized + (after - point).Normalized;
            (heading, frame) = (next, Rotations.Between(heading, next) * frame);
            float radius = float.Lerp(startRadius, endRadius, i / (path.Length - 1f));
            rings[i] = [.. Circle(sides, radius, 0f).Select(offset => point + frame.Rotate(offset))];
        }

        return Loft(rings);
    }

    /// <summary>A path for a tube: from the start to the end, drawn toward the bend between them.</summary>
    public static Vector3[] Curve(Vector3 start, Vector3 bend, Vector3 end, int steps = 5) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(start, bend, t), Vector3.Lerp(bend, end, t), t)),
    ];

    /// <summary>Joins rings of equally many points and closes both ends. Stacked up y, rings run from +z toward +x.</summary>
    public static Shape Loft(params Vector3[][] rings) => Skin(capped: true, rings);

    private static Shape Skin(bool capped, Vector3[][] rings)
    {
        var facets = new List<Facet>();
        foreach ((Vector3[] lower, Vector3[] upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                AddTriangle(facets, lower[i], lower[next], upper[next]);
                AddTriangle(facets, lower[i], upper[next], upper[i]);
            }
        }

        if (capped)
        {
            AddPolygon(facets, [.. rings[0].Distinct().Reverse()]);
            AddPolygon(facets, [.. rings[^1].Distinct()]);
        }

        return new Shape([.. facets]);
    }

    private static void AddTriangle(List<Facet> facets, Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-16f)
            facets.Add(Facet.Flat(a, b, c));
    }

    // Cuts off one convex corner after another, passing over any that has another point inside it.
    private static void AddPolygon(List<Facet> facets, List<Vector3> points)
    {
        Vector3 normal = AreaOf(points);
        for (int i = 0, passedOver = 0; points.Count >= 3 && passedOver <= points.Count; i++, passedOver++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (At(i), At(i + 1), At(i + 2));
            if (Side(a, b, c) <= 0f || points.Exists(p => p != a && p != b && p != c && Within(a, b, c, p)))
                continue;

            AddTriangle(facets, a, b, c);
            points.Remove(b);
            passedOver = 0;
        }

        Vector3 At(int index) => points[index % points.Count];

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        bool Within(Vector3 a, Vector3 b, Vector3 c, Vector3 p) =>
            Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f;
    }

    /// <summary>Points out of the polygon's front.</summary>
    private static Vector3 AreaOf(IReadOnlyList<Vector3> polygon)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < polygon.Count; i++)
            sum += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        return sum / 2f;
    }
}
