namespace Quindle.Desktop.Rendering;

/// <summary>What the driver can afford.</summary>
/// <param name="Samples">Multisampling; 0 is none.</param>
/// <param name="ShadowMapSize">Texels along a side.</param>
/// <param name="TextureOversampling">How many times larger than its texture a camera draws, to smooth edges.</param>
internal sealed record Quality(int Samples, int ShadowMapSize, int TextureOversampling)
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    public static Quality Of(GL gl)
    {
        string driver = gl.GetStringS(StringName.Renderer);
        return SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? new Quality(Samples: 0, ShadowMapSize: 1280, TextureOversampling: 2)
            : new Quality(Samples: 4, ShadowMapSize: 2048, TextureOversampling: 1);
    }
}
