using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Numbers;

namespace Quindle.Game.Interface;

// The three currency counters.
public sealed partial class UIManager
{
    private const float CountUpSeconds = 1f;

    public Label? coinsText;
    public Label? diamondsText;
    public Label? secondaryDiamondsText;
    public SceneObject? coinsPanel;
    public SceneObject? diamondsPanel;
    public SceneObject? secondaryDiamondsPanel;

    private static CurrencyManager? Wallet => CurrencyManager.Instance;

    public static string FormatCoins(BigDouble amount) => CurrencyManager.FormatAmount(amount);

    /// <summary>Runs on the logarithm where it can, so that every order of magnitude gets its share of the time.</summary>
    public static BigDouble LerpCollectibleCount(BigDouble start, BigDouble end, float t)
    {
        // The way through the logarithm comes back a hair off, which would leave the counter a coin short.
        if (t is <= 0f or >= 1f)
            return t <= 0f ? start : end;

        return start <= BigDouble.Zero || end <= BigDouble.Zero
            ? start + (end - start) * t
            : BigDouble.Pow10(double.Lerp(BigDouble.Log10(start), BigDouble.Log10(end), t));
    }

    public void RefreshCurrencyUIForCurrentState()
    {
        if (Game is { } game)
            RefreshCounters(game.CurrentState);
    }

    private void RefreshCounters(GameState state)
    {
        if (Wallet is not { } wallet)
            return;

        RefreshCounter(state, coinsText, coinsPanel, wallet.totalCoins, wallet.lastRunEarnedCoins);
        RefreshCounter(state, diamondsText, diamondsPanel, wallet.totalDiamonds, wallet.lastRunEarnedDiamonds);
        if (secondaryDiamondsPanel is not { } panel)
            return;

        RefreshCounter(state, secondaryDiamondsText, panel, wallet.totalSecondaryDiamonds, wallet.lastRunEarnedSecondaryDiamonds);
    }

    // A run is paid as it ends, but the counters keep its earnings back until the player has seen the results.
    private void RefreshCounter(GameState state, Label? text, SceneObject? panel, BigDouble total, BigDouble earned)
    {
        if (text is null)
            return;

        panel?.Active = state != GameState.Moving;
        if (state == GameState.TransitioningToMenu)
            CountUp(text, BigDouble.Max(total - earned, BigDouble.Zero), total);
        else if (state != GameState.Moving)
            text.Text = CurrencyManager.FormatAmount(state == GameState.Results ? total - earned : total);
    }

    private void CountUp(Label text, BigDouble start, BigDouble end) =>
        Tweens.Value(0f, 1f, CountUpSeconds, t => text.Text = CurrencyManager.FormatAmount(LerpCollectibleCount(start, end, t)));
}
