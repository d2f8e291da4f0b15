using Quindle.Engine.Interface;

namespace Quindle.Testing;

/// <summary>A scripted player's way through the game: a full, straight pull every time, and always the cheapest card.</summary>
public static class Career
{
    /// <summary>Runs after which a chapter counts as one that cannot be finished.</summary>
    public const int MostRuns = 150;

    extension(Playthrough play)
    {
        /// <summary>Sets the launch and the character level without paying for them.</summary>
        public void SetLevels(int level) => play.Game.launchPowerLevel = play.Game.characterLevel = level;

        /// <summary>In the menu, clicks the cheapest of the three coin cards for as long as the coins last.</summary>
        public void BuyUpgrades()
        {
            play.Play(Playthrough.ScreenArrivalSeconds);
            while (CheapestCard(play) is var (card, level) && play.Wallet.totalCoins >= play.Game.GetUpgradeCost(level))
            {
                play.Click(card);
                if (CheapestCard(play) == (card, level))
                    throw new InvalidOperationException($"The card at level {level} did not answer a click.");

                play.PlayUntil(() => !play.Ui.IsUpgradeSequencePlaying);
                play.Play(0.3f);
            }
        }

        /// <summary>From the menu, runs and buys until a run reaches the finish, and goes on to the next world's menu.</summary>
        /// <returns>Every run played; <see cref="MostRuns"/> of them if none reached the finish.</returns>
        public List<(float Metres, float Seconds)> PlayChapter()
        {
            List<(float Metres, float Seconds)> runs = [];
            while (runs.Count < MostRuns)
            {
                play.Launch();
                float seconds = play.PlayToResults();
                runs.Add((play.Game.currentDistance, seconds));
                bool finished = play.Game.HasPendingMapChapterCompletion;
                play.Continue();
                if (finished)
                    break;

                play.BuyUpgrades();
            }

            return runs;
        }
    }

    private static (Button? Card, int Level) CheapestCard(Playthrough play) => new (Button? Card, int Level)[]
    {
        (play.Ui.launchUpgradeBtn, play.Game.launchPowerLevel),
        (play.Ui.characterUpgradeBtn, play.Game.characterLevel),
        (play.Ui.coinValUpgradeBtn, play.Wallet.coinValueLevel),
    }.MinBy(offer => offer.Level);
}
