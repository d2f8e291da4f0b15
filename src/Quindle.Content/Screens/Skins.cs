using System.Collections.Concurrent;
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using SkiaSharp;
using static Quindle.Content.Icons.Figures;
using static Quindle.Content.Icons.Sketch;

namespace Quindle.Content.Screens;

/// <summary>The surfaces of cards and buttons. All but the disc stretch to any size and keep their rims.</summary>
public static class Skins
{
    /// <summary>How much of a raised surface's height is its lower edge; what stands on it is centred above that.</summary>
    public const float Lip = 12f;

    private const float Rim = 6f;

    private static readonly ConcurrentDictionary<(string, Color, float), Sprite> Made = [];

    /// <summary>A glossy button.</summary>
    public static Sprite Raised(Color color, float radius = 34f) => Skin(nameof(Raised), color, radius, (s, side) =>
    {
        SKPath face = Face(s, side, radius, color);
        (float x, float y) = (Rim + radius * 0.58f, Rim + radius * 0.5f);
        s.Blend(face, color.Lighter(0.28f), color, color)
            .Within(face, () => s.Shine(face.Minus(face.Moved(0f, 5f)), 0.55f))
            .Shine(Oval(x, y, 9f, 5f).Turned(-38f, x, y), 0.75f);
    });

    /// <summary>A matt card.</summary>
    public static Sprite Card(Color color, float radius = 44f) => Skin(nameof(Card), color, radius, (s, side) =>
    {
        SKPath face = Face(s, side, radius, color);
        s.Fill(face, color).Within(face, () => s.Shine(face.Minus(face.Moved(0f, 6f)), 0.6f));
    });

    /// <summary>A hollow pressed into a card.</summary>
    public static Sprite Well(Color color, float radius = 28f) => Skin(nameof(Well), color, radius, (s, side) =>
    {
        SKPath hollow = Slab(0f, 0f, side, side, radius);
        s.Fill(hollow, color).Within(hollow, () => s.Fill(hollow.Minus(hollow.Moved(0f, 6f)), color.Shaded(0.14f)));
    });

    /// <summary>Dark glass with round ends.</summary>
    public static Sprite Glass(float height) => Drawing(height + 8f, height, s =>
    {
        SKPath outer = Slab(0f, 0f, height + 8f, height, height / 2f);
        SKPath inner = Slab(5f, 5f, height - 2f, height - 10f, height / 2f - 5f);
        s.Fill(outer, Palette.Navy.Faded(0.8f))
            .Fill(outer.Minus(inner), Palette.Navy)
            .Fill(inner.Minus(inner.Moved(0f, -4f)), Palette.Sky.Faded(0.55f));
    }, border: height / 2f).Kept(nameof(Glass), Palette.Navy, height);

    /// <summary>A lit backdrop for the picture on a card.</summary>
    public static Sprite Showcase(Color color) => Drawing(220f, 238f, s =>
    {
        SKPath pane = Slab(0f, 0f, 220f, 238f, 24f);
        s.Blend(pane, color.Shaded(0.1f), color, color.Lighter(0.25f)).Within(pane, () => s
            .Radiate(Wheel(Figure("M110 140L86 -30H134Z"), 10, 110f, 140f), Color.White.Faded(0.5f), Color.White.Faded(0f))
            .Radiate(Circle(110f, 140f, 105f), Color.White.Faded(0.7f), Color.White.Faded(0f))
            .Fill(pane.Minus(pane.Moved(0f, 6f)), color.Shaded(0.3f)));
    }).Kept(nameof(Showcase), color, 0f);

    /// <summary>Laid over the lip of a card, it makes the card a speech bubble.</summary>
    public static Sprite BubbleTail(Color color) => Drawing(56f, 36f, s => s
        .Fill(Figure("M4 6H52L28 31Z").Grown(4f), Palette.Navy)
        .Fill(Figure("M3 0H53L28 26Z"), color.Shaded(0.3f))).Kept(nameof(BubbleTail), color, 0f);

    /// <summary>White, for tinting.</summary>
    public static Sprite Rounded(float radius) =>
        Drawing(3f * radius, 3f * radius, s => s.Shine(Slab(0f, 0f, 3f * radius, 3f * radius, radius), 1f), border: radius)
            .Kept(nameof(Rounded), Color.White, radius);

    /// <summary>A round glossy button.</summary>
    public static Sprite Disc(Color color) => Icon(s => s
        .Ink(Circle(64, 62.5f, 59), 3.2f)
        .Fill(Circle(64, 62.5f, 59), color.Shaded(0.32f))
        .Blend(Oval(64, 59, 57.5f, 55.5f), color.Lighter(0.35f), color, color)
        .Shine(Oval(64, 59, 57.5f, 55.5f).Minus(Oval(64, 62, 57.5f, 55.5f)), 0.55f)
        .Shine(Arc(64, 60, 48, -62, 26, 5), 0.7f)).Kept(nameof(Disc), color, 0f);

    /// <summary>A banner with folded tails, for a title.</summary>
    public static Sprite Ribbon(Color color) => Drawing(800f, 190f, s => s
        .Solid(Figure("M12 66H130V172H12L48 119Z").Grown(3).Paired(400f), color.Shaded(0.2f), depth: 10, ink: 6)
        .Fill(Figure("M84 140L133 175V140Z").Paired(400f), color.Shaded(0.65f))
        .Solid(Figure("M90 28Q400 -2 710 28V138Q400 108 90 138Z").Grown(8), color, depth: 12, ink: 6))
        .Kept(nameof(Ribbon), color, 0f);

    private static SKPath Face(Sketch s, float side, float radius, Color color)
    {
        float inner = side - 2f * Rim;
        s.Fill(Slab(0f, 0f, side, side, radius + Rim), Palette.Navy)
            .Fill(Slab(Rim, Rim, inner, inner - 2f, radius), color.Shaded(0.3f));
        return Slab(Rim, Rim, inner, inner - Lip - 2f, radius);
    }

    private static Sprite Skin(string kind, Color color, float radius, Action<Sketch, float> draw)
    {
        float border = radius + Rim + Lip / 2f;
        float side = 2f * border + 32f;
        return Drawing(side, side, s => draw(s, side), border).Kept(kind, color, radius);
    }

    // Equal skins are one sprite, so the atlas bakes them once.
    private static Sprite Kept(this Sprite sprite, string kind, Color color, float radius) =>
        Made.GetOrAdd((kind, color, radius), sprite);
}
