/*
 * Times how long a new process takes to show its first frame, for the game and for an empty
 * window. Measure starts children through TimeStart, which runs this same assembly with
 * ChildCommand, and the child ends up in ShowFirstFrame. The two sides talk over standard output:
 * the child prints Shown when its picture is up, and the parent stops the clock at that line.
 */
using System.Diagnostics;
using Quindle.Content.Characters;
using Quindle.Desktop;
using Quindle.Desktop.Devices;
using Quindle.Game.Flow;

namespace Quindle.Benchmarks.Frames;

/// <summary>From the start of a process to the first frame of the game scene, against that of an empty window.</summary>
internal static class StartCost
{
    public const string ChildCommand = "--first-frame";

    private const int Starts = 7;
    private const string Shown = "shown";

    public static void Measure()
    {
        (Samples game, Samples empty) = ([], []);
        using var folder = new TemporaryFolder();
        // Game and empty window take turns, so that a change in the machine's load falls on both.
        // All the starts share one folder, and only the first game start finds it new, which is
        // why that one is also reported alone.
        for (int i = 0; i < Starts; i++)
        {
            game.Add(TimeStart("game", folder.Path));
            empty.Add(TimeStart("empty", folder.Path));
        }

        Report.Figure("very_first_start_ms", game[0]);
        Report.Figure("game_start_ms", game.Median);
        Report.Figure("empty_start_ms", empty.Median);
        Report.Figure("start_ratio", game.Median / empty.Median);
    }

    /// <summary>What the timed process does.</summary>
    public static int ShowFirstFrame(string kind, string dataFolder)
    {
        if (kind == "game")
            ShowGame(dataFolder);
        else
            ShowEmptyWindow();
        return 0;
    }

    private static void ShowGame(string dataFolder)
    {
        // The condition holds once a GameManager exists, and the same check that prints the line
        // also ends the game, so the child exits by itself.
        Launcher.Play(new LaunchOptions(Roster.Default, Designer: false, Progression: null, dataFolder), until: () =>
        {
            if (GameManager.Instance is not null)
                Console.WriteLine(Shown);
            return GameManager.Instance is not null;
        });
    }

    private static void ShowEmptyWindow()
    {
        using var window = new GameWindow();
        window.ShowPlain(Color.Black);
        Console.WriteLine(Shown);
    }

    private static double TimeStart(string kind, string dataFolder)
    {
        string[] arguments = [typeof(StartCost).Assembly.Location, "frame", ChildCommand, kind, dataFolder];
        long start = Stopwatch.GetTimestamp();
        using Process child = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        // Other lines that the child prints are skipped. A null line means that its output closed
        // without the word, which would otherwise keep this loop going for ever.
        while (child.StandardOutput.ReadLine() is var line and not Shown)
        {
            if (line is null)
                throw new InvalidOperationException($"The {kind} window never showed.");
        }

        // Taken before the wait, so that closing down is not counted. The wait keeps this child
        // from running into the next start.
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        child.WaitForExit();
        return milliseconds;
    }
}
