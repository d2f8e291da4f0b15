using System.Runtime.InteropServices;

namespace Quindle.Engine.Graphics;

/// <summary>Everything that a host needs to draw the scene, and how finely to draw it.</summary>
public sealed class GraphicsWorld
{
    private readonly List<Renderer> _renderers = [];

    public Sky Sky { get; set; } = new();
    public ShaderGlobals Globals { get; } = new();

    /// <summary>
    /// The scene's resolution as a fraction of the window's; a host with power to spare may draw finer.
    /// The interface is always drawn in full.
    /// </summary>
    public float RenderScale { get; set; } = 1f;

    public bool Shadows { get; set; } = true;

    /// <summary>Metres from the camera.</summary>
    public float ShadowDistance { get; set; } = 50f;

    /// <summary>Frames a second; 0 is no limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The running ones, in no order.</summary>
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);

    /// <summary>The running ones.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The camera that draws on the screen.</summary>
    public Camera? MainCamera => Cameras.Find(static camera => camera.Target is null);

    /// <summary>Apart from the game's own, so that an effect never changes how a run goes.</summary>
    internal RandomSource EffectRandom { get; } = new(seed: 1);

    /// <summary>With no camera, everything counts as near.</summary>
    internal bool IsNearCamera(Vector3 point, float metres) =>
        MainCamera is not { } camera || Vector3.DistanceSquared(camera.Transform.Position, point) <= metres * metres;

    internal void Add(Renderer renderer)
    {
        renderer.Index = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = _renderers[^1];
        last.Index = renderer.Index;
        _renderers[last.Index] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
