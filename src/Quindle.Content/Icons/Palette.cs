using SkiaSharp;

namespace Quindle.Content.Icons;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static readonly Color Navy = Color.Hex(0x1B2A4A);

    /// <summary>Buys and continues.</summary>
    public static readonly Color Green = Color.Hex(0x4CD137);

    /// <summary>Coins.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC928);

    /// <summary>Diamonds.</summary>
    public static readonly Color Cyan = Color.Hex(0x35D0FF);

    /// <summary>Secondary diamonds.</summary>
    public static readonly Color Magenta = Color.Hex(0xE056FD);

    public static readonly Color Blue = Color.Hex(0x3B8BFF);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Red = Color.Hex(0xFF4D55);
    public static readonly Color Violet = Color.Hex(0x8E62FF);
    public static readonly Color Wood = Color.Hex(0xC47A3A);
    public static readonly Color Steel = Color.Hex(0x9FB2D4);

    /// <summary>The face of a card.</summary>
    public static readonly Color Paper = Color.Hex(0xFFF6E3);

    /// <summary>A hollow in a card.</summary>
    public static readonly Color Sand = Color.Hex(0xF0DDB8);

    /// <summary>White things: they are shaded with blue.</summary>
    public static readonly Color Snow = Color.Hex(0xF2F7FF);

    /// <summary>The splash and the fader that takes over from it.</summary>
    public static readonly Color Sky = Color.Hex(0x3E9BF5);

    /// <summary>The colour in shadow: darker but also richer, and yellows turn to orange, so that nothing goes grey.</summary>
    public static Color Shaded(this Color color, float amount)
    {
        color.ToSkia().ToHsv(out float hue, out float saturation, out float value);
        hue += amount * (hue is > 15f and < 70f ? -38f : 22f);
        SKColor shade = SKColor.FromHsv(hue % 360f, MathF.Min(saturation + amount * 60f, 100f), value * (1f - amount * 0.75f));
        return new Rgba(shade.Red, shade.Green, shade.Blue, 255).ToColor() with { A = color.A };
    }

    public static Color Faded(this Color color, float opacity) => color with { A = opacity };

    internal static SKColor ToSkia(this Color color)
    {
        Rgba bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
