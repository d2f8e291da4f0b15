namespace Quindle.Desktop.Rendering;

/// <summary>The switches of Surface.glsl. Each mix is a program of its own, so no pixel pays for what it doesn't use.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Unlit = 1,
    Grass = 2,
    Backdrop = 4,
    Textured = 8,
    Painted = 16,
    Glossy = 32,
    Shadowed = 64,
    Line = 128,
    Soft = 256,
}
