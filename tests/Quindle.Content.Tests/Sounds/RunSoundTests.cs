/*
 * Plays simulated runs through Playthrough and checks which clips start, how loud the mixed output
 * gets and how the wind source tracks height. Each test builds its own playthrough, attaches
 * handlers or sets tuning fields, and then advances time with Play before it asserts. Handlers
 * must be attached before the frames they are to observe, because they record only from then on.
 */
using Quindle.Content.Sounds;
using Quindle.Engine.Audio;
using Quindle.Game.Feedback;
using Quindle.Game.Settings;

namespace Quindle.Content.Tests.Sounds;

public sealed class RunSoundTests
{
    [Fact]
    public void A_run_is_heard_from_the_creak_of_the_band_to_the_last_coin()
    {
        using var play = new Playthrough();
        List<AudioClip> heard = [];
        play.Runtime.Audio.Started += (clip, _) => heard.Add(clip);

        play.Launch();
        play.PlayToResults();
        play.Play(2f);
        play.Continue();
        play.Play(2f);

        AudioClip[] story = [SoundBank.Creak, SoundBank.Twang, SoundBank.Thud, SoundBank.Jingle, SoundBank.Clink];
        // Distinct keeps first occurrences in order, so this compares the order in which the five
        // clips are first heard; repeats and other clips drop out.
        Assert.Equal(story, heard.Distinct().Where(story.Contains));
        Assert.Equal(2, heard.Count(clip => clip == SoundBank.Click));
    }

    [Theory]
    [InlineData(0, 0.2f, 0.999f)]
    [InlineData(1, 0f, 0f)]
    public async Task A_full_fountain_is_audible_short_of_full_scale_unless_sound_is_off(int soundOff, float least, float most)
    {
        await Task.WhenAll(SoundBank.All.Select(clip => clip.Prepare()));
        using var play = new Playthrough(save: new MemoryPreferenceFile { [SettingsController.SoundOffKey] = soundOff });
        // Holds one frame's worth of samples, so that each Mix call advances the sound by about as
        // much time as the picture.
        var output = new Vector2[(int)(AudioClip.SampleRate * play.FrameLength)];
        float peak = 0f;
        play.Runtime.Audio.HasListener = true;
        play.FramePlayed += () =>
        {
            play.Runtime.Audio.Mix(output);
            peak = MathF.Max(peak, output.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));
        };

        play.Wallet.coinValueLevel = 100;
        play.LandAt(z: 100f, x: 6f);
        play.Play(4f);
        play.Continue();
        play.Play(1f);

        Assert.InRange(peak, least, most);
    }

    [Fact]
    public void The_wind_follows_the_height_of_a_flight_and_dies_with_it()
    {
        using var play = new Playthrough();
        AudioManager audio = AudioManager.Instance!;
        play.Launch();
        play.Character.Transform.Position = Vector3.Up * 100f;
        play.Play(0.6f);

        AudioSource wind = audio.Owner.AllBelow<AudioSource>().Single(source => source.Clip == SoundBank.Wind);
        Assert.Equal((true, audio.windLoopVolume), (wind.IsPlaying, wind.Volume));

        // Puts the present height y halfway up the range: with a minimum of 10 and y at 60, full
        // height becomes 110 and (60 - 10) / (110 - 10) is one half. The tolerance below allows
        // for height changing during the 0.3 seconds.
        audio.windFullHeight = 2f * play.Character.Transform.Position.Y - audio.windMinHeight;
        play.Play(0.3f);
        Assert.Equal(audio.windLoopVolume / 2f, wind.Volume, tolerance: 0.02f);

        play.Game.EndRun();
        play.Play(0.3f);
        Assert.False(wind.IsPlaying);
    }
}
