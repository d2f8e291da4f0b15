using SkiaSharp;

namespace Quindle.Engine.Interface.Baking;

/// <summary>One of the packed fonts, measured in ems.</summary>
internal sealed class Typeface(string resource)
{
    public const float CapitalHeight = 0.714f;

    /// <summary>The font is asked for shapes at this size: at 1 it would round them away.</summary>
    private const float WorkingSize = 256f;

    private readonly Dictionary<char, float> _advances = [];

    private SKFont Font => field ??= new SKFont(Load(resource), WorkingSize) { Hinting = SKFontHinting.None, Subpixel = true };

    public float Advance(char letter)
    {
        if (!_advances.TryGetValue(letter, out float advance))
            _advances[letter] = advance = Font.MeasureText([letter]) / WorkingSize;
        return advance;
    }

    /// <summary>The letter at a size in pixels, y downward from its baseline.</summary>
    public SKPath Shape(char letter, float size)
    {
        SKPath shape = Font.GetGlyphPath(Font.GetGlyph(letter)) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScale(size / WorkingSize, size / WorkingSize));
        return shape;
    }

    /// <summary>Starts on the font machinery on another core; the first text to be measured waits for the rest.</summary>
    public static void PrepareInBackground() => Task.Run(() => _ = SKFontManager.Default);

    private static SKTypeface Load(string resource) =>
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream(resource));
}
