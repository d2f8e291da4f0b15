/*
 * Breaks text into lines, looks for a size at which they fit, and adds a quad for each letter that
 * isn't a space. DrawText has BreakLines fill _lines through TakeLine, again at each smaller size,
 * and DrawLines then reads them, first for the rim if there is one, then for the letters. Each
 * BreakLines overwrites _lines, so DrawLines must be given the size that the last call was made
 * for.
 */
using Quindle.Engine.Interface.Baking;

namespace Quindle.Engine.Interface;

public sealed partial class Painter
{
    private const float ShrinkStep = 0.94f;
    private const int MostShrinkSteps = 30;

    private readonly Typeface _heavy = new("OpenSans-ExtraBold.ttf");
    private readonly Typeface _light = new("OpenSans-SemiBold.ttf");
    private readonly List<Line> _lines = [];

    /// <summary>Starts on the font machinery on another core, say while a window opens.</summary>
    public static void PrepareFontsInBackground() => Typeface.PrepareInBackground();

    /// <summary>Sets the text in <paramref name="area"/>, smaller than its style says if that is what fits.</summary>
    public void DrawText(ReadOnlySpan<char> text, Rect area, in TextStyle style)
    {
        if (text.IsEmpty || area.Width <= 0f || area.Height <= 0f)
            return;

        float size = style.Size;
        Vector2 ems = BreakLines(text, style, area.Width / size);
        // Thirty steps of 0.94 end at about 16% of the style's size; text that is still too large
        // is drawn at that size.
        for (int i = 0; i < MostShrinkSteps && (ems.X * size > area.Width || ems.Y * size > area.Height); i++)
        {
            size *= ShrinkStep;
            // The same area is wider in smaller ems, 10 for 400 units at size 40 but 10.6 at 37.6,
            // so the line breaks may change.
            ems = BreakLines(text, style, area.Width / size);
        }

        float height = ems.Y * size;
        Rect block = area with { Y = area.Y + (area.Height - height) * style.Alignment.Y, Height = height };
        Color rim = style.OutlineColor with { A = style.OutlineColor.A * style.Color.A };
        // The rim goes first so that the letters cover it.
        if (style.Outline > 0f || style.Drop > 0f)
            DrawLines(text, block, style, size, new Vector2(style.Outline, style.Drop), rim);
        DrawLines(text, block, style, size, Vector2.Zero, style.Color);
    }

    private Typeface FaceOf(in TextStyle style) => style.Light ? _light : _heavy;

    /// <summary>Fills <see cref="_lines"/> and returns their joint size. All measures are in ems.</summary>
    private Vector2 BreakLines(ReadOnlySpan<char> text, in TextStyle style, float width)
    {
        _lines.Clear();
        float rims = 2f * style.Outline;
        var size = new Vector2(0f, 1f);
        // End + 1 steps over the space or line feed that ended the line. With <=, a closing line
        // feed still gives an empty last line.
        for (int start = 0; start <= text.Length; start = _lines[^1].End + 1)
        {
            float scale = _lines.Count == 0 ? 1f : style.LaterLines;
            Line line = TakeLine(text, start, style, style.Wraps ? width / scale - rims : float.PositiveInfinity);
            size.X = MathF.Max(size.X, (line.Width + rims) * scale);
            // The first line counts as 1 em: with a LineHeight of 1.2 and LaterLines of 0.5, two
            // lines are 1.6 ems high.
            size.Y += start == 0 ? 0f : style.LineHeight * scale;
            _lines.Add(line);
        }

        return size;
    }

    private Line TakeLine(ReadOnlySpan<char> text, int start, in TextStyle style, float width)
    {
        Line? upToLastSpace = null;
        // Starts one spacing short, because the loop adds one after each letter and the last needs
        // none.
        var line = new Line(start, start, -style.Spacing);
        while (line.End < text.Length && text[line.End] != '\n')
        {
            if (text[line.End] == ' ')
                upToLastSpace = line;

            line = new Line(start, line.End + 1, line.Width + FaceOf(style).Advance(text[line.End]) + style.Spacing);
            // A word with no space before it runs on past the width, which makes DrawText shrink
            // the text.
            if (line.Width > width && upToLastSpace is { } shorter)
                return shorter;
        }

        return line;
    }

    /// <param name="rim">The outline and the drop, or zero for the letters themselves.</param>
    private void DrawLines(ReadOnlySpan<char> text, Rect block, in TextStyle style, float size, Vector2 rim, Color color)
    {
        Typeface face = FaceOf(style);
        // Centres a capital and its drop in the first em. If capitals were 0.7 em high with no
        // drop, the baseline would lie 0.85 em down, leaving 0.15 em above and below.
        float baseline = block.Max.Y - (1f + Typeface.CapitalHeight - style.Drop) / 2f * size;
        float em = size;
        foreach (Line line in _lines)
        {
            float inset = style.Outline * em;
            var pen = new Vector2(block.X + inset + (block.Width - 2f * inset - line.Width * em) * style.Alignment.X, baseline);
            foreach (char letter in text[line.Start..line.End])
            {
                if (letter != ' ')
                {
                    (Patch patch, Rect box) = _atlas.GlyphOf(face, letter, em * PixelsPerUnit, rim);
                    AddQuad(patch, Rect.FromCorners(pen + box.Min * em, pen + box.Max * em), color);
                }

                pen.X += (face.Advance(letter) + style.Spacing) * em;
            }

            // Set before the step down, so the baseline moves by the later lines' em, just as
            // BreakLines counted it.
            em = size * style.LaterLines;
            baseline -= style.LineHeight * em;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
