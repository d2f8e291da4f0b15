using Quindle.Content.Icons;
using Quindle.Engine.Interface;

namespace Quindle.Content.Screens;

/// <summary>The styles of text, by size in interface units.</summary>
public static class Lettering
{
    /// <summary>The game's voice: white with a navy outline.</summary>
    public static TextStyle Bold(float size) => Bold(size, Color.White);

    public static TextStyle Bold(float size, Color color) => new(size, color)
    {
        Outline = size < 60f ? 0.11f : 0.09f,
        Drop = 0.07f,
        Spacing = 0.025f,
        OutlineColor = Palette.Navy,
        LineHeight = 1.12f,
    };

    /// <summary>Navy without an outline, for a card.</summary>
    public static TextStyle Plain(float size) => new(size, Palette.Navy);

    /// <summary>Running text on a card.</summary>
    public static TextStyle Body(float size) => new(size, Palette.Navy.Lighter(0.15f)) { Light = true, Wraps = true };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchor.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Anchor.Right };
}
