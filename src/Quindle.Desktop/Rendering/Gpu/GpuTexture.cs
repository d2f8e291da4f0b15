namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>A texture's texels on the GPU.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private uint _handle;

    /// <summary>Binds it, first uploading the rectangle that has changed.</summary>
    public void Bind(TextureSlot slot)
    {
        TexelBlock changed = texture.TakeChanges();
        if (_handle == 0)
        {
            GLEnum wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
            _handle = gl.NewTexture(slot, GLEnum.Rgba8, texture.Width, texture.Height, wrap);
            gl.SetSampling(GLEnum.TextureMinFilter, texture.HasMipLevels ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
            changed = new TexelBlock(0, 0, texture.Width, texture.Height);
        }

        gl.Bind(slot, _handle);
        if (!changed.IsEmpty)
            Upload(changed);
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private void Upload(TexelBlock block)
    {
        (int x, int y) = (Math.Max(block.X, 0), Math.Max(block.Y, 0));
        int width = Math.Min(block.X + block.Width, texture.Width) - x;
        int height = Math.Min(block.Y + block.Height, texture.Height) - y;
        if (width <= 0 || height <= 0)
            return;

        gl.PixelStore(GLEnum.UnpackRowLength, texture.Width);
        fixed (Rgba* corner = &texture.Pixels[x + y * texture.Width])
            gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, corner);
        if (texture.HasMipLevels)
            gl.GenerateMipmap(GLEnum.Texture2D);
    }
}
