namespace Quindle.Engine.Physics;

/// <summary>A sphere, which grows with its object's largest scale.</summary>
public sealed class BallCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    private protected override ConvexShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, IsCylinder: false, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
