/*
 * Checks the simulator that plays the idle game by itself, buying upgrades and launching again.
 * Managers supplies the runtime, wallet and game state, and the tests either change the state by
 * hand or let time play, then read the simulator's counters and logs.
 */
using Quindle.Game.Designer;
using Quindle.Game.Numbers;
using Quindle.Game.Tests.Flow;

namespace Quindle.Game.Tests.Designer;

public sealed class IdleProgressionSimulatorTests : IDisposable
{
    private readonly Managers _play = new();
    private readonly IdleProgressionSimulator _simulator = new SceneObject("Simulator").Add(new IdleProgressionSimulator());

    public void Dispose() => _play.Dispose();

    [Fact]
    public void However_often_it_is_restarted_it_answers_each_change_of_state_once()
    {
        _simulator.StartSimulation(10);
        _simulator.Enabled = false;
        Assert.Equal((false, 1f), (_simulator.IsSimulating, _play.Runtime.Clock.TimeScale));

        _simulator.Enabled = true;
        // Started without a speed, it takes up the earlier 10 again, as the last assertion shows.
        _simulator.StartSimulation();
        _play.Runtime.Play(1f);
        Assert.Equal(GameState.Menu, _play.Game.CurrentState);

        _play.Launch();
        _play.Land(10);
        _play.Runtime.PlayUntil(() => _play.Game.CurrentState == GameState.Launching);
        // A handler left over from the first start would have counted this landing twice.
        Assert.Equal((1, 10f), (_simulator.TotalSimulatedRuns, _play.Runtime.Clock.TimeScale));
    }

    [Fact]
    public void It_buys_the_best_value_that_it_can_afford()
    {
        // The sum pays for exactly the three purchases below; 13.77 appears in the log rounded to
        // 14.
        _play.Wallet.totalCoins = 8 + 13.77 + 8;
        _simulator.StartSimulation();
        _play.Game.GoToMenu();

        Assert.Equal(
            [
                "[0m 0s] Coin Value -> Lv.2 (cost: 8)",
                "[0m 0s] Coin Value -> Lv.3 (cost: 14)",
                "[0m 0s] Launch Power -> Lv.2 (cost: 8)",
            ],
            _simulator.PurchaseLog);
    }

    [Fact]
    public void A_visit_buys_twenty_at_most_and_the_log_keeps_the_latest_two_hundred()
    {
        _play.Wallet.totalCoins = BigDouble.Pow10(100);
        _simulator.StartSimulation();
        for (int visit = 0; visit < 11; visit++)
            _play.Game.GoToMenu();

        Assert.Equal((220, 200), (_simulator.UpgradeTimeline.Count, _simulator.PurchaseLog.Count));
        // Eleven visits of twenty make 220 purchases. The log has dropped the oldest 20, so its
        // first line matches timeline entry 20.
        Assert.EndsWith($"(cost: {_simulator.UpgradeTimeline[20].costText})", _simulator.PurchaseLog[0]);

        _simulator.ResetSimulation();
        Assert.Equal([0, 1, 1, 1],
            [(int)_play.Wallet.totalCoins, _play.Wallet.coinValueLevel, _play.Game.launchPowerLevel, _play.Game.characterLevel]);
        Assert.Empty(_simulator.PurchaseLog);
    }

    /// <summary>
    /// The half seconds show that times are cut, not rounded. 90061 s is 86400 + 3600 + 60 + 1:
    /// simulated time splits off the day, real time reads 25 hours.
    /// </summary>
    [Theory]
    [InlineData(3599.5f, "59m 59s", "0h 59m 59s")]
    [InlineData(3600.5f, "1h 0m 0s", "1h 0m 0s")]
    [InlineData(90061.5f, "1d 1h 1m 1s", "25h 1m 1s")]
    public void Times_read_in_whole_units(float seconds, string simulated, string real)
    {
        // One long frame counts as a tenth of a second of game time.
        _simulator.StartSimulation(seconds / Clock.LongestFrame);
        _play.Runtime.Tick(seconds);

        Assert.Equal((simulated, real), (_simulator.SimulatedTimeFormatted, _simulator.RealTimeFormatted));
    }
}
