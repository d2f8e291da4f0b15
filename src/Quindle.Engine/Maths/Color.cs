/*
 * Mixes and multiplies colours channel by channel, opacity included, and returns new values.
 * Lighter and Darker go through Lerp.
 */
namespace Quindle.Engine.Maths;

/// <summary>A colour as it is shown (sRGB) with its opacity, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t)
    {
        // The clamp keeps the mix between both ends: a t of 1.5 gives the second colour.
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// White takes on this colour's opacity first, so only the red, green and blue change.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Vector4 ToVector4() => new(R, G, B, A);
}
