namespace Quindle.Content.Sounds.Synthesis;

/// <summary>The stereo recording that signals are mixed onto. Its end joins its start, so a loop on it has no seam.</summary>
internal sealed class Tape(float seconds)
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const float RoomSeconds = 0.8f;

    private readonly Vector2[] _frames = new Vector2[Signal.SamplesIn(seconds)];

    /// <summary>Records at a time in seconds. The pan runs from −1, left, to 1.</summary>
    public Tape Add(Signal signal, float at = 0f, float gain = 1f, float pan = 0f)
    {
        (float right, float left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        int start = Signal.SamplesIn(at);
        for (int i = 0; i < signal.Samples.Length; i++)
            _frames[(start + i) % _frames.Length] += new Vector2(left, right) * (signal.Samples[i] * gain);
        return this;
    }

    /// <summary>Puts what has been recorded so far in a room. What comes later stays dry.</summary>
    public Tape InRoom(float amount)
    {
        (Reverb left, Reverb right) = (new(size: 1f), new(size: 1.07f));
        Vector2 Answer(Vector2 frame) => new(left.Next(frame.X), right.Next(frame.Y));

        // The room is still ringing with the end when the start comes round.
        foreach (Vector2 frame in _frames.AsSpan(^Signal.SamplesIn(RoomSeconds)))
            Answer(frame);
        foreach (ref Vector2 frame in _frames.AsSpan())
            frame += Answer(frame) * amount;
        return this;
    }

    /// <summary>The recording, with its loudest sample brought to <paramref name="peak"/>.</summary>
    public Vector2[] Master(float peak)
    {
        float gain = peak / _frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        foreach (ref Vector2 frame in _frames.AsSpan())
            frame *= gain;
        return _frames;
    }
}
