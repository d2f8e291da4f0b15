/*
 * Checks the countdown to a free reward, whose end is kept in the preference file and measured
 * against the calendar, so that it runs on between sessions. The calendar and the save belong to
 * the test instance and outlive the runtimes started on them, which is how a test plays a restart.
 * TextAtStart starts a bare timer and returns its label after one frame, while the Playthrough
 * tests click the claim button in the whole game.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Rewards;

namespace Quindle.Game.Tests.Rewards;

public sealed class RewardTimerTests
{
    private readonly ManualCalendar _calendar = new();
    private readonly MemoryPreferenceFile _save = new();

    [Fact]
    public void The_gift_on_the_menu_pays_once_and_saves_at_once()
    {
        using var play = new Playthrough(save: _save, host: host => host with { Calendar = _calendar });
        RewardTimer timer = play.Find<RewardTimer>();
        play.Click(timer.claimButton);
        play.Click(timer.claimButton);

        // The second click falls into the new countdown, so the save holds 25 diamonds and not 50.
        // It is read while the game is still open, which proves that the claim itself saved.
        Assert.Equal(("30:00", GameState.Menu), (timer.timerText!.Text, play.State));
        Assert.Contains("\"diamondsStr\":\"25\"", (string)_save["Quindle_Currency_Save"]);
    }

    [Fact]
    public void A_first_reward_left_unclaimed_is_not_ready_at_the_next_start() =>
        Assert.Equal(["OPEN", "60:00"], [TextAtStart(), TextAtStart()]);

    /// <summary>
    /// Seconds left are rounded up: after 3540.8 of 3600 seconds, 59.2 remain and read 01:00. A
    /// calendar set back by 65 minutes lengthens the wait to 125 minutes, which are not split into
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(3540.8, "01:00")]
    [InlineData(3599.6, "00:01")]
    [InlineData(3600, "OPEN")]
    [InlineData(-3900, "125:00")]
    public void The_countdown_runs_on_while_the_game_is_closed(double secondsClosed, string text)
    {
        Assert.Equal("60:00", TextAtStart(readyOnFirstUse: false));
        _calendar.Now += TimeSpan.FromSeconds(secondsClosed);
        Assert.Equal(text, TextAtStart());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_countdown_of_no_length_has_run_out_at_once(int minutes) =>
        Assert.Equal("OPEN", TextAtStart(readyOnFirstUse: false, minutes));

    [Theory]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void An_end_that_makes_no_sense_starts_a_new_countdown(string stored)
    {
        TextAtStart(readyOnFirstUse: false);
        // The second text is a valid long but lies beyond DateTime.MaxValue. Ten minutes pass
        // below, so the old countdown would read 50:00 and only a new one reads 60:00.
        _save["RewardTimer_Default_EndTicksUtc"] = stored;
        _calendar.Now += TimeSpan.FromMinutes(10);
        Assert.Equal("60:00", TextAtStart());
    }

    [Fact]
    public void At_the_calendar_s_end_the_gift_pays_once_per_countdown_and_keeps_it_across_a_restart()
    {
        // Thirty minutes from here is one tick past DateTime.MaxValue, so the end of the countdown
        // cannot be stored as it stands. The wait must still hold, or the five taps would pay more
        // than once.
        _calendar.Now = new DateTime(9999, 12, 31, 23, 30, 0, DateTimeKind.Utc);
        using (var play = new Playthrough(save: _save, host: host => host with { Calendar = _calendar }))
        {
            RewardTimer timer = play.Find<RewardTimer>();
            for (int tap = 0; tap < 5; tap++)
                play.Click(timer.claimButton);
            Assert.Equal("30:00", timer.timerText!.Text);
        }

        Assert.Contains("\"diamondsStr\":\"25\"", (string)_save["Quindle_Currency_Save"]);
        using var again = new Playthrough(save: _save, host: host => host with { Calendar = _calendar });
        Assert.Equal("30:00", again.Find<RewardTimer>().timerText!.Text);
    }

    [Fact]
    public void An_end_further_ahead_than_an_int_counts_seconds_is_still_a_wait()
    {
        TextAtStart(readyOnFirstUse: false);
        _save["RewardTimer_Default_EndTicksUtc"] = $"{DateTime.MaxValue.Ticks}";
        // The seconds left stop at int.MaxValue, 2147483647, which reads 35791394:07.
        Assert.Equal($"{int.MaxValue / 60}:{int.MaxValue % 60:00}", TextAtStart());
    }

    private string TextAtStart(bool readyOnFirstUse = true, int minutes = 60)
    {
        using var runtime = new GameRuntime(new RuntimeOptions { PreferenceFile = _save, Calendar = _calendar });
        Label label = new SceneObject("Timer").Add(new Label());
        label.Owner.Add(new RewardTimer { timerText = label, firstClaimReadyOnFirstUse = readyOnFirstUse, durationMinutes = minutes });
        runtime.Tick(Ticking.Frame);
        return label.Text;
    }
}
