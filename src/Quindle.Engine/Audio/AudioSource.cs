namespace Quindle.Engine.Audio;

/// <summary>Plays a clip that can be stopped and faded, and any number of one-shots that can't.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loops { get; init; }

    public float Volume
    {
        get;
        set
        {
            if (IsRunning && value != field)
                Runtime.Audio.SetVolume(this, value);
            field = value;
        }
    } = 1f;

    public bool IsPlaying => Runtime.Audio.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Runtime.Audio.Start(Clip, Volume, this);
    }

    public void Stop() => Runtime.Audio.Stop(this);

    public void PlayOnce(AudioClip clip, float volumeScale) => Runtime.Audio.Start(clip, Volume * volumeScale, source: null);

    protected override void OnDisabled() => Stop();
}
