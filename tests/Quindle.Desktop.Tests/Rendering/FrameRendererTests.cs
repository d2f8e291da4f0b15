/*
 * Draws small scenes through a real window on a virtual display and checks single pixels of the
 * captured frame. Most tests add objects to the camera and flat ground set up by the constructor,
 * then ask ColorAt or IsRed about a point of the world, which the camera projects to its pixel.
 * The two tests with interface layers tick, show the window and read fixed pixels instead. xUnit
 * builds a new instance, and so a new window and runtime, for each case, and the collection keeps
 * them from running in parallel with its other classes, as DISPLAY is set for the whole process.
 */
using Quindle.Content.Models;
using Quindle.Desktop.Devices;
using Quindle.Testing.Processes;
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Engine.Terrains;
using SDL;

namespace Quindle.Desktop.Tests.Rendering;

/// <summary>Small scenes drawn by the real driver, and read back at chosen points of the world.</summary>
[Collection(InProcessSdl.Name)]
public sealed class FrameRendererTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = Color.Hex(0x7CCB4E);
    private static readonly Material PlainRed = new() { Color = Red, Shading = Shading.Unlit };

    private readonly GameWindow _window;
    /// <summary>
    /// Initialisers run from top to bottom, so the runtime exists before the camera's scene object,
    /// which is handed no runtime.
    /// </summary>
    private readonly GameRuntime _runtime = new(new RuntimeOptions { ScreenSize = new Vector2(300, 300) });
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera());
    /// <summary>
    /// Flat at height 0, with 21 by 21 layer weights. The constructor moves it by -10, so the
    /// weight for world x lies at index x + 10.
    /// </summary>
    private readonly TerrainData _ground = new(
        new HeightField(20, 20, 1f, (_, _) => 0f), [new TerrainLayer("Grass", Green), new TerrainLayer("Clay", Red)], 21, 21);

    public FrameRendererTests(VirtualDisplay display)
    {
        // Has to come before the window is opened, which is when the display is chosen. The 1
        // overwrites a value that is already set.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        _window = new GameWindow();
        _camera.Transform.SetPose(new Vector3(0f, 10f, -8f), Rotations.Euler(50f, 0f, 0f));
        new SceneObject("Ground").Add(new Terrain(_ground)).Transform.Position = new Vector3(-10f, 0f, -10f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Things_are_drawn_where_the_camera_says_they_are(float renderScale)
    {
        _runtime.Graphics.RenderScale = renderScale;
        AddBox(new Vector3(3f, 1f, 2f), PlainRed);
        var line = new SceneObject("Line").Add(new LineRenderer { Width = 0.5f, Color = Red });
        line.SetPoints(new Vector3(-3f, 1f, -2f), new Vector3(-1f, 1f, -2f));

        Assert.True(IsRed(new Vector3(3f, 1f, 2f)));
        Assert.True(IsRed(new Vector3(-2f, 1f, -2f)));
        // The box mirrored in x: a picture flipped left to right would be red here.
        Assert.False(IsRed(new Vector3(-3f, 1f, 2f)));
    }

    // The governor may take the scene down to 0.35 of the window; the interface is drawn at the window's own resolution.
    [Fact]
    public void The_interface_stays_sharp_over_a_scene_drawn_at_the_lowest_render_scale()
    {
        _runtime.Graphics.RenderScale = 0.35f;
        var layer = new SceneObject("Interface").Add(new InterfaceLayer { Unscaled = true }).Owner;
        new SceneObject("Stripe", layer).Add(new Image { Color = Red, Extent = new Vector2(4f, 300f) });
        _runtime.Tick(0f);
        _window.Show(_runtime);

        Texture frame = _window.Renderer.Capture(_runtime);
        // The 4 pixel stripe is centred on x = 150 and covers 148 to 151. The slice takes 146 to
        // 153 of row 150, so two clear pixels must remain on either side, with no blended edge.
        Rgba[] row = frame.Pixels[(146 + 150 * frame.Width)..(154 + 150 * frame.Width)];
        Assert.Equal([false, false, true, true, true, true, false, false], row.Select(pixel => pixel == (Rgba)Red));
    }

    [Fact]
    public void A_box_shades_the_ground_but_not_its_own_top_frame_after_frame()
    {
        Vector3 box = Vector3.Up * 3f;
        Vector3 toSun = _runtime.Graphics.Sky.ToSun;
        // Follows the sun's ray through the box down to y = 0. With toSun (0.6, 0.8, 0) the factor
        // is 3 / 0.8 = 3.75 and the shadow falls at (-2.25, 0, 0).
        Vector3 shadow = box - toSun * (box.Y / toSun.Y);
        Vector3 top = box + Vector3.Up * 0.5f;
        // Same colour as the grass, and its top faces up like the ground, so the top can be
        // compared with the sunny ground directly.
        AddBox(box, Material.Standard with { Color = Green });
        Rgba sunny = ColorAt(new Vector3(3f, 0f, 0f));

        Assert.InRange(ColorAt(shadow).G, sunny.G * 0.5, sunny.G * 0.85);
        Assert.Equal(sunny.G, ColorAt(top).G, 2.0);
        // With shadows off the same spot must match the sunny ground, which proves that the shadow
        // alone had darkened it.
        _runtime.Graphics.Shadows = false;
        Assert.Equal(sunny.G, ColorAt(shadow).G, 2.0);
    }

    [Fact]
    public void Paint_shows_stroke_by_stroke_until_it_is_discarded()
    {
        foreach (int x in (int[])[-3, 3])
        {
            Assert.False(IsRed(new Vector3(x, 0f, 2f)));
            // One texel, all clay and no grass. For x = -3 it is (7, 12), which lies at world (-3,
            // 2). The second stroke comes after frames that already showed the first, so a single
            // upload of the weights would not pass.
            _ground.WriteWeights(new TexelBlock(10 + x, 12, 1, 1), new float[,,] { { { 0f, 1f } } });
            Assert.True(IsRed(new Vector3(x, 0f, 2f)));
        }

        _ground.DiscardPaint();
        Assert.False(IsRed(new Vector3(3f, 0f, 2f)));
    }

    [Fact]
    public void Grass_is_gone_where_the_mask_says_so()
    {
        Instance TuftAt(float x) => new(new Vector3(x, 0f, 0f), Quaternion.Identity, new Vector3(1f, 2f, 1f), Red);
        var grass = new Material { Shading = Shading.Grass };
        new SceneObject("Grass").Add(new InstanceRenderer(Shapes.Box(1f, 1f, 1f).Mesh, grass, [TuftAt(-3f), TuftAt(3f)]));

        var mask = new Texture(4, 4);
        // Columns 2 and 3, the half towards positive x, are green; the rest stays zero. Only the
        // tuft at x = 3 may vanish.
        for (int i = 0; i < mask.Pixels.Length; i++)
            mask.Pixels[i] = i % 4 >= 2 ? new Rgba(0, 255, 0, 255) : default;
        ShaderGlobals globals = _runtime.Graphics.Globals;
        globals.Textures["_GlobalEffectRT"] = mask;
        (globals.Numbers["_HasRT"], globals.Numbers["_OrthographicCamSize"]) = (1f, 4f);

        Assert.True(IsRed(new Vector3(-3f, 0.9f, 0f)));
        Assert.False(IsRed(new Vector3(3f, 0.9f, 0f)));
    }

    [Fact]
    public void A_texture_keeps_the_last_picture_of_its_camera_on_a_clear_background()
    {
        var picture = new Texture(32, 32);
        Camera preview = new SceneObject("Preview").Add(new Camera { Target = picture, VisibleLayers = Layer.Preview });
        AddBox(Vector3.Forward * 3f, PlainRed).Layer = Layer.Preview;
        var image = new SceneObject("Image").Add(new InterfaceLayer { Unscaled = true }).Owner;
        new SceneObject("Picture", image).Add(new Image { Texture = picture, Extent = new Vector2(100f) });
        _runtime.Tick(0f);
        _window.Show(_runtime);
        // The picture was drawn while the camera was on. The capture below must find it kept in
        // the texture.
        preview.Enabled = false;

        Texture frame = _window.Renderer.Capture(_runtime);
        Assert.Equal(Red, frame.Pixels[150 + 150 * frame.Width].ToColor());
        // The image spans x = 100 to 200. Pixel 110 is inside it but beside the box, so it must
        // show the same ground as pixel 50 outside.
        Assert.Equal(frame.Pixels[50 + 150 * frame.Width], frame.Pixels[110 + 150 * frame.Width]);
    }

    [Fact]
    public void A_texture_with_mip_levels_shows_the_mean_of_its_texels_from_afar()
    {
        (var chequers, var grey) = (new Texture(64, 64) { HasMipLevels = true }, new Texture(64, 64));
        for (int i = 0; i < chequers.Pixels.Length; i++)
        {
            // Black and white in equal parts average 127.5, close to the grey of 128. A single
            // texel would give 0 or 255, far outside the tolerance of 8.
            chequers.Pixels[i] = (i % 64 + i / 64) % 2 == 0 ? new Rgba(255, 255, 255, 255) : new Rgba(0, 0, 0, 255);
            grey.Pixels[i] = new Rgba(128, 128, 128, 255);
        }

        AddSheet(new Vector3(-2f, 0.1f, 0f), chequers);
        AddSheet(new Vector3(2f, 0.1f, 0f), grey);

        Assert.Equal(ColorAt(new Vector3(2f, 0.1f, 0f)).G, ColorAt(new Vector3(-2f, 0.1f, 0f)).G, 8.0);
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _window.Dispose();
    }

    private static SceneObject AddBox(Vector3 position, Material material)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = position;
        box.Add(new MeshRenderer { Mesh = Shapes.Box(1f, 1f, 1f).Mesh, Material = material });
        return box;
    }

    /// <summary>A square of 1.5 m that lies face up, with the whole texture on it once.</summary>
    private static void AddSheet(Vector3 position, Texture texture)
    {
        static Vertex At(float u, float v) => new(new Vector3(u - 0.5f, 0f, v - 0.5f) * 1.5f, Vector3.Up, new Vector2(u, v), Color.White);
        var sheet = new Mesh("Sheet");
        // Two triangles that share the edge from vertex 1 to vertex 2. The material is
        // double-sided, so their winding does not matter.
        sheet.Set([At(0f, 0f), At(0f, 1f), At(1f, 0f), At(1f, 1f)], [0, 1, 2, 1, 3, 2]);
        var material = new Material { Texture = texture, Shading = Shading.Unlit, DoubleSided = true };
        new SceneObject("Sheet").Add(new MeshRenderer { Mesh = sheet, Material = material }).Transform.Position = position;
    }

    private Rgba ColorAt(Vector3 point)
    {
        // Captures anew on each call, so changes made since the last call show without a tick.
        Texture frame = _window.Renderer.Capture(_runtime);
        Vector3 pixel = _camera.WorldToScreen(point);
        return frame.Pixels[(int)pixel.X + (int)pixel.Y * frame.Width];
    }

    /// <summary>
    /// The bounds leave room for shading. Grass, at R 124 and G 203, fails both.
    /// </summary>
    private bool IsRed(Vector3 point) => ColorAt(point) is { R: > 180, G: < 60 };
}
