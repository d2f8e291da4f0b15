namespace Quindle.Engine.Graphics;

/// <summary>The gradient behind everything, with the light and the fog that belong to it.</summary>
public sealed record Sky
{
    public Color Top { get; init; } = Color.Hex(0x3E9BF5);

    /// <summary>What the gradient bends toward on its way down. A blue and a warm horizon would otherwise meet in grey.</summary>
    public Color Middle { get; init; } = Color.Hex(0x84CAFC);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD6F0FF);

    public Vector3 ToSun { get; init; } = new Vector3(0.5f, 0.8f, -0.35f).Normalized;
    public Color Sunlight { get; init; } = new(0.48f, 0.42f, 0.28f);

    /// <summary>The light in the shade, on surfaces that face up.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.68f, 0.82f);

    /// <summary>The light in the shade, on surfaces that face down.</summary>
    public Color GroundLight { get; init; } = new(0.55f, 0.56f, 0.54f);

    /// <summary>Metres from the camera. Nothing but backdrops is drawn beyond the end.</summary>
    public float FogStart { get; init; } = 70f;

    public float FogEnd { get; init; } = 320f;
}
