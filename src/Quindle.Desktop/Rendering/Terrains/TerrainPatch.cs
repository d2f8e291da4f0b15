using System.Runtime.CompilerServices;

namespace Quindle.Desktop.Rendering.Terrains;

/// <summary>A square of a terrain, at levels of detail that each have cells twice as wide as the one before.</summary>
internal struct TerrainPatch
{
    public const int Cells = 16;
    public const int LevelCount = 4;

    /// <summary>From the terrain's corner.</summary>
    public Bounds Bounds;

    /// <summary>The triangles of each level, and the metres from the camera from which on it will do.</summary>
    public InlineArray4<(int FirstIndex, int IndexCount, float Nearest)> Levels;
}
