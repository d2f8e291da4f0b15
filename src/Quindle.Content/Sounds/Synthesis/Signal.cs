using Quindle.Engine.Audio;

namespace Quindle.Content.Sounds.Synthesis;

/// <summary>
/// A short piece of mono sound. Times are seconds, frequencies hertz. Operations work in place and so use up
/// what they are given: a copy at every step would add a hundred megabytes to the game's start.
/// </summary>
internal sealed class Signal(float[] samples)
{
    public const float SampleSeconds = 1f / AudioClip.SampleRate;

    private const float ClosingSeconds = 0.012f;

    public float[] Samples { get; } = samples;
    public float Seconds => Samples.Length * SampleSeconds;

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    public static Signal operator +(Signal a, Signal b)
    {
        (Signal longer, Signal shorter) = a.Seconds > b.Seconds ? (a, b) : (b, a);
        for (int i = 0; i < shorter.Samples.Length; i++)
            longer.Samples[i] += shorter.Samples[i];
        return longer;
    }

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    /// <summary>Asks for the value at each moment, in order.</summary>
    public static Signal From(float seconds, Func<float, float> valueAt) =>
        new Signal(new float[SamplesIn(seconds)]).Mapped((_, time) => valueAt(time));

    public Signal Delayed(float seconds)
    {
        float[] later = new float[SamplesIn(seconds) + Samples.Length];
        Samples.CopyTo(later, SamplesIn(seconds));
        return new Signal(later);
    }

    public Signal Shaped(Func<float, float> gainAt) => Mapped((sample, time) => sample * gainAt(time));

    /// <summary>Rises at once and dies away, to about a third in every <paramref name="decay"/>.</summary>
    public Signal Struck(float decay, float attack = 0.002f) => Shaped(time => MathF.Exp(-time / decay)).Held(attack);

    /// <summary>Fades in and out, and is level between.</summary>
    public Signal Held(float attack, float release = ClosingSeconds) =>
        Shaped(time => Scalar.SmoothStep(0f, attack, time) * Scalar.SmoothStep(Seconds, Seconds - release, time));

    public Signal LowPass(float cutoff) => LowPass(_ => cutoff);

    public Signal LowPass(Func<float, float> cutoffAt) => Filtered(cutoffAt, resonance: 0.7f, bands => bands.Low);

    /// <summary>A higher resonance makes the band narrower, until it rings.</summary>
    public Signal BandPass(float center, float resonance) => BandPass(_ => center, resonance);

    public Signal BandPass(Func<float, float> centerAt, float resonance) => Filtered(centerAt, resonance, bands => bands.Band);

    // A state-variable filter with trapezoidal integrators, which stays stable while its frequency sweeps.
    private Signal Filtered(Func<float, float> frequencyAt, float resonance, Func<(float Low, float Band), float> pick)
    {
        (float first, float second) = (0f, 0f);
        return Mapped((sample, time) =>
        {
            float rate = MathF.Tan(MathF.PI * frequencyAt(time) * SampleSeconds);
            float band = (first + rate * (sample - second)) / (1f + rate * (rate + 1f / resonance));
            float low = second + rate * band;
            (first, second) = (2f * band - first, 2f * low - second);
            return pick((low, band / resonance));
        });
    }

    private Signal Mapped(Func<float, float, float> change)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = change(Samples[i], i * SampleSeconds);
        return this;
    }
}
