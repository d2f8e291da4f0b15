/*
 * Connects the clips of SoundBank to the game's audio manager, event by event, and places the
 * vibration manager in the scene. The thud and the scuffs get AudioSources of their own on the
 * manager's object, while the other events are given bare clips.
 */
using Quindle.Engine.Audio;
using Quindle.Game.Feedback;

namespace Quindle.Content.Sounds;

/// <summary>The managers of sound and haptics, with a clip for each event.</summary>
public static class SoundRig
{
    public static void Build()
    {
        var owner = new SceneObject("AudioManager");
        // This initializer runs before the outer Add, so the sources for landings are already on
        // the owner when the manager joins it. The inner Add calls return the source they added.
        owner.Add(new AudioManager
        {
            musicClip = SoundBank.Tune,
            musicVolume = 0.4f,
            pullClip = SoundBank.Creak,
            launchClip = SoundBank.Twang,
            boostClip = SoundBank.Roar,
            coinPickupClip = SoundBank.CoinChime,
            gemPickupClip = SoundBank.GemShimmer,
            coinArriveUIClip = SoundBank.Clink,
            bounceClip = SoundBank.Boing,
            upgradeClip = SoundBank.LevelUp,
            upgradeDeniedClip = SoundBank.Refusal,
            buttonClickClip = SoundBank.Click,
            resultsClip = SoundBank.Jingle,
            chestOpenClip = SoundBank.Treasure,
            newRecordClip = SoundBank.Fanfare,
            landAudioSource = owner.Add(new AudioSource { Clip = SoundBank.Thud, Volume = 0.7f }),
            landSource = [.. SoundBank.Scuffs.Select(scuff => owner.Add(new AudioSource { Clip = scuff }))],

            // The courses run downhill to far below zero, and a small hop shouldn't puff.
            windLoopClip = SoundBank.Wind,
            windMinHeight = -35f,
            windFullHeight = 20f,
            windFadeSpeed = 0.8f,
        });

        SceneObject.Place(new VibrationManager());
    }
}
