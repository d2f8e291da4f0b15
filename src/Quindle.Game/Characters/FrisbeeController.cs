/*
 * Flies a disc whose remaining spin, currentSpin, sets its lift, its wobble and how fast it turns
 * to its heading. Fly first runs the spin down, then applies gravity and ground friction, and adds
 * the spin effects only in the air. Boost restores spin, adds speed and opens a time window in
 * which the spin decays more slowly. ClearRunState refills the spin at each launch and reset.
 */
using Quindle.Engine.Physics;

namespace Quindle.Game.Characters;

/// <summary>The disc: its spin lifts it, and as the spin runs down it sinks and wobbles. The boost spins it up.</summary>
public sealed class FrisbeeController : BaseCharacterController
{
    private const float BoostedDecayShare = 0.3f;
    private const float WobbleSpinShare = 0.6f;
    private const float WobbleDamping = 2f;

    public float initialSpin = 30f;
    public float spinDecayRate = 2.5f;
    public float minSpinForLift = 2f;
    public float maxLiftForce = 12f;
    public float gravityScale = 1.2f;
    public float forwardDrag = 0.08f;
    public float maxWobbleTorque = 4f;
    public float wobbleFrequency = 3f;
    public float groundDrag = 3f;
    public float boostSpinRestore = 8f;
    public float boostForwardImpulse = 6f;
    public float boostDuration = 1.5f;

    private float currentSpin;
    private float boostEndTime;

    public FrisbeeController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.5f, 0.8f);

    /// <summary>
    /// The check avoids a division by zero when initialSpin is 0.
    /// </summary>
    public float SpinFraction => initialSpin > 0f ? Scalar.Clamp01(currentSpin / initialSpin) : 0f;

    private bool IsBoosted => IsOpenUntil(boostEndTime);

    public override void Launch(Vector3 force)
    {
        // Comes first because it restores the scene's damping, which would overwrite the values
        // set next.
        base.Launch(force);
        (rb.AngularDamping, rb.LinearDamping) = (WobbleDamping, forwardDrag);
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (currentSpin, boostEndTime) = (initialSpin, 0f);
    }

    protected override void Fly(Vector3 velocity)
    {
        DecaySpin();
        ApplyGravity(StandardGravity * gravityScale);
        ApplyGroundFriction(velocity, groundDrag);
        if (IsGrounded)
            return;

        ApplySpinLift();
        ApplyWobble();
        RotateDisc(velocity);
    }

    protected override void Boost()
    {
        if (boostDuration <= 0f)
            return;

        boostEndTime = Clock.Time + boostDuration;
        // Capped at the launch spin: at level multiplier 1, a spin of 25 becomes 30, not 33.
        currentSpin = MathF.Min(currentSpin + BoostLevelMultiplier * boostSpinRestore, initialSpin);
        Vector3 direction = DirectionOf(rb.Velocity, Transform.Forward);
        rb.Push(direction * BoostLevelMultiplier * boostForwardImpulse, PushMode.VelocityChange);
        boostEffect?.Active = true;
    }

    /// <summary>
    /// Without a boost 30 lasts 12 s at 2.5 per second; inside the boost window the rate is 0.75.
    /// </summary>
    private void DecaySpin() =>
        currentSpin = MathF.Max(0f, currentSpin - spinDecayRate * (IsBoosted ? BoostedDecayShare : 1f) * Clock.Step);

    /// <summary>
    /// Full spin gives 12 m/s² against a gravity of about 11.8, so the disc just holds itself up.
    /// At a spin of 16 the lift is halved to 6, and at 2 it is gone.
    /// </summary>
    private void ApplySpinLift() =>
        rb.Push(Vector3.Up * maxLiftForce * Scalar.Fraction(minSpinForLift, initialSpin, currentSpin), PushMode.Acceleration);

    private void ApplyWobble()
    {
        float phase = wobbleFrequency * Clock.Time;
        // Starts at a spin of 18 with 40% of the full torque, and grows to all of it as the spin
        // reaches 0. The factor 1.3 keeps the two axes out of step.
        if (currentSpin <= WobbleSpinShare * initialSpin)
            rb.Twist(new Vector3(MathF.Sin(phase), 0f, 0.7f * MathF.Cos(1.3f * phase)) * maxWobbleTorque * (1f - SpinFraction));
    }

    private void RotateDisc(Vector3 velocity)
    {
        // Without enough horizontal speed there is no heading to look along, so the disc keeps its
        // pose.
        if (velocity.Length() >= 0.5f && velocity.Flat.LengthSquared() >= 0.01f)
            TurnTowards(Rotations.Look(velocity.Flat), 1f + 3f * SpinFraction);
    }
}
