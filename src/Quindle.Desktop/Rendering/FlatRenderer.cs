/*
 * Draws in screen pixels with depth testing and culling off. Begin comes first in a frame, as it
 * sets the viewport and keeps the screen size that Draw hands to its shader. A Fill then covers
 * the screen while blending is still off, and Draw turns blending on and lays the interface's
 * quads over it, batch by batch.
 */
using Quindle.Desktop.Rendering.Gpu;

namespace Quindle.Desktop.Rendering;

/// <summary>Draws what lies flat on the screen: the finished scene, and the interface over it.</summary>
internal sealed unsafe class FlatRenderer
{
    private readonly GL _gl;
    private readonly GpuResources _resources;
    private readonly ShaderProgram _stretch;
    private readonly ShaderProgram _smoothStretch;
    private readonly ShaderProgram _quads;
    private readonly uint _layout;
    /// <summary>
    /// Fill binds this empty vertex array because its four vertices read no buffer, yet a core
    /// profile draws nothing without one bound.
    /// </summary>
    private readonly uint _noLayout;
    private readonly uint _corners;
    private readonly uint _indices;
    private int _quadCapacity;
    private Vector2 _screen;

    public FlatRenderer(GL gl, GpuResources resources)
    {
        (_gl, _resources) = (gl, resources);
        _stretch = new ShaderProgram(gl, "Stretch");
        _smoothStretch = new ShaderProgram(gl, "Stretch", "SMOOTH");
        _quads = new ShaderProgram(gl, "Interface");
        (_layout, _noLayout, _corners, _indices) = (gl.GenVertexArray(), gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _corners);
        gl.DescribeAttributes<DrawList.Corner>(2, 2, GLExtensions.ColorBytes);
    }

    public void Begin(Vector2 screen)
    {
        _screen = screen;
        _gl.Viewport(0, 0, (uint)screen.X, (uint)screen.Y);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
    }

    public void Fill(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, 1f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Fill(RenderTarget picture, bool smooth)
    {
        ShaderProgram program = smooth ? _smoothStretch : _stretch;
        program.Use();
        program.Set("uTexel", new Vector4(1f / picture.Width, 1f / picture.Height, 0f, 0f));
        picture.Bind(TextureSlot.Picture);
        _gl.BindVertexArray(_noLayout);
        _gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }

    public void Draw(DrawList list)
    {
        // The array must be bound before ReserveIndices, since it is what remembers the index
        // buffer; later frames that upload no indices rely on that.
        _gl.BindVertexArray(_layout);
        _gl.Fill(GLEnum.ArrayBuffer, _corners, list.Corners);
        ReserveIndices(list.Corners.Length / 4);
        _gl.Enable(EnableCap.Blend);
        // This blending expects colors already multiplied by alpha. Pictures drawn by a camera are
        // so, and uPremultiplied tells the shader which kind it has.
        _gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _quads.Use();
        _quads.Set("uScreen", _screen.AsVector4());

        foreach (ref readonly DrawList.Batch batch in list.Batches)
        {
            Clip(batch.Clip);
            _resources.Bind(TextureSlot.Picture, batch.Texture);
            _quads.Set("uPremultiplied", new Vector4(_resources.IsPremultiplied(batch.Texture) ? 1f : 0f));
            var first = (void*)(batch.FirstQuad * 6 * sizeof(int));
            _gl.DrawElements(GLEnum.Triangles, (uint)batch.QuadCount * 6, GLEnum.UnsignedInt, first);
        }

        // A scissor left on would also cut the next frame's clear.
        Clip(null);
    }

    private void Clip(Rect? clip)
    {
        _gl.Switch(EnableCap.ScissorTest, clip.HasValue);
        if (clip is not { } rect)
            return;

        // Both edges are rounded before the size is taken, so clips that share an edge still meet:
        // 10.4 to 20.6 becomes 10 to 21, 11 wide. An inside-out clip becomes empty, as a negative
        // size would wrap to a huge one.
        var min = Vector2.Round(rect.Min);
        var size = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.Zero);
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void ReserveIndices(int quads)
    {
        if (quads <= _quadCapacity)
            return;

        // Doubling keeps a slowly growing interface from uploading in every frame: 1500 quads
        // reserve 3000, and 500 reserve 2048.
        _quadCapacity = Math.Max(quads * 2, 2048);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[_quadCapacity * 6];
        // Quad 1 has indices 6 to 11, which become 4, 5, 6, 4, 6, 7: two triangles over its
        // corners 4 to 7.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        _gl.Fill<int>(GLEnum.ElementArrayBuffer, _indices, indices, GLEnum.StaticDraw);
    }
}
