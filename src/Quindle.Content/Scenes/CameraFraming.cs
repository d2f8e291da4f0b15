using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Flow;

namespace Quindle.Content.Scenes;

/// <summary>
/// Frames the picture from the camera's mount, which aims straight at the character. It tilts up for the pull and the flight,
/// so that the character stands low under a horizon, and levels again where cards fill the bottom of the screen.
/// </summary>
internal sealed class CameraFraming(BaseCharacterController character) : GameStateListener
{
    private const float RaisedDegrees = 10f;

    /// <summary>A high flier looks down on the world, or it would see only sky.</summary>
    private const float AloftDegrees = -5f;

    private const float TiltSeconds = 0.4f;

    /// <summary>The most metres that the camera gives way to a tire that rolls back at it.</summary>
    private const float LongestRetreat = 16f;

    /// <summary>The metres above the ground over which the one tilt becomes the other.</summary>
    private static readonly Interval Climb = (4f, 40f);

    private float _degrees;
    private float _rate;
    private Vector3? _rolledBackFrom;

    protected override void OnGameStateChanged(GameState state)
    {
        bool rollsBack = state == GameState.Results && character is TireController { EndedByBackwardMovement: true };
        _rolledBackFrom = rollsBack ? character.Transform.Position : null;

        // The mount cuts to the menu, so the tilt does too.
        if (state == GameState.Menu)
            (_degrees, _rate) = (0f, 0f);
    }

    protected override void OnAfterFrame()
    {
        _degrees = Scalar.SmoothDamp(_degrees, WantedDegrees(), ref _rate, TiltSeconds, Clock.Delta);
        Transform.LocalRotation = Rotations.Euler(-_degrees, 0f, 0f);
        Transform.LocalPosition = Transform.Parent!.Rotation.Inverted.Rotate(Retreat());
    }

    private float WantedDegrees() => GameManager.Instance switch
    {
        { CurrentState: GameState.Launching } => RaisedDegrees,
        { CurrentState: GameState.Moving } =>
            float.Lerp(RaisedDegrees, AloftDegrees, Scalar.Fraction(Climb.Min, Climb.Max, HeightAboveGround())),

        // At the finish the arch is the subject.
        { CurrentState: GameState.Results, HasPendingMapChapterCompletion: true } => _degrees,
        _ => 0f,
    };

    private float HeightAboveGround()
    {
        Vector3 at = character.Transform.Position;
        bool found = Physics.Raycast(new Ray(at, Vector3.Down), Climb.Max, Layer.Ground, out RayHit hit);
        return found ? at.Y - hit.Point.Y : Climb.Max;
    }

    // It keeps pace at first and then lets go, so that the tire stays clear of the results card while the coins fly.
    private Vector3 Retreat()
    {
        if (_rolledBackFrom is not { } start)
            return Vector3.Zero;

        Vector3 rolled = character.Transform.Position - start;
        return rolled.Normalized * LongestRetreat * MathF.Tanh(rolled.Length() / LongestRetreat);
    }
}
