namespace Quindle.Engine.Audio;

/// <summary>Sums what is playing. The game starts sounds on its thread; a device calls <see cref="Mix"/> on its own.</summary>
public sealed class AudioMixer
{
    private const int VoiceCount = 48;

    /// <summary>Copies of a clip that start together add up to one tone, and any more would only make that piercing.</summary>
    private const int MostCopiesAtOnce = 3;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly Lock _lock = new();
    private bool _anyHeld;

    /// <summary>A clip was started at a volume, whether or not anything will hear it.</summary>
    public event Action<AudioClip, float>? Started;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a listener effects are dropped, and no clip is made.</summary>
    public bool HasListener { get; set; }

    /// <summary>Silences everything. Loops go on from where they were afterwards.</summary>
    public bool Paused { get; set; }

    /// <summary>A pause of the whole game, which must not disturb the player's own choice in <see cref="Paused"/>.</summary>
    internal bool Suspended { get; set; }

    /// <summary>Overwrites <paramref name="output"/> with the next frames.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(output, Paused || Suspended);
        }

        _limiter.Apply(output);
    }

    internal void Start(AudioClip clip, float volume, AudioSource? source)
    {
        Started?.Invoke(clip, volume);
        if (source is not { Loops: true } && (Paused || !HasListener))
            return;

        _anyHeld = true;
        lock (_lock)
        {
            if (CopiesHeld(clip) < MostCopiesAtOnce)
                SpareVoice()?.Start(clip, volume, source);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            if (HasListener)
                VoiceOf(source)?.Release();
            else
                VoiceOf(source)?.Free();
        }
    }

    internal void SetVolume(AudioSource source, float volume)
    {
        lock (_lock)
            VoiceOf(source)?.Volume = volume;
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
            return VoiceOf(source) is not null;
    }

    /// <summary>The sounds of one frame begin together, and not at all if that frame also paused the mixer.</summary>
    internal void EndFrame()
    {
        if (!_anyHeld)
            return;

        _anyHeld = false;
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.IsHeld = false;
        }
    }

    private Voice? VoiceOf(AudioSource source)
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Source == source)
                return voice;
        }

        return null;
    }

    private int CopiesHeld(AudioClip clip)
    {
        int copies = 0;
        foreach (Voice voice in _voices)
            copies += voice.IsHeld && voice.Clip == clip ? 1 : 0;
        return copies;
    }

    // With every voice taken, the effect that has played longest gives way: it has faded most.
    private Voice? SpareVoice()
    {
        Voice? oldest = null;
        foreach (Voice voice in _voices)
        {
            if (voice.IsFree)
                return voice;
            if (!voice.Loops && voice.Position > (oldest?.Position ?? -1))
                oldest = voice;
        }

        return oldest;
    }
}
