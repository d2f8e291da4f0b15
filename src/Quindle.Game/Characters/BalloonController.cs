/*
 * Flies a balloon by adding up pushes each time Fly runs. Fly leaks helium first, so the lift that
 * follows comes from what is left, and then adds gusts, an altitude cap, ground friction and sway.
 * Helium ties the parts together: it sets the lift, the hop on contact and whether the stop check
 * runs in the air. ClearRunState fills it, the leak drains it and Boost puts some back.
 */
using Quindle.Engine.Physics;

namespace Quindle.Game.Characters;

/// <summary>The character that floats on leaking helium, pushed about by gusts. The boost refills it.</summary>
public sealed class BalloonController : BaseCharacterController
{
    private const float BoostedLeakShare = 0.3f;
    private const float HopPerHelium = 0.3f;
    private const float HighestHop = 3f;

    public float maxHelium = 12f;
    public float heliumLeakRate = 1.2f;
    public float buoyancyPerHelium = 1.2f;
    public float gravity = 9f;
    public float airDrag = 0.15f;
    public float windStrength = 2f;
    public float windInterval = 1.8f;
    public float windForwardBias = 0.6f;
    public float maxAltitude = 40f;
    public float altitudeCapForce = 5f;
    public float groundDrag = 2f;
    public float boostHeliumRestore = 4f;
    public float boostLift = 5f;
    public float boostDuration = 2f;

    private float currentHelium;
    private float nextWindTime;
    private float boostEndTime;

    public BalloonController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.4f, 1f);

    public float HeliumFraction => maxHelium > 0f ? Scalar.Clamp01(currentHelium / maxHelium) : 0f;
    public bool IsBoosted => IsOpenUntil(boostEndTime);

    protected override float ContactDelay => 0.2f;
    protected override bool HasFallenOut => base.HasFallenOut && movingTime > 2f;

    public override void Launch(Vector3 force)
    {
        nextWindTime = Clock.Time + windInterval * Random.Range(0.3f, 1f);
        base.Launch(force);
        rb.LinearDamping = airDrag;
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (currentHelium, boostEndTime) = (maxHelium, 0f);
    }

    protected override void Fly(Vector3 velocity)
    {
        LeakHelium();
        ApplyGravity(gravity);
        ApplyBuoyancy();
        ApplyWind();
        ApplyAltitudeCap();
        ApplyGroundFriction(velocity, groundDrag);
        GentleSway();
    }

    /// <summary>While it can still hover, the stop timer keeps its value in the air.</summary>
    protected override void CheckStop(float speed)
    {
        if (IsGrounded || currentHelium <= 0.5f)
            base.CheckStop(speed);
    }

    protected override void Hit(in Contact contact)
    {
        // The hop grows with helium: 5 gives 1.5, and from 10 up it stays at 3. At 1 or less there
        // is none.
        if (currentHelium > 1f)
            rb.Push(Vector3.Up * MathF.Min(currentHelium * HopPerHelium, HighestHop), PushMode.VelocityChange);
    }

    protected override void Boost()
    {
        if (boostDuration <= 0f)
            return;

        // A boost during a boost restarts the time and doesn't add to it.
        boostEndTime = Clock.Time + boostDuration;
        currentHelium = MathF.Min(currentHelium + BoostLevelMultiplier * boostHeliumRestore, maxHelium);
        rb.Push(Vector3.Up * BoostLevelMultiplier * boostLift, PushMode.VelocityChange);
        boostEffect?.Active = true;
    }

    /// <summary>
    /// Counts on one call per physics step. By default a step costs 0.024 helium, so a full 12
    /// lasts 10 s; while boosted it costs 0.0072.
    /// </summary>
    private void LeakHelium() =>
        currentHelium = MathF.Max(0f, currentHelium - heliumLeakRate * (IsBoosted ? BoostedLeakShare : 1f) * Clock.Step);

    /// <summary>
    /// By default a full balloon lifts at 14.4, and the lift sinks to the gravity setting of 9 at
    /// 7.5 helium.
    /// </summary>
    private void ApplyBuoyancy() => rb.Push(Vector3.Up * currentHelium * buoyancyPerHelium, PushMode.Acceleration);

    private void ApplyWind()
    {
        // The due time stays put on the ground, so an overdue gust strikes in the first step in
        // the air.
        if (IsGrounded || Clock.Time < nextWindTime)
            return;

        nextWindTime = Clock.Time + windInterval * Random.Range(0.6f, 1.4f);
        float stray = 1f - windForwardBias;
        var gust = new Vector3(
            Random.Range(-1f, 1f) * stray,
            Random.Range(-0.3f, 0.5f),
            Random.Next() * windForwardBias + Random.Range(-0.5f, 0.5f) * stray);
        // Normalized, so the ranges above shape only the direction; the strength is 1 to 3 by
        // default.
        rb.Push(gust.Normalized * windStrength * Random.Range(0.5f, 1.5f), PushMode.VelocityChange);
    }

    /// <summary>
    /// Zero up to the cap, then growing with the height above it: 2 over gives 10 by default.
    /// </summary>
    private void ApplyAltitudeCap() => ApplyGravity(MathF.Max(0f, Transform.Position.Y - maxAltitude) * altitudeCapForce);

    private void GentleSway()
    {
        float time = Clock.Time;
        if (!IsGrounded)
            rb.Push(new Vector3(0.3f * MathF.Sin(0.8f * time), 0f, 0.15f * MathF.Sin(0.5f * time + 1.2f)), PushMode.Acceleration);
    }
}
