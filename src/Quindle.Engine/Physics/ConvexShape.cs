using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quindle.Engine.Physics;

/// <summary>
/// A shape in the world: a box, or a cylinder along its own y, grown all round by <paramref name="Rounding"/>.
/// A ball is a grown point and a capsule a grown line.
/// </summary>
internal readonly record struct ConvexShape(
    Vector3 Center, Quaternion Rotation, Vector3 HalfSize, bool IsCylinder, float Rounding) : ISupportMappable
{
    public Bounds Bounds => new(Center, new Vector3(Reach(Vector3.Right).X, Reach(Vector3.Up).Y, Reach(Vector3.Forward).Z));

    /// <summary>The half sizes of the box around it, along its own axes.</summary>
    public Vector3 Extents => HalfSize + new Vector3(Rounding);

    /// <summary>The moments of inertia of one kilogram about its own axes. A capsule counts as an ellipsoid.</summary>
    public Vector3 Inertia
    {
        get
        {
            Vector3 divisors = Rounding > 0f ? new Vector3(5f) : IsCylinder ? new Vector3(4f, 3f, 4f) : new Vector3(3f);
            Vector3 spread = Extents * Extents / divisors;
            return new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        }
    }

    public Vector3 Furthest(Vector3 unitDirection) => Center + Reach(unitDirection);

    /// <summary>The point that matches <see cref="Furthest"/> at the other end of the shape's y axis.</summary>
    public Vector3 FurthestAtOtherEnd(Vector3 unitDirection) =>
        Center + Rotation.Rotate(CorePoint(Rotation.Inverted.Rotate(unitDirection)) * new Vector3(1f, -1f, 1f))
        + unitDirection * Rounding;

    public bool Overlaps(in ConvexShape other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    public Gap? GapTo(in ConvexShape other) => NarrowPhase.Collision(
        this, other, Rotation, other.Rotation, Center, other.Center,
        out JVector point, out _, out JVector normal, out float depth)
        ? new Gap(point, -normal, -depth)
        : null;

    /// <summary>The share of a move that it makes before it meets the other shape; above 1 if it doesn't.</summary>
    public float FreeShareOf(Vector3 move, in ConvexShape other) => NarrowPhase.Sweep(
        this, other, Rotation, other.Rotation, Center, other.Center, move, JVector.Zero, out _, out _, out _, out float share)
        ? share
        : float.PositiveInfinity;

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = CorePoint(direction) + (Vector3)JVector.NormalizeSafe(direction) * Rounding;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 Reach(Vector3 unitDirection) =>
        Rotation.Rotate(CorePoint(Rotation.Inverted.Rotate(unitDirection))) + unitDirection * Rounding;

    private Vector3 CorePoint(Vector3 localDirection) => IsCylinder
        ? (localDirection.Flat.Normalized * HalfSize) with { Y = MathF.CopySign(HalfSize.Y, localDirection.Y) }
        : Vector3.CopySign(HalfSize, localDirection);
}
