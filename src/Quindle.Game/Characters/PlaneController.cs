using Quindle.Game.Flow;

namespace Quindle.Game.Characters;

/// <summary>The character that glides: its level lightens its gravity and strengthens its lift.</summary>
public class PlaneController : BaseCharacterController
{
    /// <summary>Newtons per m/s. Lift is not scaled by the mass, so a heavier plane needs more speed.</summary>
    private const float LiftPerSpeed = 0.3f;

    private const float MostLiftOfWeight = 0.85f;
    private const float TurnRate = 3f;

    public float gravityScale = 1.5f;
    public float boostStrength = 5f;
    public float boostLift = 2f;
    public float boostDuration = 2.5f;
    public float groundDrag = 4f;

    private float boostEndTime;

    public PlaneController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.8f, 0.6f);

    protected override float ContactDelay => 0.2f;
    protected override bool HasFallenOut => base.HasFallenOut && !IsGrounded;

    private static float GlideEfficiency => GameManager.Instance?.GlideEfficiency ?? 1f;
    private static float LiftStrength => GameManager.Instance?.LiftStrength ?? 1f;

    public override void ResetCharacter()
    {
        boostEndTime = 0f;
        base.ResetCharacter();
    }

    // The next flight's first step hides it.
    protected override void HideEffectsAtReset() { }

    protected override void Fly(Vector3 velocity) => applyForces();

    // The stop test is one of the plane's own steps, taken before it turns.
    protected override void CheckStop(float speed) { }

    protected override void Boost()
    {
        if (!IsGrounded && boostDuration > 0f)
            boostEndTime = Clock.Time + boostDuration;
    }

    protected virtual void applyGravityForce() => ApplyGravity(StandardGravity * gravityScale * GlideEfficiency);

    protected virtual void applyLiftForce()
    {
        float lift = rb.Velocity.Length() * LiftPerSpeed * LiftStrength;
        rb.Push(Vector3.Up * Math.Clamp(lift, 0f, MostLiftOfWeight * StandardGravity * rb.Mass));
        rb.LinearDamping = 0.01f * GlideEfficiency + 0.02f;
    }

    protected virtual void rotateToFlyingNormal()
    {
        if (rb.Velocity.Length() > 0.1f)
            TurnTowards(Rotations.Look(rb.Velocity), TurnRate);
    }

    protected virtual void applyGroundFrictionForce() => ApplyGroundFriction(rb.Velocity, groundDrag);

    /// <summary>In the air the stop timer keeps its value.</summary>
    protected virtual void landWhenGroundTouched()
    {
        if (IsGrounded)
            RunStopTimer(rb.Velocity.Length() < stopSpeedThreshold);
    }

    protected virtual void applyBoostForce()
    {
        bool pushing = boostDuration > 0f && IsOpenUntil(boostEndTime) && !IsGrounded;
        boostEffect?.Active = pushing;
        if (!pushing)
            return;

        Vector3 direction = rb.Velocity.LengthSquared() > 0.01f ? rb.Velocity.Normalized : Transform.Forward;
        Vector3 wholeBoost = direction * boostStrength + Vector3.Up * MathF.Max(boostLift, 0f);
        rb.Push(wholeBoost * BoostLevelMultiplier / boostDuration * rb.Mass);
    }

    private void applyForces()
    {
        applyGravityForce();
        applyLiftForce();
        applyBoostForce();
        applyGroundFrictionForce();
        landWhenGroundTouched();
        rotateToFlyingNormal();
    }
}
