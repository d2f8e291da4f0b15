/*
 * Turns game state changes into one of three ways to place the camera: travelling on a tween,
 * following the target, or holding the anchor pose. OnGameStateChanged picks the way, and
 * OnAfterFrame gives a running journey precedence over following, and following over the anchor. A
 * journey clears the anchor and sets it on arrival. The target is null for a while after a
 * backward end, so code that needs it checks first, and cachedFollowTarget brings it back.
 */
using Quindle.Engine.Tweens;
using Quindle.Game.Characters;
using Quindle.Game.Flow;
using Quindle.Game.Launch;

namespace Quindle.Game.Cameras;

/// <summary>Decides where the camera stands in every game state.</summary>
public sealed partial class CharacterCamera : GameStateListener
{
    public Transform? target;
    public Vector3 introViewOffset = new(5f, 2.5f, 4f);
    public Vector3 launchViewOffset = new(0f, 3f, -7f);
    public float pullBackExtraDistance = 4f;
    public float backwardEndDetachDuration = 0.45f;
    public float initialLaunchViewHoldDuration = 0.2f;

    /// <summary>Covers the screen at the start; its <see cref="SceneTween"/> is played once.</summary>
    public SceneObject? fader;

    /// <summary>The pose held while the camera neither follows nor travels.</summary>
    private CameraPose? anchor;

    private bool isFollowing;
    private bool bootLaunchPreviewActive;
    private Vector3 targetRestPosition;
    private SlingshotLauncher? slingshotLauncher;
    private Transform? cachedFollowTarget;
    private Routine? backwardDetachRoutine;

    protected override void OnStart()
    {
        target ??= Scene.Find<BaseCharacterController>()?.Transform;
        base.OnStart();
        slingshotLauncher = Scene.Find<SlingshotLauncher>();
        cachedFollowTarget = target;
        fader?.Active = true;
        if (target is not null)
            Run(BootLaunchPreviewThenIntroRoutine());
    }

    protected override void OnGameStateChanged(GameState state)
    {
        // Done before the switch, because the views chosen there need the target back. Results and
        // RewardChestMode let a detachment run its course.
        if (state is GameState.Menu or GameState.Launching or GameState.Moving or GameState.Upgrades)
            CancelBackwardDetach();

        switch (state)
        {
            case GameState.Menu:
                StopCameraMotion();
                // During the boot preview the launch view stays up; the routine snaps to the intro
                // view itself.
                if (!bootLaunchPreviewActive)
                    SnapToIntroView();
                break;
            case GameState.RewardChestMode:
                StopCameraMotion();
                AnimateToRewardChestModeView();
                break;
            case GameState.Launching:
                StopFollowing();
                AnimateToLaunchView();
                break;
            case GameState.Moving:
                _move?.Kill();
                isFollowing = true;
                break;
            case GameState.Results or GameState.Upgrades:
                StopCameraMotion();
                anchor = CameraPose.Of(Transform);
                // Also false when the target is missing or has no TireController.
                if (state == GameState.Results && target?.Owner.Get<TireController>() is { EndedByBackwardMovement: true })
                {
                    backwardDetachRoutine?.Stop();
                    backwardDetachRoutine = Run(DetachTargetBriefly());
                }

                break;
        }
    }

    protected override void OnAfterFrame()
    {
        // The journey's tween writes the transform itself, and a pose set here would overwrite it.
        if (IsTransitioning)
            return;

        if (isFollowing)
            Follow();
        else if (anchor is { } held)
            Show(PulledBackView() ?? held);
    }

    /// <summary>
    /// Overrides the anchor while launching, moving the camera back along the launch offset as the
    /// slingshot is pulled. The default offset is about 7.6 long, so a pull of one half adds 2 and
    /// makes it about 9.6. Null means that the anchor applies.
    /// </summary>
    private CameraPose? PulledBackView()
    {
        if (GameManager.Instance?.CurrentState != GameState.Launching || slingshotLauncher is null || target is null)
            return null;

        float extra = slingshotLauncher.GetPullFraction() * pullBackExtraDistance;
        return CameraPose.Beside(target.Position, launchViewOffset + launchViewOffset.Normalized * extra);
    }

    private IEnumerable<Wait> BootLaunchPreviewThenIntroRoutine()
    {
        bootLaunchPreviewActive = true;
        SnapToLaunchView();
        // Skipped at zero, since even an empty wait would hold the view until the next frame.
        if (initialLaunchViewHoldDuration > 0f)
            yield return Wait.Seconds(initialLaunchViewHoldDuration);

        bootLaunchPreviewActive = false;
        fader?.Get<SceneTween>()?.Play();
        SnapToIntroView();
    }

    private IEnumerable<Wait> DetachTargetBriefly()
    {
        // Without a target, Follow and SnapTo do nothing and ViewFrom falls back on the last
        // stored position.
        target = null;
        // Real time, so the time scale doesn't stretch the pause.
        if (backwardEndDetachDuration > 0f)
            yield return Wait.RealSeconds(backwardEndDetachDuration);

        RestoreFollowTargetIfNeeded();
    }

    private void CancelBackwardDetach()
    {
        // A stopped routine never reaches its own restore, so the next line does it instead.
        backwardDetachRoutine?.Stop();
        RestoreFollowTargetIfNeeded();
    }

    private void RestoreFollowTargetIfNeeded() => target ??= cachedFollowTarget;

    private void StopCameraMotion()
    {
        StopFollowing();
        _move?.Kill();
    }

    private CameraPose GetIntroViewPose() => ViewFrom(introViewOffset);

    private CameraPose GetLaunchViewPose() => ViewFrom(launchViewOffset);

    /// <summary>The view of the target from an offset, or of where it last rested when it is gone.</summary>
    private CameraPose ViewFrom(Vector3 offset)
    {
        // Refreshed on each call while there is a target, so that a view can still be built once
        // it is gone.
        targetRestPosition = target?.Position ?? targetRestPosition;
        return CameraPose.Beside(targetRestPosition, offset);
    }

    private void SnapToIntroView() => SnapTo(GetIntroViewPose());

    private void SnapToLaunchView() => SnapTo(GetLaunchViewPose());

    private void SnapTo(CameraPose pose)
    {
        if (target is null)
            return;

        anchor = pose;
        Show(pose);
    }

    private void Show(CameraPose pose) => Transform.SetPose(pose.Position, pose.Rotation);
}
