/*
 * Shows the simulator's state and controls, rebuilt every frame: OnFrame handles the toggle key
 * and hands DrawPanel to the gui, and DrawPanel lays out the sections from top to bottom. Figures
 * are read live from the simulator, the wallet and the GameManager, any of which may be missing,
 * so each read has a fallback or is skipped. Button presses call the simulator directly from the
 * drawing code. Only the log's scroll position is carried from one frame's drawing to the next.
 */
using Quindle.Engine.Input;
using Quindle.Engine.Interface.Immediate;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Utilities;
using static Quindle.Game.Designer.IdleProgressionSimulator;

namespace Quindle.Game.Designer;

/// <summary>The simulator's control panel, down the right edge of the window. Lengths are in pixels.</summary>
public sealed partial class IdleSimulationOverlay(Gui gui) : Component
{
    private const float SpeedButtonWidth = 44f;
    private const float LogHeight = 120f;
    private const float LabelShareOfWidth = 0.4f;

    /// <summary>
    /// Seven buttons of 44 + 4 take 336 of the 340 that the default panel leaves inside its
    /// padding; an eighth would not fit.
    /// </summary>
    private static readonly float[] SPEED_OPTIONS = [1f, 2f, 5f, 10f, 25f, 50f, 100f];

    public bool showOverlay = true;
    public Key toggleKey = Key.F1;
    public bool showPurchaseLog = true;
    public bool showUpgradeTimeline = true;
    public int maxLogEntries = 15;
    public float panelWidth = 380f;
    public float panelMargin = 10f;

    private Vector2 logScroll;

    private static IdleProgressionSimulator? Simulator => IdleProgressionSimulator.Instance;
    private static CurrencyManager? Wallet => CurrencyManager.Instance;

    protected override void OnFrame()
    {
        if (Input.WasPressed(toggleKey))
            showOverlay = !showOverlay;

        // Set before the early return, so that hiding the panel also switches the gui off.
        gui.Enabled = showOverlay;
        if (!showOverlay)
            return;

        // In a window of 1920 by 1080 the defaults give X 1530, Y 10, width 380 and height 1060.
        var area = new Rect(Screen.Width - panelWidth - panelMargin, panelMargin, panelWidth, Screen.Height - 2f * panelMargin);
        gui.Show(area, boxStyle, DrawPanel);
    }

    private void DrawPanel()
    {
        gui.Label("IDLE BALANCE SIMULATOR", headerStyle);
        Section("Speed Control", DrawSpeedControl);
        Section("Time", DrawTime);
        Section("Resources", DrawResources);
        Section("Upgrades", DrawUpgrades);
        // The pattern fails on a missing simulator or an empty log, so no bare title is drawn.
        if (showPurchaseLog && Simulator is { PurchaseLog: { Count: > 0 } log })
            Section("Recent Purchases", () => DrawPurchases(log));
        if (showUpgradeTimeline && Simulator is { UpgradeTimeline.Count: > 0 } simulator)
            Section("Upgrade Timeline", () => DrawTimeline(simulator.UpgradeTimeline, simulator.SimulatedTimeSeconds));
        gui.Label($"Press {toggleKey} to toggle overlay", footerStyle);
    }

    private void DrawSpeedControl()
    {
        gui.BeginRow(buttonStyle);
        foreach (float speed in SPEED_OPTIONS)
        {
            // Goes by the stored speed, so a choice is marked even while idle; without a simulator
            // 1x is marked.
            bool chosen = TransformUtils.Approximately(speed, Simulator?.simulationSpeed ?? 1f);
            if (gui.Button($"{speed}x", chosen ? buttonActiveStyle : buttonStyle, SpeedButtonWidth))
            {
                // The speed goes first: an idle simulator then starts with it, while a running one
                // applies it and ignores the start.
                Simulator?.SetSpeed(speed);
                Simulator?.StartSimulation();
            }
        }

        gui.EndRow();
        DrawCommands();
    }

    private void DrawCommands()
    {
        // Makes two buttons as wide as the speed row: 7 * 48 / 2 - 4 = 164, and 2 * (164 + 4) =
        // 336.
        float half = SPEED_OPTIONS.Length * (SpeedButtonWidth + 2f * ButtonGap) / 2f - 2f * ButtonGap;
        gui.BeginRow(commandStyle);
        if (Simulator is { IsSimulating: true })
        {
            if (gui.Button("Stop", commandStyle, half, StopTint))
                Simulator.StopSimulation();
        }
        else if (gui.Button("Start", commandStyle, half, StartTint))
        {
            Simulator?.StartSimulation();
        }

        // Reaches beyond the simulator's records: coins, diamonds, levels and best distance in the
        // game are reset too.
        if (gui.Button("Reset", commandStyle, half, ResetTint))
            Simulator?.ResetSimulation();
        gui.EndRow();
    }

    private void DrawTime()
    {
        Stat("Simulated", Simulator?.SimulatedTimeFormatted ?? "0m 0s");
        Stat("Real Time", Simulator?.RealTimeFormatted ?? "0h 0m 0s");
        // When idle this shows the clock's own scale, since the stored speed is not in force.
        Stat("Time Scale", $"{(Simulator is { IsSimulating: true } ? Simulator.simulationSpeed : Clock.TimeScale):F0}x");
        Stat("Total Runs", $"{Simulator?.TotalSimulatedRuns ?? 0}");
    }

    private void DrawResources()
    {
        Stat("Coins", CurrencyManager.FormatAmount(Wallet?.totalCoins ?? 0));
        Stat("Diamonds", CurrencyManager.FormatAmount(Wallet?.totalDiamonds ?? 0));
    }

    private void DrawUpgrades()
    {
        if (GameManager.Instance is not { } game)
            return;

        Stat(LaunchPowerName, $"Lv.{game.launchPowerLevel} ({game.LaunchPower:F1})");
        Stat(CharacterName, $"Lv.{game.characterLevel} (Lift:{game.LiftStrength:F1})");
        Stat(CoinValueName, Wallet is null
            ? "N/A"
            : $"Lv.{Wallet.coinValueLevel} (x{CurrencyManager.FormatAmount(Wallet.CoinValue)})");
        Stat("Best Distance", $"{game.bestDistance:F0}m");
    }

    /// <summary>
    /// Newest first: of 40 entries it shows the 40th down to the 26th. The gui returns the scroll
    /// position, which must be passed back in the next frame.
    /// </summary>
    private void DrawPurchases(IReadOnlyList<string> log) =>
        logScroll.Y = gui.ScrollingLines([.. log.TakeLast(maxLogEntries).Reverse()], logStyle, LogHeight, logScroll.Y);

    private void Section(string title, Action content) => gui.Box(sectionStyle, () =>
    {
        gui.Label(title, titleStyle);
        content();
    });

    private void Stat(string label, string value)
    {
        gui.BeginRow(valueStyle);
        // A fixed label width, 152 at the default panel width, lines the rows up with each other.
        gui.Label(label, labelStyle, LabelShareOfWidth * panelWidth);
        gui.Label(value, valueStyle);
        gui.EndRow();
    }
}
