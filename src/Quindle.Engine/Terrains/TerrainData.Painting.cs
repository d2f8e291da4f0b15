using System.Runtime.InteropServices;
using Quindle.Engine.Graphics;

namespace Quindle.Engine.Terrains;

// Weights are indexed [row, column, layer] from the block's first texel, and are stored in 255 steps.
public sealed partial class TerrainData
{
    private static readonly Rgba Unpainted = new(255, 0, 0, 0);

    private TerrainData? _original;
    private TexelBlock _painted;

    /// <summary>The data that a copy shares its shape and tints with; otherwise this.</summary>
    public TerrainData Original => _original ?? this;

    /// <summary>Wiped textures: one is half a megabyte, and every run paints over much the same ground.</summary>
    private static List<Texture> Spares => PerGame<List<Texture>>.Value ??= [];

    /// <summary>Data that can be painted without touching this one. It costs next to nothing until it is.</summary>
    public TerrainData Copy()
    {
        var copy = new TerrainData(Heights, Layers, PaintWidth, PaintHeight) { Name = Name, Tints = Tints, _original = Original };
        Paint?.Pixels.CopyTo(copy.PrepareToPaint(_painted).Pixels, 0);
        return copy;
    }

    /// <param name="weights">May be larger than the block.</param>
    public void ReadWeights(TexelBlock block, float[,,] weights)
    {
        int layers = Layers.Count;
        for (int row = 0; row < block.Height; row++)
        {
            for (int column = 0; column < block.Width; column++)
            {
                Rgba texel = Paint?.Pixels[IndexOf(block, row, column)] ?? Unpainted;
                Span<byte> channels = Channels(ref texel);
                for (int layer = 0; layer < layers; layer++)
                    weights[row, column, layer] = channels[layer] / 255f;
            }
        }
    }

    public void WriteWeights(TexelBlock block, float[,,] weights)
    {
        (Rgba[] texels, int layers) = (PrepareToPaint(block).Pixels, Layers.Count);
        for (int row = 0; row < block.Height; row++)
        {
            for (int column = 0; column < block.Width; column++)
            {
                Span<byte> channels = Channels(ref texels[IndexOf(block, row, column)]);
                for (int layer = 0; layer < layers; layer++)
                    channels[layer] = (byte)(weights[row, column, layer] * 255f + 0.5f);
            }
        }
    }

    /// <summary>Lays in textures for so many terrains like this one, so that none has to be made during a run.</summary>
    public void ReservePaint(int terrains)
    {
        while (Spares.Count < terrains)
            Spares.Add(NewBlankTexture());
    }

    /// <summary>Takes all paint off, and hands its texture on to the next terrain that is painted.</summary>
    public void DiscardPaint()
    {
        if (Paint is null)
            return;

        for (int row = 0; row < _painted.Height; row++)
            Paint.Pixels.AsSpan(IndexOf(_painted, row, 0), _painted.Width).Fill(Unpainted);
        Paint.MarkChanged(_painted);
        Spares.Add(Paint);
        (Paint, _painted) = (null, default);
    }

    private static Span<byte> Channels(ref Rgba texel) => MemoryMarshal.AsBytes(new Span<Rgba>(ref texel));

    private int IndexOf(TexelBlock block, int row, int column) => block.X + column + (block.Y + row) * PaintWidth;

    private Texture PrepareToPaint(TexelBlock block)
    {
        Paint ??= TakeBlankTexture();
        Paint.MarkChanged(block);
        _painted = _painted.Including(block);
        return Paint;
    }

    private Texture TakeBlankTexture()
    {
        if (Spares is [.., var spare] && spare.Width == PaintWidth && spare.Height == PaintHeight)
        {
            Spares.RemoveAt(Spares.Count - 1);
            return spare;
        }

        return NewBlankTexture();
    }

    private Texture NewBlankTexture()
    {
        var blank = new Texture(PaintWidth, PaintHeight);
        Array.Fill(blank.Pixels, Unpainted);
        return blank;
    }
}
