using Quindle.Desktop.Rendering.Terrains;
using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>Keeps what the GPU holds in step with the game's meshes, terrains and textures.</summary>
internal sealed class GpuResources(GL gl, Quality quality)
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(_ => new GpuMesh(gl));
    private readonly GpuCache<TerrainData, GpuTerrain> _terrains = new(new TerrainMesher(gl).Build);
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture));

    // What a camera drew cannot be uploaded again, so it is kept for as long as the game keeps the texture.
    private readonly List<(WeakReference<Texture> Texture, RenderTarget Target)> _targets = [];

    public Geometry GeometryOf(Mesh mesh) => _meshes[mesh].Mirror(mesh);

    public GpuTerrain TerrainOf(TerrainData data) => _terrains[data.Original];

    /// <summary>Where a camera draws the picture of that texture.</summary>
    public RenderTarget TargetOf(Texture texture)
    {
        if (FindTarget(texture) is { } known)
            return known;

        int scale = quality.TextureOversampling;
        _targets.Add((new(texture), new RenderTarget(gl, texture.Width * scale, texture.Height * scale, quality.Samples)));
        return _targets[^1].Target;
    }

    public bool IsPremultiplied(Texture texture) => FindTarget(texture) is not null;

    public void Bind(TextureSlot slot, Texture texture)
    {
        if (FindTarget(texture) is { } target)
            target.Bind(slot);
        else
            _textures[texture].Bind(slot);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _terrains.EndFrame();
        _textures.EndFrame();
        int dropped = _targets.FindIndex(static entry => !entry.Texture.TryGetTarget(out _));
        if (dropped < 0)
            return;

        _targets[dropped].Target.Dispose();
        _targets.RemoveAt(dropped);
    }

    private RenderTarget? FindTarget(Texture texture)
    {
        foreach ((WeakReference<Texture> reference, RenderTarget target) in _targets)
        {
            if (reference.TryGetTarget(out Texture? drawn) && drawn == texture)
                return target;
        }

        return null;
    }
}
