/*
 * Keeps a box as centre and half sizes and works out its corners when asked. Including and
 * ClosestPoint use those corners, while Transformed moves the centre and sums the matrix rows'
 * absolute values, weighted by the half sizes.
 */
namespace Quindle.Engine.Maths;

/// <summary>An axis-aligned box: its centre and its half sizes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2f;

    /// <summary>
    /// Corners at 2 and 6 give centre 4 and half size 2.
    /// </summary>
    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    public Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves only a point inside unmoved; the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Extents.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Extents.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Extents.Z);
}
