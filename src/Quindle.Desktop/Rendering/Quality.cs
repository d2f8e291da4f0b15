namespace Quindle.Desktop.Rendering;

/// <summary>What the driver can afford.</summary>
/// <param name="IsSoftware">It draws on the processor.</param>
internal sealed record Quality(bool IsSoftware)
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    /// <summary>Multisampling; 0 is none.</summary>
    public int Samples => IsSoftware ? 0 : 4;

    /// <summary>Texels along a side.</summary>
    public int ShadowMapSize => IsSoftware ? 1280 : 2048;

    /// <summary>
    /// The scene's resolution at a render scale of 1, over the window's. The game never asks for more than 0.75,
    /// which a graphics card can afford to draw pixel for pixel.
    /// </summary>
    public float SceneOversampling => IsSoftware ? 1f : 4f / 3f;

    /// <summary>Whether the shadow map is read four times for a pixel, not once.</summary>
    public bool SoftensShadows => !IsSoftware;

    /// <summary>How many times larger than its texture a camera draws, to smooth edges.</summary>
    public int TextureOversampling => IsSoftware ? 2 : 1;

    /// <summary>Its cost doesn't fall with the render scale, so the slowest machines go without.</summary>
    public bool SmoothsEdgesAt(float renderScale) => IsSoftware && renderScale > 0.52f;

    public static Quality Of(GL gl)
    {
        string driver = gl.GetStringS(StringName.Renderer);
        return new Quality(SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)));
    }
}
