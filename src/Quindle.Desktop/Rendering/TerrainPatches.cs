using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering;

/// <summary>A terrain cut into squares, which are culled and coarsened one by one.</summary>
internal sealed class TerrainPatches(TerrainData data) : IDisposable
{
    public TerrainPatch[] All { get; } =
    [
        .. from row in Starts(data.Heights.Rows)
           from column in Starts(data.Heights.Columns)
           select new TerrainPatch(data, column, row),
    ];

    public void Dispose()
    {
    }

    private static IEnumerable<int> Starts(int points) => Enumerable.Sequence(0, points - 2, TerrainPatch.Cells);
}
