using System.Diagnostics;
using Quindle.Content.Sounds;
using Quindle.Desktop.Devices;

namespace Quindle.Benchmarks;

/// <summary>What a long evening of play does to memory.</summary>
internal static class SoakBenchmark
{
    private const int EarlyRuns = 50;
    private const int AllRuns = 500;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static int Run(string[] arguments)
    {
        // The peak comes first: it is the whole process's, and never falls again.
        MeasurePeak();
        MeasureGrowth();
        return 0;
    }

    // A chapter at ten frames to a second of play, every one of them drawn, with all the sounds in memory.
    private static void MeasurePeak()
    {
        using var window = new GameWindow { WaitsForDisplay = false };
        SoundBank.PrepareAll().Wait();
        using var play = new Playthrough { FrameLength = Clock.LongestFrame };
        window.Renderer.Rehearse(play.Runtime.Scene);
        play.FramePlayed += () =>
        {
            (play.Runtime.Graphics.RenderScale, play.Runtime.Graphics.Shadows) = (Frames.FrameTimer.RenderScale, true);
            window.Show(play.Runtime);
        };

        Report.Figure("chapter_runs", play.PlayChapter().RunsToFinish);
        using var self = Process.GetCurrentProcess();
        Report.Figure("peak_mb", self.PeakWorkingSet64 / BytesPerMegabyte);
    }

    private static void MeasureGrowth()
    {
        using var play = new Playthrough { FrameLength = Clock.LongestFrame };
        double early = LiveMegabytesAfter(play, EarlyRuns);
        double late = LiveMegabytesAfter(play, AllRuns - EarlyRuns);
        Report.Figure($"live_mb_after_{EarlyRuns}", early);
        Report.Figure($"live_mb_after_{AllRuns}", late);
        Report.Figure("soak_growth_percent", (late / early - 1) * 100);
    }

    private static double LiveMegabytesAfter(Playthrough play, int runs)
    {
        for (int run = 0; run < runs; run++)
        {
            play.PlayRun();
            play.BuyUpgrades();
        }

        return GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
    }
}
