/*
 * Plays an iterator in slices, one yield at a time. Begin runs the first slice at once, and
 * ResumeIfDue runs each later one when the last wait is over. Stop only clears a flag, which the
 * next resume checks.
 */
namespace Quindle.Engine.Timing;

/// <summary>Work that spans frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    private int _waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool survivesDeactivation) =>
        (Owner, _steps, SurvivesDeactivation) = (owner, steps.GetEnumerator(), survivesDeactivation);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool SurvivesDeactivation { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Clock clock)
    {
        if (Owner.IsDestroyed)
            Stop();
        if (!IsRunning || clock.Frame == _waitingSinceFrame || Now(clock) < _due)
            return;

        try
        {
            if (_wait.Condition?.Invoke() == false)
                return;

            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = _steps.Current;
            // Now picks its clock from the wait stored just above, so the order of these two lines
            // matters.
            _due = Now(clock) + _wait.Duration;
            _waitingSinceFrame = clock.Frame;
        }
        catch (Exception error) when (Owner.Runtime.Survives(error, Owner.Owner))
        {
            Stop();
        }
    }

    internal void Begin(Clock clock)
    {
        // Frame counts up from 0, so -1 never matches and the first slice runs in the frame that
        // starts it.
        _waitingSinceFrame = -1;
        ResumeIfDue(clock);
    }

    private double Now(Clock clock) => _wait.InRealTime ? clock.PreciseRealTime : clock.PreciseTime;
}
