using Quindle.Content.Sounds.Synthesis;
using Quindle.Engine.Audio;
using static Quindle.Content.Sounds.Instruments;
using static Quindle.Content.Sounds.Synthesis.Oscillators;

namespace Quindle.Content.Sounds;

/// <summary>Every clip of the game. The effects that have a tune are in C major, like the music they are heard over.</summary>
public static class SoundBank
{
    public static AudioClip Tune { get; } = new("tune", Music.Record);

    public static AudioClip Wind { get; } = new("wind", Gusts);

    /// <summary>Rubber that sticks and slips ever faster, heard through the wood of the posts.</summary>
    public static AudioClip Creak { get; } = Effect("creak", peak: 0.4f, () =>
    {
        static Signal Slips() => Clicks(0.5f, time => (26f + 150f * time) * Wobble(time, 11f, 0.2f));
        return (Slips().BandPass(Glide(380f, 700f, 0.9f), 7f) + Slips().BandPass(Glide(1100f, 1700f, 0.9f), 9f) * 0.6f)
            .Held(0.04f, release: 0.16f);
    });

    /// <summary>The band's snap, its slack ringing, and the air that the character pushes aside.</summary>
    public static AudioClip Twang { get; } = Effect("twang", peak: 0.7f, () =>
    {
        Func<float, float> slackening = Glide(330f, Pitch("C3"), 0.12f);
        return Noise(0.05f).BandPass(2600f, 0.8f).Struck(0.008f, attack: 0.0005f) * 2f
            + Tone(0.7f, time => slackening(time) * Wobble(time, 27f, 0.07f), 1f, 0.7f, 0.6f, 0.4f, 0.35f, 0.2f, 0.15f)
                .LowPass(Glide(4000f, 400f, 0.5f)).Struck(0.14f) * 0.6f
            + Noise(0.7f, seed: 2).BandPass(Glide(500f, 2600f, 0.6f), 2f).Held(0.12f, release: 0.55f) * 1.2f;
    });

    public static AudioClip Roar { get; } = Effect("roar", peak: 0.6f, () =>
        (Noise(0.9f).LowPass(Glide(400f, 3800f, 0.7f)).Shaped(time => Wobble(time, 32f, 0.3f)) * 1.6f
            + Tone(0.9f, Glide(90f, 520f, 1.2f), 1f, 0.5f, 0.33f, 0.25f) * 0.35f).Held(0.03f, release: 0.65f)
        + Kick());

    public static AudioClip CoinChime { get; } = Effect("coin chime", peak: 0.45f, room: 0.2f, signal: () =>
        Arpeggio("G5 C6 G6", gap: 0.05f, pitch => Ringing(0.6f, pitch, (1f, 1f, 0.09f), (2f, 0.4f, 0.06f), (3f, 0.3f, 0.04f))));

    /// <summary>Each note is two glasses, a little out of tune, that beat against each other.</summary>
    public static AudioClip GemShimmer { get; } = Effect("gem shimmer", peak: 0.4f, room: 0.6f, signal: () =>
        Arpeggio("E6 A6 C7 E7 A7", gap: 0.04f, pitch => Ringing(0.9f, pitch, (1f, 1f, 0.16f), (1.006f, 0.6f, 0.2f))));

    /// <summary>Short and soft, for a hundred of them come at once.</summary>
    public static AudioClip Clink { get; } = Effect("clink", peak: 0.17f, () =>
        Ringing(0.15f, Pitch("G6"), (1f, 1f, 0.022f), (1.335f, 0.6f, 0.018f), (2.67f, 0.3f, 0.01f)));

    public static AudioClip Boing { get; } = Effect("boing", peak: 0.6f, () =>
    {
        Func<float, float> rising = Glide(120f, 390f, 0.5f);
        return Tone(0.6f, time => rising(time) * Wobble(time, 16f, 0.25f * MathF.Exp(-3f * time)), 1f, 0.45f, 0.25f, 0.1f)
            .Struck(0.18f, attack: 0.006f);
    });

    public static AudioClip LevelUp { get; } = Effect("level up", peak: 0.5f, room: 0.25f, signal: () =>
        Arpeggio("C5 E5 G5 C6", gap: 0.055f, pitch => Marimba(pitch, 0.05f)) + Bell(Pitch("E7"), 0.2f).Delayed(0.22f) * 0.4f);

    /// <summary>"Uh-uh", kindly.</summary>
    public static AudioClip Refusal { get; } = Effect("refusal", peak: 0.35f, () =>
        Arpeggio("A3 F3", gap: 0.14f, pitch =>
            Tone(0.12f, Glide(pitch * 1.06f, pitch, 0.1f), 1f, 0f, 0.5f, 0f, 0.3f, 0f, 0.12f).Held(0.008f, release: 0.04f)));

    public static AudioClip Click { get; } = Effect("click", peak: 0.28f, () =>
        Sine(0.08f, Glide(380f, 980f, 0.05f)).Struck(0.018f) + WoodBlock(1900f) * 0.2f);

    public static AudioClip Jingle { get; } = Effect("jingle", peak: 0.5f, room: 0.35f, signal: () =>
        Arpeggio("G4 C5 E5", gap: 0.11f, pitch => Ukulele(pitch, 0.3f))
        + (Arpeggio("C4 G4 C5 E5 G5", gap: 0.012f, pitch => Ukulele(pitch, 1f)) * 0.6f + Bell(Pitch("C6"), 0.45f) * 0.5f)
            .Delayed(0.36f));

    /// <summary>The latch, the hinge, and a harp for what lies inside.</summary>
    public static AudioClip Treasure { get; } = Effect("treasure", peak: 0.55f, room: 0.5f, signal: () =>
        WoodBlock(310f) * 1.6f + WoodBlock(460f).Delayed(0.07f)
        + Clicks(0.3f, Glide(60f, 190f, 0.4f)).BandPass(950f, 9f).Held(0.05f, release: 0.1f).Delayed(0.08f) * 22f
        + Arpeggio("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", gap: 0.045f, pitch => Bell(pitch, 0.4f)).Delayed(0.28f) * 0.5f);

    public static AudioClip Fanfare { get; } = Effect("fanfare", peak: 0.65f, room: 0.4f, signal: () =>
        Arpeggio("G4 C5 E5", gap: 0.11f, pitch => Trumpet(pitch, 0.1f))
        + Arpeggio("G5 E5", gap: 0.24f, pitch => Trumpet(pitch, 0.13f)).Delayed(0.33f)
        + (Arpeggio("C4 E5 G5 C6", gap: 0.004f, pitch => Trumpet(pitch, 0.9f)) * 0.55f + Cymbal() * 0.7f + Kick()).Delayed(0.7f));

    public static AudioClip Thud { get; } = Effect("thud", peak: 0.6f, () =>
        Tone(0.25f, Glide(190f, 68f, 0.08f), 1f, 0.35f, 0.12f).Struck(0.05f) + Noise(0.1f).LowPass(700f).Struck(0.02f) * 2f);

    /// <summary>What the ground adds to a thud, so that no two landings in a row sound quite the same.</summary>
    public static IReadOnlyList<AudioClip> Scuffs { get; } =
    [
        Effect("dull scuff", peak: 0.25f, () => Noise(0.2f).BandPass(Glide(900f, 400f, 0.2f), 1.5f).Struck(0.045f)),
        Effect("swishing scuff", peak: 0.2f, () => Noise(0.3f).BandPass(Glide(3600f, 1800f, 0.3f), 1f).Struck(0.06f, 0.03f)),
        Effect("gritty scuff", peak: 0.25f, () => Clicks(0.25f, Glide(140f, 25f, 0.25f)).BandPass(1400f, 3f).Struck(0.09f)),
    ];

    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Click, Creak, Twang, Roar, CoinChime, GemShimmer, Clink, Boing, LevelUp, Refusal, Jingle, Treasure, Fanfare, Thud,
        .. Scuffs, Tune, Wind,
    ];

    /// <summary>Makes the clips one after another, so that they are ready in time and take only one core from the game.</summary>
    public static async Task PrepareAll()
    {
        foreach (AudioClip clip in All)
            await clip.Prepare();
    }

    private static AudioClip Effect(string name, float peak, Func<Signal> signal, float room = 0f) => new(name, () =>
    {
        Signal dry = signal();
        Tape tape = room > 0f ? new Tape(dry.Seconds + Tape.RoomSeconds).Add(dry).InRoom(room) : new Tape(dry.Seconds).Add(dry);
        return tape.Master(peak);
    });

    // Gusts that swell and sink, each overlapping its neighbours by half, all the way round the loop.
    private static Vector2[] Gusts()
    {
        const float GustSeconds = 2.4f;
        float[] pitches = [520f, 760f, 440f, 900f, 610f];
        static float Swell(float time) => MathF.Sin(MathF.PI * time / GustSeconds);

        var tape = new Tape(pitches.Length * GustSeconds / 2f);
        foreach ((int index, float pitch) in pitches.Index())
        {
            for (int side = -1; side <= 1; side += 2)
            {
                Signal Air() => Noise(GustSeconds, seed: 10 * index + side + 2);
                Signal gust = Air().BandPass(time => pitch * (0.7f + 0.5f * Swell(time)), 3f) + Air().LowPass(350f) * 0.8f;
                tape.Add(gust.Shaped(Swell), at: index * GustSeconds / 2f, pan: side * 0.7f);
            }
        }

        return tape.Master(peak: 0.9f);
    }
}
