using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering;

/// <summary>The copies of a mesh that one call draws.</summary>
internal record struct Batch(BatchKey Key)
{
    /// <summary>Where its copies begin among the placements of its pass.</summary>
    public int First { get; set; }

    public int Count { get; set; }

    /// <summary>Metres from the camera to the nearest copy.</summary>
    public float Distance { get; set; } = float.MaxValue;

    /// <summary>Set when the mesh is a patch of painted ground.</summary>
    public TerrainData? Painted { get; set; }
}
