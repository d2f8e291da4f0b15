/*
 * Adds a rolling character's forces to the shared run loop. The base class calls Fly once per
 * physics step, which applies gravity, then the spin-fed push, then damping, and it passes counted
 * contacts to Hit. ClearRunState, run at every launch and reset, re-arms the kick that Hit gives
 * once per run.
 */
using Quindle.Engine.Physics;

namespace Quindle.Game.Characters;

/// <summary>The heavy character: kicked into a roll where it first lands, and driven on by its own spin.</summary>
public sealed class BoulderController : BaseCharacterController
{
    private const float BoostEffectSeconds = 1f;

    public float boulderMass = 8f;
    public float firstContactKick = 5f;
    public float rollingAngularDrag = 0.15f;
    public float rollDriveForce = 1.5f;
    public float gravityScale = 3f;
    public float groundFriction = 0.4f;
    public float airDrag = 0.01f;
    public float boostImpulse = 12f;

    private bool hasHadFirstContact;

    public BoulderController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.4f, 1.2f);

    public override void Launch(Vector3 force)
    {
        rb.Mass = boulderMass;
        base.Launch(force);
        (rb.AngularDamping, rb.FrozenAxes) = (rollingAngularDrag, Axes.None);
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        hasHadFirstContact = false;
    }

    protected override void Fly(Vector3 velocity)
    {
        ApplyGravity(StandardGravity * gravityScale);
        ApplyRollDrive(velocity);
        ApplyDrag();
    }

    protected override void Hit(in Contact contact)
    {
        if (hasHadFirstContact)
            return;

        hasHadFirstContact = true;
        // The kick adds 5 m/s along the flattened arrival direction. The twist adds 2 * 5 = 10
        // rad/s, which gives ApplyRollDrive spin to work with.
        rb.Push(HeadingOf(contact.ArrivalVelocity) * firstContactKick, PushMode.VelocityChange);
        rb.Twist(Vector3.Right * 2f * firstContactKick, PushMode.VelocityChange);
    }

    protected override void Boost()
    {
        rb.Push(DirectionOf(rb.Velocity, Vector3.Forward) * boostImpulse * BoostLevelMultiplier, PushMode.VelocityChange);
        ShowBoostEffectFor(BoostEffectSeconds);
    }

    // The step is part of the force and the mass is not; the scenes are tuned for that.
    private void ApplyRollDrive(Vector3 velocity)
    {
        // At a spin of 10 and a step of 0.02 s the force is 10 * 1.5 * 0.02 = 0.3, so a larger
        // boulderMass is driven on less.
        if (IsGrounded && rb.AngularVelocity.Length() is > 0.1f and float spin)
            rb.Push(HeadingOf(velocity) * spin * rollDriveForce * Clock.Step);
    }

    /// <summary>
    /// Set anew at each Fly, so it replaces the scene damping that the base launch restored.
    /// </summary>
    private void ApplyDrag() => rb.LinearDamping = IsGrounded ? groundFriction : airDrag;
}
