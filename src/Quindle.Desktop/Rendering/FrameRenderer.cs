using Quindle.Desktop.Rendering.Gpu;

namespace Quindle.Desktop.Rendering;

/// <summary>Draws a whole frame: the cameras that fill textures, the scene at the render scale, then the interface.</summary>
public sealed class FrameRenderer
{
    private readonly GL _gl;
    private readonly Quality _quality;
    private readonly GpuResources _resources;
    private readonly SceneRenderer _scene;
    private readonly FlatRenderer _flat;
    private RenderTarget? _sceneTarget;

    internal FrameRenderer(GL gl, Quality quality)
    {
        (_gl, _quality) = (gl, quality);
        _resources = new GpuResources(gl, _quality);
        _scene = new SceneRenderer(gl, _resources, _quality);
        _flat = new FlatRenderer(gl, _resources);
    }

    /// <summary>Drawn in the last frame's scenes, shadows included.</summary>
    public int Triangles => _scene.Triangles;

    /// <summary>Makes the next frame compile every shader that the scene will need, so that no later one has to.</summary>
    public void Rehearse(Scene scene) => _scene.Rehearse(scene);

    /// <summary>Draws into the window.</summary>
    public void Draw(GameRuntime runtime) => Draw(runtime, into: null);

    /// <summary>Draws into a picture the size of the game's screen.</summary>
    public Texture Capture(GameRuntime runtime)
    {
        using var picture = new RenderTarget(_gl, runtime.Screen.Width, runtime.Screen.Height);
        Draw(runtime, picture);
        return picture.Read();
    }

    private void Draw(GameRuntime runtime, RenderTarget? into)
    {
        _scene.Triangles = 0;
        foreach (Camera camera in runtime.Graphics.Cameras)
        {
            if (camera.Target is { } texture)
                _scene.Draw(runtime, camera, _resources.TargetOf(texture));
        }

        RenderTarget? scene = DrawMainCamera(runtime);
        if (into is null)
            _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        else
            into.BeginDrawing();

        _flat.Begin(runtime.Screen.Size);
        if (scene is null)
            _flat.Fill(runtime.Graphics.Sky.Horizon);
        else
            _flat.Fill(scene, _quality.SmoothsEdgesAt(runtime.Graphics.RenderScale));
        _flat.Draw(runtime.Interface.Draw());
        _resources.EndFrame();
    }

    private RenderTarget? DrawMainCamera(GameRuntime runtime)
    {
        if (runtime.Graphics.MainCamera is not { } camera)
            return null;

        float scale = MathF.Min(runtime.Graphics.RenderScale * _quality.SceneOversampling, 1f);
        var size = Vector2.Max(Vector2.Round(runtime.Screen.Size * scale), Vector2.One);
        if (_sceneTarget?.Width != (int)size.X || _sceneTarget.Height != (int)size.Y)
        {
            _sceneTarget?.Dispose();
            _sceneTarget = new RenderTarget(_gl, (int)size.X, (int)size.Y, _quality.Samples);
        }

        _scene.Draw(runtime, camera, _sceneTarget);
        return _sceneTarget;
    }
}
