using Quindle.Desktop.Rendering.Gpu;
using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering;

/// <summary>The copies of a mesh that one call draws.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; set; }
    public List<Placement> Placements { get; } = [];

    /// <summary>Metres from the camera to the nearest copy.</summary>
    public float Distance { get; set; }

    /// <summary>Where its placements begin in the buffer of its pass.</summary>
    public int FirstPlacement { get; set; }

    /// <summary>Set when the mesh is a patch of painted ground.</summary>
    public TerrainData? Painted { get; set; }
}
