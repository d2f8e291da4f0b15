/*
 * Turns the joystick's position into pushes on the character's body while the game is in the
 * Moving state. OnCreate finds the character, OnStart takes its body, and state changes show or
 * hide the stick. Each OnStep then filters the input and pushes sideways, by a force that grows
 * with the character level, and up or down through Pitch.
 */
using Quindle.Engine.Interface;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Flow;

namespace Quindle.Game.Launch;

/// <summary>Steers the moving character with the on-screen joystick.</summary>
public sealed class FlightJoystickController : GameStateListener
{
    private const float AxisDeadZone = 0.02f;
    private const float TireNudgeFactor = 2f;

    public SceneObject? joystickRoot;
    public Joystick? joystick;
    public BaseCharacterController? character;
    public float dragMagnitudeThreshold = 0.1f;
    public float nudgeForce = 3f;
    /// <summary>
    /// The level at which nudgeForceAtMaxLevel is reached. With the defaults level 1 gives 3 and
    /// level 40 gives 30, both under the hard cap of 35. Values below 2 count as 2, so the range is
    /// never empty.
    /// </summary>
    public int nudgeForceLevelCap = 40;
    public float nudgeForceAtMaxLevel = 30f;
    public float nudgeForceHardCap = 35f;
    public float pitchUpForce = 4f;
    public float pitchDownForce = 2f;
    public float pullBackSlowdown = 2f;
    public bool disableInputWhenGrounded = true;

    /// <summary>
    /// Taken once in OnStart; a character assigned later would not bring its own body along.
    /// </summary>
    private Body? rb;

    /// <summary>m/s² at full deflection.</summary>
    public float GetNudgeForceForLevel(int level) => MathF.Min(
        Scalar.Lerp(nudgeForce, nudgeForceAtMaxLevel, Scalar.Fraction(1, Math.Max(nudgeForceLevelCap, 2), level)),
        nudgeForceHardCap);

    protected override void OnCreate() => character ??= Scene.Find<BaseCharacterController>();

    protected override void OnStart()
    {
        base.OnStart();
        rb = character?.Owner.Get<Body>();
        joystickRoot?.Active = GameManager.Instance?.CurrentState == GameState.Moving;
    }

    protected override void OnGameStateChanged(GameState state)
    {
        joystickRoot?.Active = state == GameState.Moving;
        // Clears a deflection left from before, which would steer the new flight from its first
        // step.
        if (state == GameState.Moving)
            joystick?.Recenter();
    }

    protected override void OnStep()
    {
        if (rb is null || joystick is null || character is null)
            return;
        if (GameManager.Instance is not { CurrentState: GameState.Moving } game)
            return;

        Vector2 stick = joystick.Axes;
        // The threshold applies to the whole deflection, the dead zone to each axis. A stick at
        // (0.3, 0.01) passes here and steers sideways, but doesn't pitch.
        if ((disableInputWhenGrounded && character.IsGrounded) || stick.Length() < dragMagnitudeThreshold)
            return;

        // The tire tumbles, so its own right is of no use, and it has no nose to pitch.
        bool isTire = character is TireController;
        Vector3 right = isTire ? Vector3.Right * TireNudgeFactor : character.Transform.Right;
        if (MathF.Abs(stick.X) >= AxisDeadZone)
            rb.Push(right * stick.X * GetNudgeForceForLevel(game.characterLevel), PushMode.Acceleration);
        if (!isTire && MathF.Abs(stick.Y) >= AxisDeadZone)
            Pitch(rb, stick.Y);
    }

    // The step is part of the vertical force, and the scenes are tuned for that.
    private void Pitch(Body body, float forward)
    {
        float strength = forward < 0f ? pitchUpForce : pitchDownForce;
        // Pulling back makes forward negative, which turns Down into up: -0.5 with a strength of 4
        // pushes upward by 2, times the step.
        body.Push(Vector3.Down * forward * strength * Clock.Step, PushMode.Acceleration);
        // The negative forward also points this push against the motion, so it brakes. Near
        // standstill it is left out, as the velocity then gives no usable direction.
        if (forward < 0f && body.Velocity.LengthSquared() > 0.1f)
            body.Push(body.Velocity.Normalized * forward * pullBackSlowdown, PushMode.Acceleration);
    }
}
