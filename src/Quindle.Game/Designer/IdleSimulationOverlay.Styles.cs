/*
 * Defines the colours and styles that the overlay's drawing methods pass to the immediate-mode
 * gui. Most variants are copied from a base style using "with", so a change to labelStyle or
 * buttonStyle reaches the styles derived from it. Static fields are initialised from top to
 * bottom, so a base style or colour must stay above the fields that use it.
 */
using Quindle.Engine.Interface;
using Quindle.Engine.Interface.Immediate;

namespace Quindle.Game.Designer;

public sealed partial class IdleSimulationOverlay
{
    /// <summary>
    /// The margin around a button, so each takes up its width plus twice this; DrawCommands counts
    /// on that.
    /// </summary>
    private const float ButtonGap = 2f;

    private static readonly Color Highlight = new(0.25f, 0.5f, 0.8f);
    private static readonly Color StartTint = new(0.3f, 0.8f, 0.4f);
    private static readonly Color StopTint = new(0.9f, 0.3f, 0.3f);
    private static readonly Color ResetTint = new(0.8f, 0.6f, 0.2f);

    private static readonly GuiStyle boxStyle =
        new() { Background = new(0.08f, 0.08f, 0.12f, 0.92f), Padding = new(12, 12, 8, 8) };

    private static readonly GuiStyle sectionStyle = new()
    {
        Background = new(0.14f, 0.14f, 0.19f, 0.95f),
        Padding = new(8, 8, 4, 4),
        Margin = new(0, 0, 4, 4),
    };

    private static readonly GuiStyle headerStyle = new()
    {
        FontSize = 16,
        Bold = true,
        TextColor = new(0.4f, 0.8f, 1f),
        Alignment = Anchor.Center,
        Margin = new(0, 0, 4, 8),
    };

    /// <summary>
    /// The base of titleStyle and legendStyle, which keep its colour.
    /// </summary>
    private static readonly GuiStyle labelStyle = new() { FontSize = 12, TextColor = new(0.7f, 0.7f, 0.75f) };
    private static readonly GuiStyle titleStyle = labelStyle with { Bold = true };
    private static readonly GuiStyle legendStyle = labelStyle with { FontSize = 10 };
    private static readonly GuiStyle valueStyle = new() { FontSize = 13, Bold = true, Alignment = Anchor.Right };
    private static readonly GuiStyle logStyle = new() { FontSize = 10, TextColor = new(0.6f, 0.8f, 0.6f), Wraps = true };
    private static readonly GuiStyle footerStyle =
        new() { FontSize = 10, TextColor = new(0.5f, 0.5f, 0.55f), Alignment = Anchor.Center };

    /// <summary>
    /// A button under the pointer gets the same background as the chosen speed, but not its bold
    /// text.
    /// </summary>
    private static readonly GuiStyle buttonStyle = new()
    {
        FontSize = 12,
        Alignment = Anchor.Center,
        Background = new(0.2f, 0.2f, 0.28f),
        HotBackground = Highlight,
        FixedHeight = 26,
        Margin = new(ButtonGap),
    };

    /// <summary>
    /// Height and margin stay those of buttonStyle, so the row does not shift when another speed is
    /// chosen.
    /// </summary>
    private static readonly GuiStyle buttonActiveStyle = buttonStyle with { Background = Highlight, Bold = true };

    /// <summary>Pale, to take a tint.</summary>
    private static readonly GuiStyle commandStyle = buttonStyle with
    {
        Bold = true,
        Background = new(0.8f, 0.8f, 0.8f),
        HotBackground = Color.White,
        FixedHeight = 28,
    };
}
