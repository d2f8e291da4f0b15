namespace Quindle.Engine.Tweens;

/// <summary>A tween that the scene sets up, to be played again and again. It rests while its object is off.</summary>
public sealed class SceneTween(Func<Tween> make) : Component
{
    private Tween? _tween;

    /// <summary>It starts afresh whenever its object is switched on.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsPlaying { get; private set; }

    private Tween Tween => _tween ??= Adopt(make());

    /// <summary>Goes on from where it is.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Back to the start values, where it waits.</summary>
    public void Rewind()
    {
        IsPlaying = false;
        Tween.Rewind();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Restart();
    }

    // After the frame's hooks and routines, so that one started in this frame shows in this frame.
    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
            return;

        Tween.Advance(Clock);
        IsPlaying &= Tween.IsAlive;
    }

    private static Tween Adopt(Tween tween)
    {
        tween.IsAdopted = true;
        return tween;
    }
}
