/*
 * Bounces the body off each contact that is hard enough, paying from currentEnergy. Hit checks
 * speed and cooldown, and DoBounce takes the cost and sets the new velocity. Boost refills the
 * store and opens a window until boostEndTime in which bounces are stronger. Once the store is
 * empty, weak bounces go on, but CheckStop then lets the stop timer run.
 */
using Quindle.Engine.Physics;
using Quindle.Game.Feedback;

namespace Quindle.Game.Characters;

/// <summary>The character that hops: each bounce is paid from a store of energy, and weakens as that runs out.</summary>
public sealed class PogoController : BaseCharacterController
{
    private const float LeastBounceSpeed = 0.5f;
    private const float LeastAudibleSpeed = 0.1f;
    private const float BounceShareWhenEmpty = 0.4f;

    public float maxEnergy = 10f;
    public float energyCostPerBounce = 1f;
    public float bounceUpForce = 10f;
    public float bounceForwardForce = 6f;
    public float depletedBounceMultiplier = 0.15f;
    public float bounceCooldown = 0.1f;
    public float gravityScale = 2.5f;
    public float wobbleAngle = 8f;
    public float uprightSpeed = 5f;
    public float boostEnergyRefill = 3f;
    public float boostBounceMultiplier = 1.8f;
    public float boostDuration = 2f;

    private float currentEnergy;
    private float lastBounceTime = -1f;
    private float boostEndTime;

    public PogoController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.5f, 0.8f);

    public float EnergyFraction => maxEnergy > 0f ? Scalar.Clamp01(currentEnergy / maxEnergy) : 0f;

    public override void Launch(Vector3 force)
    {
        base.Launch(force);
        rb.FrozenAxes = Axes.All;
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (currentEnergy, lastBounceTime, boostEndTime) = (maxEnergy, -1f, 0f);
    }

    protected override void Fly(Vector3 velocity)
    {
        ApplyGravity(StandardGravity * gravityScale);
        KeepUpright();
    }

    /// <summary>With energy left it is only the long stillness, common to all characters, that ends a run.</summary>
    protected override void CheckStop(float speed) =>
        RunStopTimer(IsGrounded && speed < stopSpeedThreshold && currentEnergy <= 0f);

    protected override void Hit(in Contact contact)
    {
        float impactSpeed = contact.RelativeVelocity.Length();
        if (impactSpeed > LeastBounceSpeed && Clock.Time - lastBounceTime >= bounceCooldown)
            DoBounce(contact.ArrivalVelocity);

        // Kept apart from the bounce test, so a contact too soft or too soon to bounce is still
        // heard and seen.
        if (impactSpeed > LeastAudibleSpeed)
        {
            AudioManager.Instance?.PlayLand();
            ImpactParticle?.Play();
        }
    }

    protected override void Boost()
    {
        // Without a duration the whole boost is skipped, refill included.
        if (boostDuration <= 0f)
            return;

        boostEndTime = Clock.Time + boostDuration;
        currentEnergy = MathF.Min(currentEnergy + boostEnergyRefill * BoostLevelMultiplier, maxEnergy);
        boostEffect?.Active = true;
    }

    private void KeepUpright()
    {
        // Corrects pitch and roll only and keeps the heading, since the target takes over the
        // current yaw.
        if (!IsGrounded)
            TurnTowards(Rotations.Euler(0f, rb.Rotation.EulerDegrees.Y, 0f), uprightSpeed);
    }

    private void DoBounce(Vector3 arrival)
    {
        lastBounceTime = Clock.Time;
        // Chosen before the cost is taken, so a remainder smaller than the cost still buys an
        // undepleted bounce.
        float strength = currentEnergy > 0f ? 1f : depletedBounceMultiplier;
        currentEnergy = MathF.Max(0f, currentEnergy - energyCostPerBounce);
        if (IsOpenUntil(boostEndTime))
            strength *= boostBounceMultiplier * BoostLevelMultiplier;

        // The fraction is the one left after paying. The first bounce from a full store gets
        // Lerp(0.4, 1, 0.9) = 0.94, so 9.4 up; an empty one gets 0.15 * 0.4 = 0.06, so 0.6 up.
        strength *= Scalar.Lerp(BounceShareWhenEmpty, 1f, EnergyFraction);
        rb.Velocity = arrival.Flat + new Vector3(0f, bounceUpForce, bounceForwardForce) * strength;

        // The wobble grows as the store drains: 4.4 at nine tenths, 8 when empty.
        float wobble = wobbleAngle * (1f - 0.5f * EnergyFraction);
        rb.Twist(new Vector3(Random.Range(-wobble, wobble), 0f, Random.Range(-wobble, wobble)), PushMode.VelocityChange);
    }
}
