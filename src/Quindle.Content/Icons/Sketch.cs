using Quindle.Engine.Interface;
using SkiaSharp;

namespace Quindle.Content.Icons;

/// <summary>Paints figures in the game's manner: a navy outline, light from above, a shaded lower edge.</summary>
public sealed class Sketch
{
    public const float IconSide = 128f;

    private const float InkWidth = 4.5f;

    private readonly SKCanvas _canvas;

    private Sketch(SKCanvas canvas) => _canvas = canvas;

    /// <summary>A drawing on a square of <see cref="IconSide"/>.</summary>
    public static Sprite Icon(Action<Sketch> draw) => Drawing(IconSide, IconSide, draw);

    public static Sprite Drawing(float width, float height, Action<Sketch> draw, float border = 0f) =>
        new(width, height, canvas => draw(new Sketch(canvas))) { Border = border };

    public Sketch Fill(SKPath figure, Color color) => Paint(figure, new SKPaint { Color = color.ToSkia() });

    /// <summary>Blends through the colours from the figure's top to its bottom.</summary>
    public Sketch Blend(SKPath figure, params Color[] colors) =>
        Blend(figure, new SKPoint(0f, figure.Bounds.Top), new SKPoint(0f, figure.Bounds.Bottom), colors);

    /// <summary>Blends through the colours from the figure's left to its right.</summary>
    public Sketch BlendAcross(SKPath figure, params Color[] colors) =>
        Blend(figure, new SKPoint(figure.Bounds.Left, 0f), new SKPoint(figure.Bounds.Right, 0f), colors);

    /// <summary>Blends through the colours from the figure's middle outward.</summary>
    public Sketch Radiate(SKPath figure, params Color[] colors)
    {
        SKRect box = figure.TightBounds;
        var middle = new SKPoint(box.MidX, box.MidY);
        using var shader = SKShader.CreateRadialGradient(middle, box.Width / 2f, Stops(colors), SKShaderTileMode.Clamp);
        return Paint(figure, new SKPaint { Shader = shader });
    }

    /// <summary>The outline that goes behind a figure, a little heavier below.</summary>
    public Sketch Ink(SKPath figure, float width = InkWidth)
    {
        foreach (SKPath copy in (SKPath[])[figure, figure.Moved(0f, width * 0.55f)])
        {
            Fill(copy, Palette.Navy);
            Paint(copy, new SKPaint { Color = Palette.Navy.ToSkia(), IsStroke = true, StrokeWidth = 2f * width });
        }

        return this;
    }

    /// <summary>Fills a figure so that it looks this thick.</summary>
    public Sketch Bevel(SKPath figure, Color color, float depth = 5f) => Fill(figure, color.Shaded(0.3f)).Within(figure, () =>
    {
        Blend(figure.Moved(0f, -depth), color.Lighter(0.3f), color, color.Shaded(0.08f));
        _canvas.ClipPath(figure.Moved(0f, depth * 0.55f), SKClipOperation.Difference, antialias: true);
        Fill(figure, color.Lighter(0.65f));
    });

    /// <summary>Outlined and bevelled: most things are drawn with this.</summary>
    public Sketch Solid(SKPath figure, Color color, float depth = 5f, float ink = InkWidth) =>
        Ink(figure, ink).Bevel(figure, color, depth);

    public Sketch Shine(SKPath figure, float opacity = 0.6f) => Fill(figure, Color.White.Faded(opacity));

    /// <summary>A four-pointed glint.</summary>
    public Sketch Glint(float x, float y, float radius) => Shine(Figures.Starburst(x, y, radius, radius * 0.28f, 4), 1f);

    /// <summary>What <paramref name="draw"/> paints shows only inside the figure.</summary>
    public Sketch Within(SKPath figure, Action draw)
    {
        _canvas.Save();
        _canvas.ClipPath(figure, antialias: true);
        draw();
        _canvas.Restore();
        return this;
    }

    /// <summary>Takes in another drawing, by its middle and its width.</summary>
    public Sketch Place(Sprite drawing, float x, float y, float width, float degrees = 0f)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(width / drawing.Size.X);
        _canvas.Translate(-drawing.Size.X / 2f, -drawing.Size.Y / 2f);
        drawing.DrawOn(_canvas);
        _canvas.Restore();
        return this;
    }

    private static SKColor[] Stops(Color[] colors) => [.. colors.Select(Palette.ToSkia)];

    private Sketch Blend(SKPath figure, SKPoint from, SKPoint to, Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, Stops(colors), SKShaderTileMode.Clamp);
        return Paint(figure, new SKPaint { Shader = shader });
    }

    private Sketch Paint(SKPath figure, SKPaint paint)
    {
        using (paint)
        {
            (paint.IsAntialias, paint.StrokeJoin) = (true, SKStrokeJoin.Round);
            _canvas.DrawPath(figure, paint);
        }

        return this;
    }
}
