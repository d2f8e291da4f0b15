using Quindle.Engine.Graphics;

namespace Quindle.Content.Models;

/// <summary>The finishes that models share. All take their colours from the mesh.</summary>
public static class Materials
{
    public static Material Matt => Material.Standard;

    /// <summary>Nearly matt, but lit like the glossy things, so that it stands out from the scenery.</summary>
    public static Material Satin { get; } = new() { Gloss = 0.1f };

    public static Material Glossy { get; } = new() { Gloss = 0.45f };
    public static Material Metal { get; } = new() { Gloss = 0.9f, Glow = 0.1f };
    public static Material Glow { get; } = new() { Glow = 0.9f };
}
