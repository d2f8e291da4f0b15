using Quindle.Desktop.Rendering.Gpu;

namespace Quindle.Desktop.Rendering.Terrains;

/// <summary>A terrain on the GPU, cut into patches that are culled and coarsened one by one.</summary>
internal sealed class GpuTerrain(GpuMesh mesh, TerrainPatch[] patches) : IDisposable
{
    public ReadOnlySpan<TerrainPatch> Patches => patches;

    public Geometry GeometryOf(in TerrainPatch patch, float distance)
    {
        int level = TerrainPatch.LevelCount - 1;
        while (level > 0 && distance < patch.Levels[level].Nearest)
            level--;
        return new Geometry(mesh, patch.Levels[level].FirstIndex, patch.Levels[level].IndexCount);
    }

    public void Dispose() => mesh.Dispose();
}
