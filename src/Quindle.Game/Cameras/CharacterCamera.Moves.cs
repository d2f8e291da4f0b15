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

    private void AnimateToLaunchView()
    {
        if (target is not null)
            MoveTo(GetLaunchViewPose(), transitionToLaunchDuration, () => OnTransitionToLaunchComplete?.Invoke());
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

    /// <summary>A journey that is cut short never arrives: it sets no anchor and makes no call.</summary>
    private void MoveTo(CameraPose end, float seconds, Action arrived)
    {
        anchor = null;
        _move?.Kill();
        _move = Tweens.Sequence(Owner)
            .Then(Transform.TweenPosition(end.Position, seconds).Eased(transitionEase))
            .With(Transform.TweenRotation(end.Rotation, seconds).Eased(transitionEase))
            .OnComplete(() => anchor = end)
            .OnComplete(arrived);
    }
}
