/*
 * Rolls a body forward by turning its sideways-axis spin into a push. Launch caches the mass and
 * the level's roll force and adds the first spin; Fly works from those cached values, so a change
 * to either in flight counts only from the next launch. The level also sets the collider's
 * bounciness, and from level 5 Hit adds a scripted bounce. ClearRunState resets the run's state,
 * including that of the boost and the airborne correction. A run can also end here through lasting
 * backward movement.
 */
using Quindle.Engine.Physics;
using Quindle.Game.Feedback;
using Quindle.Game.Flow;

namespace Quindle.Game.Characters;

/// <summary>The character that rolls. Its spin drives it on, and both spin and bounce grow with its level.</summary>
public sealed partial class TireController : BaseCharacterController
{
    private const float MinInitialSpinTorque = 1f;
    private const int InitialSpinTorqueFullLevel = 10;
    private const float MaxCharacterMeshPhysicBounciness = 0.5f;
    private const int CharacterMeshPhysicBouncinessFullLevel = 10;
    private const int BounceCombineAverageMinWheelLevel = 2;
    private const int BounceCombineMaximumMinWheelLevel = 12;
    private const int ScriptedBounceMinWheelLevel = 5;
    private const float RollForcePerLevel = 0.3f;

    public float initialSpinTorque = 40f;
    public float spinDrag = 0.3f;
    public float bounceStrength = 8f;
    public float bounciness = 0.65f;
    public float bounceForwardKick = 2f;
    public float gravityScale = 2f;
    public float groundDrag = 1.5f;
    public float backwardSpeedThreshold = 0.25f;
    public float backwardDurationToEnd = 1f;
    public float impactCooldown = 0.1f;
    public Collider? characterMeshCollider;

    private float currentBounciness;
    private float timeMovingBackward;
    private bool endedByBackwardMovement;
    private float cachedRollForce;
    private float cachedMass;
    private float lastImpactFxTime = -1f;
    private Vector3 flatStartPosition;

    // A roll is shorter than a flight.
    public TireController() => (stopSpeedThreshold, stoppedDurationToEnd, longestRun) = (0.6f, 0.8f, 55f);

    public bool EndedByBackwardMovement => endedByBackwardMovement;

    /// <summary>
    /// Replaces the base test and does not add to it.
    /// </summary>
    protected override bool HasFallenOut => movingTime > 1f && cachedTransform.Position.Y < -500f;

    // Where it was let go, pull-back included, and not where it rests.
    protected override Vector3 DistanceOrigin => flatStartPosition;

    public override void Launch(Vector3 force)
    {
        cachedMass = rb.Mass;
        cachedRollForce = RollForcePerLevel * GetWheelUpgradeLevel();
        cachedBoostLevelMultiplier = ComputeBoostLevelMultiplier(realValue: false);
        // Taken before base.Launch, so that DistanceOrigin already gives this run's start while
        // that runs.
        flatStartPosition = cachedTransform.Position.Flat;
        base.Launch(force);

        rb.AngularDamping = spinDrag;
        rb.FrozenAxes = Axes.None;
        float spin = GetLaunchSpinTorque();
        rb.Twist(Vector3.Right * spin, PushMode.VelocityChange);
        Log.Debug(FormattableString.Invariant($"LaunchTorque:{spin}"));
        if (characterMeshCollider is not null)
            Log.Debug(FormattableString.Invariant($"Bounciness:{characterMeshCollider.Surface.Bounciness}"));
    }

    protected override void OnStart()
    {
        base.OnStart();
        ApplyCharacterMeshColliderPhysicBounciness();
        // Must run before the pivot is first turned, because each reset puts back whatever is
        // stored here.
        CacheRotatePivotStartRotation();
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (currentBounciness, lastImpactFxTime) = (bounciness, -1f);
        (timeMovingBackward, endedByBackwardMovement) = (0f, false);
        (boostEndTime, boostEffectActive) = (0f, false);
        wobbleCorrectionBlend = 1f;
        ResetRotatePivotRotation();
        // Applied again for each run, so that a level gained since the last one takes effect.
        ApplyCharacterMeshColliderPhysicBounciness();
    }

    protected override void Fly(Vector3 velocity)
    {
        // Read once before any push, so that the roll and the boost work from the same spin.
        Vector3 spin = rb.AngularVelocity;
        rb.Push(Physics.Gravity * gravityScale * cachedMass);
        ApplyRollForce(spin);
        ApplyBoost(spin);
        ApplyBoostRampForce();
        ApplyGroundFriction(velocity);
        ApplyAirborneWobbleCorrection();
        // Comes last because it can finish the run.
        CheckBackwardMotion(velocity);
    }

    protected override void CheckStop(float speed) => RunStopTimer(speed < stopSpeedThreshold);

    protected override void Hit(in Contact contact)
    {
        float impactSpeed = contact.RelativeVelocity.Length();
        // Each scripted bounce weakens the next: at the defaults the upward kicks are 5.2, 3.4,
        // 2.2, 1.4 and 0.9, and then currentBounciness is about 0.075 and they stop until the next
        // reset.
        if (impactSpeed > 1f && GetWheelUpgradeLevel() >= ScriptedBounceMinWheelLevel && currentBounciness > 0.1f)
        {
            rb.Push(new Vector3(0f, bounceStrength, bounceForwardKick) * currentBounciness, PushMode.VelocityChange);
            currentBounciness *= bounciness;
        }

        // The cooldown limits only the sound and particles, not the bounce above.
        if (impactSpeed > 0.1f && Clock.Time - lastImpactFxTime >= impactCooldown)
        {
            lastImpactFxTime = Clock.Time;
            AudioManager.Instance?.PlayLand();
            ImpactParticle?.Play();
        }
    }

    /// <summary>
    /// The level is at least 1, also when there is no GameManager, so the roll force does not fall
    /// to zero.
    /// </summary>
    private static int GetWheelUpgradeLevel() => Math.Max(1, GameManager.Instance?.characterLevel ?? 1);

    private static float GetCharacterMeshPhysicBounciness() =>
        MaxCharacterMeshPhysicBounciness * Scalar.Fraction(1, CharacterMeshPhysicBouncinessFullLevel, GetWheelUpgradeLevel());

    /// <summary>
    /// The arms are tried from the top, so the higher threshold must stay first: level 1 gives
    /// Minimum, 2 to 11 Average, 12 and up Maximum.
    /// </summary>
    private static Combine GetCharacterMeshPhysicBounceCombine() => GetWheelUpgradeLevel() switch
    {
        >= BounceCombineMaximumMinWheelLevel => Combine.Maximum,
        >= BounceCombineAverageMinWheelLevel => Combine.Average,
        _ => Combine.Minimum,
    };

    /// <summary>
    /// Level 1 gets a spin of 1 and level 10 the full 40; level 4 is a third of the way, 1 + 39 / 3
    /// = 14. The inner Max keeps a small initialSpinTorque from making higher levels spin less.
    /// </summary>
    private float GetLaunchSpinTorque() => Scalar.Lerp(
        MinInitialSpinTorque,
        MathF.Max(initialSpinTorque, MinInitialSpinTorque),
        Scalar.Fraction(1, InitialSpinTorqueFullLevel, GetWheelUpgradeLevel()));

    private void ApplyCharacterMeshColliderPhysicBounciness()
    {
        characterMeshCollider?.Surface.Bounciness = GetCharacterMeshPhysicBounciness();
        characterMeshCollider?.Surface.BounceCombine = GetCharacterMeshPhysicBounceCombine();
    }

    // The step is part of the force, and the scenes are tuned for that.
    private void ApplyRollForce(Vector3 spin)
    {
        // The absolute value makes spin in either direction push forward.
        if (MathF.Abs(spin.X) > 0.1f)
            rb.Push(Vector3.Forward * MathF.Abs(spin.X) * cachedRollForce * cachedMass * Clock.Step);
    }

    private void ApplyGroundFriction(Vector3 velocity)
    {
        // A change of velocity, so the mass plays no part: with a step of 0.02 s it takes 1.5 *
        // 0.02 = 3 % of the speed.
        if (IsGrounded && velocity.Length() > 0.01f)
            rb.Push(-velocity * groundDrag * Clock.Step, PushMode.VelocityChange);
    }

    private void CheckBackwardMotion(Vector3 velocity)
    {
        // A duration of 0 or less switches this ending off.
        if (backwardDurationToEnd <= 0f)
            return;

        // One step that is not fast enough backward sets the time to 0, so the movement must be
        // unbroken. The Abs lets the threshold be entered with either sign.
        timeMovingBackward = velocity.Z < -MathF.Abs(backwardSpeedThreshold) ? timeMovingBackward + Clock.Step : 0f;
        if (timeMovingBackward >= backwardDurationToEnd)
            EndRunFromBackwardMovement();
    }

    // Unlike a landing this leaves the body free, so that the tire is seen to roll away.
    private void EndRunFromBackwardMovement()
    {
        // Set before FinishRun, so that code run by the finish can already read the cause.
        endedByBackwardMovement = true;
        rb.UsesGravity = true;
        FinishRun();
    }
}
