namespace Quindle.Engine.Physics;

/// <summary>Two solid colliders meeting, as one of them sees it.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>: upward for a body on the ground.</param>
/// <param name="RelativeVelocity">This side's velocity less the other's, before the impact.</param>
/// <param name="ArrivalVelocity">This side's velocity before the impact; its body already has what the impact left.</param>
public readonly record struct Contact(
    Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, Vector3 ArrivalVelocity)
{
    internal Contact SeenFromOther(Collider self) =>
        new(self, Point, -Normal, -RelativeVelocity, ArrivalVelocity - RelativeVelocity);
}
