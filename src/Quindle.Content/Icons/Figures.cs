/*
 * Makes SkiaSharp paths for the sketches, from SVG data, basic shapes and widened lines, and
 * combines them by union and difference. Operations return a new path and leave their inputs as
 * they were, so a figure can be reused along a chain. Wheel needs a count of at least one, because
 * its Aggregate has no seed to fall back on.
 */
using SkiaSharp;

namespace Quindle.Content.Icons;

/// <summary>The flat shapes that drawings are made of, y downward.</summary>
public static class Figures
{
    /// <summary>From SVG path data.</summary>
    public static SKPath Figure(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Slab(float left, float top, float width, float height, float radius) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    /// <summary>A line of this width, with round ends, along SVG path data.</summary>
    public static SKPath Line(string data, float width) => Widened(Figure(data), width, SKPaintStyle.Stroke);

    /// <summary>Clockwise, in degrees from straight up.</summary>
    public static SKPath Arc(float x, float y, float radius, float start, float sweep, float width) => Widened(
        Built(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), start - 90f, sweep)),
        width,
        SKPaintStyle.Stroke);

    /// <summary>
    /// Goes clockwise from straight up, alternating outer and inner radius. With 5 points, corner 1
    /// lies 36 degrees round on the inner radius. The cosine is subtracted because y runs downward.
    /// </summary>
    public static SKPath Starburst(float x, float y, float outer, float inner, int points = 5) => Built(path => path.AddPoly(
    [
        .. Enumerable.Range(0, 2 * points).Select(i => new SKPoint(
            x + float.SinPi((float)i / points) * (i % 2 == 0 ? outer : inner),
            y - float.CosPi((float)i / points) * (i % 2 == 0 ? outer : inner))),
    ]));

    /// <summary>Copies of a figure all round a point.</summary>
    public static SKPath Wheel(SKPath spoke, int count, float x, float y) =>
        Enumerable.Range(0, count).Select(i => spoke.Turned(360f * i / count, x, y)).Aggregate(Plus);

    public static SKPath Plus(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Union);

    public static SKPath Minus(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference);

    /// <summary>Grown all round, which also rounds its corners.</summary>
    public static SKPath Grown(this SKPath figure, float by) => figure.Plus(Widened(figure, 2f * by, SKPaintStyle.Stroke));

    public static SKPath Moved(this SKPath figure, float x, float y) => Changed(figure, SKMatrix.CreateTranslation(x, y));

    /// <summary>
    /// Positive degrees turn clockwise, since y runs downward; the default centre is the middle of
    /// a 128-unit icon.
    /// </summary>
    public static SKPath Turned(this SKPath figure, float degrees, float x = 64f, float y = 64f) =>
        Changed(figure, SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Together with its mirror image about a vertical line.</summary>
    public static SKPath Paired(this SKPath figure, float x = 64f) =>
        figure.Plus(Changed(figure, SKMatrix.CreateScale(-1f, 1f, x, 0f)));

    private static SKPath Changed(SKPath figure, SKMatrix change)
    {
        // Transform alters a path in place, so it works on a copy and the caller's figure stays
        // put.
        var copy = new SKPath(figure);
        copy.Transform(change);
        return copy;
    }

    private static SKPath Widened(SKPath line, float width, SKPaintStyle style)
    {
        using var pen = new SKPaint { Style = style, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // The stroke becomes an outline that can be filled and combined like any other figure.
        // Half the width falls on each side of the line, which is why Grown asks for twice its
        // amount.
        SKPath wide = pen.GetFillPath(line, resScale: 8f);
        // Merges the overlaps that a crossing or bent line leaves; if Simplify fails it gives
        // null, and the raw outline serves.
        return wide.Simplify() ?? wide;
    }

    private static SKPath Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        // Detach hands the path over, so it outlives the builder disposed here.
        return builder.Detach();
    }
}
