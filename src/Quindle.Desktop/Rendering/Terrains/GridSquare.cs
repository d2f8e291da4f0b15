/*
 * Measures one patch of a terrain's height grid and makes its vertices, in metres from the
 * terrain's corner. TerrainMesher takes the bounds for the patch, the errors for the distances at
 * which levels may appear and for the skirt's depth, and the vertices for the mesh. Bounds and
 * errors are worked out from the heights on each call and not kept.
 */
using Quindle.Engine.Terrains;

namespace Quindle.Desktop.Rendering.Terrains;

/// <summary>The grid points of one patch, from its first column and row.</summary>
internal readonly record struct GridSquare(TerrainData Data, int Column, int Row)
{
    /// <summary>
    /// Inclusive, and shared with the next patch. It is set at construction, so a with expression
    /// that changes Column leaves it as it was.
    /// </summary>
    public int LastColumn { get; } = Math.Min(Column + TerrainPatch.Cells, Data.Heights.Columns - 1);
    public int LastRow { get; } = Math.Min(Row + TerrainPatch.Cells, Data.Heights.Rows - 1);
    public float CellSize => Heights.CellSize;

    private HeightField Heights => Data.Heights;

    public bool IsOnTerrainEdge(int x, int z) => x == 0 || z == 0 || x == Heights.Columns - 1 || z == Heights.Rows - 1;

    public Vertex VertexAt(int x, int z, float drop) => new(
        Point(x, z) + Vector3.Down * drop,
        Heights.Normal(x, z),
        new Vector2(x / (Heights.Columns - 1f), z / (Heights.Rows - 1f)),
        Data.Tints?[x + z * Heights.Columns] ?? Color.White);

    public Bounds MeasureBounds()
    {
        // Starts from a point of the patch, as a start at the origin would stretch the bounds to
        // the terrain's corner.
        var bounds = new Bounds(Point(Column, Row), default);
        for (int z = Row; z <= LastRow; z++)
        {
            for (int x = Column; x <= LastColumn; x++)
                bounds = bounds.Including(Point(x, z));
        }

        return bounds;
    }

    /// <summary>The most metres that the ground is out by when only every so many points are kept.</summary>
    public float MeasureError(int step)
    {
        // A step of 1 stays at 0, since each point is then its own kept point.
        float error = 0f;
        for (int z = Row; z <= LastRow; z++)
        {
            for (int x = Column; x <= LastColumn; x++)
                error = MathF.Max(error, MathF.Abs(CoarseHeight(x, z, step) - Heights.Height(x, z)));
        }

        return error;
    }

    private Vector3 Point(int x, int z) => new(x * CellSize, Heights.Height(x, z), z * CellSize);

    /// <summary>
    /// Counts kept points from the terrain's corner, so Column and Row must be multiples of step.
    /// </summary>
    private float CoarseHeight(int x, int z, int step)
    {
        (int x0, int z0) = (x - x % step, z - z % step);
        (int x1, int z1) = (Math.Min(x0 + step, LastColumn), Math.Min(z0 + step, LastRow));
        // The last span may be short: from column 16 to a LastColumn of 18 at a step of 4, x = 17
        // is halfway and not a quarter.
        float across = Scalar.Fraction(x0, x1, x);
        return float.Lerp(
            float.Lerp(Heights.Height(x0, z0), Heights.Height(x1, z0), across),
            float.Lerp(Heights.Height(x0, z1), Heights.Height(x1, z1), across),
            Scalar.Fraction(z0, z1, z));
    }
}
