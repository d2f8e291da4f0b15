using Quindle.Game.Cameras;
using Quindle.Game.World;

namespace Quindle.Game.Interface;

// Every fifth level changes the slingshot or the character, and the camera goes to watch.
public sealed partial class UIManager
{
    public UpgradableController? launchUpgradableObject;
    public UpgradableController? characterUpgradableObject;
    public Transform? launchUpgradeCameraTarget;
    public Transform? characterUpgradeCameraTarget;
    public float upgradeSequenceTravelDuration = 0.8f;
    public float upgradeSequenceHoldDuration = 0.6f;
    public float upgradeSequenceReturnDuration = 0.8f;

    private bool _isUpgradeSequencePlaying;

    /// <summary>Paid for, and waiting for the camera.</summary>
    private Action? _owedTierStep;

    public bool IsUpgradeSequencePlaying => _isUpgradeSequencePlaying;

    // The level is saved already: without its step the tier would lag behind it for the rest of the chapter.
    protected override void OnQuit() => TakeOwedTierStep();

    private void StepTierIfDue(int level, UpgradableController? tiers, Transform? cameraTarget, Action? afterStep = null)
    {
        if (level % LevelsPerTier != 1 || tiers is null)
            return;

        _owedTierStep = tiers.Upgrade + afterStep;
        if (cameraTarget is not null && _characterCamera is not null)
            Run(UpgradeCameraSequence(_characterCamera, cameraTarget));
        else
            TakeOwedTierStep();
    }

    // A change of state takes the camera for itself. Its callbacks then never come, and it is not ours to bring back.
    private IEnumerable<Wait> UpgradeCameraSequence(CharacterCamera camera, Transform cameraTarget)
    {
        _isUpgradeSequencePlaying = true;
        ShowMenuPanels(false);

        bool arrived = false;
        camera.AnimateToUpgradeView(cameraTarget, upgradeSequenceTravelDuration, () => arrived = true);
        yield return Wait.Until(() => arrived || !camera.IsTransitioning);

        TakeOwedTierStep();
        if (arrived)
            yield return Wait.Seconds(upgradeSequenceHoldDuration);

        if (arrived && Game?.CurrentState == GameState.Menu)
        {
            camera.AnimateBackFromUpgradeView(upgradeSequenceReturnDuration, onComplete: null);
            yield return Wait.Until(() => !camera.IsTransitioning);
        }

        if (Game?.CurrentState == GameState.Menu)
            ShowMenuPanels(true);
        _isUpgradeSequencePlaying = false;
    }

    private void TakeOwedTierStep()
    {
        _owedTierStep?.Invoke();
        _owedTierStep = null;
    }

    private void ShowMenuPanels(bool shown)
    {
        upgradePanel?.Active = shown;
        homePanel?.Active = shown;
        menuPanel?.Active = shown;
    }
}
