namespace Quindle.Engine.Physics;

/// <summary>One rigid piece of a <see cref="Ragdoll"/>.</summary>
/// <param name="Joint">The transform that moves the piece; its origin is where it is hinged.</param>
/// <param name="Tip">The far end, in the joint's space and along one of its axes.</param>
/// <param name="SwingDegrees">How far it can swing from the pose that it went limp in.</param>
/// <param name="IsRound">It looks the same however far it turns about its length, so nothing need stop it twisting.</param>
public sealed record Limb(Transform Joint, Vector3 Tip, float Radius, float Mass = 1f, float SwingDegrees = 70f, bool IsRound = false);
