/*
 * Feeds the mixer clips of a few known samples and compares its output with sums worked out by
 * hand. Sounds are requested on one looping source; Hear then ticks the game, which hands them to
 * the mixer, and mixes the wanted number of frames. Successive calls continue the same stream, so
 * a test can listen before, during and after a pause.
 */
using Quindle.Engine.Audio;

namespace Quindle.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    /// <summary>
    /// A twentieth of a second in samples, by which a fade must be over.
    /// </summary>
    private const int Settled = AudioClip.SampleRate / 20;

    private readonly GameRuntime _game = new();
    private readonly AudioSource _source = new SceneObject("Speaker").Add(new AudioSource { Loops = true });

    public AudioMixerTests() => _game.Audio.HasListener = true;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_loop_comes_round_without_a_gap_and_one_shots_lie_on_top_of_it()
    {
        _source.Clip = Clip(0.125f, 0.25f, -0.25f);
        _source.Play();
        _source.PlayOnce(Clip(0.25f, 0.25f), 1f);
        _source.PlayOnce(Clip(0.25f), 0.5f);

        // The first sample is 0.125 + 0.25 + 0.25 * 0.5 = 0.5, the second 0.25 + 0.25. From the
        // third on only the loop is left.
        Assert.Equal([0.5f, 0.5f, -0.25f, 0.125f, 0.25f, -0.25f, 0.125f], Hear(7));
    }

    [Fact]
    public void A_hundred_sounds_at_once_stay_under_full_scale_and_leave_the_loop_playing()
    {
        _source.Clip = Clip(0.25f);
        _source.Play();
        for (int i = 0; i < 100; i++)
            _source.PlayOnce(Clip(1f, -1f, 1f, -1f), 1f);

        float[] heard = Hear(AudioClip.SampleRate);

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.95f);
        Assert.Equal(0.25f, heard[^1]);
    }

    [Fact]
    public void Only_three_copies_of_a_clip_start_in_one_frame()
    {
        AudioClip coin = Clip(0.125f);
        for (int i = 0; i < 100; i++)
            _source.PlayOnce(coin, 1f);

        Assert.Equal([0.375f], Hear(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_fades_to_silence_and_only_loops_come_back(bool wholeGame)
    {
        Action<bool> pause = wholeGame ? _game.SetPaused : paused => _game.Audio.Paused = paused;
        _source.Clip = Clip(0.25f);
        _source.Play();
        _source.PlayOnce(Clip([.. Enumerable.Repeat(0.25f, AudioClip.SampleRate)]), 1f);
        Hear(10);

        pause(true);
        // Starts with the level heard before the pause, loop and one-shot at 0.25 each, so a jump
        // at the very first sample counts as a step.
        float[] fade = [0.5f, .. Hear(Settled)];
        pause(false);

        Assert.Equal(0f, fade[^1]);
        Assert.True(fade.Zip(fade.Skip(1), (before, after) => before - after).Max() < 0.01f, "The fade has a step in it.");
        // The one-shot had most of its second left; had it come back, this would be 0.5.
        Assert.Equal(0.25f, Hear(Settled)[^1]);
    }

    [Fact]
    public void A_loop_started_in_the_frame_that_pauses_is_never_heard()
    {
        var duringTheFrame = new Vector2[8];
        _source.Clip = Clip(0.25f);
        _source.Play();
        // Mixed before any tick, so the loop has not reached the mixer yet.
        _game.Audio.Mix(duringTheFrame);
        _game.Audio.Paused = true;

        Assert.All(duringTheFrame.Select(frame => frame.X).Concat(Hear(8)), sample => Assert.Equal(0f, sample));
    }

    private static AudioClip Clip(params float[] samples)
    {
        var clip = new AudioClip("test", () => [.. samples.Select(sample => new Vector2(sample))]);
        // Waits until the samples are ready, so that playing does not depend on the timing of
        // another thread.
        clip.Prepare().Wait();
        return clip;
    }

    private float[] Hear(int frames)
    {
        var output = new Vector2[frames];
        _game.Tick(Ticking.Frame);
        _game.Audio.Mix(output);
        return [.. output.Select(frame => frame.X)];
    }
}
