namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>A mesh's vertices and indices on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _version = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.DescribeAttributes<Vertex>(3, 3, 2, GLExtensions.ColorBytes);

        for (uint attribute = FirstInstanceAttribute; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    /// <summary>Draws it at a run of the <see cref="Placement"/>s in a buffer.</summary>
    public void Draw(uint placements, int first, int count)
    {
        _gl.BindVertexArray(_layout);
        if (_version != _mesh.Version)
            Upload();

        // OpenGL 3.3 cannot start from a later instance, so the attributes are moved there.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, placements);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            var offset = (void*)(first * sizeof(Placement) + i * sizeof(Vector4));
            _gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(Placement), offset);
        }

        _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)_mesh.Indices.Length, GLEnum.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Upload()
    {
        GLEnum usage = _mesh.ChangesOften ? GLEnum.StreamDraw : GLEnum.StaticDraw;
        _gl.Fill(GLEnum.ArrayBuffer, _vertices, _mesh.Vertices, usage);
        _gl.Fill(GLEnum.ElementArrayBuffer, _indices, _mesh.Indices, usage);
        _version = _mesh.Version;
    }
}
