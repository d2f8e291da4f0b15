/*
 * Writes a run's numbers to the screen. During flight OnFrame adds up frame time and refreshes
 * distance, progress and speed at intervals; in other states it does nothing. The results are
 * written once, when OnGameStateChanged calls UpdateResults on entering that state. Both distances
 * pass through WholeMetres, so they are rounded in the same way.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Numbers;

namespace Quindle.Game.Interface;

// The read-outs of a run: the flight display, and the results.
public sealed partial class UIManager
{
    private const float FlightDisplayRefreshSeconds = 0.1f;

    public Label? distanceText;
    public DistancePanel? distancePanel;
    public SpeedPanel? speedPanel;

    public SceneObject? resultsPanel;
    public Label? resultDistanceText;
    public Label? resultCoinsText;
    public Label? resultDiamondsText;
    public Label? resultSecondaryDiamondsText;
    public Label? resultBestText;

    /// <summary>Seconds of flight since the display was refreshed. It starts overdue.</summary>
    private float updateTextUIUpdateRate = 1f;

    public void ResetDistanceHudForNewMapChapter()
    {
        // Written by hand, since OnFrame leaves the text alone outside the Moving state.
        distanceText?.Text = "0m";
        distancePanel?.ResetBestProgressAndUi();
    }

    protected override void OnFrame()
    {
        if (Game is not { CurrentState: GameState.Moving } game)
            return;

        updateTextUIUpdateRate += Clock.Delta;
        if (updateTextUIUpdateRate <= FlightDisplayRefreshSeconds)
            return;

        // Starts from zero and drops the excess: with frames of 0.04 s the refresh comes at 0.12
        // s, and the 0.02 s over is not carried on.
        updateTextUIUpdateRate = 0f;
        distanceText?.ShowNumber(WholeMetres(game.currentDistance), "m");
        // 150 of 600 gives 25. A total of zero gives 0 instead of a division by zero.
        distancePanel?.setProgressPercentage(game.totalDistance > 0f ? game.currentDistance / game.totalDistance * 100f : 0f);
        speedPanel?.setSpeed(game.currentSpeed);
    }

    /// <summary>
    /// Rounds down, so 99.9 shows as 99 and a metre counts only when it is complete.
    /// </summary>
    private static long WholeMetres(float distance) => (long)MathF.Floor(distance);

    /// <summary>
    /// Takes null because the wallet may be missing; the gain then reads as zero.
    /// </summary>
    private static string Gain(BigDouble? amount) => "+" + CurrencyManager.FormatAmount(amount ?? BigDouble.Zero);

    private void ShowResultTexts(bool shown) =>
        Show(shown, resultDistanceText, resultCoinsText, resultDiamondsText, resultSecondaryDiamondsText, resultBestText);

    private void UpdateResults()
    {
        if (Game is not { } game)
            return;

        resultDistanceText?.Text = $"Distance: {WholeMetres(game.currentDistance)}m";
        resultCoinsText?.Text = Gain(Wallet?.lastRunEarnedCoins);
        resultDiamondsText?.Text = Gain(Wallet?.lastRunEarnedDiamonds);
        resultSecondaryDiamondsText?.Text = Gain(Wallet?.lastRunEarnedSecondaryDiamonds);
        resultBestText?.Text = $"Best: {WholeMetres(game.bestDistance)}m";
    }
}
