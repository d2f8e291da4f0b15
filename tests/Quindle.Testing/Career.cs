using Quindle.Engine.Interface;
using Quindle.Game.Numbers;
using Quindle.Game.World;

namespace Quindle.Testing;

/// <summary>
/// A scripted player's way through the game: a full, straight pull every time, and the cheapest card once after every
/// run. One who boosts plays as people do: cheapest first for as long as the coins last, then the booster whenever it
/// can. One who also opens the chest does so on coming back to the menu, before spending.
/// </summary>
public static class Career
{
    /// <summary>Runs after which a chapter counts as one that cannot be finished.</summary>
    public const int MostRuns = 150;

    extension(Playthrough play)
    {
        /// <summary>Sets the launch and the character level without paying for them.</summary>
        public void SetLevels(int level) => play.Game.launchPowerLevel = play.Game.characterLevel = level;

        /// <summary>
        /// In the menu, clicks the cheapest of the three coin cards, at most that many times and for as long as the coins
        /// last.
        /// </summary>
        public void BuyUpgrades(int most = int.MaxValue)
        {
            play.Play(Playthrough.ScreenArrivalSeconds);
            for (int bought = 0; bought < most; bought++)
            {
                (Button? card, int level) = CheapestCard(play);
                if (play.Wallet.totalCoins < play.Game.GetUpgradeCost(level))
                    return;

                play.Click(card);
                if (CheapestCard(play) == (card, level))
                    throw new InvalidOperationException($"The card at level {level} did not answer a click.");

                play.PlayUntil(() => !play.Ui.IsUpgradeSequencePlaying);
                play.Play(0.3f);
            }
        }

        /// <summary>In the menu, clicks the booster card for as long as it is offered and the crystals last.</summary>
        public void BuyBoosters()
        {
            while (play.Ui.boosterUpgradeBtn!.Owner.IsActiveInScene
                && play.Wallet.totalSecondaryDiamonds >= play.Game.GemCostGameplay)
            {
                int level = play.Game.boosterLevel;
                play.Click(play.Ui.boosterUpgradeBtn);
                if (play.Game.boosterLevel == level)
                    throw new InvalidOperationException($"The booster card at level {level} did not answer a click.");

                play.Play(0.3f);
            }
        }

        /// <summary>
        /// In the menu, if it offers the chest: goes to the chest, opens it, claims the prize and waits to be back in the
        /// menu with the coins counted.
        /// </summary>
        public void OpenChest()
        {
            if (!play.Ui.rewardChestModeEnterButton!.Owner.IsActiveInScene)
                return;

            play.Play(Playthrough.ScreenArrivalSeconds);

            TreasureChestMechanic chest = play.Game.treasureChestMechanic!;
            BigDouble before = play.Wallet.totalCoins;
            play.Click(play.Ui.rewardChestModeEnterButton);
            play.PlayUntil(() => chest.TapToOpenButton!.IsActiveInScene);
            play.Click(chest.TapToOpenButton!.Require<Button>());
            play.PlayUntil(() => chest.ReturnToMenuButton!.IsActiveInScene);
            play.Play(Playthrough.ScreenArrivalSeconds);
            play.Click(play.Ui.rewardChestModeExitButton);
            play.PlayUntil(() => play.State == GameState.Menu && play.Wallet.totalCoins > before);
        }

        /// <summary>
        /// From the menu, runs and buys until a run reaches the finish, and goes on to the next world's menu.
        /// </summary>
        /// <param name="boost">
        /// For a player who presses the boost then in every run that offers it, and spends every coin and crystal after a
        /// run. Without it, the player buys one card after a run, if the coins cover the cheapest.
        /// </param>
        /// <param name="opensChest">For a player who also opens the chest each time the menu offers it.</param>
        /// <returns>Every run played: <see cref="MostRuns"/> of them if none reached the finish.</returns>
        public Chapter PlayChapter(BoostMoment? boost = null, bool opensChest = false)
        {
            List<(float Metres, float Seconds)> runs = [];
            while (runs.Count < MostRuns)
            {
                play.Launch();
                float seconds = boost is { } moment ? play.BoostAt(moment) : 0f;
                seconds += play.PlayToResults();
                runs.Add((play.Game.currentDistance, seconds));
                bool finished = play.Game.HasPendingMapChapterCompletion;
                play.Continue();
                if (finished)
                    return new Chapter(runs, Finished: true);

                if (opensChest)
                    play.OpenChest();
                play.BuyUpgrades(boost is null ? 1 : int.MaxValue);
                if (boost is not null)
                    play.BuyBoosters();
            }

            return new Chapter(runs, Finished: false);
        }

        /// <summary>
        /// In flight, presses the boost button at that moment after the release, if the run is still going and the button
        /// is offered. Returns the seconds played.
        /// </summary>
        public float BoostAt(BoostMoment moment)
        {
            float waited = 0f;
            while (play.State == GameState.Moving
                && (waited < moment.Seconds - play.FrameLength / 2f || play.Game.currentSpeed >= moment.Slower))
            {
                play.Tick();
                waited += play.FrameLength;
            }

            if (play.State == GameState.Moving && play.Ui.boostBtn!.Owner.IsActiveInScene)
                play.Click(play.Ui.boostBtn);
            return waited;
        }

        /// <summary>One whole run at full pull, from the menu back to the menu, boosted at that moment.</summary>
        public (float Metres, float Seconds) PlayBoostedRun(BoostMoment boost)
        {
            play.Launch();
            float seconds = play.BoostAt(boost) + play.PlayToResults();
            float metres = play.Game.currentDistance;
            play.Continue();
            return (metres, seconds);
        }
    }

    private static (Button? Card, int Level) CheapestCard(Playthrough play) => new (Button? Card, int Level)[]
    {
        (play.Ui.launchUpgradeBtn, play.Game.launchPowerLevel),
        (play.Ui.characterUpgradeBtn, play.Game.characterLevel),
        (play.Ui.coinValUpgradeBtn, play.Wallet.coinValueLevel),
    }.MinBy(offer => offer.Level);
}
