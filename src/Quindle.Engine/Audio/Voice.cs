namespace Quindle.Engine.Audio;

/// <summary>One playing of a clip. The mixer reuses its voices, and touches them only under its lock.</summary>
internal sealed class Voice
{
    // Every change of volume glides, for a step would be heard as a click. This is full scale in 10 ms.
    private const float GlidePerFrame = 100f / AudioClip.SampleRate;

    private float _gain;
    private bool _begun;

    public AudioClip? Clip { get; private set; }
    public bool IsFree => Clip is null;

    /// <summary>The source that may stop it and set its volume; none for a one-shot.</summary>
    public AudioSource? Source { get; private set; }

    public bool Loops { get; private set; }
    public float Volume { get; set; }

    /// <summary>Whether the game frame that started it is still running.</summary>
    public bool IsHeld { get; set; }

    public int Position { get; private set; }

    public void Start(AudioClip clip, float volume, AudioSource? source)
    {
        (Clip, Source, Volume) = (clip, source, volume);
        (Loops, IsHeld, Position, _begun) = (source is { Loops: true }, true, 0, false);
    }

    /// <summary>Fades out, and is free after that.</summary>
    public void Release() => (Source, Loops, Volume) = (null, false, 0f);

    public void Free() => (Clip, Source) = (null, null);

    public void AddTo(Span<Vector2> output, bool paused)
    {
        if (IsHeld || Clip?.Prepare() is not { IsCompletedSuccessfully: true } prepared)
            return;

        Vector2[] frames = prepared.Result;
        float target = paused ? 0f : Volume;
        if (!_begun)
            (_gain, _begun) = (target, true);

        for (int i = 0; i < output.Length && Position < frames.Length && _gain + target > 0f; i++)
        {
            _gain = Scalar.MoveTowards(_gain, target, GlidePerFrame);
            output[i] += frames[Position++] * _gain;
            if (Loops)
                Position %= frames.Length;
        }

        // A loop waits out a pause. An effect doesn't: by then its moment has passed.
        if (!Loops && (Position == frames.Length || _gain + target == 0f))
            Free();
    }
}
