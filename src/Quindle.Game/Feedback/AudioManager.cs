/*
 * Plays music on one looping source and effects on another, so an effect never replaces the
 * music's clip. OnInstanceCreated attaches these two and the wind's source to the owner, and
 * OnStart begins the music. The named effects go through PlaySFX, which skips a null clip, apart
 * from PlayLand, which has sources of its own.
 */
using Quindle.Engine.Audio;

namespace Quindle.Game.Feedback;

/// <summary>Plays the game's music and its effects. A clip that is unset is skipped.</summary>
public sealed partial class AudioManager : Manager<AudioManager>
{
    /// <summary>
    /// A volume scale for PlaySFX; the other named effects use its default of 1.
    /// </summary>
    private const float CoinArriveVolume = 0.6f;

    public AudioClip? musicClip;
    public float musicVolume = 0.3f;

    public AudioClip? pullClip;
    public AudioClip? launchClip;
    public AudioClip? boostClip;
    public AudioClip? coinPickupClip;
    public AudioClip? gemPickupClip;
    public AudioClip? coinArriveUIClip;
    public AudioClip? bounceClip;
    public AudioClip? upgradeClip;
    public AudioClip? upgradeDeniedClip;
    public AudioClip? buttonClickClip;
    public AudioClip? resultsClip;
    public AudioClip? chestOpenClip;
    public AudioClip? newRecordClip;

    /// <summary>Played at every landing.</summary>
    public AudioSource? landAudioSource;

    /// <summary>One of these joins it, chosen at random.</summary>
    public AudioSource[]? landSource;

    private readonly AudioSource musicSource = new() { Loops = true };
    private readonly AudioSource sfxSource = new();

    public void PlayMusic()
    {
        if (musicClip is null)
            return;

        (musicSource.Clip, musicSource.Volume) = (musicClip, musicVolume);
        // Clip and volume are in place before this call, so the track starts at the current
        // musicVolume.
        musicSource.Play();
    }

    public void StopMusic() => musicSource.Stop();

    /// <summary>
    /// Stores the clamped volume in the field as well, so a later PlayMusic keeps it; 1.5 becomes 1
    /// in both.
    /// </summary>
    public void SetMusicVolume(float volume) => musicSource.Volume = musicVolume = Scalar.Clamp01(volume);

    public void PlaySFX(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null)
            sfxSource.PlayOnce(clip, volumeScale);
    }

    public void PlayPull() => PlaySFX(pullClip);

    public void PlayLaunch() => PlaySFX(launchClip);

    public void PlayBoost() => PlaySFX(boostClip);

    public void PlayBounce() => PlaySFX(bounceClip);

    public void PlayCoinPickup() => PlaySFX(coinPickupClip);

    public void PlayGemPickup() => PlaySFX(gemPickupClip);

    public void PlayCoinArriveUI() => PlaySFX(coinArriveUIClip, CoinArriveVolume);

    public void PlayUpgrade() => PlaySFX(upgradeClip);

    public void PlayUpgradeDenied() => PlaySFX(upgradeDeniedClip);

    public void PlayButtonClick() => PlaySFX(buttonClickClip);

    public void PlayResults() => PlaySFX(resultsClip);

    public void PlayChestOpen() => PlaySFX(chestOpenClip);

    public void PlayNewRecord() => PlaySFX(newRecordClip);

    /// <summary>
    /// The fixed sound and the random one are independent: either may be unset without silencing
    /// the other.
    /// </summary>
    public void PlayLand()
    {
        landAudioSource?.Play();
        // The pattern fails for null and for an empty array, so the pick has at least one source
        // to choose from. The array's elements must not be null.
        if (landSource is { Length: > 0 })
            Random.Pick(landSource).Play();
    }

    protected override void OnInstanceCreated()
    {
        // Add hands back the source, whose volume is set here so that it matches musicVolume
        // before any music plays. The wind's source keeps the 0 it was built with and fades in
        // from there.
        Owner.Add(musicSource).Volume = musicVolume;
        Owner.Add(sfxSource);
        Owner.Add(windSource);
    }

    protected override void OnStart() => PlayMusic();
}
