namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>One copy of a mesh, as the shader reads it: a row of its matrix for each world axis, and its look.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector4 TilingAndOffset)
{
    /// <param name="size">Shrinks the copy toward its origin.</param>
    public Placement(in Matrix4x4 m, Vector4 color, Vector4 tilingAndOffset, float size = 1f)
        : this(
            new Vector4(new Vector3(m.M11, m.M21, m.M31) * size, m.M41),
            new Vector4(new Vector3(m.M12, m.M22, m.M32) * size, m.M42),
            new Vector4(new Vector3(m.M13, m.M23, m.M33) * size, m.M43),
            color,
            tilingAndOffset)
    {
    }

    /// <summary>A mirror image has its triangles wound the other way.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0f;
}
