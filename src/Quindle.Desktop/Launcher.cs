using System.Runtime;
using System.Runtime.InteropServices;
using Quindle.Content.Icons;
using Quindle.Content.Scenes;
using Quindle.Content.Sounds;
using Quindle.Desktop.Devices;
using Quindle.Engine.Interface;
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;

namespace Quindle.Desktop;

/// <summary>Puts a game together from the launch options, and plays it until the player quits.</summary>
internal static class Launcher
{
    /// <summary>Room for the game beside the simulator's panel.</summary>
    private const int DesignerWidth = 1400;

    /// <param name="until">Asked between frames: another reason to quit.</param>
    public static void Play(LaunchOptions options, Func<bool> until)
    {
        using var logger = new ConsoleLogger();
        Play(options, logger, until);
    }

    /// <param name="until">Asked between frames: another reason to quit; by default none.</param>
    public static void Play(LaunchOptions options, ConsoleLogger logger, Func<bool>? until = null)
    {
        until ??= () => false;
        using var quit = new QuitSignals();
        using var folder = new DataFolder(
            options.Designer ? Path.Combine(options.DataFolder, "designer") : options.DataFolder, new Log(logger));
        CompileAhead(folder);
        Painter.PrepareFontsInBackground();
        using var window = new GameWindow(options.Designer ? DesignerWidth : GameWindow.DefaultWidth);
        window.ShowPlain(Palette.Sky);

        using var runtime = new GameRuntime(SetupFor(options).ToRuntimeOptions() with
        {
            Seed = Random.Shared.Next(),
            ScreenSize = window.PixelSize,
            PreferenceFile = new PreferenceFile(folder.Path, new Log(logger), folder.MakeAgain),
            Logger = logger,
            DeviceModel = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
            Version = typeof(Launcher).Assembly.GetName().Version!.ToString(3),
            SurviveErrors = true,
        });

        using var audio = new AudioDevice(runtime.Audio, runtime.Log);
        if (runtime.Audio.HasListener)
            _ = SoundBank.PrepareAll();

        new GameLoop(window, runtime).RunUntil(() => quit.Received || until());
    }

    // The runtime notes which methods a start needs, and the next start compiles them on another core.
    private static void CompileAhead(DataFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.Path);
        ProfileOptimization.StartProfile(DataFolder.StartProfileName);
    }

    private static GameSetup SetupFor(LaunchOptions options) => new()
    {
        Character = options.Character,
        Designer = options.Designer,
        ProgressionFile = options.Progression,
        ScreenshotFolder = Path.Combine(options.DataFolder, "screenshots"),
        Analytics = new AnalyticsSettings(
            Environment.GetEnvironmentVariable("QUINDLE_ANALYTICS_KEY"),
            Environment.GetEnvironmentVariable("QUINDLE_ANALYTICS_URL")),
    };
}
