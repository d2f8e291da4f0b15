/*
 * Plays the game by answering GameManager's state changes: in the menu it buys upgrades and starts
 * a run, when launching it fires the character, and at the results it counts the run and returns
 * to the menu. Each action goes through ActShortly, which waits and then checks that it still
 * applies. IsSimulating gates the handler, the delayed actions and the clocks. Speed comes from
 * Clock.TimeScale, which is borrowed at the start and given back at the stop.
 */
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Numbers;

namespace Quindle.Game.Designer;

/// <summary>A designer's autopilot. It models nothing: it plays the real game, only faster, and notes what it buys.</summary>
public sealed partial class IdleProgressionSimulator : Component
{
    /// <summary>
    /// Normalized to length 1, so power and strength alone set the size of the launch.
    /// </summary>
    private static readonly Vector3 LaunchDirection = new Vector3(0f, 0.45f, 1f).Normalized;

    public float simulationSpeed = 1f;
    public bool autoPlay = true;
    public bool autoBuyUpgrades = true;

    /// <summary>A fraction of the launch power.</summary>
    public float autoLaunchStrength = 0.85f;

    /// <summary>Seconds of real time before each action.</summary>
    public float autoActionDelay = 0.1f;

    // For looking at in a debugger.
    public string? currentPhase;
    public float currentTimeScale;

    /// <summary>
    /// Taken in StartSimulation before the speed is applied, and put back by StopSimulation.
    /// </summary>
    private float previousTimeScale;

    public static IdleProgressionSimulator? Instance => PerGame<IdleProgressionSimulator>.Value;

    public bool IsSimulating { get; private set; }
    public float SimulatedTimeSeconds { get; private set; }
    public float RealTimeSeconds { get; private set; }
    public int TotalSimulatedRuns { get; private set; }
    public float CurrentSimulationSpeed => simulationSpeed;

    /// <summary>
    /// Shows days and hours only when there are some: 3725 s gives "1h 2m 5s" and 90061 s gives "1d
    /// 1h 1m 1s".
    /// </summary>
    public string SimulatedTimeFormatted => WholeSeconds(SimulatedTimeSeconds) switch
    {
        { Days: > 0 } time => $"{time.Days}d {time.Hours}h {time.Minutes}m {time.Seconds}s",
        { Hours: > 0 } time => $"{time.Hours}h {time.Minutes}m {time.Seconds}s",
        var time => $"{time.Minutes}m {time.Seconds}s",
    };

    public string RealTimeFormatted
    {
        get
        {
            // Days are folded into the hours here, so 90061 s gives "25h 1m 1s".
            TimeSpan time = WholeSeconds(RealTimeSeconds);
            return $"{(long)time.TotalHours}h {time.Minutes}m {time.Seconds}s";
        }
    }

    public void StartSimulation(float speed)
    {
        simulationSpeed = speed;
        StartSimulation();
    }

    /// <summary>It takes over at the next change of state: from the menu, that is the next run that the player starts.</summary>
    public void StartSimulation()
    {
        // A second start must change nothing: it would wipe the records and save the raised time
        // scale as the one to restore.
        if (IsSimulating)
            return;

        ClearRecords();
        IsSimulating = true;
        previousTimeScale = Clock.TimeScale;
        ApplyTimeScale(simulationSpeed);
        currentPhase = "Starting";
        // OnEnabled may have run before there was a GameManager to listen to, so the handler is
        // attached again here.
        Listen();
        Log.Info($"[IdleBalance] Simulation started at {simulationSpeed}x speed");
    }

    /// <summary>
    /// The handler stays attached; with IsSimulating false it ignores events, and actions still
    /// waiting are dropped.
    /// </summary>
    public void StopSimulation()
    {
        if (!IsSimulating)
            return;

        IsSimulating = false;
        ApplyTimeScale(previousTimeScale);
        currentPhase = "Stopped";
        Log.Info($"[IdleBalance] Simulation stopped. Simulated: {SimulatedTimeFormatted}, Real: {RealTimeFormatted}");
    }

    /// <summary>
    /// While idle this only stores the speed for the next start.
    /// </summary>
    public void SetSpeed(float speed)
    {
        simulationSpeed = speed;
        if (IsSimulating)
            ApplyTimeScale(speed);
    }

    /// <summary>Writes the fields directly: nothing is saved and nobody is told.</summary>
    public void ResetSimulation()
    {
        // Stopping comes first because its log line reports the times that ClearRecords then sets
        // to zero.
        StopSimulation();
        ClearRecords();
        if (GameManager.Instance is { } game)
            (game.bestDistance, game.launchPowerLevel, game.characterLevel) = (0f, 1, 1);
        if (CurrencyManager.Instance is { } wallet)
            (wallet.totalCoins, wallet.totalDiamonds, wallet.coinValueLevel) = (BigDouble.Zero, BigDouble.Zero, 1);
    }

    protected override void OnCreate()
    {
        // The first instance wins. A later one destroys its whole owner, not just this component.
        if (Instance is null)
        {
            PerGame<IdleProgressionSimulator>.Value = this;
            return;
        }

        Enabled = false;
        Owner.Destroy();
    }

    protected override void OnEnabled() => Listen();

    protected override void OnFrame()
    {
        if (!IsSimulating)
            return;

        SimulatedTimeSeconds += Clock.Delta;
        RealTimeSeconds += Clock.RealDelta;
        currentTimeScale = Clock.TimeScale;
    }

    protected override void OnDisabled()
    {
        // Stopping also restores the time scale, so a disabled simulator does not leave the game
        // sped up.
        StopSimulation();
        StopListening();
    }

    /// <summary>
    /// The cast cuts off the fraction, so 59.9 s shows as 59 and not as a full minute.
    /// </summary>
    private static TimeSpan WholeSeconds(float seconds) => TimeSpan.FromSeconds((long)seconds);

    // Taken off first, so that it is never on twice.
    private void Listen()
    {
        StopListening();
        GameManager.Instance?.OnStateChanged += OnGameStateChanged;
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this can be called at any time.
    /// </summary>
    private void StopListening() => GameManager.Instance?.OnStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (!IsSimulating || !autoPlay)
            return;

        currentPhase = state.ToString();
        switch (state)
        {
            case GameState.Menu:
                // Buying happens at once, before the delay, so the coming run starts with the new
                // levels.
                if (autoBuyUpgrades)
                    BuyUpgrades();
                Run(ActShortly(state, game => game.StartRun()));
                break;
            case GameState.Launching:
                Run(ActShortly(state, Launch));
                break;
            case GameState.Results:
                TotalSimulatedRuns++;
                Run(ActShortly(state, game => game.TransitionToMenu()));
                break;
        }
    }

    private IEnumerable<Wait> ActShortly(GameState state, Action<GameManager> act)
    {
        // The wait is in real time, so a high time scale does not shorten it. Meanwhile the player
        // may have acted or stopped the simulation; an action meant for an earlier state is then
        // dropped.
        yield return Wait.RealSeconds(autoActionDelay);
        if (IsSimulating && GameManager.Instance is { } game && game.CurrentState == state)
            act(game);
    }

    private void Launch(GameManager game)
    {
        if (game.character is null)
            return;

        // At a launch power of 15 and the default strength of 0.85, the vector has length 12.75.
        game.character.Launch(LaunchDirection * game.LaunchPower * autoLaunchStrength);
        game.Launched();
    }

    private void ApplyTimeScale(float scale) => Clock.TimeScale = currentTimeScale = scale;

    private void ClearRecords()
    {
        (SimulatedTimeSeconds, RealTimeSeconds, TotalSimulatedRuns) = (0f, 0f, 0);
        purchaseLog.Clear();
        upgradeTimeline.Clear();
    }
}
