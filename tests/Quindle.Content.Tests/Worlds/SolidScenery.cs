using System.Collections.Concurrent;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Tests.Worlds;

/// <summary>
/// The dressing of a built world as solid pieces (a trunk, a crown, a wall, a sail), each judged by its own surface, so that
/// what a line passes through is what it would hide, and the open span under an arch is open.
/// </summary>
internal sealed class SolidScenery
{
    /// <summary>Whatever stands lower than this above the ground at its foot, grass or a fence, may cross the picture.</summary>
    public const float Low = 1.5f;

    /// <summary>The camera's near plane is about this far in front of it: closer than that, a surface is cut open.</summary>
    private const float NearPlane = 0.3f;

    private const float RowLength = 8f;

    private static readonly ConcurrentDictionary<Mesh, Piece[]> PiecesOfMesh = new();

    private readonly Dictionary<int, List<Placed>> _rows = [];
    private readonly MeshRenderer[] _moving;

    /// <param name="dressed">The land, and the opening round the deck if the world has one.</param>
    public SolidScenery(IReadOnlyList<SceneObject> dressed, Func<Vector3, float> groundAt)
    {
        foreach (InstanceRenderer renderer in dressed.SelectMany(root => root.AllBelow<InstanceRenderer>(includeInactive: true)))
        {
            foreach (Instance copy in renderer.Instances)
            {
                foreach (Piece piece in PiecesOf(renderer.Mesh))
                {
                    Bounds bounds = piece.Bounds.Transformed(copy.LocalToWorld);
                    if (bounds.Max.Y - groundAt(bounds.Center) < Low)
                        continue;

                    Matrix4x4.Invert(copy.LocalToWorld, out Matrix4x4 toLocal);
                    var placed = new Placed(piece, bounds, toLocal);
                    for (int row = RowOf(bounds.Min.Z); row <= RowOf(bounds.Max.Z); row++)
                    {
                        _rows.TryAdd(row, []);
                        _rows[row].Add(placed);
                    }
                }
            }
        }

        _moving = [.. dressed.SelectMany(root => root.AllBelow<MeshRenderer>(includeInactive: true))];
    }

    /// <summary>The first solid piece that the line from the eye to what it looks at passes through, if any.</summary>
    public Bounds? InTheWay(Vector3 eye, Vector3 seen)
    {
        Vector3 behindEye = eye + Vector3.Normalize(eye - seen) * NearPlane;
        (Vector3 min, Vector3 max) = (Vector3.Min(behindEye, seen), Vector3.Max(behindEye, seen));
        for (int row = RowOf(min.Z); row <= RowOf(max.Z); row++)
        {
            if (!_rows.TryGetValue(row, out List<Placed>? placed))
                continue;

            foreach (Placed thing in placed)
            {
                if (Overlap(thing.Bounds, min, max) && Crosses(thing.Piece, thing.ToLocal, behindEye, seen))
                    return thing.Bounds;
            }
        }

        foreach (MeshRenderer renderer in _moving)
        {
            if (!renderer.Owner.IsActiveInScene || renderer.Mesh is not { } mesh)
                continue;

            Matrix4x4 toWorld = renderer.Transform.LocalToWorld;
            foreach (Piece piece in PiecesOf(mesh))
            {
                Bounds bounds = piece.Bounds.Transformed(toWorld);
                if (!Overlap(bounds, min, max))
                    continue;

                Matrix4x4.Invert(toWorld, out Matrix4x4 toLocal);
                if (Crosses(piece, toLocal, behindEye, seen))
                    return bounds;
            }
        }

        return null;
    }

    private static bool Overlap(Bounds bounds, Vector3 min, Vector3 max) =>
        bounds.Min.X <= max.X && bounds.Max.X >= min.X && bounds.Min.Y <= max.Y && bounds.Max.Y >= min.Y
        && bounds.Min.Z <= max.Z && bounds.Max.Z >= min.Z;

    private static bool Crosses(Piece piece, in Matrix4x4 toLocal, Vector3 from, Vector3 to)
    {
        (Vector3 start, Vector3 end) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
        Vector3 along = end - start;
        Vector3[] corners = piece.Corners;
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (Hits(start, along, corners[i], corners[i + 1], corners[i + 2]))
                return true;
        }

        return false;
    }

    // Where the segment start + t·along, t in [0, 1], meets the triangle, either face.
    private static bool Hits(Vector3 start, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        (Vector3 ab, Vector3 ac) = (b - a, c - a);
        Vector3 p = Vector3.Cross(along, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return false;

        Vector3 s = start - a;
        float u = Vector3.Dot(s, p) / determinant;
        if (u is < 0f or > 1f)
            return false;

        Vector3 q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(along, q) / determinant;
        if (v < 0f || u + v > 1f)
            return false;

        float t = Vector3.Dot(ac, q) / determinant;
        return t is >= 0f and <= 1f;
    }

    /// <summary>A mesh falls apart into the pieces whose triangles share no corner.</summary>
    private static Piece[] PiecesOf(Mesh mesh) => PiecesOfMesh.GetOrAdd(mesh, static mesh =>
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        var spots = new Dictionary<Vector3, int>();
        int[] spotOf = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!spots.TryGetValue(vertices[i].Position, out int spot))
                spots[vertices[i].Position] = spot = spots.Count;
            spotOf[i] = spot;
        }

        int[] parent = [.. Enumerable.Range(0, spots.Count)];
        for (int i = 0; i < indices.Length; i += 3)
        {
            Join(spotOf[indices[i]], spotOf[indices[i + 1]]);
            Join(spotOf[indices[i]], spotOf[indices[i + 2]]);
        }

        var corners = new Dictionary<int, List<Vector3>>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            int root = Root(spotOf[indices[i]]);
            corners.TryAdd(root, []);
            for (int k = 0; k < 3; k++)
                corners[root].Add(vertices[indices[i + k]].Position);
        }

        return [.. corners.Values.Select(list => new Piece([.. list]))];

        int Root(int spot)
        {
            while (parent[spot] != spot)
                spot = parent[spot] = parent[parent[spot]];
            return spot;
        }

        void Join(int a, int b) => parent[Root(a)] = Root(b);
    });

    private static int RowOf(float z) => (int)MathF.Floor(z / RowLength);

    private sealed class Piece(Vector3[] corners)
    {
        public Vector3[] Corners { get; } = corners;

        public Bounds Bounds { get; } = corners.Aggregate(new Bounds(corners[0], Vector3.Zero), (all, next) => all.Including(next));
    }

    private sealed record Placed(Piece Piece, Bounds Bounds, Matrix4x4 ToLocal);
}
