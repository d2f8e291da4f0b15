/*
 * Checks the coins offered for time spent away: how they are reckoned, kept in the preferences
 * until claimed, shown in a pop-up and paid once. StartAlone runs just the manager and Start the
 * whole game; running either twice on one save, with the calendar moved between, plays an absence.
 * The manager evaluates when it is added, so the save and the calendar must be ready before that.
 * Bonus reads the static instance afresh, so it follows the runtime started last, and an earlier
 * one is disposed first.
 */
using Quindle.Engine.Storage;
using Quindle.Game.Rewards;

namespace Quindle.Game.Tests.Rewards;

public sealed class WelcomeBackBonusTests
{
    private const string LeftKey = "WelcomeBack_LastSessionUtc";

    private readonly ManualCalendar _calendar = new();

    private static WelcomeBackBonusManager Bonus => WelcomeBackBonusManager.Instance!;

    /// <summary>
    /// The figures fit 25 coins plus 10 an hour, with the hourly part rounded half to even: 63
    /// minutes give 10.5, so 10 and 35 in all, and 69 minutes give 11.5, so 12 and 37. Less than an
    /// hour earns nothing, and ten days would earn 2425 but stop at 500. A calendar that went back
    /// 600 minutes earns nothing and reads as the shortest time.
    /// </summary>
    [Theory]
    [InlineData(-600, 0, "1 minute")]
    [InlineData(44.2, 0, "45 minutes")]
    [InlineData(59, 0, "59 minutes")]
    [InlineData(60, 35, "1 hour")]
    [InlineData(63, 35, "1h 3m")]
    [InlineData(69, 37, "1h 9m")]
    [InlineData(150, 50, "2h 30m")]
    [InlineData(25 * 60, 275, "1d 1h")]
    [InlineData(240 * 60, 500, "10 days")]
    public void An_absence_earns_by_the_hour_up_to_a_cap(double minutes, int coins, string words)
    {
        var save = new MemoryPreferenceFile();
        // This first session only leaves its time in the save, from which the next one measures
        // the absence.
        StartAlone(save).Dispose();
        _calendar.Now += TimeSpan.FromMinutes(minutes);
        using GameRuntime runtime = StartAlone(save);

        // The same amount must already be stored before anyone claims it, or a restart would lose
        // the bonus.
        Assert.Equal((coins, coins), (Bonus.PendingCoinReward, runtime.Preferences.GetInt("WelcomeBack_PendingCoins")));
        Assert.Equal(words, WelcomeBackBonusCalculator.FormatAwayTime(Bonus.LastAwayTime));
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    [InlineData(5)]
    public void A_leave_time_that_makes_no_sense_counts_as_absent(object stored)
    {
        using GameRuntime runtime = StartAlone(new MemoryPreferenceFile { [LeftKey] = stored });

        // The start also replaces the bad value with the present time, so the next absence is
        // measured from a sound one. The last row stores an int where text is expected.
        Assert.Equal((0, $"{_calendar.Now.Ticks}"), (Bonus.PendingCoinReward, runtime.Preferences.GetString(LeftKey)));
    }

    /// <summary>
    /// The rows are no number, minus one hour in ticks, and a number too large for a long. In these
    /// cases the time falls back to zero and the 40 coins stay.
    /// </summary>
    [Theory]
    [InlineData("a while")]
    [InlineData("-36000000000")]
    [InlineData("99999999999999999999")]
    public void A_pending_bonus_whose_time_away_makes_no_sense_is_offered_all_the_same(string away)
    {
        using GameRuntime runtime = StartAlone(
            new MemoryPreferenceFile { ["WelcomeBack_PendingCoins"] = 40, ["WelcomeBack_PendingAwayTicks"] = away });

        Assert.Equal((40, TimeSpan.Zero), (Bonus.PendingCoinReward, Bonus.LastAwayTime));
    }

    [Theory]
    [InlineData(500, 500)]
    [InlineData(-1, -1)]
    [InlineData(500, 10)]
    public void A_pending_bonus_survives_a_restart_as_it_was_stored_whatever_the_cap(int capBefore, int capAfter)
    {
        var save = new MemoryPreferenceFile();
        StartAlone(save, capBefore).Dispose();
        _calendar.Now += TimeSpan.FromHours(3);
        StartAlone(save, capBefore).Dispose();
        _calendar.Now += TimeSpan.FromDays(1);

        using GameRuntime runtime = StartAlone(save, capAfter);
        // Three hours earn 25 + 30 = 55. The further day would earn 265 if it were reckoned
        // afresh, and a cap of 10 would cut the sum, so 55 and three hours show that the stored
        // bonus is taken as it is.
        Assert.Equal((55, TimeSpan.FromHours(3)), (Bonus.PendingCoinReward, Bonus.LastAwayTime));
    }

    /// <summary>
    /// Minutes are rounded up, with one as the least. From an hour on, two units at most are shown,
    /// and a second unit of zero is left out.
    /// </summary>
    [Theory]
    [InlineData(10, "1 minute")]
    [InlineData(44 * 60 + 10, "45 minutes")]
    [InlineData(60 * 60, "1 hour")]
    [InlineData(61 * 60, "1h 1m")]
    [InlineData(24 * 3600, "1 day")]
    [InlineData(25 * 3600, "1d 1h")]
    [InlineData(72 * 3600, "3 days")]
    public void The_time_away_reads_in_the_largest_units_that_fit(int seconds, string words) =>
        Assert.Equal(words, WelcomeBackBonusCalculator.FormatAwayTime(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_second_evaluation_within_the_cool_down_is_skipped_and_a_claim_pays_once()
    {
        using var runtime = new GameRuntime(new RuntimeOptions { Calendar = _calendar });
        WelcomeBackBonusUI popUp = null!;
        runtime.Scene.Assemble(() =>
        {
            SceneObject root = new SceneObject("Bonus").Add(new WelcomeBackBonusManager { settings = new() }).Owner;
            popUp = new SceneObject("Pop-up", root).Add(new WelcomeBackBonusUI { rootPanel = new SceneObject("Panel") });
        });
        PreferenceStore saved = runtime.Preferences;
        // These are written after the manager's first evaluation, so only a later evaluation can
        // find them.
        saved.SetInt("WelcomeBack_PendingCoins", 40);
        saved.SetString("WelcomeBack_PendingAwayTicks", $"{TimeSpan.FromHours(1.5).Ticks}");

        // The cool-down counts from the evaluation at assembly. At 0.2 seconds the call does
        // nothing, not even for a stored bonus; at 0.4 seconds it goes through.
        _calendar.Now += TimeSpan.FromSeconds(0.2);
        Bonus.EvaluateAndPresentBonus();
        Assert.Equal((0, false), (Bonus.PendingCoinReward, popUp.IsVisible));
        _calendar.Now += TimeSpan.FromSeconds(0.2);
        Bonus.EvaluateAndPresentBonus();
        Assert.Equal((40, true), (Bonus.PendingCoinReward, popUp.IsVisible));

        // The first claim empties the pending amount, so the second finds nothing and returns
        // false. The claim also removes both pending keys and stamps the leave time with the
        // present.
        Assert.Equal([true, false], [Bonus.TryClaimBonus(), Bonus.TryClaimBonus()]);
        Assert.Equal(40, saved.GetInt("Coins"));
        Assert.Equal([false, false], [saved.Has("WelcomeBack_PendingCoins"), saved.Has("WelcomeBack_PendingAwayTicks")]);
        Assert.Equal($"{_calendar.Now.Ticks}", saved.GetString(LeftKey));
    }

    [Fact]
    public void A_bonus_survives_a_kill_and_is_paid_into_the_wallet_once()
    {
        var killed = new MemoryPreferenceFile();
        using (Playthrough first = Start(new MemoryPreferenceFile()))
        {
            first.Play(1f);
            first.Runtime.SetFocused(false);
            _calendar.Now += TimeSpan.FromHours(2.5);
            first.Runtime.SetFocused(true);
            first.Tick();
            // The saved entries are copied while the first game still runs, so nothing that its
            // disposal writes can reach the copy. The bonus must have been saved when focus came
            // back.
            killed.Write([.. first.Save.Saved]);
        }

        _calendar.Now += TimeSpan.FromDays(1);
        using (Playthrough play = Start(killed))
        {
            WelcomeBackBonusUI popUp = Bonus.ui!;
            play.Play(0.9f);
            // The pop-up is visible at 0.9 seconds but does not take a claim yet; at 1.4 seconds
            // it does. The state stays Menu, so neither click starts the game behind it.
            play.Click(popUp.claimButton);
            Assert.Equal((true, GameState.Menu), (popUp.IsVisible, play.State));

            play.Play(0.5f);
            Assert.Equal(("+50 Coins", "You were away for 2h 30m"), (popUp.rewardText!.Text, popUp.timeAwayText!.Text));
            play.Click(popUp.claimButton);
            // A second request after the click must not pay again, which the balances of the next
            // start confirm.
            popUp.RequestClaim();
            Assert.Equal((false, GameState.Menu), (popUp.IsVisible, play.State));
        }

        using Playthrough again = Start(killed);
        // No time passed since the last session, so nothing new is earned. The wallet holds the 50
        // on top of 20, while the manager's own balance counts the 50 alone.
        Assert.Equal((20 + 50, 50, false), ((int)again.Wallet.totalCoins, Bonus.GetCoinBalance(), Bonus.IsBonusVisible));
    }

    [Fact]
    public void Hours_away_behind_a_minimised_window_earn_although_the_game_s_clocks_stood_still()
    {
        using Playthrough play = Start(new MemoryPreferenceFile());
        play.Play(1f);
        play.Runtime.SetFocused(true);

        // As the window tells it: focus goes, then the window; and back in the other order. No frame runs between.
        play.Runtime.SetFocused(false);
        play.Runtime.SetPaused(true);
        _calendar.Now += TimeSpan.FromHours(3);
        play.Runtime.SetPaused(false);
        play.Runtime.SetFocused(true);

        // Nothing ticks between the return and these reads, so the notifications themselves must
        // evaluate the bonus and show it. Two signals each way still make one absence: 25 + 30 =
        // 55.
        int stored = play.Runtime.Preferences.GetInt("WelcomeBack_PendingCoins");
        Assert.Equal((55, 55, true), (Bonus.PendingCoinReward, stored, Bonus.IsBonusVisible));
    }

    [Fact]
    public void A_pop_up_below_the_manager_is_not_hidden_again_by_its_own_creation()
    {
        using var runtime = new GameRuntime();
        // The coins are stored before assembly, so the manager finds them at its first evaluation,
        // with the pop-up built after it in the same call.
        runtime.Preferences.SetInt("WelcomeBack_PendingCoins", 40);
        runtime.Scene.Assemble(() =>
        {
            SceneObject root = new SceneObject("Bonus").Add(new WelcomeBackBonusManager { settings = new() }).Owner;
            new SceneObject("Pop-up", root).Add(new WelcomeBackBonusUI { rootPanel = new SceneObject("Panel") });
        });

        Assert.Equal([true, false], [Bonus.TryClaimBonus(), Bonus.TryClaimBonus()]);
        Assert.Equal(40, Bonus.GetCoinBalance());
    }

    private Playthrough Start(MemoryPreferenceFile save) => new(save: save, host: host => host with { Calendar = _calendar });

    /// <summary>
    /// No frame is run, since adding the manager is enough to evaluate. The caller owns the runtime
    /// and must dispose it.
    /// </summary>
    private GameRuntime StartAlone(MemoryPreferenceFile save, int cap = WelcomeBackBonusSettings.DefaultMaxBonusCoins)
    {
        var runtime = new GameRuntime(new RuntimeOptions { PreferenceFile = save, Calendar = _calendar });
        new SceneObject("Bonus").Add(new WelcomeBackBonusManager { settings = new() { maxBonusCoins = cap } });
        return runtime;
    }
}
