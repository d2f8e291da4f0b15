/*
 * Owns a colour texture and the framebuffers through which it is drawn. With multisampling,
 * drawing goes to a second framebuffer of renderbuffers, and EndDrawing resolves its colour into
 * the texture; without it, both handles name one framebuffer and drawing lands in the texture
 * directly. Draws belong between BeginDrawing and EndDrawing, and Bind and Read see the finished
 * picture only after the latter.
 */
namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>A picture to draw into, with depth, that can then be read as a texture. Its alpha is premultiplied.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _picture;
    private readonly uint _pictureFrame;
    private readonly uint _drawingFrame;
    private readonly List<uint> _buffers = [];

    /// <param name="samples">To a pixel; 0 is no multisampling.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (_gl, Width, Height) = (gl, width, height);
        _picture = gl.NewTexture(TextureSlot.Picture, GLEnum.Rgba8, width, height);
        _drawingFrame = _pictureFrame = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, _pictureFrame);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _picture, 0);

        if (samples > 0)
        {
            _drawingFrame = gl.GenFramebuffer();
            gl.BindFramebuffer(GLEnum.Framebuffer, _drawingFrame);
            AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }

        // Goes to whichever framebuffer was bound last, which is the drawing one. Its sample count
        // must equal the colour's or the framebuffer is incomplete.
        AttachBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
    }

    public int Width { get; }
    public int Height { get; }

    public void BeginDrawing()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _drawingFrame);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void EndDrawing()
    {
        if (_drawingFrame == _pictureFrame)
            return;

        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _drawingFrame);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, _pictureFrame);
        // A multisample resolve needs both rectangles to be the same size. Depth is not copied, as
        // the picture's framebuffer has none in this case.
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Bind(TextureSlot slot) => _gl.Bind(slot, _picture);

    public Texture Read()
    {
        var copy = new Texture(Width, Height);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _pictureFrame);
        // GL hands over the bottom row first, and Texture keeps that order; Png.Save turns it
        // over.
        fixed (Rgba* pixels = copy.Pixels)
            _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        return copy;
    }

    public void Dispose()
    {
        // Without multisampling this passes one name twice, and GL ignores a name that is already
        // gone.
        _gl.DeleteFramebuffers([_pictureFrame, _drawingFrame]);
        _gl.DeleteRenderbuffers([.. _buffers]);
        _gl.DeleteTexture(_picture);
    }

    private void AttachBuffer(GLEnum attachment, GLEnum format, int samples)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, _buffers[^1]);
        // A sample count of 0 gives ordinary single-sample storage, so one call serves both cases.
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, _buffers[^1]);
    }
}
