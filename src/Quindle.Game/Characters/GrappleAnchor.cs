namespace Quindle.Game.Characters;

/// <summary>Something in the world that the grappler can hook.</summary>
public sealed class GrappleAnchor : Component
{
    /// <summary>Metres, measured horizontally: height does not count.</summary>
    public float detectionRadius = 18f;

    public Transform? attachPoint;

    public Vector3 AttachPosition => (attachPoint ?? Transform).Position;

    public bool IsInRange(Vector3 characterPosition) =>
        (characterPosition - Transform.Position).Flat.LengthSquared() <= detectionRadius * detectionRadius;
}
