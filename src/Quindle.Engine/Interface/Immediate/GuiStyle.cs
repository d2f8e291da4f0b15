namespace Quindle.Engine.Interface.Immediate;

/// <summary>How a box, a label or a button of a <see cref="Gui"/> looks. Measures are in pixels.</summary>
public sealed record GuiStyle
{
    private const float LineHeightInEms = 1.6f;

    public float FontSize { get; init; } = 12f;
    public bool Bold { get; init; }
    public bool Wraps { get; init; }
    public Color TextColor { get; init; } = Color.White;
    public Vector2 Alignment { get; init; } = Anchor.Left;
    public Color Background { get; init; }

    /// <summary>A button's background under the pointer.</summary>
    public Color? HotBackground { get; init; }

    public Edges Padding { get; init; }
    public Edges Margin { get; init; }

    /// <summary>Unset, it is one line of its text.</summary>
    public float? FixedHeight { get; init; }

    internal float OuterHeight => (FixedHeight ?? MathF.Round(FontSize * LineHeightInEms)) + Margin.Top + Margin.Bottom;
    internal TextStyle Text => new(FontSize, TextColor) { Light = !Bold, Wraps = Wraps, Alignment = Alignment };
}
