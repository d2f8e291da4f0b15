namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>The texture units. A shader reads one through a sampler of the same name with a "u" in front.</summary>
internal enum TextureSlot
{
    Picture,
    ShadowMap,
    GrassMask,
}
