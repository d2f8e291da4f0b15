using System.Runtime.InteropServices;
using Quindle.Desktop.Rendering.Gpu;
using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering.Terrains;

/// <summary>Makes every level of every patch of a terrain into one mesh. It works in flight, so it reuses its storage.</summary>
internal sealed class TerrainMesher(GL gl)
{
    // The angles, in radians, that a coarser level's error in height and its cells may fill.
    private const float LargestError = 0.003f;
    private const float LargestCell = 0.06f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public GpuTerrain Build(TerrainData data)
    {
        _vertices.Clear();
        _indices.Clear();
        (int across, int along) = (PatchesOver(data.Heights.Columns), PatchesOver(data.Heights.Rows));
        var patches = new TerrainPatch[across * along];
        for (int i = 0; i < patches.Length; i++)
            patches[i] = AddPatch(new GridSquare(data, i % across * TerrainPatch.Cells, i / across * TerrainPatch.Cells));

        var mesh = new GpuMesh(gl);
        mesh.Upload(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        return new GpuTerrain(mesh, patches);
    }

    private static int PatchesOver(int points) => (points - 2) / TerrainPatch.Cells + 1;

    private TerrainPatch AddPatch(in GridSquare square)
    {
        var patch = new TerrainPatch { Bounds = square.MeasureBounds() };
        float skirt = square.MeasureError(step: 1 << (TerrainPatch.LevelCount - 1)) + square.CellSize / 4f;
        for (int level = 0; level < TerrainPatch.LevelCount; level++)
        {
            (int first, int step) = (_indices.Count, 1 << level);
            AddLevel(square, step, skirt);
            float nearest = MathF.Max(square.MeasureError(step) / LargestError, square.CellSize * step / LargestCell);
            patch.Levels[level] = (first, _indices.Count - first, nearest);
        }

        return patch;
    }

    // The skirt is a ring of vertices that hangs below the edge, to hide the cracks beside a finer neighbour.
    // At the finest level only another terrain can be that.
    private void AddLevel(in GridSquare square, int step, float skirt)
    {
        int across = (square.LastColumn - square.Column + step - 1) / step + 1;
        int along = (square.LastRow - square.Row + step - 1) / step + 1;
        int width = across + 2;
        for (int v = -1; v <= along; v++)
        {
            for (int u = -1; u <= across; u++)
            {
                int x = Math.Clamp(square.Column + u * step, square.Column, square.LastColumn);
                int z = Math.Clamp(square.Row + v * step, square.Row, square.LastRow);
                bool hangs = u < 0 || v < 0 || u == across || v == along;
                int i = _vertices.Count;
                _vertices.Add(square.VertexAt(x, z, drop: hangs ? skirt : 0f));

                // Each vertex closes the quad behind it and to its left.
                bool closesSkirt = hangs || u == 0 || v == 0;
                if (u >= 0 && v >= 0 && (!closesSkirt || step > 1 || square.IsOnTerrainEdge(x, z)))
                    _indices.AddRange(i - width - 1, i - 1, i, i - width - 1, i, i - width);
            }
        }
    }
}
