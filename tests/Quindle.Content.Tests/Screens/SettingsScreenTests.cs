/*
 * Flips the switches of the settings screen by clicking its buttons and checks their effect in the
 * running engine: paused audio, disabled haptics and the target frame rate. One in-memory save
 * passes through two playthroughs to show that the choices outlive a restart. The buttons' own
 * sound and vibration are caught by an event handler and a recording motor.
 */
using Quindle.Content.Sounds;
using Quindle.Engine.Audio;
using Quindle.Game.Feedback;
using Quindle.Game.Settings;

namespace Quindle.Content.Tests.Screens;

public sealed class SettingsScreenTests
{
    [Fact]
    public void Each_switch_acts_at_once_and_again_after_a_restart_and_a_second_click_undoes_it()
    {
        var save = new MemoryPreferenceFile();
        using (var play = new Playthrough(save: save))
        {
            Assert.Equal((true, true, 60), InForce(play));
            FlipAll(play);
            Assert.Equal((false, false, 30), InForce(play));
        }

        using var again = new Playthrough(save: save);
        SettingsController settings = again.Find<SettingsController>();
        Assert.Equal((false, false, 30), InForce(again));
        // The pictures on the switches must match the restored choices as well, not just the
        // engine.
        Assert.True(settings.SFX_OFF!.Active && settings.VIBRATION_OFF!.Active && settings.POWER_SAVER_ON!.Active);

        FlipAll(again);
        Assert.Equal((true, true, 60), InForce(again));
        // The flag is static and outlives a playthrough, so it must be false again once the screen
        // is closed.
        Assert.Equal((GameState.Menu, false), (again.State, SettingsController.isShowing));
    }

    [Fact]
    public void A_button_clicks_and_pops_and_with_haptics_off_it_only_clicks()
    {
        var motor = new RecordingVibrator();
        using var play = new Playthrough(host: options => options with { Vibrator = motor });
        List<AudioClip> heard = [];
        play.Runtime.Audio.Started += (clip, _) => heard.Add(clip);

        play.Click("Settings");
        play.Play(0.5f);
        play.Click("Haptics");

        Assert.Equal([SoundBank.Click, SoundBank.Click], heard);
        // Two clicks are heard but one vibration is recorded: the second click is the one that
        // turns haptics off, and this already applies to that click.
        Assert.Equal(["one-shot 35 at -1"], motor.Calls);
    }

    private static void FlipAll(Playthrough play)
    {
        // The screen has to be opened first and closed last. Each switch is clicked once, so
        // calling this a second time brings everything back.
        foreach (string button in new[] { "Settings", "Sound", "Haptics", "Power saver", "Close" })
        {
            play.Click(button);
            play.Play(0.5f);
        }
    }

    /// <summary>
    /// Paused and disabled are turned round, so true means that the feature is on for both.
    /// </summary>
    private static (bool Sound, bool Haptics, int FrameRate) InForce(Playthrough play) =>
        (!play.Runtime.Audio.Paused, !Vibration.HapticsDisabled, play.Runtime.Graphics.TargetFrameRate);
}
