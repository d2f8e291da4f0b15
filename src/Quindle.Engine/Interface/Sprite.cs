using SkiaSharp;

namespace Quindle.Engine.Interface;

/// <summary>A vector drawing, y downward. It is baked when first shown, as finely as the window calls for.</summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> draw)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>Above zero, a rim this wide keeps its size in interface units and only the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>It is never baked larger than this: a soft picture loses nothing by being stretched.</summary>
    public float MostPixels { get; init; } = float.PositiveInfinity;

    /// <summary>Draws it at its own size; a drawing may use this to take in another.</summary>
    public void DrawOn(SKCanvas canvas) => draw(canvas);
}
