using System.Diagnostics;
using Quindle.Desktop.Devices;

namespace Quindle.Benchmarks.Frames;

/// <summary>Times whole frames, from the tick to the picture on the screen, always at the same quality.</summary>
internal static class FrameTimer
{
    public const float RenderScale = 0.75f;

    /// <returns>Milliseconds.</returns>
    public static double TimeFrame(this GameWindow window, GameRuntime runtime)
    {
        long start = Stopwatch.GetTimestamp();
        runtime.Tick(Ticking.Frame);
        (runtime.Graphics.RenderScale, runtime.Graphics.Shadows) = (RenderScale, true);
        window.Show(runtime);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
