/*
 * Renders a camera's view into a target, pass by pass. Draw fills the view's uniforms, has the
 * queue gather batches, and draws the shadow map if the view has shadows; then come sky and
 * backdrops, or a transparent clear for a camera with its own Target, and the surfaces. The passes
 * share one placement buffer and inherit GL state from each other, so their order matters.
 */
using Quindle.Desktop.Rendering.Gpu;

namespace Quindle.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, sky, backdrops, solid things, the ground, then what is blended.</summary>
internal sealed partial class SceneRenderer
{
    private readonly GL _gl;
    private readonly GpuResources _resources;
    private readonly Quality _quality;
    private readonly DrawQueue _queue;
    private readonly ShadowMap _shadowMap;
    private readonly ShaderProgram _caster;
    private readonly ShaderProgram _sky;
    private readonly uint _placementBuffer;
    private readonly uint _viewBuffer;
    private readonly uint _noLayout;

    public SceneRenderer(GL gl, GpuResources resources, Quality quality)
    {
        (_gl, _resources, _quality) = (gl, resources, quality);
        _queue = new DrawQueue(resources);
        _shadowMap = new ShadowMap(gl, quality.ShadowMapSize);
        _caster = new ShaderProgram(gl, "Caster");
        _sky = new ShaderProgram(gl, "Sky");
        (_placementBuffer, _viewBuffer, _noLayout) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenVertexArray());
        // The buffer stays at binding 0, so a Draw only has to refill it for the programs to see
        // the new view.
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, _viewBuffer);
        // Lets through what lies exactly at the far plane, whose depth equals the cleared value of
        // 1.
        gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>A count for the caller to reset.</summary>
    public int Triangles { get; set; }

    public void Rehearse(Scene scene) => _queue.Rehearse(scene);

    public void Draw(GameRuntime runtime, Camera camera, RenderTarget target)
    {
        GraphicsWorld graphics = runtime.Graphics;
        var view = new View(camera, graphics, _shadowMap.Size);
        // BindGrassMask also binds the mask's texture, so this has to run before the surfaces are
        // drawn.
        var uniforms = new ViewUniforms(view, graphics.Sky, runtime.Clock.Time, _shadowMap.Size, BindGrassMask(graphics.Globals));
        _gl.Fill(GLEnum.UniformBuffer, _viewBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms));
        _queue.Gather(graphics, view);

        _gl.Enable(EnableCap.DepthTest);
        // DrawSurfaces leaves blending on, and the shadows and the sky are drawn without it.
        _gl.Disable(EnableCap.Blend);
        if (view.HasShadows)
            DrawShadows();

        target.BeginDrawing();
        if (camera.Target is null)
            DrawSkyAndBackdrops(camera);
        else
            ClearToNothing();

        DrawSurfaces(_queue.Solids);
        DrawSurfaces(_queue.Terrains);
        DrawSurfaces(_queue.Blended);
        // A clear obeys the depth mask. Left off by a blended batch, it would keep the next shadow
        // map and target from being cleared.
        _gl.DepthMask(true);
        // Undoes the split made for backdrops, which would otherwise squeeze the next camera's
        // shadow depths.
        _gl.DepthRange(0.0, 1.0);
        target.EndDrawing();
    }

    /// <returns>The scale and the offset that take a world x and z onto the mask, and whether there is one.</returns>
    private Vector4 BindGrassMask(ShaderGlobals globals)
    {
        float side = 2f * globals.Numbers.GetValueOrDefault("_OrthographicCamSize");
        bool hasMask = globals.Numbers.GetValueOrDefault("_HasRT") != 0f;
        // The zero vector's w of 0 tells the shader that there is no mask.
        if (!hasMask || !globals.Textures.TryGetValue("_GlobalEffectRT", out Texture? mask))
            return default;

        _resources.Bind(TextureSlot.GrassMask, mask);
        Vector4 center = globals.Vectors.GetValueOrDefault("_Position");
        // The middle of the mask, moved by half a texel. With a side of 20, a center x of 30 and a
        // width of 256, x = 30 lands on 30/20 + 0.502 - 30/20 = 0.502, and x = 40 on 1.002.
        float middle = 0.5f + 0.5f / mask.Width;
        return new Vector4(1f / side, middle - center.X / side, middle - center.Z / side, 1f);
    }

    private void DrawShadows()
    {
        _shadowMap.BeginDrawing();
        _caster.Use();
        Upload(_queue.Casters);
        // Draw counts these triangles too, so a mesh that is both seen and casting adds to
        // Triangles twice.
        foreach (Batch batch in _queue.Casters.Batches)
            Draw(batch);
    }

    private void ClearToNothing()
    {
        // With premultiplied alpha, all zeros is fully see-through.
        _gl.ClearColor(0f, 0f, 0f, 0f);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawSkyAndBackdrops(Camera camera)
    {
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        // GL writes no depth while the test is off, so the sky leaves the cleared depths for the
        // backdrops.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _sky.Use();
        _sky.Set("uRight", (camera.Transform.Right * camera.HalfSpan.X).AsVector4());
        _sky.Set("uUp", (camera.Transform.Up * camera.HalfSpan.Y).AsVector4());
        _sky.Set("uForward", camera.Transform.Forward.AsVector4());
        // The sky has no vertex buffer, but the core profile still needs a vertex array bound to
        // draw.
        _gl.BindVertexArray(_noLayout);
        _gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);

        // Backdrops have the far end of the depth buffer to themselves, however near they stand.
        const double split = 0.9;
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthRange(split, 1.0);
        DrawSurfaces(_queue.Backdrops);
        // Everything later falls between 0 and 0.9, so no backdrop can be in front of it.
        _gl.DepthRange(0.0, split);
    }

    /// <summary>
    /// Overwrites the previous pass's placements, so a pass must be uploaded just before its
    /// batches are drawn.
    /// </summary>
    private void Upload(BatchList pass) => _gl.Fill(GLEnum.ArrayBuffer, _placementBuffer, pass.Placements);

    private void Draw(in Batch batch)
    {
        (Geometry geometry, Material material, _, bool mirrored) = batch.Key;
        _gl.Switch(EnableCap.CullFace, !material.DoubleSided && material.Shading != Shading.Grass);
        // Clockwise is the front, and mirroring turns the winding round; without the switch,
        // culling would remove a mirrored copy's near side.
        _gl.FrontFace(mirrored ? GLEnum.Ccw : GLEnum.CW);
        geometry.Mesh.Draw(geometry.FirstIndex, geometry.IndexCount, _placementBuffer, batch.First, batch.Count);
        // 36 indices and 10 copies make 12 * 10 = 120.
        Triangles += geometry.IndexCount / 3 * batch.Count;
    }
}
