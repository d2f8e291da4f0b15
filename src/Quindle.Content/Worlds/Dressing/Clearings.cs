/*
 * Files each circle under all the rows of z it overlaps, so that Touch need search only the rows
 * its own circle overlaps, and stops at the first hit.
 */
namespace Quindle.Content.Worlds.Dressing;

/// <summary>Circles of ground that are spoken for, filed by z because every tuft of grass asks.</summary>
internal sealed class Clearings
{
    private const float RowLength = 8f;

    private readonly Dictionary<int, List<(Vector2 Center, float Radius)>> _rows = [];

    public void Add(float x, float z, float radius)
    {
        for (int row = RowOf(z - radius); row <= RowOf(z + radius); row++)
        {
            _rows.TryAdd(row, []);
            _rows[row].Add((new Vector2(x, z), radius));
        }
    }

    public bool Touch(float x, float z, float radius)
    {
        for (int row = RowOf(z - radius); row <= RowOf(z + radius); row++)
        {
            if (!_rows.TryGetValue(row, out List<(Vector2 Center, float Radius)>? circles))
                continue;

            foreach ((Vector2 center, float reach) in circles)
            {
                // Circles that exactly meet do not count as touching.
                if (Vector2.Distance(center, new Vector2(x, z)) < reach + radius)
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Floor keeps rows equally long on both sides of zero: z = −1 is in row −1, where a bare cast
    /// would give 0.
    /// </summary>
    private static int RowOf(float z) => (int)MathF.Floor(z / RowLength);
}
