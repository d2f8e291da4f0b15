namespace Quindle.Engine.Graphics;

/// <summary>
/// Triangles. The front of a triangle (a, b, c) is the side that (b − a) × (c − a) points to.
/// A mesh that never changes may be shared by any number of objects and games.
/// </summary>
public sealed class Mesh(string name = "Mesh")
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public string Name { get; } = name;

    /// <summary>A hint to the renderer.</summary>
    public bool ChangesOften { get; init; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Copies the data in, allocating only when there is more of it than ever before.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertexCount = CopyInto(ref _vertices, vertices);
        _indexCount = CopyInto(ref _indices, indices);
        Version++;

        Vector3 min = vertices.IsEmpty ? default : vertices[0].Position;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.FromCorners(min, max);
    }

    public void Clear() => Set([], []);

    private static int CopyInto<T>(ref T[] storage, ReadOnlySpan<T> items)
    {
        if (storage.Length < items.Length)
            storage = new T[items.Length];
        items.CopyTo(storage);
        return items.Length;
    }
}
