/*
 * Makes a copy on first lookup and stamps it with the current frame at each one. EndFrame advances
 * that clock, so it belongs once at the end of a frame, and at intervals disposes of stale copies.
 */
namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>The GPU's copies of the game's things: made when first drawn, and released when long unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesKeptUnused = 600;
    private const int FramesBetweenSweeps = 60;
    private const int UsualEntries = 1024;

    private readonly Dictionary<TSource, (TCopy Copy, int LastUsed)> _entries = new(UsualEntries);
    private int _frame;

    public TCopy this[TSource source]
    {
        get
        {
            TCopy copy = _entries.TryGetValue(source, out var entry) ? entry.Copy : make(source);
            _entries[source] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        // A copy last used in frame 0 survives the sweep at 600 and goes at 660.
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        foreach ((TSource source, (TCopy copy, int lastUsed)) in _entries)
        {
            if (_frame - lastUsed > FramesKeptUnused && _entries.Remove(source))
                copy.Dispose();
        }
    }
}
