/*
 * Moves the character between its rest pose and a pulled pose, and launches it on release. In Menu
 * and Launching, OnFrame first lets HandleInput turn the pointer into Pull, ReleaseDrag or
 * CancelDrag, then eases the character toward targetPosition and targetRotation. Pull sets those
 * targets from the drag and the ground below; LetGo points them back at rest. isDragging and
 * isReturningToRest decide which easing runs, and a change of game state resets them through
 * OnGameStateChanged.
 */
using System.Globalization;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Feedback;
using Quindle.Game.Flow;

namespace Quindle.Game.Launch;

/// <summary>Holds the character in the band while it is pulled, and launches it or lets it spring back.</summary>
public sealed partial class SlingshotLauncher : GameStateListener
{
    public const string PouchTag = "SlingShotMiddleTarget";

    /// <summary>The launch speed of a full pull, as a fraction of the launch power.</summary>
    private const float SpeedPerPower = 0.5f;

    private const float SteepestPitch = 60f;

    /// <summary>Metres.</summary>
    private const float DefaultMaxPullBack = 5f;

    public BaseCharacterController? character;
    public required RopeMesh rope;
    public float maxPullBack = DefaultMaxPullBack;
    public float maxLateral = 1.4f;
    public float minPullToLaunchFraction = 0.15f;
    /// <summary>
    /// The smoothing and return speeds are rates per second: at 14, a frame of 1/60 s covers about
    /// 0.23 of the distance left.
    /// </summary>
    public float positionSmoothing = 14f;
    public float rotationSmoothing = 10f;
    public float returnToRestSpeed = 12f;
    public float returnSnapThreshold = 0.02f;
    public float maxYawAngle = 15f;
    public float pitchFromPull = 30f;

    private Camera? mainCam;
    /// <summary>
    /// Set in OnStart only when there is a character; OnFrame returns before any use of it when
    /// there is none.
    /// </summary>
    private Transform characterTf = null!;
    private Vector3 characterRestPosition;
    private Vector3 targetPosition;
    private Vector3 smoothedPosition;
    private Quaternion targetRotation = Quaternion.Identity;
    /// <summary>
    /// The pull asked for, relative to rest: X is sideways, Z is negative when drawn back, and Y
    /// stays 0. The height that follows the ground goes into targetPosition alone, so slopes do not
    /// change the launch.
    /// </summary>
    private Vector3 currentPullOffset;
    private bool isDragging;
    private bool isReturningToRest;
    /// <summary>
    /// Names of the fields already reported, so that a bad value read every frame is logged once.
    /// </summary>
    private readonly HashSet<string> warnedFields = [];

    private float MaxPullBack => AboveZero(maxPullBack, DefaultMaxPullBack, nameof(maxPullBack));

    /// <summary>How far the band is drawn, 0 to 1.</summary>
    public float GetPullFraction()
    {
        if (GameManager.Instance?.CurrentState != GameState.Launching)
            return 0f;

        // LetGo zeroes currentPullOffset, so on the way back the fraction comes from the eased
        // position and falls gradually. The clamp matters for diagonals: 5 m back and 1.4 m
        // sideways is about 5.19 m, which still reads as 1.
        Vector3 pull = isDragging ? currentPullOffset : isReturningToRest ? smoothedPosition - characterRestPosition : default;
        return Scalar.Clamp01(pull.Flat.Length() / MaxPullBack);
    }

    protected override void OnCreate()
    {
        character ??= Scene.Find<BaseCharacterController>();
        if (character is not null)
            rope.middlePoint ??= Scene.FindTagged(PouchTag)?.Transform;
    }

    protected override void OnStart()
    {
        mainCam = Runtime.Graphics.MainCamera;
        if (character is not null)
        {
            characterTf = character.Transform;
            // Where the character stands at start is the rest position that pulls are measured
            // from and returns end at.
            characterRestPosition = characterTf.Position;
            characterColliders = [.. character.Owner.AllBelow<Collider>()];
        }

        smoothedPosition = targetPosition = characterRestPosition;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { CurrentState: GameState.Menu or GameState.Launching } game || character is null)
            return;

        // While the upgrade sequence plays, the easing is skipped too, so the character holds its
        // pose.
        if (!HandleInput(game))
            return;

        if (isDragging)
            EaseTowardTarget(positionSmoothing);
        else if (isReturningToRest)
            ReturnToRest();
    }

    protected override void OnGameStateChanged(GameState state)
    {
        menuTouchDown = menuDragPending = isReturningToRest = false;
        if (state is GameState.Menu or GameState.Launching)
        {
            // This also ends any drag, so the drag of a menu swipe has to begin after StartRun has
            // changed the state.
            PutAtRest();
            rope.SetVisible(true);
        }
        else if (state == GameState.Moving)
        {
            rope.SnapBack();
        }
    }

    /// <param name="depth">0 to 1.</param>
    /// <param name="sideways">−1 to 1.</param>
    private void Pull(float depth, float sideways)
    {
        // With the default fields, depth 0.5 and sideways 0.4 give (0.56, 0, −2.5).
        currentPullOffset = new Vector3(maxLateral * sideways, 0f, -depth * MaxPullBack);
        Vector3 place = characterRestPosition + currentPullOffset;
        (float groundHeight, float groundPitch) = SampleGround(place);
        // On level ground, half depth gives 15 degrees. Ground that rises 20 degrees ahead gives
        // −20 + 15 = −5, which is clamped to 0.
        float pitch = Math.Clamp(groundPitch + depth * pitchFromPull, 0f, SteepestPitch);
        targetRotation = Rotations.Euler(-pitch, -maxYawAngle * sideways, 0f);
        // Needs targetRotation from the line above, because the height is found by trying that
        // rotation on the character's colliders.
        targetPosition = place with { Y = ComputeRootYForGroundContact(groundHeight) };
        VibrationManager.Instance?.NotifyRopePulling(GetPullFraction());
    }

    private void ReleaseDrag(GameManager game)
    {
        float length = currentPullOffset.Length();
        // With the defaults, a pull shorter than 0.15 × 5 = 0.75 m is taken back rather than
        // launched. Sideways pull counts toward the length.
        if (length < minPullToLaunchFraction * MaxPullBack)
        {
            CancelDrag();
            return;
        }

        isDragging = false;
        float fraction = Scalar.Clamp01(length / MaxPullBack);
        // Launches opposite to the pull. A pull of 2.5 m out of 5 gives fraction 0.5, so the speed
        // is a quarter of LaunchPower.
        character?.Launch(-currentPullOffset.Normalized * game.LaunchPower * fraction * SpeedPerPower);
        game.Launched();
        AudioManager.Instance?.PlayLaunch();
        VibrationManager.Instance?.NotifyRopeReleased(fraction);
    }

    private void CancelDrag()
    {
        LetGo();
        isReturningToRest = true;
        VibrationManager.Instance?.NotifyRopeCancelled();
    }

    private void ReturnToRest()
    {
        EaseTowardTarget(returnToRestSpeed);
        // Easing covers only a share of the remaining distance each frame, so without this
        // threshold the return could trail on with no clear end.
        if (Vector3.Distance(smoothedPosition, characterRestPosition) < returnSnapThreshold)
            PutAtRest();
    }

    private void PutAtRest()
    {
        LetGo();
        isReturningToRest = false;
        smoothedPosition = characterRestPosition;
        character?.Transform.SetPose(characterRestPosition, Quaternion.Identity);
    }

    private void LetGo()
    {
        isDragging = false;
        currentPullOffset = Vector3.Zero;
        (targetPosition, targetRotation) = (characterRestPosition, Quaternion.Identity);
    }

    /// <summary>A length or share that the others are divided by: at 0 or below, or unset, its default applies.</summary>
    private float AboveZero(float value, float fallback, string field)
    {
        // Written as a test for above 0 so that NaN, which fails every comparison, also takes the
        // fallback.
        if (value > 0f)
            return value;

        if (warnedFields.Add(field))
            Log.Warning($"SlingshotLauncher: {field} must be above 0; using {fallback.ToString(CultureInfo.InvariantCulture)}.");
        return fallback;
    }

    private void EaseTowardTarget(float ratePerSecond)
    {
        // The clamp makes a long frame land on the target instead of passing it: at a rate of 14,
        // any frame over about 0.07 s arrives at once.
        smoothedPosition = Vector3.Lerp(smoothedPosition, targetPosition, Scalar.Clamp01(Clock.Delta * ratePerSecond));
        Quaternion rotation = Rotations.Slerp(characterTf.Rotation, targetRotation, Clock.Delta * rotationSmoothing);
        characterTf.SetPose(smoothedPosition, rotation);
    }
}
