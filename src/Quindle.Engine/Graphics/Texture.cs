namespace Quindle.Engine.Graphics;

/// <summary>A picture in main memory, filtered bilinearly. Row 0 lies at v = 0; alpha is not premultiplied.</summary>
public sealed class Texture(int width, int height)
{
    private TexelBlock _changed;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Row by row. After writing to a texture that is in use, call <see cref="MarkChanged"/>.</summary>
    public Rgba[] Pixels { get; } = new Rgba[width * height];

    /// <summary>Otherwise it is clamped at its edges.</summary>
    public bool Repeats { get; init; }

    public bool HasMipLevels { get; init; }

    public void MarkChanged(TexelBlock block) => _changed = _changed.Including(block);

    /// <summary>For the renderer: what has changed since it last asked.</summary>
    public TexelBlock TakeChanges()
    {
        (TexelBlock changed, _changed) = (_changed, default);
        return changed;
    }
}
