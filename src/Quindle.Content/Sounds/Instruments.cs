using Quindle.Content.Sounds.Synthesis;
using static Quindle.Content.Sounds.Synthesis.Oscillators;

namespace Quindle.Content.Sounds;

/// <summary>The toy band for the music and the jingles. Each gives one note, at a frequency and for some seconds.</summary>
internal static class Instruments
{
    /// <summary>A bar rings as long as it likes, however short the written note is.</summary>
    public static Signal Marimba(float frequency, float seconds) =>
        Ringing(seconds + 0.7f, frequency, (1f, 1f, 0.17f), (2f, 0.1f, 0.09f), (3.98f, 0.3f, 0.035f), (9.2f, 0.07f, 0.012f))
        + Sine(seconds + 0.5f, frequency / 2f).Struck(0.12f) * 0.3f;

    public static Signal Bell(float frequency, float seconds) =>
        Ringing(seconds * 3f, frequency, (1f, 1f, seconds / 2f), (2.76f, 0.22f, seconds / 6f), (5.4f, 0.08f, seconds / 14f));

    /// <summary>A plucked string loses its upper harmonics first.</summary>
    public static Signal Ukulele(float frequency, float seconds) =>
        Ringing(seconds, frequency, [.. Enumerable.Range(1, 8).Select(n => ((float)n, MathF.Sin(n * 0.7f) / n, 0.28f / n))]);

    /// <summary>Rich enough in harmonics to be heard on a speaker that can't play its fundamental.</summary>
    public static Signal Bass(float frequency, float seconds) =>
        Tone(seconds, _ => frequency, 1f, 0.55f, 0.3f, 0.16f, 0.08f)
            .LowPass(Glide(1400f, 320f, 0.25f)).Struck(0.4f).Held(0.004f, release: 0.04f);

    /// <summary>Scoops up to the note, and begins to waver only when it is held.</summary>
    public static Signal Whistle(float frequency, float seconds)
    {
        Func<float, float> scoop = Glide(frequency * 0.97f, frequency, 0.05f);
        float Wavering(float time) => scoop(time) * Wobble(time, 5.5f, 0.008f * Scalar.SmoothStep(0.12f, 0.4f, time));

        return (Tone(seconds, Wavering, 1f, 0.14f, 0.07f) + Noise(seconds).BandPass(frequency * 2f, 6f) * 0.25f)
            .Held(0.025f, release: 0.07f);
    }

    public static Signal Trumpet(float frequency, float seconds) =>
        Tone(seconds, time => frequency * Wobble(time, 6f, 0.012f * time), [.. Enumerable.Range(1, 12).Select(n => 1f / n)])
            .LowPass(Glide(frequency, frequency * 5f, 0.08f)).Struck(0.9f).Held(0.012f, release: seconds * 0.35f);

    public static Signal Kick() => Sine(0.2f, Glide(150f, 52f, 0.07f)).Struck(0.06f);

    /// <summary>Three hands, not quite together.</summary>
    public static Signal Clap() =>
        (Noise(0.02f, 1).Struck(0.005f) + Noise(0.02f, 2).Struck(0.005f).Delayed(0.009f)
            + Noise(0.2f, 3).Struck(0.035f).Delayed(0.018f)).BandPass(1500f, 1.2f);

    public static Signal Shaker() => Noise(0.09f).BandPass(7000f, 1.5f).Struck(0.02f, attack: 0.012f);

    public static Signal WoodBlock(float frequency) => Ringing(0.15f, frequency, (1f, 1f, 0.018f), (2.4f, 0.35f, 0.007f));

    public static Signal Cymbal() => Noise(1.2f).BandPass(7500f, 0.9f).Struck(0.22f, attack: 0.004f);
}
