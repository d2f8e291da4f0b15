using System.Globalization;

namespace Quindle.Content.Sounds.Synthesis;

/// <summary>Where every sound begins: tones, noise, and the pitches to give them.</summary>
internal static class Oscillators
{
    private const string Semitones = "C D EF G A B";
    private const float HighestHarmonic = 12000f;
    private const float DecaysToSilence = 7f;

    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static float Pitch(string note)
    {
        int octave = int.Parse(note.AsSpan(note.Length - 1), CultureInfo.InvariantCulture);
        int aboveC = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return 440f * MathF.Pow(2f, octave - 4 + (aboveC - 9) / 12f);
    }

    /// <summary>A frequency that leaves one value quickly and settles on another.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3f * time / seconds);

    /// <summary>Swings about 1.</summary>
    public static float Wobble(float time, float frequency, float depth) => 1f + depth * MathF.Sin(MathF.Tau * frequency * time);

    public static Signal Sine(float seconds, float frequency) => Sine(seconds, _ => frequency);

    public static Signal Sine(float seconds, Func<float, float> frequencyAt) => Tone(seconds, frequencyAt, 1f);

    /// <summary>A tone with the given strength for each harmonic, the fundamental first.</summary>
    public static Signal Tone(float seconds, Func<float, float> frequencyAt, params float[] harmonics)
    {
        float turn = 0f;
        return Signal.From(seconds, time =>
        {
            float frequency = frequencyAt(time);
            float sum = 0f;
            turn = (turn + frequency * Signal.SampleSeconds) % 1f;
            for (int n = 1; n <= harmonics.Length && n * frequency < HighestHarmonic; n++)
                sum += harmonics[n - 1] * MathF.Sin(MathF.Tau * turn * n);
            return sum;
        });
    }

    /// <summary>A struck thing: each mode rings at its own multiple of the frequency, and for its own time.</summary>
    public static Signal Ringing(float seconds, float frequency, params (float Ratio, float Gain, float Decay)[] modes) =>
        Signal.From(MathF.Min(seconds, DecaysToSilence * modes.Max(mode => mode.Decay)), time =>
        {
            double sum = 0;
            foreach ((float ratio, float gain, float decay) in modes)
            {
                if (time < DecaysToSilence * decay && ratio * frequency < HighestHarmonic)
                    sum += gain * MathF.Exp(-time / decay) * Math.Sin(Math.Tau * frequency * ratio * time);
            }

            return (float)sum;
        }).Held(attack: 0.002f);

    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new RandomSource(seed);
        return Signal.From(seconds, _ => random.Range(-1f, 1f));
    }

    /// <summary>Bare clicks, for a filter to ring with.</summary>
    public static Signal Clicks(float seconds, Func<float, float> rateAt)
    {
        float turn = 1f;
        return Signal.From(seconds, time =>
        {
            turn += rateAt(time) * Signal.SampleSeconds;
            float click = MathF.Floor(turn);
            turn -= click;
            return click;
        });
    }

    /// <summary>Plays the notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public static Signal Arpeggio(string notes, float gap, Func<float, Signal> instrument) =>
        notes.Split(' ').Select((note, index) => instrument(Pitch(note)).Delayed(index * gap)).Aggregate((a, b) => a + b);
}
