/*
 * Turns hard contacts into throws that weaken one by one. Hit filters contacts by speed and
 * remaining power; DoShockwave then checks the cooldown, replaces the velocity, raises the event
 * and shrinks currentPower. Boost gives back part of that power, so a body too weak to be thrown
 * can be thrown again. Between hits Fly applies gravity, sets the damping and turns the body along
 * its path.
 */
using Quindle.Engine.Physics;

namespace Quindle.Game.Characters;

/// <summary>The character that crashes: each crash throws it on with a shockwave, weaker than the one before.</summary>
public sealed class MeteorController : BaseCharacterController
{
    private const float LeastShockwavePower = 0.05f;
    private const float SpeedKeptInCrash = 0.2f;
    private const float SpeedKeptInBoost = 0.3f;
    private const float PowerFromBoost = 0.3f;
    private const float CrashTumble = 5f;
    private const float TurnRate = 3f;
    private const float BoostEffectSeconds = 1.5f;

    public float gravityScale = 4f;
    public float shockwaveUpForce = 12f;
    public float shockwaveForwardForce = 8f;
    public float crashRetention = 0.7f;
    public float impactSpeedBonus = 0.25f;
    public float minImpactSpeed = 2f;
    public float shockwaveCooldown = 0.15f;
    public float airDrag = 0.01f;
    public float groundDrag = 4f;
    public float boostUpForce = 14f;
    public float boostForwardForce = 10f;

    private float currentPower = 1f;
    private float lastShockwaveTime = -1f;

    public MeteorController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.8f, 0.6f);

    /// <summary>Raised at each shockwave with its power, from 1 down.</summary>
    public event Action<float>? Shockwave;

    public override void Launch(Vector3 force)
    {
        base.Launch(force);
        (rb.LinearDamping, rb.FrozenAxes) = (airDrag, Axes.None);
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (currentPower, lastShockwaveTime) = (1f, -1f);
    }

    protected override void Fly(Vector3 velocity)
    {
        ApplyGravity(StandardGravity * gravityScale);
        ApplyDrag();
        RotateToVelocity(velocity);
    }

    protected override void Hit(in Contact contact)
    {
        float impactSpeed = contact.RelativeVelocity.Length();
        // With the default retention the ninth shockwave has a power of about 0.058 and leaves
        // 0.040, so without a boost there is no tenth.
        if (impactSpeed >= minImpactSpeed && currentPower > LeastShockwavePower)
            DoShockwave(impactSpeed, contact.ArrivalVelocity);
    }

    protected override void Boost()
    {
        Vector3 kick = new Vector3(0f, boostUpForce, boostForwardForce) * BoostLevelMultiplier;
        // The vertical speed is dropped, so a boost in a steep fall still climbs at its full
        // strength.
        rb.Velocity = rb.Velocity.Flat * SpeedKeptInBoost + kick;
        currentPower = MathF.Min(currentPower + PowerFromBoost, 1f);
        ShowBoostEffectFor(BoostEffectSeconds);
    }

    private void ApplyDrag() => rb.LinearDamping = IsGrounded ? groundDrag : airDrag;

    private void RotateToVelocity(Vector3 velocity)
    {
        if (velocity.Length() >= 1f)
            TurnTowards(Rotations.Look(velocity), TurnRate);
    }

    private void DoShockwave(float impactSpeed, Vector3 arrival)
    {
        // Contacts in quick succession count as one crash; a refused one costs no power.
        if (Clock.Time - lastShockwaveTime < shockwaveCooldown)
            return;

        lastShockwaveTime = Clock.Time;
        // An impact at 20 with full power gives (1 + 0.25 * 20) * 1 = 6, which throws the body 72
        // up and 48 forward.
        float strength = (1f + impactSpeedBonus * impactSpeed) * currentPower;
        rb.Velocity = arrival.Flat * SpeedKeptInCrash + new Vector3(0f, shockwaveUpForce, shockwaveForwardForce) * strength;
        rb.Twist(Random.InUnitBall() * CrashTumble, PushMode.VelocityChange);
        // Raised before the power shrinks, so listeners get the power that this throw used.
        Shockwave?.Invoke(currentPower);
        currentPower *= crashRetention;
    }
}
