/*
 * Tests the course of a run and what outlives it: states, payouts, upgrade prices, saving,
 * chapters and hints. Each test builds the Managers helper, which starts a runtime with a wallet
 * and a GameManager, and drives it with Launch, Land and Continue. Tests of saving hand a
 * MemoryPreferenceFile to the helper, and some start a second game on the same file to see what
 * was kept. A new wallet holds 20 coins, which is why that number recurs in the expected totals.
 */
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Numbers;

namespace Quindle.Game.Tests.Flow;

public sealed class GameManagerTests
{
    /// <summary>
    /// Out of turn are RestartGame and EndRun in the menu, EnterRewardChestMode during the flight,
    /// and the second Land and the RestartGame in the results. None of them may raise
    /// OnStateChanged. The second Land does set currentDistance to 200, but its EndRun is ignored,
    /// so the best distance stays 100 and the 17 coins are paid once.
    /// </summary>
    [Fact]
    public void A_run_goes_round_the_states_and_ignores_moves_that_are_out_of_turn()
    {
        using var play = new Managers();
        List<GameState> heard = [];
        play.Game.OnStateChanged += heard.Add;

        play.Game.RestartGame();
        play.Game.EndRun();
        play.Launch();
        play.Game.EnterRewardChestMode();
        play.Land(100);
        play.Land(200);
        play.Game.RestartGame();
        play.Game.TransitionToMenu();

        // PlayUntil returns the time it took, so this line also fixes the length of the transition
        // at about one second.
        Assert.Equal(1f, play.Runtime.PlayUntil(() => play.Game.CurrentState == GameState.Menu), 0.02f);
        Assert.Equal(
            [GameState.Launching, GameState.Moving, GameState.Results, GameState.TransitioningToMenu, GameState.Menu],
            heard);
        Assert.Equal((20 + 17, 100f), ((int)play.Wallet.totalCoins, play.Game.bestDistance));
    }

    /// <summary>
    /// Pickups are added to the pay for distance: 100 m give 17 coins and 3 gems, and with 10 coins
    /// and 4 gems picked up 27 and 7. Half a metre pays nothing by itself, so that row returns just
    /// the pickups.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0, 0, 17, 3)]
    [InlineData(250, 1, 0, 0, 28, 5)]
    [InlineData(100, 1, 10, 4, 27, 7)]
    [InlineData(0.5, 1, 10, 4, 10, 4)]
    [InlineData(100, 5, -3, 0, 194, 38)]
    public void A_run_pays_for_distance_and_pickups(float metres, int coinLevel, int coins, int gems, int paidCoins, int paidGems)
    {
        // The payout must be the same with and without an IdleBalanceEngine in the scene, so a
        // change to the balance formula has to be matched in the path that works without it.
        foreach (bool balanceEngine in (bool[])[true, false])
        {
            using var play = new Managers(balanceEngine: balanceEngine);
            play.Wallet.coinValueLevel = coinLevel;
            play.Launch();
            play.Game.CollectCoins(coins);
            play.Game.CollectDiamonds(gems);
            play.Land(metres);

            Assert.Equal<BigDouble>(
                [paidCoins, 20 + paidCoins, paidGems],
                [play.Wallet.lastRunEarnedCoins, play.Wallet.totalCoins, play.Wallet.totalDiamonds]);
        }
    }

    /// <summary>
    /// The second run lands at 0 m and so earns nothing of its own. If the 50 coins of the
    /// abandoned run were carried over, they would be paid here and the total would be 70.
    /// </summary>
    [Fact]
    public void A_run_given_up_pays_nothing_then_or_later()
    {
        using var play = new Managers();
        play.Launch();
        play.Game.CollectCoins(50);
        play.Game.RestartGame();
        play.Launch();
        play.Land(0);

        Assert.Equal(20, play.Wallet.totalCoins);
    }

    /// <summary>
    /// The prices fit 8 × 1.72^(level − 1): level 10 gives about 1054, shown as 1.05k. Levels below
    /// 1 cost the same as level 1. At level 1309 the power is about 1.18e308 and still fits a
    /// double; at 1310 it would not, and the price is 1e308. The multiplier ends at the largest
    /// float instead of infinity.
    /// </summary>
    [Fact]
    public void Costs_and_the_multiplier_grow_with_the_level_until_they_overflow()
    {
        using var play = new Managers();
        play.Game.characterLevel = 5;
        Assert.Equal(2.2804f, play.Game.GetEndRunEconomyMultiplier(), 0.0001f);
        Assert.Equal(["8", "8", "1.05k", "9.43e308", "1.00e308"],
            ((int[])[-5, 1, 10, 1309, 1310]).Select(level => play.Game.GetUpgradeCost(level).ToCustomString()));

        play.Game.characterLevel = 1310;
        Assert.Equal(float.MaxValue, play.Game.GetEndRunEconomyMultiplier());
    }

    /// <summary>
    /// The run leaves 20 + 17 = 37 coins. The purchases cost 8, 7 and about 13.76, so 8.24 remain,
    /// too little for the second coin value level. TryUpgrade takes the level by reference, so the
    /// same method can raise different level fields.
    /// </summary>
    [Fact]
    public void A_purchase_reaches_the_disk_whole_and_a_restart_finds_everything()
    {
        var save = new MemoryPreferenceFile();
        using (var play = new Managers(save))
        {
            play.Launch();
            play.Land(100.5f);
            play.Continue();
            Dictionary<string, object> before = save.Saved;

            Assert.True(play.Game.TryUpgrade(ref play.Game.launchPowerLevel));
            Assert.True(play.Game.TryUpgradeCoinValue());
            Assert.True(play.Game.TryUpgrade(ref play.Game.launchPowerLevel));
            Assert.False(play.Game.TryUpgradeCoinValue());
            // Purchases alone must not write the file: the saved dictionary is still the same
            // object. The next tick writes the levels and the coins together, so the disk never
            // holds a level without its payment.
            Assert.Same(before, save.Saved);

            play.Runtime.Tick(Ticking.Frame);
            Assert.Equal(
                """{"bestDistance":100.5,"launchPowerLevel":3,"characterLevel":1,"boosterLevel":1,"currentWorldIndex":0}""",
                save[GameManager.SAVE_KEY]);
            Assert.Contains("\"coinsStr\":\"8.2399997711182\"", (string)save[CurrencyManager.SAVE_KEY]);
        }

        // A second game on the same file stands for a restart. The first was disposed at the end
        // of its block, so the two runtimes do not overlap.
        using var again = new Managers(save);
        Assert.Equal(
            (100.5f, 21f, 2, 8),
            (again.Game.bestDistance, again.Game.LaunchPower, again.Wallet.coinValueLevel, (int)again.Wallet.totalCoins));
    }

    /// <summary>
    /// All four levels start one below the limit. The first round of purchases reaches it and the
    /// second must be refused, since one more step would wrap round to a negative level.
    /// </summary>
    [Fact]
    public void Levels_stop_at_the_largest_an_int_holds_and_come_back_from_the_save_there()
    {
        const int Highest = int.MaxValue;
        var save = new MemoryPreferenceFile();
        using (var play = new Managers(save))
        {
            play.Game.launchPowerLevel = play.Game.characterLevel = play.Game.boosterLevel = Highest - 1;
            play.Wallet.coinValueLevel = Highest - 1;
            // 1e400 coins, more than a double can hold, keep money from being the reason for a
            // refusal.
            play.Wallet.totalCoins = new BigDouble(1, 400);
            play.Wallet.totalSecondaryDiamonds = 10;
            bool[] bought =
            [
                .. Enumerable.Range(0, 2).SelectMany(_ => new[]
                {
                    play.Game.TryUpgrade(ref play.Game.launchPowerLevel), play.Game.TryUpgrade(ref play.Game.characterLevel),
                    play.Game.TryUpgradeCoinValue(), play.Game.TryUpgradeBooster(),
                }),
            ];
            Assert.Equal([true, true, true, true, false, false, false, false], bought);
            // The booster is paid in secondary diamonds. One is gone after the first purchase, and
            // the refused one took nothing.
            Assert.Equal(9, (int)play.Wallet.totalSecondaryDiamonds);
            play.Runtime.Tick(Ticking.Frame);
        }

        using var again = new Managers(save);
        Assert.Equal(
            [Highest, Highest, Highest, Highest],
            [again.Game.launchPowerLevel, again.Game.characterLevel, again.Game.boosterLevel, again.Wallet.coinValueLevel]);
    }

    /// <summary>
    /// A record that is no JSON object, or has a field of the wrong kind such as "many" or 5.5,
    /// falls back to the defaults 1, 1, 0. Whole numbers count however they are written, so 10E-1
    /// is 1. Out of range, a launch level goes up to 0, a character level of 0 up to 1 and a
    /// negative world to 0. Large world numbers wrap round the three worlds: 5 shows world 2, and
    /// 2147483647 shows world 1.
    /// </summary>
    [Theory]
    [InlineData("not json", 1, 1, 0)]
    [InlineData("null", 1, 1, 0)]
    [InlineData("""{"launchPowerLevel":"many"}""", 1, 1, 0)]
    [InlineData("""{"launchPowerLevel":0,"characterLevel":0,"currentWorldIndex":-3,"other":1}""", 0, 1, 0)]
    [InlineData("""{"launchPowerLevel":2,"currentWorldIndex":5,"bestDistance":1e99}""", 2, 1, 2)]
    [InlineData("""{"launchPowerLevel":-2147483648,"characterLevel":2147483647,"currentWorldIndex":2147483647}""",
        0, int.MaxValue, 1)]
    [InlineData("""{"launchPowerLevel":5.0,"characterLevel":2e0,"currentWorldIndex":10E-1,"boosterLevel":3.00}""", 5, 2, 1)]
    [InlineData("""{"launchPowerLevel":5.5}""", 1, 1, 0)]
    public void Whatever_the_record_holds_a_chapter_can_be_played(string record, int launchLevel, int characterLevel, int world)
    {
        using var play = new Managers(new MemoryPreferenceFile { [GameManager.SAVE_KEY] = record });
        Assert.Equal(
            (launchLevel, characterLevel, world),
            (play.Game.launchPowerLevel, play.Game.characterLevel, ShownWorld(play)));

        play.Launch();
        play.Game.QueueMapChapterCompletionAfterRun();
        play.Land(100);
        // One row stores a best distance of 1e99, which no float can hold. It must not survive
        // loading, or 100 m could not become the new best.
        Assert.Equal(100f, play.Game.bestDistance);
        Assert.True(BigDouble.IsFinite(play.Wallet.totalCoins));

        play.Continue();
        // Finishing the chapter moves on by one world, and from the last of the three back to the
        // first.
        Assert.Equal((world + 1) % 3, ShownWorld(play));
    }

    /// <summary>
    /// One unreadable field spoils its whole record: neither the good bestDistance nor the good
    /// coinsStr is enough. The old text must be copied unchanged before the tick writes new data
    /// under the normal key, or the player's data would be lost. Each of the two records logs one
    /// line.
    /// </summary>
    [Fact]
    public void A_record_that_cannot_be_read_is_kept_under_a_key_of_its_own_before_a_run_saves_over_it()
    {
        const string Game = """{"launchPowerLevel":5.5,"bestDistance":300}""";
        const string Wallet = """{"saveVersion":2,"coinsStr":"1000","coinValueLevel":"two"}""";
        var save = new MemoryPreferenceFile { [GameManager.SAVE_KEY] = Game, [CurrencyManager.SAVE_KEY] = Wallet };
        var log = new RecordingLogger();
        using var play = new Managers(save, logger: log);
        play.Launch();
        play.Land(100);
        play.Runtime.Tick(Ticking.Frame);

        Assert.Equal((Game, Wallet), (save["Quindle_Save.damaged-1"], save["Quindle_Currency_Save.damaged-1"]));
        Assert.Equal(2, log.Lines.Count(line => line.Contains("could not be read")));
    }

    [Fact]
    public void A_chapter_ends_before_the_menu_opens_and_keeps_only_the_diamonds()
    {
        using var play = new Managers();
        play.Game.launchPowerLevel = play.Game.characterLevel = play.Game.boosterLevel = play.Wallet.coinValueLevel = 4;
        play.Launch();
        play.Game.QueueMapChapterCompletionAfterRun();
        play.Land(1000);
        // Read after landing, so that the diamonds paid for this run are part of what must be
        // kept.
        BigDouble diamonds = play.Wallet.totalDiamonds;
        int worldAtMenu = -1;
        // The handler overwrites its value at each state change, so what remains is the world seen
        // at the last one, the change to Menu. It would be 0 if the chapter ended only after that.
        play.Game.OnStateChanged += _ => worldAtMenu = play.Game.CurrentWorldIndex;
        play.Continue();

        Assert.Equal(
            [1, 1, 1, 1],
            [play.Game.launchPowerLevel, play.Game.characterLevel, play.Game.boosterLevel, play.Wallet.coinValueLevel]);
        Assert.Equal(
            (1, 0f, BigDouble.Zero, diamonds),
            (worldAtMenu, play.Game.bestDistance, play.Wallet.totalCoins, play.Wallet.totalDiamonds));
    }

    /// <summary>
    /// The first two purchases cost 1 and 2 of the 5 diamonds. The 2 left do not cover the third
    /// price. The next run brings one more, which makes 3, and sets the price back to 1.
    /// </summary>
    [Fact]
    public void The_booster_gets_dearer_until_the_next_run_and_its_hint_comes_once()
    {
        using var play = new Managers();
        bool HintShows() => play.Runtime.Preferences.GetInt(GameManager.BoosterHintActiveKey) == 1;

        play.Launch();
        play.Game.CollectSecondaryDiamonds(5);
        play.Land(10);
        Assert.True(HintShows());
        Assert.Equal(
            [true, true, false],
            [play.Game.TryUpgradeBooster(), play.Game.TryUpgradeBooster(), play.Game.TryUpgradeBooster()]);

        play.Launch();
        play.Game.CollectSecondaryDiamonds(1);
        play.Land(10);
        Assert.Equal(
            (3, 1, 3, false),
            (play.Game.boosterLevel, play.Game.GemCostGameplay, (int)play.Wallet.totalSecondaryDiamonds, HintShows()));
    }

    /// <summary>
    /// Only launches 2, 5 and 10 show a hint, and each shows a different one. A row without further
    /// numbers expects none. The stored counter is set one lower because Launch itself counts.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2, 2)]
    [InlineData(4)]
    [InlineData(5, 0)]
    [InlineData(10, 1)]
    [InlineData(11)]
    public void Hints_come_with_the_number_of_launches(int launch, params int[] hints)
    {
        using var play = new Managers();
        play.Runtime.Preferences.SetInt(GameManager.LaunchCountKey, launch - 1);
        play.Game.characterLevel = 3;
        play.Launch();

        Assert.Equal(hints, Enumerable.Range(0, 4).Where(hint => play.Game.onboardingOBJs[hint]!.Active));
    }

    /// <summary>
    /// Single throws unless exactly one root is active, so each use also checks that no two worlds
    /// show at once.
    /// </summary>
    private static int ShownWorld(Managers play) => play.Game.worldMapRoots.Index().Single(root => root.Item!.Active).Index;
}
