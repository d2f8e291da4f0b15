using System.Diagnostics;
using Quindle.Content.Scenes;
using Quindle.Desktop.Devices;
using Quindle.Game.Designer;
using Quindle.Game.Flow;

namespace Quindle.Benchmarks;

/// <summary>How fast simulated time really runs at the simulator's top setting, over a whole chapter.</summary>
internal static class SimulatorBenchmark
{
    private const float TopSpeed = 100f;
    private const int DesignerWidth = 1400;

    /// <param name="arguments">None, or "export" and a file to write the ends of simulated runs to.</param>
    public static int Run(string[] arguments)
    {
        if (arguments is ["export", string file])
        {
            ProgressionExport.Write(file);
            return 0;
        }

        if (arguments.Length > 0)
        {
            Console.Error.WriteLine("Usage: ./bench.sh simulator [export FILE]");
            return 1;
        }

        PlayChapter("headless", window: null);
        using var window = new GameWindow(DesignerWidth);
        PlayChapter("window", window);
        return 0;
    }

    // Frames are paced and timed by the wall clock, as in the game: one that takes too long loses simulated time.
    private static void PlayChapter(string name, GameWindow? window)
    {
        using var play = new Playthrough(
            new GameSetup { Designer = true }, host: host => host with { ScreenSize = window?.PixelSize ?? host.ScreenSize });
        window?.Show(play.Runtime);
        IdleProgressionSimulator simulator = play.Find<IdleProgressionSimulator>();
        simulator.StartSimulation(TopSpeed);
        play.Game.StartRun();

        var watch = Stopwatch.StartNew();
        var frame = TimeSpan.FromSeconds(1.0 / GameManager.FrameRate);
        (TimeSpan last, TimeSpan busy) = (TimeSpan.Zero, TimeSpan.Zero);
        while (play.Game.CurrentWorldIndex == 0)
        {
            if (last + frame - watch.Elapsed is { Ticks: > 0 } early)
                Thread.Sleep(early);

            TimeSpan now = watch.Elapsed;
            play.Runtime.Tick((float)(now - last).TotalSeconds);
            window?.Show(play.Runtime);
            (last, busy) = (now, busy + watch.Elapsed - now);
        }

        Report.Figure($"{name}_speed", simulator.SimulatedTimeSeconds / watch.Elapsed.TotalSeconds);
        Report.Figure($"{name}_busy_percent", 100 * busy / watch.Elapsed);
        Report.Figure($"{name}_runs", simulator.TotalSimulatedRuns);
        Report.Figure($"{name}_simulated_minutes", simulator.SimulatedTimeSeconds / 60);
    }
}
