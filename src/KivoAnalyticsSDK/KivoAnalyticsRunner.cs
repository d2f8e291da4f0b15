/*
 * Links the static client to the frame loop. Requests wait here as coroutines, pausing closes a
 * session and resuming opens one, and new presses go to the heatmap while it is active.
 */
using Quindle.Engine.Input;
using Quindle.Engine.Platform;

namespace KivoAnalyticsSDK;

/// <summary>The client's place in the scene: it awaits requests, ends and opens sessions, and watches for taps.</summary>
public sealed class KivoAnalyticsRunner : Component
{
    /// <summary>Seconds of real time.</summary>
    private const float MIN_TAP_INTERVAL = 0.05f;

    /// <summary>
    /// Below zero by more than the interval, so a press at time zero still counts.
    /// </summary>
    private float _lastTapTime = -1f;

    internal void Await(Task<HttpReply> request, Action<HttpReply> then) => Run(AwaitReply(request, then));

    protected override void OnFrame()
    {
        if (!KivoAnalytics.HeatmapActive)
            return;

        // The mouse is read only when nothing touches the screen.
        for (int i = 0; i < Input.Touches.Count; i++)
            ReportIfTap(Input.Touches[i]);
        if (Input.Touches.Count == 0)
            ReportIfTap(Input.Mouse);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            KivoAnalytics.EndSession();
        else
            KivoAnalytics.StartSession();
    }

    /// <summary>
    /// After a pause the session is already closed, so this sends no second one.
    /// </summary>
    protected override void OnQuit() => KivoAnalytics.EndSession();

    private static IEnumerable<Wait> AwaitReply(Task<HttpReply> request, Action<HttpReply> then)
    {
        // Polled, so the game's thread never blocks and the callback runs on it.
        yield return Wait.Until(() => request.IsCompleted);
        then(request.Result);
    }

    private void ReportIfTap(Pointer pointer)
    {
        // The interval is shared by all pointers: two presses 0.03 seconds apart count as one.
        if (!pointer.Pressed || Clock.RealTime - _lastTapTime < MIN_TAP_INTERVAL)
            return;

        _lastTapTime = Clock.RealTime;
        KivoAnalytics.TrackHeatmapTap(pointer.Position);
    }
}
