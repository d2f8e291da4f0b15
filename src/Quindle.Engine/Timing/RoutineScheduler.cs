/*
 * Keeps started routines in one list, in order of starting. Begin adds a routine and runs its
 * first slice at once, and Resume gives the later slices their turn. Stopped routines stay listed
 * until the end of the next Resume.
 */
namespace Quindle.Engine.Timing;

/// <summary>Resumes the routines and delayed calls of a game, oldest first.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, survivesDeactivation: false);
        // Stopped before it begins, so none of its body runs; the caller still gets a routine.
        if (!owner.Owner.IsActiveInScene)
            routine.Stop();
        return Begin(routine);
    }

    public Routine Delay(Component owner, float seconds, Action call)
    {
        return Begin(new Routine(owner, WaitThenCall(), survivesDeactivation: true));

        IEnumerable<Wait> WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public void StopAllOn(SceneObject deactivated)
    {
        foreach (Routine routine in _routines)
        {
            if (routine.Owner.Owner == deactivated && !routine.SurvivesDeactivation)
                routine.Stop();
        }
    }

    public void Resume()
    {
        // By index, since a resumed routine may start others, which append to this list in
        // mid-loop.
        for (int i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue(clock);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private Routine Begin(Routine routine)
    {
        _routines.Add(routine);
        routine.Begin(clock);
        return routine;
    }
}
