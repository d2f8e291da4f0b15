namespace Quindle.Engine.Physics;

/// <summary>A cylinder along one of its object's axes: x for a wheel, y for a disc.</summary>
public sealed class CylinderCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 1f;
    public Axes Axis { get; init; } = Axes.Y;

    private protected override ConvexShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        (rotation, scale) = Along(Axis, rotation, scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        var halfSize = new Vector3(radius, Height * scale.Y / 2f, radius);
        return new ConvexShape(center, rotation, halfSize, IsCylinder: true, Rounding: 0f);
    }
}
