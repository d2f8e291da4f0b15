namespace Quindle.Engine.Tweens;

/// <summary>A change spread over time. It plays from the moment it is made, in game time, easing out.</summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _updated;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _plays = 1;
    private bool _swingsBack;
    private double _elapsed;

    /// <param name="begin">Reads the start values once the delay is over, and returns what applies an eased 0 to 1.</param>
    internal Tween(SceneObject? target, float seconds, Func<Action<float>>? begin) =>
        (Target, Seconds, _begin) = (target, MathF.Max(seconds, 0f), begin);

    /// <summary>Until it completes or is killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object it changes; the tween dies with it.</summary>
    internal SceneObject? Target { get; }

    internal object? Id { get; private set; }
    internal bool UsesRealTime { get; private set; }

    /// <summary>A sequence or a <see cref="SceneTween"/> plays it, and not the scheduler.</summary>
    internal bool IsAdopted { get; set; }

    internal float Seconds { get; private protected set; }
    internal float TotalSeconds => _plays == Forever ? float.PositiveInfinity : _delay + Seconds * _plays;

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, MathF.Max(seconds, 0f));

    /// <param name="plays">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="swingBack">Every second play runs backwards.</param>
    public Tween Looped(int plays = Forever, bool swingBack = false)
    {
        _swingsBack = swingBack;
        return Set(ref _plays, plays < 0 ? Forever : Math.Max(plays, 1));
    }

    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Lets <see cref="TweenScheduler.KillAll"/> find it.</summary>
    public Tween WithId(object? id)
    {
        Id = id;
        return this;
    }

    public Tween OnUpdate(Action call) => Set(ref _updated, _updated + call);

    public Tween OnComplete(Action call) => Set(ref _completed, _completed + call);

    /// <summary>Stops it where it is.</summary>
    public virtual void Kill() => IsAlive = false;

    /// <summary>Jumps to the end. One that loops for ever is only killed.</summary>
    public void Complete()
    {
        if (_plays != Forever)
            MoveTo(TotalSeconds);
        Kill();
    }

    internal void Advance(Clock clock)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        MoveTo(_elapsed + (UsesRealTime ? clock.RealDelta : clock.Delta));
    }

    internal void MoveTo(double elapsed)
    {
        if (!IsAlive)
            return;

        double before = _elapsed;
        _elapsed = elapsed;
        if (elapsed < _delay)
            return;

        // The total is rounded to a float, and may lie just beyond the moment at which the last play is over.
        double played = Seconds == 0f ? 0d : (elapsed - _delay) / Seconds;
        bool finished = elapsed >= TotalSeconds || (_plays != Forever && played >= _plays);
        int play = finished ? _plays - 1 : (int)played;
        float t = finished ? 1f : (float)(played - play);
        if (!_swingsBack && play > 0 && (before - _delay) / Seconds < play)
            BeginAnotherPlay();
        Show(_ease.At(_swingsBack && play % 2 == 1 ? 1f - t : t));
        _updated?.Invoke();

        if (finished && IsAlive)
        {
            IsAlive = false;
            _completed?.Invoke();
        }
    }

    /// <summary>Back to the start values, ready to play again.</summary>
    internal virtual void Rewind()
    {
        _apply?.Invoke(0f);
        (_elapsed, IsAlive) = (0d, true);
    }

    private protected virtual void Show(float progress) => (_apply ??= _begin?.Invoke())?.Invoke(progress);

    private protected virtual void BeginAnotherPlay() { }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
