using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Game.Characters;
using Quindle.Game.Feedback;
using Quindle.Game.World;

namespace Quindle.Game.Flow;

/// <summary>
/// The spine of the game. This file is its state machine; the others hold the payout, the upgrades,
/// the chapters, the onboarding and the saved record.
/// </summary>
public sealed partial class GameManager : Manager<GameManager>
{
    public const int FrameRate = 60;

    private const float MenuTransitionSeconds = 1f;

    public BaseCharacterController? character;
    public ParticleEmitter? speedLinesObject;
    public TreasureChestMechanic? treasureChestMechanic;

    public enum GameState
    {
        Menu,
        RewardChestMode,
        Launching,
        Moving,
        Results,
        Upgrades,
        TransitioningToMenu,
    }

    /// <summary>Raised after <see cref="CurrentState"/> is set.</summary>
    public event Action<GameState>? OnStateChanged;

    public GameState CurrentState { get; private set; }

    public void StartRun()
    {
        ClearRun();
        SetState(GameState.Launching);
    }

    public void BeginMoving() => SetState(GameState.Moving);

    /// <summary>Counts a launch, which is what opens the game's features one by one.</summary>
    public void Launched()
    {
        ShowSpeedLines();
        CountLaunch();
        PrepareOnboarding();
        HomePrepareOnboarding();
        ReportLaunch();
    }

    /// <summary>Only a run under way can end, so each is paid once: a landing after the finish line finds it over.</summary>
    public void EndRun()
    {
        if (CurrentState != GameState.Moving)
            return;

        if (currentDistance > bestDistance)
            bestDistance = currentDistance;

        PayOut();
        SetState(GameState.Results);
        SaveProgress();
        HideSpeedLines();
        AudioManager.Instance?.PlayResults();
        GemCostGameplay = 1;
        ReportRunEnd();
    }

    public void TransitionToMenu()
    {
        SetState(GameState.TransitioningToMenu);
        Run(ReturnToMenu());
    }

    /// <summary>Gives up the run, unpaid.</summary>
    public void RestartGame()
    {
        if (CurrentState is not (GameState.Launching or GameState.Moving))
            return;

        ClearRun();
        HideSpeedLines();
        SetState(GameState.Menu);
    }

    public void EnterRewardChestMode()
    {
        if (CurrentState != GameState.Menu)
            return;

        SetState(GameState.RewardChestMode);
        treasureChestMechanic?.EnableTreasureChest();
    }

    public void ExitRewardChestMode()
    {
        if (CurrentState == GameState.RewardChestMode)
            SetState(GameState.Menu);
    }

    public void GoToUpgrades() => SetState(GameState.Upgrades);

    public void GoToMenu() => SetState(GameState.Menu);

    /// <summary>Gives every button of the scene, shown or not, its click and its pop.</summary>
    public void ApplyBaseButtons()
    {
        foreach (Button button in Scene.All<Button>(includeInactive: true).ToList())
        {
            if (button.Owner.Get<BaseButton>() is null)
                button.Owner.Add(new BaseButton());
        }
    }

    protected override void OnInstanceCreated()
    {
        LoadProgress();
        ApplyActiveWorldMaps();
        HideSpeedLines();
        Runtime.Graphics.TargetFrameRate = FrameRate;
        WinningABTests();
    }

    protected override void OnStart()
    {
        ApplyBaseButtons();
        FTUEPreparation();
        HomePrepareOnboarding();
        ReportStart();
    }

    private IEnumerable<Wait> ReturnToMenu()
    {
        yield return Wait.Seconds(MenuTransitionSeconds);

        if (_pendingMapChapterCompletion)
        {
            _pendingMapChapterCompletion = false;
            ApplyMapChapterProgressionAfterMapComplete();
        }

        SetState(GameState.Menu);
    }

    private void ShowSpeedLines()
    {
        speedLinesObject?.Owner.Active = true;
        speedLinesObject?.Play();
    }

    private void HideSpeedLines()
    {
        speedLinesObject?.Stop();
        speedLinesObject?.Owner.Active = false;
    }

    private void SetState(GameState state)
    {
        CurrentState = state;
        OnStateChanged?.Invoke(state);
    }
}
