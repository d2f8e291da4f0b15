namespace Quindle.Engine.Physics;

/// <summary>The shape that an object has for rays, contacts and triggers. Set its object's layer before it first runs.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing and is not seen by rays; it only reports the bodies that pass through it.</summary>
    public bool IsTrigger { get; init; }

    public Surface Surface { get; init; } = new();

    /// <summary>The body on this object or the nearest above it, which the collider is a part of.</summary>
    public Body? Body { get; internal set; }

    /// <summary>In the world, at the transform's present pose.</summary>
    public abstract Vector3 LowestPoint();

    /// <summary>A ray that starts inside the collider does not hit it.</summary>
    internal abstract bool Raycast(Ray ray, float length, out RayHit hit);
}
