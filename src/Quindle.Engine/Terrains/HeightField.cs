/*
 * Samples a height function once, in the constructor, into row-by-row arrays of heights and unit
 * normals that later queries read and nothing changes. HeightAt and NormalAt both go through
 * Locate, which turns a position into a corner index and two fractions, then blend the four grid
 * points around it.
 */
namespace Quindle.Engine.Terrains;

/// <summary>Heights on a square grid, in metres from the grid's corner. Beyond its edges it repeats them.</summary>
public sealed class HeightField
{
    private readonly float[] _heights;
    private readonly Vector3[] _normals;

    /// <param name="heightAt">Also asked one cell beyond the edges, so that neighbouring fields meet without a crease.</param>
    public HeightField(int cellsX, int cellsZ, float cellSize, Func<float, float, float> heightAt)
    {
        (Columns, Rows, CellSize) = (cellsX + 1, cellsZ + 1, cellSize);
        // One extra ring of samples, so padded[1, 1] is grid point (0, 0) and edge points have
        // neighbours on both sides.
        var padded = new float[Rows + 2, Columns + 2];
        for (int row = 0; row < Rows + 2; row++)
        {
            for (int column = 0; column < Columns + 2; column++)
                padded[row, column] = heightAt((column - 1) * cellSize, (row - 1) * cellSize);
        }

        _heights = new float[Columns * Rows];
        _normals = new Vector3[Columns * Rows];
        for (int i = 0; i < _heights.Length; i++)
        {
            (int z, int x) = (i / Columns + 1, i % Columns + 1);
            _heights[i] = padded[z, x];
            // The neighbours are two cells apart, hence 2 * cellSize: 1 m cells rising from 0 to 2
            // along x give (-2, 2, 0) before normalizing.
            _normals[i] = Vector3.Normalize(
                new Vector3(padded[z, x - 1] - padded[z, x + 1], 2f * cellSize, padded[z - 1, x] - padded[z + 1, x]));
        }

        (Lowest, Highest) = (_heights.Min(), _heights.Max());
        // Y is the relief, not the top: heights from 3 to 8 give 5.
        Size = new Vector3(cellsX * cellSize, Highest - Lowest, cellsZ * cellSize);
    }

    public int Columns { get; }
    public int Rows { get; }
    public float CellSize { get; }
    public float Lowest { get; }
    public float Highest { get; }
    public Vector3 Size { get; }

    public float Height(int column, int row) => _heights[column + row * Columns];

    public Vector3 Normal(int column, int row) => _normals[column + row * Columns];

    public float HeightAt(float x, float z)
    {
        (int i, float u, float v) = Locate(x, z);
        return float.Lerp(
            float.Lerp(_heights[i], _heights[i + 1], u), float.Lerp(_heights[i + Columns], _heights[i + Columns + 1], u), v);
    }

    /// <summary>Smooth across cells.</summary>
    public Vector3 NormalAt(float x, float z)
    {
        (int i, float u, float v) = Locate(x, z);
        // Blending unit vectors shortens them, so the result is normalized again.
        return Vector3.Normalize(Vector3.Lerp(
            Vector3.Lerp(_normals[i], _normals[i + 1], u), Vector3.Lerp(_normals[i + Columns], _normals[i + Columns + 1], u), v));
    }

    private (int Corner, float U, float V) Locate(float x, float z)
    {
        // Stopping at Columns - 2 keeps the i + 1 neighbour in the row, and needs at least one
        // cell.
        int column = Math.Clamp((int)(x / CellSize), 0, Columns - 2);
        int row = Math.Clamp((int)(z / CellSize), 0, Rows - 2);
        // With two 10 m cells, x = 25 gives column 1 and 1.5 clamped to 1: the last column's
        // height.
        return (column + row * Columns, Scalar.Clamp01(x / CellSize - column), Scalar.Clamp01(z / CellSize - row));
    }
}
