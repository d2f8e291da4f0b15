using static SDL.SDL3;

namespace Quindle.Desktop.Devices;

/// <summary>Paces frames by sleeping, and times them.</summary>
internal sealed class FrameLimiter
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Leaves the time until now out of the next frame's length.</summary>
    public void Restart() => _lastFrame = SDL_GetTicksNS();

    /// <param name="frameRate">Frames a second; 0 is no limit.</param>
    /// <returns>The seconds since the last call returned.</returns>
    public float WaitForNextFrame(int frameRate)
    {
        // Counted from when the last frame was due, so that oversleeping doesn't add up; a late frame is not made up for.
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(now, frameRate > 0 ? _due + NanosecondsPerSecond / (ulong)frameRate : 0);
        if (_due > now)
            SDL_DelayNS(_due - now);

        (ulong before, _lastFrame) = (_lastFrame, SDL_GetTicksNS());
        return (float)(_lastFrame - before) / NanosecondsPerSecond;
    }
}
