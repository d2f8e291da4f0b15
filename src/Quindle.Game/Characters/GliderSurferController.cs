/*
 * Moves a character through two phases, gliding and then surfing, with CurrentPhase choosing which
 * forces and turns Fly applies in each physics step. The first counted contact reaches Hit, which
 * switches to surfing through TransitionToSurf, and only ClearRunState, at a launch or reset,
 * switches back. Boost merely opens a time window; the glide and surf updates read IsBoosted and
 * turn it into lift or push.
 */
using Quindle.Engine.Physics;

namespace Quindle.Game.Characters;

/// <summary>The character that glides on thermals until it first touches down, and from then on surfs the ground.</summary>
public sealed class GliderSurferController : BaseCharacterController
{
    private const float FlightTurnRate = 4f;
    private const float SurfTurnRate = 6f;
    private const float SurfDrag = 0.01f;
    private const float SinkKeptAtTouchdown = 0.3f;

    // The slope is probed from above the surfer's middle, which may be outside its own collider.
    private static readonly LayerMask Surroundings = LayerMask.All.Without(Layer.Character);

    public float glideGravity = 5f;
    public float glideLift = 0.35f;
    public float maxLiftFraction = 0.85f;
    public float glideDrag = 0.03f;
    public float thermalStrength = 3f;
    public float thermalInterval = 2.5f;
    public float levelOutHeight = 6f;
    public float levelOutSpeed = 3f;
    public float forceLevelHeight = 2f;
    public float surfGravity = 12f;
    public float surfFriction = 0.6f;
    public float slopeBoost = 8f;
    public float transitionSpeedRetention = 0.85f;
    public float boostGlideLift = 6f;
    public float boostSurfPush = 10f;
    public float boostDuration = 2f;

    private float nextThermalTime;
    private float boostEndTime;

    public GliderSurferController() => (stopSpeedThreshold, stoppedDurationToEnd) = (0.6f, 0.8f);

    public enum Phase
    {
        Gliding,
        Surfing,
    }

    public Phase CurrentPhase { get; private set; }
    public bool IsBoosted => IsOpenUntil(boostEndTime);

    protected override float ContactDelay => 0.2f;

    public override void Launch(Vector3 force)
    {
        // The first thermal comes 1.25 to 3.75 s after the launch with the default interval, so
        // runs differ.
        nextThermalTime = Clock.Time + thermalInterval * Random.Range(0.5f, 1.5f);
        base.Launch(force);
        // Has to follow base.Launch, which puts the scene's damping back.
        rb.LinearDamping = glideDrag;
    }

    protected override void ClearRunState()
    {
        base.ClearRunState();
        (CurrentPhase, boostEndTime) = (Phase.Gliding, 0f);
    }

    protected override void Fly(Vector3 velocity)
    {
        if (CurrentPhase == Phase.Surfing)
        {
            SurfUpdate(velocity);
            SurfRotation(velocity);
        }
        else
        {
            GlideUpdate(velocity);
            GlideRotation(velocity);
        }

        UpdateEffects();
    }

    protected override void Hit(in Contact contact)
    {
        if (CurrentPhase == Phase.Gliding)
            TransitionToSurf(contact.ArrivalVelocity);
    }

    protected override void Boost()
    {
        // A second boost restarts the window at its full length instead of adding to what is left.
        if (boostDuration > 0f)
            boostEndTime = Clock.Time + boostDuration;
    }

    /// <summary>
    /// Looks along the horizontal motion only, so the pose has no pitch. Identity stands in when
    /// there is too little of it to give a direction.
    /// </summary>
    private static Quaternion LevelPose(Vector3 velocity) =>
        velocity.Flat.LengthSquared() < 0.01f ? Quaternion.Identity : Rotations.Look(velocity.Flat);

    private void GlideUpdate(Vector3 velocity)
    {
        // Lift grows with speed up to 85% of the glide gravity: 10 m/s gives 3.5, and from about
        // 12.1 m/s it stays at 4.25. Speed alone therefore never cancels the gravity.
        float lift = MathF.Max(0f, MathF.Min(velocity.Length() * glideLift, glideGravity * maxLiftFraction));
        // May go negative, which pushes upwards: at 10 m/s with a boost at multiplier 1 it is 5 -
        // 3.5 - 6 = -4.5 m/s².
        ApplyGravity(glideGravity - lift - (IsBoosted ? boostGlideLift * BoostLevelMultiplier : 0f));
        if (Clock.Time < nextThermalTime)
            return;

        rb.Push(Vector3.Up * thermalStrength * Random.Range(0.5f, 1.5f), PushMode.VelocityChange);
        nextThermalTime = Clock.Time + thermalInterval * Random.Range(0.6f, 1.4f);
    }

    private void GlideRotation(Vector3 velocity)
    {
        if (velocity.Length() < 0.5f)
            return;

        // Below 2 m it levels out quickly whichever way it moves. From 2 to 6 m, while sinking, it
        // blends, so at 4 m the target is halfway between the level and flight poses. Otherwise it
        // points along its velocity.
        float height = GetGroundDistance();
        (Quaternion flight, Quaternion level) = (Rotations.Look(velocity), LevelPose(velocity));
        if (height < forceLevelHeight)
            TurnTowards(level, levelOutSpeed * 3f);
        else if (height < levelOutHeight && velocity.Y < 0f)
            TurnTowards(Rotations.Slerp(level, flight, Scalar.Fraction(forceLevelHeight, levelOutHeight, height)), levelOutSpeed);
        else
            TurnTowards(flight, FlightTurnRate);
    }

    /// <summary>
    /// When the ray meets nothing, the result lies beyond levelOutHeight, so the caller treats the
    /// character as high up.
    /// </summary>
    private float GetGroundDistance() =>
        Physics.Raycast(new Ray(Transform.Position, Vector3.Down), levelOutHeight + 10f, Surroundings, out RayHit ground)
            ? ground.Distance
            : levelOutHeight + 20f;

    private void TransitionToSurf(Vector3 arrival)
    {
        CurrentPhase = Phase.Surfing;
        rb.LinearDamping = SurfDrag;
        // Keeps 85% of the horizontal speed and 30% of the sink, and drops any upward part: 12 m/s
        // along and 5 down become 10.2 and 1.5.
        rb.Velocity = arrival.Flat * transitionSpeedRetention + Vector3.Up * MathF.Min(arrival.Y, 0f) * SinkKeptAtTouchdown;

        // Set on the transform, since a turn of the body would wait for the next step, and the surfing turn replaces it.
        Transform.Rotation = LevelPose(arrival);
    }

    private void SurfUpdate(Vector3 velocity)
    {
        ApplyGravity(surfGravity);
        if (!IsGrounded)
            return;

        // A constant slowing of 0.6 m/s² whatever the speed or mass. The check leaves out speeds
        // too small to give a direction.
        if (velocity.Length() > 0.01f)
            rb.Push(-velocity.Normalized * surfFriction * rb.Mass);

        // Starting half a metre up, the 3 m ray reaches 2.5 m below the character's position. A
        // ground normal with Z at -0.5 gives a push of 0.5 * 8 = 4 m/s², and a Z of -0.05 or above
        // gives none.
        var probe = new Ray(Transform.Position + Vector3.Up * 0.5f, Vector3.Down);
        if (Physics.Raycast(probe, 3f, Surroundings, out RayHit ground) && -ground.Normal.Z is > 0.05f and float rise)
            rb.Push(Vector3.Forward * rise * slopeBoost * rb.Mass);

        // The step is part of the force, and the scenes are tuned for that.
        if (IsBoosted)
            rb.Push(HeadingOf(velocity) * boostSurfPush * rb.Mass * Clock.Step * BoostLevelMultiplier);
    }

    private void SurfRotation(Vector3 velocity)
    {
        // Also keeps LevelPose from returning its identity fallback, which would swing the surfer
        // round as it stops.
        if (velocity.Length() >= 0.5f && velocity.Flat.LengthSquared() >= 0.01f)
            TurnTowards(LevelPose(velocity), SurfTurnRate);
    }

    /// <summary>
    /// Runs at the end of Fly, so the effect goes out in the first step after the window closes.
    /// </summary>
    private void UpdateEffects() => boostEffect?.Active = IsBoosted;
}
