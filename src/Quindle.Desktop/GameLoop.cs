using Quindle.Desktop.Devices;

namespace Quindle.Desktop;

/// <summary>Events, tick, picture, sleep; and again.</summary>
internal sealed class GameLoop(GameWindow window, GameRuntime runtime)
{
    /// <summary>How often a minimised window looks at its events.</summary>
    private const int PausedFrameRate = 10;

    private readonly WindowEvents _events = new(window, runtime);
    private readonly FrameLimiter _limiter = new();

    public void RunUntil(Func<bool> quit)
    {
        // The first tick loads the game scene: the splash must be up before that.
        window.Show(runtime);
        _limiter.Restart();

        while (!quit() && !_events.CloseRequested)
        {
            bool paused = _events.IsMinimised;
            float seconds = _limiter.WaitForNextFrame(paused ? PausedFrameRate : runtime.Graphics.TargetFrameRate);
            _events.Pump();
            if (!paused && !_events.IsMinimised)
                PlayFrame(seconds);
        }
    }

    private void PlayFrame(float seconds)
    {
        string sceneBefore = runtime.Scene.Name;
        runtime.Tick(seconds);
        bool loaded = runtime.Scene.Name != sceneBefore;
        if (loaded)
            window.Renderer.Rehearse(runtime.Scene);

        window.Show(runtime);
        while (runtime.Screen.TakeCaptureRequest() is { } path)
            SaveScreenshot(path);

        // Loading is not a slow frame: the game would answer it by lowering its resolution.
        if (loaded)
            _limiter.Restart();
    }

    private void SaveScreenshot(string path)
    {
        try
        {
            window.SavePicture(runtime, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"Could not save the screenshot: {error.Message}");
        }
    }
}
