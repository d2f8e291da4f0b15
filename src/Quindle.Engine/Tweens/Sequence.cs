namespace Quindle.Engine.Tweens;

/// <summary>Tweens laid out one after another or side by side, and played as one. It loops, but never runs backwards.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;

    internal Sequence(SceneObject? target) : base(target, 0f, null) => Eased(Ease.Linear);

    /// <summary>Starts when everything before it has ended.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = Seconds;
        return With(tween);
    }

    /// <summary>Starts together with the one before it.</summary>
    public Sequence With(Tween tween)
    {
        tween.IsAdopted = true;
        _parts.Add((_lastStart, tween));
        Seconds = MathF.Max(Seconds, _lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence ThenWait(float seconds) => Then(new Tween(null, seconds, null));

    public Sequence ThenCall(Action call) => Then(new Tween(null, 0f, null).OnComplete(call));

    public override void Kill()
    {
        foreach ((_, Tween tween) in _parts)
            tween.Kill();
        base.Kill();
    }

    internal override void Rewind()
    {
        RewindParts();
        base.Rewind();
    }

    private protected override void Show(float progress)
    {
        foreach ((float start, Tween tween) in _parts)
        {
            if (progress >= 1f)
                tween.MoveTo(tween.TotalSeconds);
            else if (progress * Seconds >= start)
                tween.MoveTo(progress * Seconds - start);
        }
    }

    private protected override void BeginAnotherPlay()
    {
        Show(1f);
        RewindParts();
    }

    // Last first, so that the earliest start value of anything is the one that stays.
    private void RewindParts()
    {
        for (int i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Rewind();
    }
}
