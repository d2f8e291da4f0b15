/*
 * Holds one square of a terrain and chooses by distance how coarse a mesh to show for it. The
 * constructor only measures the bounds; MeshFor measures the height errors on its first call and
 * builds a level's mesh when that level is first chosen. Level n keeps every 2^n-th point, so
 * level 0 is exact. Bounds, errors and meshes are kept once made, and later changes to the heights
 * don't reach them.
 */
using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering;

/// <summary>A square of a terrain, with a mesh for each level of detail that has been asked for.</summary>
internal sealed class TerrainPatch
{
    public const int Cells = 16;
    private const int Levels = 4;

    // The angles, in radians, that a coarser mesh's error in height and its cells may fill.
    private const float LargestError = 0.003f;
    private const float LargestCell = 0.06f;

    private readonly TerrainData _data;
    private readonly int _column;
    private readonly int _row;
    /// <summary>
    /// Inclusive, and shared with the next patch: 33 columns make patches over 0 to 16 and 16 to
    /// 32.
    /// </summary>
    private readonly int _lastColumn;
    private readonly int _lastRow;
    private readonly Mesh?[] _meshes = new Mesh?[Levels];
    private float[]? _errors;

    public TerrainPatch(TerrainData data, int column, int row)
    {
        (_data, _column, _row) = (data, column, row);
        (_lastColumn, _lastRow) = (Math.Min(column + Cells, Heights.Columns - 1), Math.Min(row + Cells, Heights.Rows - 1));

        (Vector3 min, Vector3 max) = (Point(column, row), Point(column, row));
        for (int z = row; z <= _lastRow; z++)
        {
            for (int x = column; x <= _lastColumn; x++)
                (min, max) = (Vector3.Min(min, Point(x, z)), Vector3.Max(max, Point(x, z)));
        }

        Bounds = Bounds.FromCorners(min, max);
    }

    /// <summary>From the terrain's corner.</summary>
    public Bounds Bounds { get; }

    private HeightField Heights => _data.Heights;

    public Mesh MeshFor(float distance)
    {
        _errors ??= MeasureErrors();
        // Starts at the coarsest level and refines until both angles fit. With cells of 1 m at 100
        // m, level 3 has cells of 8 m, over the 6 m allowed; level 2 has 4 m and is taken if its
        // error is at most 0.3 m. A distance of 0 ends at level 0.
        int level = Levels - 1;
        while (level > 0 && (_errors[level] > distance * LargestError || Heights.CellSize * (1 << level) > distance * LargestCell))
            level--;
        // Each level hangs by the coarsest level's error, and the quarter cell leaves some skirt
        // on flat ground.
        return _meshes[level] ??= Build(1 << level, skirt: _errors[^1] + Heights.CellSize / 4f);
    }

    private Vector3 Point(int x, int z) => new(x * Heights.CellSize, Heights.Height(x, z), z * Heights.CellSize);

    private float[] MeasureErrors()
    {
        var errors = new float[Levels];
        // Level 0 keeps its error of 0, as it leaves out no point.
        for (int level = 1; level < Levels; level++)
        {
            for (int z = _row; z <= _lastRow; z++)
            {
                for (int x = _column; x <= _lastColumn; x++)
                    errors[level] = MathF.Max(errors[level], MathF.Abs(CoarseHeight(x, z, 1 << level) - Heights.Height(x, z)));
            }
        }

        return errors;
    }

    /// <summary>
    /// Blends the four kept points around x and z. Kept points are counted from the terrain's
    /// corner, which matches the mesh only because patches start at multiples of 16 and steps go up
    /// to 8.
    /// </summary>
    private float CoarseHeight(int x, int z, int step)
    {
        (int x0, int z0) = (x - x % step, z - z % step);
        (int x1, int z1) = (Math.Min(x0 + step, _lastColumn), Math.Min(z0 + step, _lastRow));
        float across = Scalar.Fraction(x0, x1, x);
        return float.Lerp(
            float.Lerp(Heights.Height(x0, z0), Heights.Height(x1, z0), across),
            float.Lerp(Heights.Height(x0, z1), Heights.Height(x1, z1), across),
            Scalar.Fraction(z0, z1, z));
    }

    // The skirt is a ring of vertices that hangs below the edge, to hide the cracks beside a finer neighbour.
    private Mesh Build(int step, float skirt)
    {
        // Rounds up so that the far edge is kept: 12 cells at a step of 8 give (12 + 7) / 8 + 1 =
        // 3 points, at 0, 8 and 12.
        int across = (_lastColumn - _column + step - 1) / step + 1;
        int along = (_lastRow - _row + step - 1) / step + 1;
        int width = across + 2;
        // Cells bounds the stack used: at most 19 * 19 = 361 vertices and 18 * 18 * 6 = 1944
        // indices.
        Span<Vertex> vertices = stackalloc Vertex[width * (along + 2)];
        Span<int> indices = stackalloc int[(width - 1) * (along + 1) * 6];

        int written = 0;
        for (int i = 0; i < vertices.Length; i++)
        {
            (int u, int v) = (i % width - 1, i / width - 1);
            bool hangs = u < 0 || v < 0 || u == across || v == along;
            // Clamping puts a skirt vertex straight below its edge point, and pulls a last step
            // that overshoots back to the edge.
            int x = Math.Clamp(_column + u * step, _column, _lastColumn);
            int z = Math.Clamp(_row + v * step, _row, _lastRow);
            vertices[i] = VertexAt(x, z, hangs ? skirt : 0f);
            // The first column and row have no quad behind them. At step 1 the skirt's quads are
            // left out too, except along the terrain's own edge, since no neighbour within the
            // terrain is finer.
            if (u < 0 || v < 0 || (step == 1 && !IsOnTerrainEdge(x, z) && (u == 0 || v == 0 || hangs)))
                continue;

            ((ReadOnlySpan<int>)[i - width - 1, i - 1, i, i - width - 1, i, i - width]).CopyTo(indices[written..]);
            written += 6;
        }

        var mesh = new Mesh(_data.Name);
        mesh.Set(vertices, indices[..written]);
        return mesh;
    }

    private bool IsOnTerrainEdge(int x, int z) => x == 0 || z == 0 || x == Heights.Columns - 1 || z == Heights.Rows - 1;

    /// <summary>
    /// The drop moves only the position. Normal, texture coordinates and tint stay those of the
    /// edge point, so the skirt is shaded like the ground above it.
    /// </summary>
    private Vertex VertexAt(int x, int z, float drop) => new(
        Point(x, z) + Vector3.Down * drop,
        Heights.Normal(x, z),
        new Vector2(x / (Heights.Columns - 1f), z / (Heights.Rows - 1f)),
        _data.Tints?[x + z * Heights.Columns] ?? Color.White);
}
