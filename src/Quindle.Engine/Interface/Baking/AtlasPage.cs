using System.Runtime.InteropServices;
using Quindle.Engine.Graphics;
using SkiaSharp;

namespace Quindle.Engine.Interface.Baking;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    /// <summary>A shelf is this much taller than its first picture, so that pictures of near heights can share it.</summary>
    private const float Headroom = 1.1f;

    /// <summary>A picture takes no shelf that is this many times its height.</summary>
    private const float LoosestFit = 2f;

    private readonly Texture _texture = new(Side, Side);

    /// <summary>The room left on each.</summary>
    private readonly List<TexelBlock> _shelves = [];

    private readonly List<(TexelBlock Block, Action<SKCanvas> Draw)> _unpainted = [];
    private int _usedHeight;

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
    }

    public bool TryAdd(int width, int height, Action<SKCanvas> draw, out Patch patch)
    {
        patch = default;
        if (Reserve(width + 2, height + 2) is not { } block)
            return false;

        _unpainted.Add((block, draw));
        _texture.MarkChanged(block);
        Vector2 lowerLeft = new Vector2(block.X + 1, block.Y + 1 + height) / Side;
        patch = new Patch(_texture, Rect.FromCorners(lowerLeft, lowerLeft + new Vector2(width, -height) / Side));
        return true;
    }

    /// <summary>Side by side, since a screen's first frame brings dozens and each has texels of its own.</summary>
    public void PaintNewPictures()
    {
        if (_unpainted.Count > 0)
            Parallel.ForEach(_unpainted, Paint);
        _unpainted.Clear();
    }

    private void Paint((TexelBlock Block, Action<SKCanvas> Draw) picture)
    {
        (int width, int height) = (picture.Block.Width - 2, picture.Block.Height - 2);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Draw(canvas);
        Copy(bitmap, picture.Block);
    }

    private TexelBlock? Reserve(int width, int height)
    {
        int index = _shelves.FindIndex(room => room.Width >= width && room.Height >= height && room.Height < height * LoosestFit);
        if (index < 0)
        {
            int shelfHeight = (int)(height * Headroom);
            if (_usedHeight + shelfHeight > Side)
                return null;

            index = _shelves.Count;
            _shelves.Add(new TexelBlock(0, _usedHeight, Side, shelfHeight));
            _usedHeight += shelfHeight;
        }

        TexelBlock shelf = _shelves[index];
        _shelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        return shelf with { Width = width, Height = height };
    }

    // The outermost texels are repeated once around the picture, so that filtering never reads a neighbour.
    private void Copy(SKBitmap picture, TexelBlock block)
    {
        ReadOnlySpan<Rgba> texels = MemoryMarshal.Cast<byte, Rgba>(picture.GetPixelSpan());
        (int width, int height) = (picture.Width, picture.Height);
        for (int y = 0; y < block.Height; y++)
        {
            int row = Math.Clamp(y - 1, 0, height - 1) * width;
            Span<Rgba> target = _texture.Pixels.AsSpan((block.Y + y) * Side + block.X, block.Width);
            for (int x = 0; x < target.Length; x++)
            {
                int index = row + Math.Clamp(x - 1, 0, width - 1);
                target[x] = texels[index].A > 0 ? Unmultiplied(texels[index]) : Borrowed(texels, index, width);
            }
        }
    }

    // A clear texel takes the colour of its most opaque neighbour; left black, it would be filtered into a dark fringe.
    private static Rgba Borrowed(ReadOnlySpan<Rgba> texels, int index, int width)
    {
        Rgba best = default;
        for (int row = index - width; row <= index + width; row += width)
        {
            for (int near = Math.Max(row - 1, 0); near <= row + 1 && near < texels.Length; near++)
            {
                if (texels[near].A > best.A)
                    best = texels[near];
            }
        }

        return best.A == 0 ? default : Unmultiplied(best) with { A = 0 };
    }

    private static Rgba Unmultiplied(Rgba texel) => texel.A == byte.MaxValue
        ? texel
        : new Rgba((byte)(texel.R * 255 / texel.A), (byte)(texel.G * 255 / texel.A), (byte)(texel.B * 255 / texel.A), texel.A);
}
