using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Flow;
using Quindle.Game.World;

namespace Quindle.Content.Scenes;

/// <summary>
/// Frames the picture from the camera's mount, which aims straight at the character. It tilts up for the pull and the flight,
/// so that the character stands low under a horizon, and levels again where cards fill the bottom of the screen. At the
/// finish it steps back from the mount to show the whole arch, with the character caught beyond it, over the results.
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

    /// <summary>Metres across the course from the sight to the eye.</summary>
    private const float FinishEyeAside = 1.5f;

    /// <summary>Metres beyond the line where the eye looks: where the net has caught the character.</summary>
    private const float FinishSightBeyond = 10f;

    /// <summary>The least metres that the eye keeps behind the character, when one rolls back out under the arch.</summary>
    private const float FinishEyeBehind = 14f;

    /// <summary>Heights above the line's foot that the picture shows whole: the arch, and a character up to this.</summary>
    private static readonly Interval FinishSpan = (19f, 46f);

    /// <summary>Metres back from the sight at which the arch just fills the width of the picture.</summary>
    private const float FinishDistance = 45f;

    /// <summary>Of the picture's height, what the results card leaves clear above it, and where that band's middle is.</summary>
    private const float ClearShare = 0.52f, ClearMiddle = 0.36f;

    /// <summary>Metres that the eye keeps above the ground under it, wherever the course puts the finish.</summary>
    private const float FinishEyeClearance = 3f;

    private const float FinishSeconds = 1.2f;

    private float _degrees;
    private float _rate;
    private Vector3? _rolledBackFrom;
    private (Vector3 Position, Quaternion Rotation, Vector3 Foot)? _finish;
    private float _finishTime;
    private float _finishSpan;
    private float _finishSpanRate;

    protected override void OnGameStateChanged(GameState state)
    {
        bool rollsBack = state == GameState.Results && character is TireController { EndedByBackwardMovement: true };
        _rolledBackFrom = rollsBack ? character.Transform.Position : null;

        // The view of the finish lasts until the coins have flown home.
        if (state == GameState.Results && GameManager.Instance is { HasPendingMapChapterCompletion: true })
        {
            Vector3? foot = Runtime.Scene.Find<MapEndTrigger>()?.Transform.Position;
            _finish = foot is { } line ? (Transform.Position, Transform.Rotation, line) : null;
            (_finishTime, _finishSpan, _finishSpanRate) = (0f, WantedSpan(), 0f);
        }
        else if (state != GameState.TransitioningToMenu)
        {
            _finish = null;
        }

        // The mount cuts to the menu, so the tilt does too.
        if (state == GameState.Menu)
            (_degrees, _rate) = (0f, 0f);
    }

    protected override void OnAfterFrame()
    {
        _degrees = Scalar.SmoothDamp(_degrees, WantedDegrees(), ref _rate, TiltSeconds, Clock.Delta);
        Transform.LocalRotation = Rotations.Euler(-_degrees, 0f, 0f);
        Transform.LocalPosition = Transform.Parent!.Rotation.Inverted.Rotate(Retreat());
        if (_finish is not var (position, rotation, foot))
            return;

        _finishTime += Clock.Delta;
        _finishSpan = Scalar.SmoothDamp(_finishSpan, WantedSpan(), ref _finishSpanRate, TiltSeconds, Clock.Delta);
        (Vector3 eye, Quaternion look) = FinishView(foot, _finishSpan);
        float along = Scalar.SmoothStep(0f, FinishSeconds, _finishTime);
        Transform.Position = Vector3.Lerp(position, eye, along);
        Transform.Rotation = Quaternion.Slerp(rotation, look, along);
    }

    /// <summary>The heights above the line that the picture must show: the arch, and the character wherever it hangs.</summary>
    private float WantedSpan() => _finish is var (_, _, foot)
        ? Math.Clamp(character.Transform.Position.Y - foot.Y + 2f, FinishSpan.Min, FinishSpan.Max)
        : FinishSpan.Min;

    // The span fills the clear band over the results card, and the eye stands back far enough for it and for the arch.
    private (Vector3 Eye, Quaternion Look) FinishView(Vector3 foot, float span)
    {
        float halfHeight = MathF.Tan(Runtime.Graphics.MainCamera!.FieldOfView * Scalar.RadiansPerDegree / 2f);
        float distance = MathF.Max(FinishDistance, span / (ClearShare * 2f * halfHeight));
        float below = (0.5f - ClearMiddle) * 2f * halfHeight * distance;
        Vector3 sight = foot + new Vector3(0f, span / 2f - below, FinishSightBeyond);
        Vector3 eye = sight + new Vector3(FinishEyeAside, 0f, -distance);
        eye.Z = MathF.Min(eye.Z, character.Transform.Position.Z - FinishEyeBehind);
        if (Physics.Raycast(new Ray(eye + Vector3.Up * 100f, Vector3.Down), 200f, Layer.Ground, out RayHit ground))
            eye.Y = MathF.Max(eye.Y, ground.Point.Y + FinishEyeClearance);

        return (eye, Rotations.Look(sight - eye));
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
