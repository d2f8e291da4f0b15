namespace Quindle.Engine.Graphics;

/// <summary>An unlit line through points in its object's space: a strip that turns to face the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];

    /// <summary>In metres.</summary>
    public float Width { get; init; } = 0.05f;

    public Color Color { get; set; } = Color.White;
    public int PointCount => Mesh.Vertices.Length / 2;

    /// <summary>For the renderer: two vertices on each point, whose normals run along the line, half its width long.</summary>
    public Mesh Mesh { get; } = new("Line");

    public override Bounds WorldBounds =>
        (Mesh.Bounds with { Extents = Mesh.Bounds.Extents + new Vector3(Width) }).Transformed(Transform.LocalToWorld);

    public Vector3 PointAt(int index) => Mesh.Vertices[index * 2].Position;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Array.Resize(ref _vertices, points.Length * 2);
        Array.Resize(ref _indices, Math.Max(points.Length - 1, 0) * 6);
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized * (Width / 2f);
            _vertices[i * 2] = new Vertex(points[i], along, default, Color.White);
            _vertices[i * 2 + 1] = new Vertex(points[i], -along, default, Color.White);
        }

        ReadOnlySpan<int> quad = [0, 1, 2, 2, 1, 3];
        for (int i = 0; i < _indices.Length; i++)
            _indices[i] = i / 6 * 2 + quad[i % 6];
        Mesh.Set(_vertices, _indices);
    }
}
