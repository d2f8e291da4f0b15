namespace Quindle.Engine.Physics;

/// <summary>A rod with round ends along one of its object's axes.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2f;

    public Axes Axis { get; init; } = Axes.Y;

    private protected override ConvexShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        (rotation, scale) = Along(Axis, rotation, scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfLine = MathF.Max(Height * scale.Y / 2f - radius, 0f);
        return new ConvexShape(center, rotation, Vector3.Up * halfLine, IsCylinder: false, radius);
    }
}
