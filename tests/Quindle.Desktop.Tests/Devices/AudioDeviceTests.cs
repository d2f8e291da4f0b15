/*
 * Plays a one-frame sound in a loop through an AudioDevice, with SDL's disk or none driver in
 * place of real hardware, and looks at what arrives in the file or the log. Both tests go through
 * Play, which ticks the game until the caller's condition holds.
 */
using System.Runtime.InteropServices;
using Quindle.Desktop.Devices;
using Quindle.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop.Tests.Devices;

[Collection(InProcessSdl.Name)]
public sealed class AudioDeviceTests
{
    /// <summary>
    /// The channels differ in size and sign, so swapping, mixing or scaling them would show, and
    /// both values are exact in binary, so they can be compared without a tolerance.
    /// </summary>
    private static readonly Vector2 Frame = new(0.25f, -0.5f);

    [Fact]
    public void What_the_game_plays_reaches_the_device_unchanged()
    {
        using var folder = new TemporaryFolder();
        string file = folder.PathOf("sound.raw");

        IReadOnlyCollection<string> log = Play("disk", file, until: _ => Recorded(file).Contains(Frame));

        Assert.Empty(log);
        // Silence around the sound is left out; whatever else was recorded must be this one frame.
        Assert.Equal([Frame], Recorded(file).Distinct().Except([Vector2.Zero]));
    }

    // Writing to /dev/full fails, which SDL takes for a device that was unplugged.
    [Theory]
    [InlineData("none", "There is no audio device")]
    [InlineData("disk", "The audio device went away")]
    public void A_missing_or_lost_device_costs_one_line_in_the_log_and_the_game_plays_on(string driver, string line)
    {
        if (!OperatingSystem.IsLinux())
            return;

        int framesSinceTheLine = 0;
        // The count rises only once a line is in the log, so the game plays on for some 30 frames
        // in which a second line would make Assert.Single fail.
        IReadOnlyCollection<string> log = Play(driver, "/dev/full", until: log => log.Count > 0 && ++framesSinceTheLine > 30);
        Assert.StartsWith(line, Assert.Single(log));
    }

    private static IReadOnlyCollection<string> Play(string driver, string file, Func<IReadOnlyCollection<string>, bool> until)
    {
        // The hints must be set before the AudioDevice is made, as SDL reads them when it starts
        // audio. Override priority puts them above environment variables.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var log = new RecordingLogger();
        using var game = new GameRuntime(new RuntimeOptions { Logger = log });
        using var device = new AudioDevice(game.Audio, game.Log);
        new SceneObject("Hum").Add(new AudioSource { Clip = new AudioClip("hum", () => [Frame]), Loops = true }).Play();

        game.PlayUntil(limit: 30f, done: () =>
        {
            // The device works in real time, so each simulated frame waits out its own length;
            // pumping events lets SDL pass on the loss of a device.
            Thread.Sleep(TimeSpan.FromSeconds(Ticking.Frame));
            SDL_PumpEvents();
            return until(log.Lines);
        });
        return log.Lines;
    }

    /// <summary>
    /// Eight bytes make one frame of two floats. The file may be read while it is still growing,
    /// and Cast drops an incomplete frame at the end.
    /// </summary>
    private static Vector2[] Recorded(string file) => [.. MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(file))];
}
