using Quindle.Engine.Physics;
using Quindle.Engine.Tweens;
using Quindle.Game.Feedback;
using Quindle.Game.World;

namespace Quindle.Game.Characters;

// What speeds the tire up: the player's boost, ramps and bounce pads.
public sealed partial class TireController
{
    public const string BouncePadTag = "Bounce";

    /// <summary>m/s, both up and forward.</summary>
    private const float BouncePadSpeed = 10f;

    private const float BouncePadPunch = 10.3f;

    public float boostKickForwardSpeed = 12f;
    public float boostKickSpin = 18f;
    public float boostSustainForwardSpeed = 14f;
    public float boostSustainSpinTorque = 100f;
    public float boostDuration = 1.5f;

    /// <summary>Seconds. While the scene leaves it at 0, a boost is the kick alone.</summary>
    public float boostDurationMax;

    private float boostEndTime;
    private float cachedBoostLevelMultiplier;
    private bool boostEffectActive;
    private bool warnedBoostWithoutDuration;
    private BoostRamp? activeBoostRamp;

    public void handleEnteredBoostRamp(BoostRamp boostRamp)
    {
        activeBoostRamp = boostRamp;
        SpeedBoost(boostRamp.linearVelocityAddition);
    }

    public void handleExitedBoostRamp(BoostRamp boostRamp) => activeBoostRamp = null;

    protected override void Boost()
    {
        if (boostDuration <= 0f)
            return;

        float level = ComputeBoostLevelMultiplier(realValue: true);
        float lengthFactor = (level > 5f ? level / 2f + 2f : level) / 2f;
        boostEndTime = Clock.Time + MathF.Max(0f, MathF.Min(boostDuration * lengthFactor, boostDurationMax));
        cachedBoostLevelMultiplier = ComputeBoostLevelMultiplier(realValue: false);
        rb.Push(Vector3.Forward * cachedBoostLevelMultiplier * boostKickForwardSpeed, PushMode.VelocityChange);
        rb.AngularVelocity += SpinDirection(rb.AngularVelocity) * cachedBoostLevelMultiplier * boostKickSpin;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        other.Owner.Get<HitHuman>()?.PerformHit();
        if (other.Owner.Tag != BouncePadTag)
            return;

        ApplyBounceImpulse();
        if (other.Owner.Parent is { } pad)
        {
            // A punch that began in the middle of another would leave the pad stretched for good.
            Tweens.KillAll(pad, complete: true);
            pad.Transform.PunchScale(cachedTransform.LocalScale * BouncePadPunch, seconds: 1f, vibrato: 10, elasticity: 1f);
        }
    }

    private static float ComputeBoostLevelMultiplier(bool realValue) => realValue ? BoosterLevel : BoostLevelMultiplier;

    /// <summary>The way it already spins, and forward when it hardly does.</summary>
    private static Vector3 SpinDirection(Vector3 spin) => spin.X < -0.01f ? -Vector3.Right : Vector3.Right;

    private void ApplyBounceImpulse() => SpeedBoost(BouncePadSpeed);

    private void SpeedBoost(float speed)
    {
        rb.Velocity += new Vector3(0f, speed, speed);
        AudioManager.Instance?.PlaySFX(AudioManager.Instance.bounceClip, 1f);
    }

    private void ApplyBoost(Vector3 spin)
    {
        // The push is shared out over the duration, and a duration of 0 switches the boost off: so it ends here.
        if (!(boostDuration > 0f) && IsOpenUntil(boostEndTime))
        {
            if (!warnedBoostWithoutDuration)
                Log.Warning($"TireController: {Owner.Path} had its boostDuration set to 0 or below in a boost, which ends it.");
            (warnedBoostWithoutDuration, boostEndTime) = (true, 0f);
        }

        bool boosting = IsOpenUntil(boostEndTime);
        if (boosting != boostEffectActive)
            boostEffect?.Active = boosting;
        boostEffectActive = boosting;
        if (!boosting)
            return;

        float share = cachedBoostLevelMultiplier / boostDuration;
        rb.Push(Vector3.Forward * share * boostSustainForwardSpeed * cachedMass);
        rb.Twist(SpinDirection(spin) * share * boostSustainSpinTorque);
    }

    private void ApplyBoostRampForce()
    {
        if (activeBoostRamp is not null)
            rb.Push(activeBoostRamp.Transform.Forward * activeBoostRamp.forceMultiplier, PushMode.Acceleration);
    }
}
