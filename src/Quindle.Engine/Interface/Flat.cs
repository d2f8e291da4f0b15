namespace Quindle.Engine.Interface;

/// <summary>Transforms seen from the front, where depth plays no part.</summary>
internal static class Flat
{
    public static Matrix3x2 Of(in Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    /// <summary>Fails for something that is scaled down to nothing.</summary>
    public static bool TryInvert(in Matrix4x4 matrix, Vector2 point, out Vector2 local)
    {
        bool possible = Matrix3x2.Invert(Of(matrix), out Matrix3x2 inverse);
        local = Vector2.Transform(point, inverse);
        return possible;
    }
}
