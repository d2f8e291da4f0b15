using System.Runtime.InteropServices;

namespace Quindle.Engine.Graphics;

/// <summary>One frame of flat, alpha-blended quads in screen pixels, in the order to draw them.</summary>
public sealed class DrawList
{
    private readonly List<Corner> _corners = [];
    private readonly List<Batch> _batches = [];

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _corners.Clear();
        _batches.Clear();
    }

    /// <param name="clip">Nothing is drawn outside it.</param>
    public void AddQuad(Texture texture, Rect? clip, Corner a, Corner b, Corner c, Corner d)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new Batch(texture, clip, _corners.Count / 4, 1));

        _corners.AddRange(a, b, c, d);
    }

    public readonly record struct Corner(Vector2 Position, Vector2 Uv, Rgba Color);

    /// <summary>A run of quads that can be drawn in one call.</summary>
    public readonly record struct Batch(Texture Texture, Rect? Clip, int FirstQuad, int QuadCount);
}
