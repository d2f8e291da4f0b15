using Quindle.Engine.Input;

namespace Quindle.Engine.Interface.Immediate;

/// <summary>
/// An immediate-mode panel for tools, on an unscaled layer. Its owner describes it afresh in every frame, from the top down,
/// and a button answers in the call that places it. It is drawn later, from what those calls left behind.
/// </summary>
public sealed class Gui : Element
{
    private const float PixelsPerNotch = 32f;
    private const float ScrollBarWidth = 4f;

    private static readonly Color ScrollBarColor = new(1f, 1f, 1f, 0.3f);

    private readonly List<Mark> _marks = [];
    private Vector2 _pressedAt;

    // The free room: it lies below _top, between _left and _right.
    private float _top;
    private float _left;
    private float _right;

    /// <summary>The part of the present row that no cell has taken yet.</summary>
    private Rect? _row;

    private Pointer Pointer => Input.Primary;

    /// <summary>Clears the panel and lays it out in a box over this area of the window.</summary>
    public void Show(Rect area, GuiStyle box, Action content)
    {
        (AnchorMin, AnchorMax, Pivot) = (Anchor.BottomLeft, Anchor.BottomLeft, Anchor.BottomLeft);
        (Offset, Extent, BlocksPointer, ClipsChildren) = (area.Min, area.Size, true, true);
        if (Pointer.Pressed)
            _pressedAt = FromScreen(Pointer.Position);

        _marks.Clear();
        Fill(Rect, box.Background);
        (_top, _left, _right) = (Size.Y - box.Padding.Top, box.Padding.Left, Size.X - box.Padding.Right);
        content();
    }

    /// <summary>A box as high as its content.</summary>
    public void Box(GuiStyle style, Action content)
    {
        (float left, float right, float top) = (_left, _right, _top - style.Margin.Top);
        int behindContent = _marks.Count;
        _top = top - style.Padding.Top;
        _left += style.Margin.Left + style.Padding.Left;
        _right -= style.Margin.Right + style.Padding.Right;
        content();

        _top -= style.Padding.Bottom;
        var area = Rect.FromCorners(new Vector2(left + style.Margin.Left, _top), new Vector2(right - style.Margin.Right, top));
        _marks.Insert(behindContent, new Mark(area, style.Background));
        (_left, _right, _top) = (left, right, _top - style.Margin.Bottom);
    }

    /// <summary>Until <see cref="EndRow"/>, things go side by side, in a row as high as one of this style.</summary>
    public void BeginRow(GuiStyle style) => _row = Take(style.OuterHeight);

    public void EndRow() => _row = null;

    /// <summary>Takes the next piece of room, for the caller to <see cref="Fill"/>. By default, the whole width.</summary>
    public Rect Take(float height, float? width = null)
    {
        if (_row is not { } row)
            return new Rect(_left, _top -= height, width ?? _right - _left, height);

        float taken = width ?? row.Width;
        _row = row with { X = row.X + taken, Width = row.Width - taken };
        return row with { Width = taken };
    }

    public void Fill(Rect area, Color color) => _marks.Add(new Mark(area, color));

    public void Label(string text, GuiStyle style, float? width = null) => Write(text, Place(style, width), style);

    /// <summary>Returns whether it was clicked in this frame.</summary>
    public bool Button(string text, GuiStyle style, float? width = null, Color? tint = null)
    {
        Rect area = Place(style, width);
        bool hot = area.Contains(FromScreen(Pointer.Position));
        Fill(area, ((hot ? style.HotBackground : null) ?? style.Background) * (tint ?? Color.White));
        Write(text, area, style);
        return hot && Pointer is { Released: true, Cancelled: false } && area.Contains(_pressedAt);
    }

    /// <summary>Lines in a window that the wheel moves over them.</summary>
    /// <param name="scrolled">Pixels from the first line, as the last call returned them.</param>
    public float ScrollingLines(IReadOnlyList<string> lines, GuiStyle style, float height, float scrolled)
    {
        Rect window = Take(height);
        float line = style.OuterHeight;
        float hidden = MathF.Max(lines.Count * line - height, 0f);
        float turned = window.Contains(FromScreen(Input.Mouse.Position)) ? Input.Wheel * PixelsPerNotch : 0f;
        scrolled = Math.Clamp(scrolled - turned, 0f, hidden);

        // Whole lines only, so that none needs clipping.
        int first = (int)MathF.Ceiling(scrolled / line);
        for (int row = 1; row * line <= height && first + row <= lines.Count; row++)
            Write(lines[first + row - 1], window with { Y = window.Max.Y - row * line, Height = line }, style);

        if (hidden > 0f)
        {
            float thumb = height * height / (height + hidden);
            float y = float.Lerp(window.Max.Y - thumb, window.Y, scrolled / hidden);
            Fill(new Rect(window.Max.X - ScrollBarWidth, y, ScrollBarWidth, thumb), ScrollBarColor);
        }

        return scrolled;
    }

    /// <summary>What the panel says and where, in its own space.</summary>
    public IEnumerable<(string Text, Rect Area)> Texts() =>
        _marks.Where(mark => mark.Text is not null).Select(mark => (mark.Text!, mark.Area));

    protected internal override void Draw(Painter painter)
    {
        foreach (Mark mark in _marks)
        {
            if (mark.Text is null)
                painter.FillRect(mark.Area, mark.Color);
            else
                painter.DrawText(mark.Text, mark.Area, mark.Style);
        }
    }

    private Rect Place(GuiStyle style, float? width)
    {
        Edges margin = style.Margin;
        Rect outer = Take(style.OuterHeight, width + margin.Left + margin.Right);
        return Rect.FromCorners(
            outer.Min + new Vector2(margin.Left, margin.Bottom), outer.Max - new Vector2(margin.Right, margin.Top));
    }

    private void Write(string text, Rect area, GuiStyle style) => _marks.Add(new Mark(area, default, text, style.Text));

    /// <summary>A filled rectangle, or a text in one.</summary>
    private readonly record struct Mark(Rect Area, Color Color, string? Text = null, TextStyle Style = default);
}
