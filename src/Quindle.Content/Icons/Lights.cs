/*
 * Draws glows, rays and confetti in white alone, varying only the opacity, so that a tint sets the
 * whole colour. Soft-edged ones go through Soft, crisp ones straight through Icon.
 */
using Quindle.Engine.Interface;
using static Quindle.Content.Icons.Figures;
using static Quindle.Content.Icons.Sketch;

namespace Quindle.Content.Icons;

/// <summary>White drawings, to be tinted by whoever shows them.</summary>
public static class Lights
{
    public static readonly Sprite Glow = Soft(128f, s => s
        .Radiate(Circle(64, 64, 64), White(1f), White(0.6f), White(0.2f), White(0f)));

    /// <summary>
    /// Twelve wedges of about 16 degrees stand 30 degrees apart; the fade reaches zero at radius
    /// 64, so their ends don't show.
    /// </summary>
    public static readonly Sprite Rays = Soft(256f, s => s
        .Radiate(Wheel(Figure("M64 64L55 0H73Z"), 12, 64, 64), White(1f), White(0.8f), White(0.4f), White(0f)));

    public static readonly Sprite Sparkle = Icon(s => s
        .Radiate(Circle(64, 64, 44), White(0.7f), White(0f))
        .Shine(Figure("M64 2Q70 58 126 64Q70 70 64 126Q58 70 2 64Q58 58 64 2Z"), 1f));

    public static readonly Sprite Confetto = Icon(s => s.Shine(Slab(14, 36, 100, 56, 12), 1f));

    public static readonly Sprite Ring = Icon(s => s.Shine(Circle(64, 64, 62).Minus(Circle(64, 64, 52)), 1f));

    /// <summary>
    /// Wraps an Icon's painter in a new sprite, because Icon offers no way to set MostPixels.
    /// </summary>
    private static Sprite Soft(float pixels, Action<Sketch> draw) =>
        new(IconSide, IconSide, Icon(draw).DrawOn) { MostPixels = pixels };

    private static Color White(float opacity) => Color.White.Faded(opacity);
}
