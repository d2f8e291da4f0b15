/*
 * Measures the parts named on the command line and reports each cost as a ratio to a yardstick, so
 * that the figures depend less on the speed of the machine. The world and long course parts play a
 * TimedRun in turns with its yardstick in one window, then compare medians and percentiles. The
 * step and start parts are handed to StepCost and StartCost. StartCost also starts this program
 * again as a child process, and Run answers that call before it looks at part names.
 */
using Quindle.Benchmarks.Frames;
using Quindle.Content.Characters;
using Quindle.Content.Worlds;
using Quindle.Desktop.Devices;

namespace Quindle.Benchmarks;

/// <summary>What a frame, a step and the start cost, each against a yardstick measured beside it.</summary>
internal static class FrameBenchmark
{
    private static readonly Dictionary<string, Action> Parts = new()
    {
        ["worlds"] = MeasureWorlds,
        ["far"] = MeasureLongCourse,
        ["step"] = StepCost.Measure,
        ["start"] = StartCost.Measure,
    };

    /// <param name="arguments">The names of the parts to run; none is all.</param>
    public static int Run(string[] arguments)
    {
        // Must come before the check of names, which would turn the child's arguments away as
        // unknown parts.
        if (arguments is [StartCost.ChildCommand, string kind, string dataFolder])
            return StartCost.ShowFirstFrame(kind, dataFolder);
        // One unknown name stops everything before any part is measured.
        if (!arguments.All(Parts.ContainsKey))
        {
            Console.Error.WriteLine($"Usage: ./bench.sh frame [{string.Join("] [", Parts.Keys)}]");
            return 1;
        }

        foreach (string part in arguments.Length > 0 ? arguments : [.. Parts.Keys])
            Parts[part]();
        return 0;
    }

    private static void MeasureWorlds()
    {
        // Waiting for the display would round frame times up to its refresh and hide the cost
        // being measured.
        using var window = new GameWindow { WaitsForDisplay = false };
        List<(double Frame, double Hitch, double Bytes)> worlds = [];
        foreach (World world in Roster.Default.Worlds)
        {
            using var bare = new BareGround(window);
            using var run = new TimedRun(window, world);
            // Returns once the run is back in the menu, so both sets of samples are complete
            // below.
            run.PlayBeside(bare.TimeFrames);

            string name = world.Name.ToLowerInvariant();
            Report.Figure($"{name}_flight_ms", run.Flight.Median);
            Report.Figure($"{name}_bare_ms", bare.Frames.Median);
            Report.Figure($"{name}_p99_ms", run.All.Percentile(99));
            Report.Figure($"{name}_bare_p99_ms", bare.Frames.Percentile(99));
            Report.Figure($"{name}_hitch", Hitch(run.All));
            Report.Figure($"{name}_bare_hitch", Hitch(bare.Frames));
            Report.Figure($"{name}_bytes", run.FlightBytes.Average());
            Report.Figure($"{name}_triangles", run.Triangles.Median);

            // A load on the machine makes the yardstick hitch as well, in the same turns; what is left is the game's own.
            double hitch = Hitch(run.All) / Hitch(bare.Frames);
            // If the slowest percentile is 2.0 times the median in the game and 1.6 times on the
            // bare ground, the hitch is 1.25.
            worlds.Add((run.Flight.Median / bare.Frames.Median, hitch, run.FlightBytes.Average()));
        }

        // The worst world sets each figure, and the three may come from different worlds.
        Report.Figure("frame_ratio", worlds.Max(world => world.Frame));
        Report.Figure("hitch_ratio", worlds.Max(world => world.Hitch));
        Report.Figure("flight_bytes_per_frame", worlds.Max(world => world.Bytes));
    }

    /// <summary>The slowest percentile of frames over the median one.</summary>
    private static double Hitch(Samples frames) => frames.Percentile(99) / frames.Median;

    /// <summary>
    /// Compares the same world at its usual length and with four laps, to show whether more course
    /// ahead makes a frame in flight dearer. Timing ends when the shipped run reaches the menu,
    /// even if the far one is still going.
    /// </summary>
    private static void MeasureLongCourse()
    {
        using var window = new GameWindow { WaitsForDisplay = false };
        using var shipped = new TimedRun(window, new Meadow(forTire: true));
        using var far = new TimedRun(window, new Meadow(laps: 4, forTire: true));
        shipped.PlayBeside(far.TimeFrames);
        Report.Figure("far_ratio", far.Flight.Median / shipped.Flight.Median);
    }
}
