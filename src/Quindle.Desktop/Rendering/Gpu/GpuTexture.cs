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
            UploadMipLevels();
    }

    // A software driver compiles a program the first time it is asked to make mip levels, which costs more than halving a
    // small texture here.
    private void UploadMipLevels()
    {
        (Rgba[] texels, int width, int height) = (texture.Pixels, texture.Width, texture.Height);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (texels, width, height) = Halve(texels, width, height);
            fixed (Rgba* first = texels)
            {
                gl.TexImage2D(
                    GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
            }
        }
    }

    /// <summary>Each texel of the result is the mean of the two by two beneath it, or of those there are at an odd edge.</summary>
    private static (Rgba[] Texels, int Width, int Height) Halve(Rgba[] texels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new Rgba[halfWidth * halfHeight];
        for (int y = 0; y < halfHeight; y++)
        {
            (int below, int above) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                half[x + y * halfWidth] = Mean(texels[below + left], texels[below + right], texels[above + left], texels[above + right]);
            }
        }

        return (half, halfWidth, halfHeight);
    }

    private static Rgba Mean(Rgba a, Rgba b, Rgba c, Rgba d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4),
        (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4),
        (byte)((a.A + b.A + c.A + d.A + 2) / 4));
}
