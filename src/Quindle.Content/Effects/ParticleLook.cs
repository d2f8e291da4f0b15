using Quindle.Content.Models;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Effects;

/// <summary>What particles are made of. The meshes are white and a metre across; a style gives them colour and size.</summary>
public static class ParticleLook
{
    /// <summary>Dust, smoke and flame.</summary>
    public static Mesh Puff { get; } = Shapes.Rock(0.55f, roughness: 0.08f, detail: 0).Smooth(90f).Mesh;

    /// <summary>Pointed along z, for stretching into streaks.</summary>
    public static Mesh Spark { get; } = Shapes.Lathe(4, (0f, -0.5f), (0.5f, 0f), (0f, 0.5f)).Turned(x: 90f).Mesh;

    public static Mesh Star { get; } = Shapes.Star(0.55f, 0.12f, points: 4, waist: 0.32f).Mesh;

    /// <summary>Confetti, leaves and blades of grass.</summary>
    public static Mesh Flake { get; } = Shapes.Box(1f, 0.6f, 0.04f).Mesh;

    /// <summary>Takes no shade.</summary>
    public static Material Bright { get; } = new() { Shading = Shading.Unlit };

    /// <summary>Lightly shaded.</summary>
    public static Material Soft { get; } = new() { Glow = 0.45f };

    /// <summary>Takes no shade, and shows the opacity of its colours.</summary>
    public static Material Sheer { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };
}
