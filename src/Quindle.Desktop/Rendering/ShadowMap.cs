/*
 * Owns a square depth texture and a framebuffer that draws only into it. BeginDrawing directs GL
 * there and clears it; the caller then draws the casters and binds its own target afterwards.
 */
using Quindle.Desktop.Rendering.Gpu;

namespace Quindle.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed class ShadowMap
{
    private readonly GL _gl;
    private readonly uint _frame;

    public ShadowMap(GL gl, int size)
    {
        (_gl, Size) = (gl, size);

        // It stays bound to its slot for good.
        uint depths = gl.NewTexture(TextureSlot.ShadowMap, GLEnum.DepthComponent16, size, size);
        // Sampling now compares a given depth with the stored one and returns the result, not the
        // depth.
        gl.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);

        _frame = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        // There is no colour attachment, and the framebuffer would be incomplete if GL expected
        // one.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public int Size { get; }

    public void BeginDrawing()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
