namespace Quindle.Engine.Graphics;

/// <summary>How a surface looks. Its colour is the product of this colour, the vertex colour and the texture.</summary>
public sealed record Material
{
    /// <summary>Matt, in the colours of the mesh.</summary>
    public static Material Standard { get; } = new();

    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }
    public Vector2 Tiling { get; init; } = Vector2.One;
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>Strength of the sun's highlight and the sky's sheen, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How much of its colour a lit surface shows without any light, 0 to 1.</summary>
    public float Glow { get; init; }

    public bool DoubleSided { get; init; }
}
