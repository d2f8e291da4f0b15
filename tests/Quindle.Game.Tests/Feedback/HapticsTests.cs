/*
 * Checks which vibrations the game asks of the device. Phone starts a runtime on a
 * RecordingVibrator that poses as a given system, and the vibrator logs each call as text. The
 * tests send notifications to a VibrationManager, advance the game where timing matters, and
 * compare the log.
 */
using Quindle.Game.Feedback;

namespace Quindle.Game.Tests.Feedback;

public sealed class HapticsTests
{
    /// <summary>
    /// API-26 gets one-shots and waveforms, while API-25 gets plain pulses and patterns. A system
    /// string without a number is treated like the older one. The two notifications sent after
    /// DisableHaptics must leave no entry.
    /// </summary>
    [Theory]
    [InlineData("API-26", "one-shot 14 at 56", "one-shot 70 at -1", "waveform 0 21 42 42 from -1")]
    [InlineData("API-25", "pulse 14", "pulse 70", "pattern 0 21 42 42 from -1")]
    [InlineData("API-", "pulse 14", "pulse 70", "pattern 0 21 42 42 from -1")]
    public void Presets_take_the_form_that_the_api_level_knows_until_haptics_are_off(string system, params string[] calls)
    {
        using GameRuntime game = Phone(system, out VibrationManager haptics, out List<string> felt);

        haptics.NotifyBoost();
        haptics.NotifyGemCollect();
        haptics.NotifyLevelComplete();
        Vibration.DisableHaptics();
        haptics.NotifyRopeGrabbed();
        haptics.NotifyUpgradeDenied();

        Assert.Equal(calls, felt);
    }

    /// <summary>
    /// A pull of 0.04 gives no ticks and 0.05 gives two in the second. On API-25 the strength shows
    /// only in the pulse length, which steps from 14 to 25 between pulls of 0.37 and 0.38.
    /// </summary>
    [Theory]
    [InlineData("API-33", 0.04f, "", 0)]
    [InlineData("API-33", 0.05f, "one-shot 12 at 49", 2)]
    [InlineData("API-33", 0.5f, "one-shot 21 at 110", 3)]
    [InlineData("API-33", 1.5f, "one-shot 32 at 179", 9)]
    [InlineData("API-25", 0.37f, "pulse 14", 3)]
    [InlineData("API-25", 0.38f, "pulse 25", 3)]
    [InlineData("API-25", 0.72f, "pulse 42", 5)]
    public void Ticks_quicken_and_strengthen_with_the_pull(string system, float pull, string tick, int inOneSecond)
    {
        using GameRuntime game = Phone(system, out VibrationManager haptics, out List<string> felt);

        // The pull is reported anew before every frame, and the manager has to space the ticks out
        // itself: 60 reports at a pull of 1.5 give 9 ticks.
        for (int frame = 0; frame < 60; frame++)
        {
            haptics.NotifyRopePulling(pull);
            game.Tick(Ticking.Frame);
        }

        Assert.Equal(Enumerable.Repeat(tick, inOneSecond), felt);
    }

    /// <summary>
    /// The threshold lies between 0.36 and 0.37. The pop is delayed, so the log is read twice:
    /// after 0.1 s it holds the release alone, and by 0.15 s the pop must have followed.
    /// </summary>
    [Theory]
    [InlineData(0.36f, "pulse 42")]
    [InlineData(0.37f, "pulse 42", "pulse 35")]
    public void Only_a_strong_release_is_followed_by_a_pop(float pull, params string[] calls)
    {
        using GameRuntime game = Phone("API-25", out VibrationManager haptics, out List<string> felt);

        haptics.NotifyRopeReleased(pull);
        game.Play(0.1f);
        Assert.Single(felt);

        game.Play(0.05f);
        Assert.Equal(calls, felt);
    }

    /// <summary>
    /// The returned game must be disposed by the caller. The list handed out is the vibrator's own
    /// log, so it goes on filling as the game runs.
    /// </summary>
    private static GameRuntime Phone(string system, out VibrationManager haptics, out List<string> felt)
    {
        var vibrator = new RecordingVibrator(system);
        var game = new GameRuntime(new RuntimeOptions { Vibrator = vibrator });
        (haptics, felt) = (new SceneObject("Haptics").Add(new VibrationManager()), vibrator.Calls);
        return game;
    }
}
