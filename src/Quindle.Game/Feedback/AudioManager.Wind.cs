/*
 * Drives a looping wind sound whose volume follows a target from frame to frame. UpdateWindLoop
 * gets the target from WindStrength, moves the volume towards it at a limited rate, and starts or
 * stops the source as the volume crosses the audible limit.
 */
using Quindle.Engine.Audio;
using Quindle.Game.Flow;

namespace Quindle.Game.Feedback;

// The wind, which grows with the character's height while it is in the air.
public sealed partial class AudioManager
{
    private const float FaintestWind = 0.001f;
    private const float NarrowestHeightRange = 0.01f;

    public AudioClip? windLoopClip;
    public float windLoopVolume = 0.4f;

    /// <summary>World heights in metres, not heights above the ground.</summary>
    public float windMinHeight = 3f;

    public float windFullHeight = 15f;

    /// <summary>Volume per second of game time.</summary>
    public float windFadeSpeed = 3f;

    private readonly AudioSource windSource = new() { Loops = true, Volume = 0f };
    private float windTargetVolume;

    public void UpdateWindLoop()
    {
        if (windLoopClip is null)
            return;

        windTargetVolume = windLoopVolume * WindStrength();
        // At 3 per second, a rise from silence to 0.4 takes about 0.13 seconds.
        windSource.Volume = Scalar.MoveTowards(windSource.Volume, windTargetVolume, windFadeSpeed * Clock.Delta);

        bool audible = windSource.Volume > FaintestWind;
        // Acting only on a change keeps the loop from being restarted every frame.
        if (audible == windSource.IsPlaying)
            return;

        windSource.Clip = windLoopClip;
        if (audible)
            windSource.Play();
        else
            windSource.Stop();
    }

    protected override void OnFrame() => UpdateWindLoop();

    private float WindStrength()
    {
        // On the ground or outside a run the target is 0, so the wind fades out instead of cutting
        // off.
        if (GameManager.Instance is not { CurrentState: GameState.Moving, character: { IsGrounded: false } character })
            return 0f;

        // With the initial heights, 9 m gives (9 - 3) / 12 = 0.5. The floor prevents a division by
        // zero when both heights are equal.
        float range = MathF.Max(windFullHeight - windMinHeight, NarrowestHeightRange);
        return Scalar.Clamp01((character.Transform.Position.Y - windMinHeight) / range);
    }
}
