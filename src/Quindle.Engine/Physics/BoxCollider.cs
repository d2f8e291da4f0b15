/*
 * Turns a full size into the scaled half size, without rounding, from which the base class makes
 * its world shape.
 */
namespace Quindle.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override ConvexShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Size * scale / 2f, IsCylinder: false, Rounding: 0f);
}
