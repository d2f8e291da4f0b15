/*
 * Plays on in short waits, clicking the first running button that Exits lists, until none is left,
 * the state is Menu and no upgrade sequence plays.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Rewards;

namespace Quindle.Testing.Faults;

/// <summary>Finds the way back to the bare menu as a player would, by the buttons on show.</summary>
public static class WayBack
{
    private const int MostClicks = 20;

    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static void ReturnToMenu(this Playthrough play)
    {
        play.Release();
        // A pass that finds nothing to click still counts, so a run under way has about 20 × 0.5 =
        // 10 seconds to reach a screen with an exit.
        for (int clicks = 0; clicks < MostClicks; clicks++)
        {
            play.Play(Playthrough.ScreenArrivalSeconds);
            // Exits come before the state check, since a panel can lie over the menu; null entries
            // fail the pattern.
            if (Exits(play).FirstOrDefault(button => button is { IsRunning: true }) is { } exit)
                play.Click(exit);
            else if (play.State == GameState.Menu && !play.Ui.IsUpgradeSequencePlaying)
                return;
        }

        throw new InvalidOperationException($"There is no way back to the menu from {play.State}.");
    }

    // Frontmost first.
    private static IEnumerable<Button?> Exits(Playthrough play) =>
    [
        play.Find<WelcomeBackBonusUI>().claimButton,
        .. play.Runtime.Scene.All<Button>().Where(button => button.Owner.Name == "Close").Reverse(),
        play.Ui.restartButton,
        play.Ui.continueButton,
        play.Ui.rewardChestModeExitButton,
        play.Game.treasureChestMechanic?.TapToOpenButton?.Get<Button>(),
    ];
}
