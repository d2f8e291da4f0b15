/*
 * Lists the tweens that play on their own and moves them on with each Advance. The factory methods
 * go through Add, so a tween is listed as soon as it is made. One that is then adopted is skipped
 * here, and leaves the list at the end of the next Advance, as dead ones do. Killing only marks a
 * tween, so list positions hold during a pass.
 */
namespace Quindle.Engine.Tweens;

/// <summary>Makes the tweens of a game and plays them, oldest first.</summary>
public sealed class TweenScheduler
{
    private readonly GameRuntime _runtime;
    private readonly List<Tween> _tweens = [];

    internal TweenScheduler(GameRuntime runtime) => _runtime = runtime;

    /// <summary>The general form: <paramref name="begin"/> reads the start values and returns what applies 0 to 1.</summary>
    public Tween Start(SceneObject? target, float seconds, Func<Action<float>> begin) => Add(new Tween(target, seconds, begin));

    public Tween Value(float from, float to, float seconds, Action<float> set, SceneObject? target = null) =>
        Start(target, seconds, () => t => set(float.Lerp(from, to, t)));

    public Tween Call(float afterSeconds, Action call) => Add(new Tween(null, afterSeconds, null).OnComplete(call));

    public Sequence Sequence(SceneObject? target = null) => Add(new Sequence(target));

    /// <summary>Ends every tween that changes this object or carries this id.</summary>
    public void KillAll(object targetOrId, bool complete = false)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Tween tween = _tweens[i];
            // Adopted tweens are left to whatever plays them; killing a sequence kills its parts
            // too. Targets match by reference, ids by Equals.
            if (tween.IsAdopted || (tween.Target != targetOrId && !targetOrId.Equals(tween.Id)))
                continue;

            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }

    internal void Advance()
    {
        // The count is taken first, so tweens that callbacks start in this pass wait for the next
        // one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Tween tween = _tweens[i];
            try
            {
                if (!tween.IsAdopted)
                    tween.Advance(_runtime.Clock);
            }
            catch (Exception error) when (_runtime.Survives(error, tween.Target))
            {
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsAdopted || !tween.IsAlive);
    }

    private T Add<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }
}
