using Quindle.Engine.Tweens;

namespace Quindle.Game.Cameras;

// The camera's journeys: to the launch view, to the chest, to an upgrade, and back.
public sealed partial class CharacterCamera
{
    public float transitionToLaunchDuration = 1.2f;
    public Ease transitionEase = Ease.InOutQuad;
    public Transform? rewardChestModeCameraTransform;
    public float rewardChestModeTransitionDuration = 0.5f;

    private Tween? _move;
    private CameraPose? rewardChestReturnPose;
    private CameraPose? _upgradeReturnPose;

    public event Action? OnTransitionToLaunchComplete;

    /// <summary>A change of state may cut a journey short, and then its callback never comes.</summary>
    public bool IsTransitioning => _move is { IsAlive: true };

    /// <summary>Returns the seconds it will take.</summary>
    public float AnimateBackToTapToPlayView()
    {
        CameraPose menuView = rewardChestReturnPose ?? GetIntroViewPose();
        MoveTo(menuView, rewardChestModeTransitionDuration, () => rewardChestReturnPose = null);
        return rewardChestModeTransitionDuration;
    }

    public void AnimateToUpgradeView(Transform viewTarget, float duration, Action? onComplete)
    {
        _upgradeReturnPose = CameraPose.Of(Transform);
        MoveTo(viewTarget, duration, onComplete);
    }

    public void AnimateBackFromUpgradeView(float duration, Action? onComplete)
    {
        if (_upgradeReturnPose is not { } before)
        {
            onComplete?.Invoke();
            return;
        }

        MoveTo(before, duration, () =>
        {
            _upgradeReturnPose = null;
            onComplete?.Invoke();
        });
    }

    // The straight way from the menu's view passes close by the character, so a plain turn would lose it for half a
    // second, and the player may pull on the way: the journey keeps its aim on the character, and ends on the pull's view.
    private void AnimateToLaunchView()
    {
        if (target is null)
            return;

        (CameraPose launchView, CameraPose from) = (GetLaunchViewPose(), CameraPose.Of(Transform));
        Quaternion offAim = from.Rotation * CameraPose.LookingAt(target.Position, from.Position).Rotation.Inverted;
        Tween journey = Tweens.Value(
            0f, 1f, transitionToLaunchDuration, progress => Show(OnTheWayToLaunch(from, offAim, launchView, progress)), Owner);
        Travel(journey.Eased(transitionEase), launchView, () => OnTransitionToLaunchComplete?.Invoke());
    }

    /// <param name="offAim">How the journey's first pose turns away from the character; it fades on the way.</param>
    private CameraPose OnTheWayToLaunch(CameraPose from, Quaternion offAim, CameraPose launchView, float progress)
    {
        Vector3 at = Vector3.Lerp(from.Position, (PulledBackView() ?? launchView).Position, progress);
        Quaternion aim = CameraPose.LookingAt(target?.Position ?? targetRestPosition, at).Rotation;
        return new CameraPose(at, Rotations.Slerp(offAim, Quaternion.Identity, progress) * aim);
    }

    private void AnimateToRewardChestModeView()
    {
        rewardChestReturnPose = CameraPose.Of(Transform);
        if (rewardChestModeCameraTransform is not null)
            MoveTo(rewardChestModeCameraTransform, rewardChestModeTransitionDuration, null);
    }

    private void MoveTo(Transform view, float seconds, Action? arrived) => MoveTo(CameraPose.Of(view), seconds, () =>
    {
        anchor = CameraPose.Of(view);
        arrived?.Invoke();
    });

    private void MoveTo(CameraPose end, float seconds, Action arrived) => Travel(
        Tweens.Sequence(Owner)
            .Then(Transform.TweenPosition(end.Position, seconds).Eased(transitionEase))
            .With(Transform.TweenRotation(end.Rotation, seconds).Eased(transitionEase)),
        end,
        arrived);

    /// <summary>A journey that is cut short never arrives: it sets no anchor and makes no call.</summary>
    private void Travel(Tween journey, CameraPose end, Action arrived)
    {
        anchor = null;
        _move?.Kill();
        _move = journey.OnComplete(() => anchor = end).OnComplete(arrived);
    }
}
