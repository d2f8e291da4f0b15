namespace Quindle.Engine.Graphics;

/// <summary>Values that the game sets by name for any shader to read. One that is unset reads as zero or as no texture.</summary>
public sealed class ShaderGlobals
{
    public Dictionary<string, float> Numbers { get; } = [];
    public Dictionary<string, Vector4> Vectors { get; } = [];
    public Dictionary<string, Texture> Textures { get; } = [];
}
