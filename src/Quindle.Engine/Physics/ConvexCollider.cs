using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quindle.Engine.Physics;

/// <summary>A collider with a simple solid shape, which follows its object's pose and scale.</summary>
public abstract class ConvexCollider : Collider
{
    private ColliderIndex? _index;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; init; }

    public Bounds WorldBounds => Shape.Bounds;

    internal ConvexShape Shape => ShapeAt(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Transform.Scale));

    /// <summary>Names the collider to the solver; unique in its world, and never 0.</summary>
    internal ulong Id { get; private set; }

    /// <summary>Its place in its <see cref="ColliderIndex"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>What it touches or overlaps, if it is a solid part of a body.</summary>
    internal Touches Touches => field ??= new Touches(this, Runtime.Physics.Encounters);

    public override Vector3 LowestPoint() => Shape.Furthest(Vector3.Down);

    internal override bool Raycast(Ray ray, float length, out RayHit hit)
    {
        ConvexShape shape = Shape;
        bool met = NarrowPhase.RayCast(
            shape, shape.Rotation, shape.Center, ray.Origin, ray.Direction, out float distance, out JVector normal);
        hit = new RayHit(this, ray.At(distance), normal, distance);
        return met && distance > 0f && distance <= length;
    }

    private protected abstract ConvexShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);

    /// <summary>Restates a pose and a scale so that <paramref name="axis"/> becomes their y.</summary>
    private protected static (Quaternion Rotation, Vector3 Scale) Along(
        Axes axis, Quaternion rotation, Vector3 scale) => axis switch
        {
            Axes.X => (rotation * Rotations.Euler(0f, 0f, 90f), new Vector3(scale.Y, scale.X, scale.Z)),
            Axes.Z => (rotation * Rotations.Euler(90f, 0f, 0f), new Vector3(scale.X, scale.Z, scale.Y)),
            _ => (rotation, scale),
        };

    protected override void OnCreate() => Id = Runtime.Physics.NextColliderId();

    protected override void OnEnabled()
    {
        _index = Runtime.Physics.IndexFor(this);
        _index?.Add(this);
        Transform.Moved += NoteMoved;
        Owner.FindAbove<Body>()?.Attach(this);
    }

    protected override void OnDisabled()
    {
        Body?.Detach(this);
        Transform.Moved -= NoteMoved;
        _index?.Remove(this);
    }

    private Action NoteMoved => field ??= () => _index?.NoteMoved(this);
}
