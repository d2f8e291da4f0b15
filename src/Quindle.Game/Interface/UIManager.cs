/*
 * Keeps the screen in step with the game state. OnCreate publishes the instance, OnStart connects
 * buttons and camera and then calls OnGameStateChanged itself, so the first screen is right
 * without waiting for a change. From then on OnGameStateChanged decides what is visible. Most
 * button handlers only pass the request to the game manager; leaving the chest mode runs as a
 * timed sequence first.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Cameras;
using Quindle.Game.Feedback;
using Quindle.Game.Flow;

namespace Quindle.Game.Interface;

/// <summary>
/// The screen controller of the game scene. This file shows the screen that belongs to each state and connects its buttons;
/// the others hold the counters, the run's read-outs, the upgrade cards, the tier sequence, the pickups and the hand.
/// </summary>
public sealed partial class UIManager : GameStateListener
{
    /// <summary>Time for the chest's coins to reach the counter before the camera leaves.</summary>
    private const float ChestExitSeconds = 1.7f;

    public SceneObject? homePanel;
    public SceneObject? menuPanel;
    public Label? tapPromptText;
    public Label? menuInstructionText;
    public Button? restartButton;
    public Button? boostBtn;
    public Button? continueButton;

    /// <summary>Shown and hidden by the game manager alone, by the launch count.</summary>
    public SceneObject? treasureChestCard;

    public SceneObject? rewardChestModePanel;
    public Button? rewardChestModeEnterButton;
    public Button? rewardChestModeExitButton;

    /// <summary>
    /// Looked up once in OnStart. While it is null, a tier step is taken at once, without the
    /// camera sequence.
    /// </summary>
    private CharacterCamera? _characterCamera;

    public static UIManager? Instance => PerGame<UIManager>.Value;

    private static GameManager? Game => GameManager.Instance;

    protected override void OnCreate() => PerGame<UIManager>.Value = this;

    protected override void OnStart()
    {
        base.OnStart();
        continueButton?.Clicked += OnContinueClicked;
        SetUpCards();
        boostBtn?.Clicked += OnBoost;
        rewardChestModeEnterButton?.Clicked += OnRewardChestModeEnterClicked;
        rewardChestModeExitButton?.Clicked += OnRewardChestModeExitClicked;
        restartButton?.Clicked += OnRestartGameClicked;
        RecordCounterIconScales();
        // The search includes inactive objects because the hand may be hidden in the scene. It
        // comes before the first OnGameStateChanged, which resets the image's opacity.
        _handTutorialImage = handTutorial?.FindBelow<Image>(includeInactive: true);
        _characterCamera = Scene.Find<CharacterCamera>();
        _characterCamera?.OnTransitionToLaunchComplete += OnLaunchCameraTransitionComplete;

        // Comes after the scales are recorded and the references found, because it uses them.
        // Without a game manager the menu is shown.
        OnGameStateChanged(Game?.CurrentState ?? GameState.Menu);
        ApplyCoinValUpgradeSprite();
        RefreshLaunchRopeDescriptionUI();
    }

    protected override void OnDestroyed()
    {
        _handTutorialFadeTween?.Kill();
        StopCounterIconPunches();
        // The camera is a separate object, and its event would otherwise keep calling into this
        // destroyed one.
        _characterCamera?.OnTransitionToLaunchComplete -= OnLaunchCameraTransitionComplete;
        base.OnDestroyed();
        rewardChestModeEnterButton?.Clicked -= OnRewardChestModeEnterClicked;
        rewardChestModeExitButton?.Clicked -= OnRewardChestModeExitClicked;
        restartButton?.Clicked -= OnRestartGameClicked;
    }

    protected override void OnGameStateChanged(GameState state)
    {
        bool inMenu = state == GameState.Menu;
        bool moving = state == GameState.Moving;
        // The menu and the launch view share the prompt texts and the menu panel; only the wording
        // set further down differs.
        bool prompting = inMenu || state == GameState.Launching;

        // The comparison with true turns a missing game or character into false, so the button
        // stays hidden.
        Show(moving && Game?.character?.didUnlockBoost() == true, boostBtn);
        Show(moving, distanceText, distancePanel, speedPanel);
        // In TransitioningToMenu this also starts the count-up, so an extra call in that state
        // would start it again.
        RefreshCounters(state);
        Show(prompting, tapPromptText);
        resultsPanel?.Active = state == GameState.Results;
        upgradePanel?.Active = inMenu;
        homePanel?.Active = inMenu;
        menuPanel?.Active = prompting;
        Show(prompting, menuInstructionText);
        rewardChestModePanel?.Active = state == GameState.RewardChestMode;
        Show(inMenu, rewardChestModeEnterButton);
        Show(moving || state == GameState.Launching, restartButton);
        // Hides the hand on entering Launching too; it comes back when the camera reports its
        // arrival.
        HideHandTutorialImmediate();
        ShowResultTexts(state == GameState.Results);
        ShowCardTexts(inMenu);

        if (prompting)
        {
            menuInstructionText?.Text = inMenu ? "TAP TO PLAY" : "PULL BACK TO LAUNCH";
            UpdateUpgradeLabels();
        }
        else if (state == GameState.Results)
        {
            UpdateResults();
            VibrationManager.Instance?.NotifyLevelComplete();
        }

        RefreshBoostUpgradeFtue();
    }

    private static void Show(bool shown, params ReadOnlySpan<Component?> parts)
    {
        // Switches the whole owning object and not just the component, and skips parts that aren't
        // assigned.
        foreach (Component? part in parts)
            part?.Owner.Active = shown;
    }

    private static void OnContinueClicked()
    {
        AudioManager.Instance?.PlayButtonClick();
        Game?.TransitionToMenu();
    }

    private static void OnRestartGameClicked() => Game?.RestartGame();

    private static void OnRewardChestModeEnterClicked() => Game?.EnterRewardChestMode();

    private void OnRewardChestModeExitClicked() => Run(ExitRewardChestModeSequence());

    private void OnBoost()
    {
        Game?.TriggerBoost();
        // Hidden at once, as a boost brings no state change here that would do it. The next entry
        // into Moving shows it again if boosting is unlocked.
        Show(false, boostBtn);
        VibrationManager.Instance?.NotifyBoost();
    }

    private IEnumerable<Wait> ExitRewardChestModeSequence()
    {
        // The exit counts only in the chest mode, so a click in another state ends here without
        // moving the camera.
        if (Game?.CurrentState != GameState.RewardChestMode)
            yield break;

        yield return Wait.Seconds(ChestExitSeconds);

        // No camera or a travel time of zero skips the second wait. With a travel of 0.8 s the
        // mode ends 1.7 + 0.8 = 2.5 s after the click.
        if (Scene.Find<CharacterCamera>()?.AnimateBackToTapToPlayView() is > 0f and float travelSeconds)
            yield return Wait.Seconds(travelSeconds);

        Game?.ExitRewardChestMode();
    }
}
