namespace Quindle.Engine.Maths;

/// <summary>A colour in four bytes, as textures and vertices hold it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator Rgba(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
