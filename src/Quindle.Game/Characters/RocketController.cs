/*
 * Pushes the body along while currentFuel lasts, then leaves it to stronger gravity and drag. Fly
 * burns fuel before it thrusts, and picks gravity and drag by whether there was fuel when the step
 * began. Boost only opens a window until afterburnerEndTime, in which Burn and Thrust use their
 * higher factors. IsAfterburning also asks for fuel, so an empty tank closes that window early.
 */
namespace Quindle.Game.Characters;

/// <summary>The character that burns fuel: light while that lasts, heavy once it is gone. The boost is an afterburner.</summary>
public sealed class RocketController : BaseCharacterController
{
    private const float TurnRate = 4f;

    public float maxFuel = 5f;
    public float fuelBurnRate = 1f;
    public float thrustForce = 18f;
    public float liftForce = 6f;
    public float thrustDrag = 0.02f;
    public float glideDrag = 0.3f;
    public float gravityWhileThrusting = 4f;
    public float gravityAfterFuel = 14f;
    public float groundDrag = 3f;
    public float afterburnerThrustMult = 2.5f;
    public float afterburnerFuelMult = 3f;
    public float afterburnerDuration = 2f;
    public SceneObject? thrustEffect;
    public SceneObject? afterburnerEffect;

    private float currentFuel;
    private float afterburnerEndTime;

    /// <summary>
    /// This takes the initializer's maxFuel; a value assigned later reaches the tank through
    /// ClearRunState.
    /// </summary>
    public RocketController() => (stopSpeedThreshold, stoppedDurationToEnd, currentFuel) = (0.8f, 0.6f, maxFuel);

    public float FuelFraction => maxFuel > 0f ? Scalar.Clamp01(currentFuel / maxFuel) : 0f;
    public bool HasFuel => currentFuel > 0f;
    public bool IsAfterburning => IsOpenUntil(afterburnerEndTime) && HasFuel;

    protected override float ContactDelay => 0.2f;
    protected override bool HasFallenOut => base.HasFallenOut && !IsGrounded;

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (currentFuel, afterburnerEndTime) = (maxFuel, 0f);
    }

    protected override void HideEffectsAtReset()
    {
        thrustEffect?.Active = false;
        afterburnerEffect?.Active = false;
    }

    protected override void Fly(Vector3 velocity)
    {
        // Read before Burn, which may empty the tank: the step that uses the last fuel still gets
        // its thrust and the light gravity.
        bool burning = HasFuel;
        if (burning)
        {
            Burn();
            Thrust(velocity);
        }

        ApplyGravity(burning ? gravityWhileThrusting : gravityAfterFuel);
        rb.LinearDamping = burning ? thrustDrag : glideDrag;
        ApplyGroundFriction(velocity, groundDrag);
        if (velocity.Length() >= 0.5f)
            TurnTowards(Rotations.Look(velocity), TurnRate);

        // Read after burning, and worded so that the two effects are not shown together.
        thrustEffect?.Active = HasFuel && !IsAfterburning;
        afterburnerEffect?.Active = IsAfterburning;
    }

    protected override void Boost()
    {
        // A second boost restarts the window and does not add to it.
        if (HasFuel && afterburnerDuration > 0f)
            afterburnerEndTime = Clock.Time + afterburnerDuration;
    }

    /// <summary>
    /// At the defaults a full tank lasts 5 s, but only about 1.7 s under the afterburner, which is
    /// less than its 2 s window.
    /// </summary>
    private void Burn() =>
        currentFuel = MathF.Max(0f, currentFuel - fuelBurnRate * (IsAfterburning ? afterburnerFuelMult : 1f) * Clock.Step);

    // The step is part of the force, and the scenes are tuned for that.
    private void Thrust(Vector3 velocity)
    {
        float strength = IsAfterburning ? afterburnerThrustMult * BoostLevelMultiplier : 1f;
        Vector3 thrust = DirectionOf(velocity, Transform.Forward) * thrustForce + Vector3.Up * liftForce;
        // Scaled by the mass, so a heavy rocket accelerates like a light one.
        rb.Push(thrust * strength * rb.Mass * Clock.Step);
    }
}
