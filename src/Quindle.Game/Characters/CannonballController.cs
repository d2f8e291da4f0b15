/*
 * Bounces a tumbling body off what it hits by replacing its velocity. The base class calls Fly
 * each physics step for gravity and ground friction, and Hit for each counted contact. Hit filters
 * contacts by speed, cooldown and a limited count before DoRicochet computes the rebound, and
 * Boost hands some of that count back.
 */
using Quindle.Engine.Physics;

namespace Quindle.Game.Characters;

/// <summary>The character that ricochets: the flatter it hits, the more speed it keeps.</summary>
public sealed class CannonballController : BaseCharacterController
{
    private const float LeastRicochetSpeed = 0.8f;
    private const float HeadOnElasticityShare = 0.3f;

    /// <summary>A surface whose normal points up more than this is a floor.</summary>
    private const float FloorNormalY = 0.3f;

    private const float TumbleDamping = 0.05f;
    private const int RicochetsFromBoost = 3;
    private const float BoostEffectSeconds = 1f;

    public float gravityScale = 2f;
    public float baseElasticity = 0.7f;
    public float ricochetForwardKick = 2f;
    public float minRicochetUp = 2f;
    public float ricochetCooldown = 0.08f;
    public int maxRicochets = 30;
    public float launchSpin = 15f;
    public float groundDrag = 2f;
    public float boostImpulse = 10f;

    /// <summary>
    /// Starts below zero so that the cooldown cannot swallow a first hit at clock time 0.
    /// </summary>
    private float lastRicochetTime = -1f;
    private int ricochetCount;

    public CannonballController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.5f, 0.8f);

    public override void Launch(Vector3 force)
    {
        base.Launch(force);
        (rb.FrozenAxes, rb.AngularDamping) = (Axes.None, TumbleDamping);
        // Must follow base.Launch, which zeroes the angular velocity. The random vector gives both
        // the axis and the share of launchSpin.
        rb.Twist(Random.InUnitBall() * launchSpin, PushMode.VelocityChange);
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (ricochetCount, lastRicochetTime) = (0, -1f);
    }

    protected override void Fly(Vector3 velocity)
    {
        ApplyGravity(StandardGravity * gravityScale);
        ApplyGroundFriction(velocity, groundDrag);
    }

    protected override void Hit(in Contact contact)
    {
        if (contact.RelativeVelocity.Length() <= LeastRicochetSpeed || Clock.Time - lastRicochetTime < ricochetCooldown)
            return;

        lastRicochetTime = Clock.Time;
        // The count rises even when it is past the limit and no ricochet follows.
        if (++ricochetCount <= maxRicochets)
            DoRicochet(contact.ArrivalVelocity, contact.Normal);
    }

    protected override void Boost()
    {
        if (IsGrounded)
            return;

        rb.Push((Vector3.Up + Vector3.Forward).Normalized * boostImpulse * BoostLevelMultiplier, PushMode.VelocityChange);
        // A count of 30 drops to 27, which allows three more ricochets. The floor of 0 keeps early
        // boosts from saving up extra ones.
        ricochetCount = Math.Max(0, ricochetCount - RicochetsFromBoost);
        ShowBoostEffectFor(BoostEffectSeconds);
    }

    private void DoRicochet(Vector3 arrival, Vector3 normal)
    {
        // 1 when it flies straight into the surface, near 0 when it grazes it.
        float headOn = -Vector3.Dot(normal, arrival.Normalized);
        // Runs from 0.7 at a graze to 0.21 head on. Arriving at 10 m/s down and 10 forward on a
        // level floor, headOn is 0.71 and elasticity about 0.35, so it leaves at about 3.5 up and
        // 4.2 forward.
        float elasticity = Scalar.Lerp(baseElasticity, HeadOnElasticityShare * baseElasticity, headOn);
        Vector3 rebound = (Vector3.Reflect(arrival, normal) + Vector3.Forward * ricochetForwardKick) * elasticity;

        // Only the replacement is scaled by the elasticity, so this can also lower a rebound.
        if (normal.Y > FloorNormalY && rebound.Y < minRicochetUp)
            rebound.Y = elasticity * minRicochetUp;
        rb.Velocity = rebound;
    }
}
