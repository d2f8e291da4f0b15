/*
 * Pairs a vertex array with the buffers it reads, and draws many copies of a mesh in one call.
 * Data arrives through Mirror, which follows a game mesh by its version, or straight through
 * Upload. Draw then takes the placements from a buffer that the caller owns, which Dispose leaves
 * alone.
 */
namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>Vertices and indices on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// No upload yet: a version of zero or more differs from this, so the first Mirror uploads.
    /// </summary>
    private int _version = -1;

    public GpuMesh(GL gl)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.DescribeAttributes<Vertex>(3, 3, 2, GLExtensions.ColorBytes);

        // Attributes 0 to 3 are the vertex's own. These five advance once per copy, and get their
        // buffer only in Draw.
        for (uint attribute = FirstInstanceAttribute; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    /// <summary>Uploads the mesh if it has changed since the last call.</summary>
    public Geometry Mirror(Mesh mesh)
    {
        if (_version != mesh.Version)
            Upload(mesh.Vertices, mesh.Indices, mesh.ChangesOften ? GLEnum.StreamDraw : GLEnum.StaticDraw);
        _version = mesh.Version;
        return new Geometry(this, 0, mesh.Indices.Length);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, GLEnum usage = GLEnum.StaticDraw)
    {
        _gl.BindVertexArray(_layout);
        _gl.Fill(GLEnum.ArrayBuffer, _vertices, vertices, usage);
        // Binding the index buffer while the layout is bound records it there, so Draw need not
        // bind it again.
        _gl.Fill(GLEnum.ElementArrayBuffer, _indices, indices, usage);
    }

    /// <summary>Draws a run of its indices at a run of the <see cref="Placement"/>s in a buffer.</summary>
    public void Draw(int firstIndex, int indexCount, uint placements, int firstCopy, int copies)
    {
        // OpenGL 3.3 cannot start from a later instance, so the attributes are moved there.
        _gl.BindVertexArray(_layout);
        // Each attribute pointer captures the buffer bound at that moment, so this must precede
        // the loop.
        _gl.BindBuffer(GLEnum.ArrayBuffer, placements);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            var offset = (void*)(firstCopy * sizeof(Placement) + i * sizeof(Vector4));
            _gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(Placement), offset);
        }

        var start = (void*)(firstIndex * sizeof(int));
        _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, start, (uint)copies);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
