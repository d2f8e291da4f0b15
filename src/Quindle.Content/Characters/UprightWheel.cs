using Quindle.Engine.Physics;
using Quindle.Game.Flow;

namespace Quindle.Content.Characters;

/// <summary>Shows a rolling ball as a wheel: upright, pointing the way it goes, and leaning into its turns.</summary>
internal sealed class UprightWheel(Body ball) : GameStateListener
{
    private const float SteerSeconds = 0.15f;

    /// <summary>m/s. Slower than this, it holds its heading.</summary>
    private const float LeastSteeringSpeed = 1f;

    /// <summary>Degrees of lean for each degree a second of turn.</summary>
    private const float LeanPerTurnRate = 0.3f;

    private const float MostLeanDegrees = 22f;

    private float _heading;
    private float _turnRate;
    private float _roll;

    protected override void OnGameStateChanged(GameState state)
    {
        if (state is GameState.Menu or GameState.Launching)
            Transform.LocalRotation = Quaternion.Identity;
        else if (state is GameState.Moving)
            (_heading, _turnRate, _roll) = (HeadingOf(Transform.Forward), 0f, Transform.Rotation.EulerDegrees.X);
    }

    protected override void OnAfterFrame()
    {
        if (ball.IsKinematic || Clock.Delta == 0f)
            return;

        float goal = ball.Velocity.Flat.Length() > LeastSteeringSpeed ? HeadingOf(ball.Velocity) : _heading;
        _heading = Scalar.SmoothDamp(_heading, goal, ref _turnRate, SteerSeconds, Clock.Delta);
        float lean = Math.Clamp(-_turnRate * LeanPerTurnRate, -MostLeanDegrees, MostLeanDegrees);
        Quaternion stance = Rotations.Euler(0f, _heading, lean);

        float spin = Vector3.Dot(ball.AngularVelocity, stance.Rotate(Vector3.Right)) / Scalar.RadiansPerDegree;
        _roll = Scalar.Wrap(_roll + spin * Clock.Delta, 360f);
        Transform.Rotation = stance * Rotations.Euler(_roll, 0f, 0f);
    }

    // Within a quarter turn of straight ahead: a wheel that rolls back down a hill does not turn round.
    private static float HeadingOf(Vector3 direction) =>
        MathF.Atan2(direction.Z < 0f ? -direction.X : direction.X, MathF.Abs(direction.Z)) / Scalar.RadiansPerDegree;
}
