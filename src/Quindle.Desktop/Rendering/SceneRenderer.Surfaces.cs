/*
 * Draws one pass of batches after another with the surface shader, using a separate program for
 * each mix of features. DrawSurfaces uploads the pass's placements, then Prepare picks the program
 * and sets the material for each batch before Draw issues it. Programs are compiled when a mix
 * first turns up and kept in a dictionary, so that first batch bears the cost.
 */
using Quindle.Desktop.Rendering.Gpu;
using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering;

internal sealed partial class SceneRenderer
{
    private const int TrianglesToAShare = 8000;

    private static readonly string[] LayerUniforms = ["uLayers[0]", "uLayers[1]", "uLayers[2]"];

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _surfaces = [];
    private int _trianglesShared;

    private static SurfaceFeatures FeaturesOf(in Batch batch)
    {
        Material material = batch.Key.Material;
        SurfaceFeatures features = material.Shading switch
        {
            Shading.Unlit => SurfaceFeatures.Unlit,
            Shading.Line => SurfaceFeatures.Unlit | SurfaceFeatures.Line,
            Shading.Grass => SurfaceFeatures.Grass,
            Shading.Backdrop => SurfaceFeatures.Backdrop,
            _ => material.Gloss > 0f ? SurfaceFeatures.Glossy : SurfaceFeatures.None,
        };

        return features
            | (material.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (batch.Painted is null ? 0 : SurfaceFeatures.Painted)
            | (batch.Key.Shadowed ? SurfaceFeatures.Shadowed : 0);
    }

    private void DrawSurfaces(BatchList pass)
    {
        // Solid things are blended too: that is how the farthest melt into the backdrop.
        _gl.Enable(EnableCap.Blend);
        // Colours arrive already multiplied by their alpha. An alpha of 1 replaces what is there,
        // and 0 adds to it.
        _gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _trianglesShared = Triangles;
        Upload(pass);
        foreach (Batch batch in pass.Batches)
        {
            Prepare(batch);
            Draw(batch);
            ShareWork();
        }
    }

    // A software driver shades vertices on this thread and pixels on others, which wait until they are handed something.
    private void ShareWork()
    {
        // Batches are not split: with three of 3000 triangles, the flush comes after the third, at
        // 9000.
        if (!_quality.IsSoftware || Triangles - _trianglesShared < TrianglesToAShare)
            return;

        _gl.Flush();
        _trianglesShared = Triangles;
    }

    private void Prepare(in Batch batch)
    {
        Material material = batch.Key.Material;
        // Soft depends on the driver and not on the batch, so it is added here to complete the
        // program's key.
        SurfaceFeatures features = FeaturesOf(batch) | (_quality.SoftensShadows ? SurfaceFeatures.Soft : 0);
        if (!_surfaces.TryGetValue(features, out ShaderProgram? program))
            _surfaces[features] = program = Compile(features);

        program.Use();
        float opaque = material.Blending == Blending.Opaque ? 1f : 0f;
        float covers = material.Blending == Blending.Additive ? 0f : 1f;
        program.Set("uMaterial", new Vector4(material.Gloss, material.Glow, opaque, covers));
        // Only opaque batches write depth, so blended ones don't hide each other. The mask stays
        // as the last batch left it until SceneRenderer.Draw restores it.
        _gl.DepthMask(material.Blending == Blending.Opaque);

        if ((batch.Painted?.Paint ?? material.Texture) is { } texture)
            _resources.Bind(TextureSlot.Picture, texture);
        if (batch.Painted?.Layers is not { } layers)
            return;

        // Layer 0 is not sent. A short list repeats its last layer: with two, an i of 2 sends
        // layer 1 again.
        for (int i = 1; i < TerrainData.MaxLayers; i++)
            program.Set(LayerUniforms[i - 1], layers[Math.Min(i, layers.Count - 1)].Color.ToVector4());
    }

    /// <summary>
    /// A flags enum prints its names with a comma and a space between, so Textured | Soft becomes
    /// TEXTURED and SOFT. No features at all gives the one switch NONE.
    /// </summary>
    private ShaderProgram Compile(SurfaceFeatures features) =>
        new(_gl, "Surface", features.ToString().ToUpperInvariant().Split(", "));
}
