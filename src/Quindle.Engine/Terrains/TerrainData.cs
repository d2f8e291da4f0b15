using Quindle.Engine.Graphics;

namespace Quindle.Engine.Terrains;

/// <summary>The shape and the paint of one terrain.</summary>
public sealed partial class TerrainData(HeightField heights, IReadOnlyList<TerrainLayer> layers, int paintWidth, int paintHeight)
{
    public const int MaxLayers = 4;

    public string Name { get; set; } = "Terrain";
    public HeightField Heights { get; } = heights;
    public IReadOnlyList<TerrainLayer> Layers { get; } = layers;
    public Vector3 Size => Heights.Size;

    /// <summary>A colour for each grid point, row by row, that multiplies the first layer's: patches, bands and rock.</summary>
    public Rgba[]? Tints { get; init; }

    public int PaintWidth { get; } = paintWidth;
    public int PaintHeight { get; } = paintHeight;

    /// <summary>
    /// The weight of each layer, one to a channel; the first and last texels lie on the terrain's edges.
    /// Null while nothing has been painted, when the first layer covers everything.
    /// </summary>
    public Texture? Paint { get; private set; }
}
