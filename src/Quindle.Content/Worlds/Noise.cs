namespace Quindle.Content.Worlds;

/// <summary>Smooth patches that are the same on every run.</summary>
internal static class Noise
{
    /// <summary>0 to 1, in patches about <paramref name="size"/> metres across.</summary>
    public static float At(float x, float z, float size)
    {
        (x, z) = (x / size + size, z / size - size);
        (int column, int row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        (float u, float v) = (Scalar.SmoothStep(column, column + 1, x), Scalar.SmoothStep(row, row + 1, z));
        return float.Lerp(
            float.Lerp(Of(column, row), Of(column + 1, row), u), float.Lerp(Of(column, row + 1), Of(column + 1, row + 1), u), v);
    }

    /// <summary>0 to 1, unrelated from one cell to the next.</summary>
    public static float Of(int column, int row)
    {
        uint hash = (uint)(column * 374761393 + row * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177u;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }
}
