using System.Globalization;
using KivoAnalyticsSDK;
using Quindle.Game.Flow;

namespace Quindle.Game.Startup;

/// <summary>
/// Starts the services, loads the game scene once the publisher is ready, and then stays on to relay the game's events.
/// </summary>
public sealed partial class loader : Component
{
    public const int GameSceneIndex = 1;

    public IPublisher publisher = new NoPublisher();
    public string? analyticsApiKey;
    public string? analyticsBaseUrl;

    /// <summary>Null when the game scene was started on its own; nothing is reported then.</summary>
    public static loader? INSTANCE => PerGame<loader>.Value;

    public void LogLevelLevelStarted(int level)
    {
        publisher.GameStarted(level.ToString(CultureInfo.InvariantCulture));
        TrackLevel("level_start", level);
    }

    public void LogLaunchCount(int value) => Track("launch_count", new Properties { ["launchcount"] = value });

    public void LogLevelCompleteEvent(int level)
    {
        publisher.GameFinished(levelComplete: true, score: level);
        TrackLevel("level_complete", level);
    }

    public void LogLevelFailEvent(int level) => publisher.GameFinished(levelComplete: false, score: level);

    // Neither service has an event for these three.
    public void LogLevelRestartedEvent(int level) { }

    public void LogLevelStepEvent(int level, int score) { }

    public void LogPowerUpUsed(int powerupUsed) { }

    protected override void OnCreate()
    {
        PerGame<loader>.Value = this;
        Input.MultiTouch = true;
    }

    // The publisher may answer at once, but a scene loads only after the frame: analytics are ready by then.
    protected override void OnStart()
    {
        Runtime.Graphics.TargetFrameRate = GameManager.FrameRate;
        Owner.SurvivesSceneLoads = true;
        FetchRemoteConfigs();
        LoadLevelZindar();
        StartAnalytics();
    }

    private void LoadLevelZindar() => publisher.SubscribeToInitFinished(onInitFinished);

    private void onInitFinished(bool advertisingConsent, bool analyticsConsent) => LoadALevel();

    private void LoadALevel() => Scene.Load(GameSceneIndex);

    private void StartAnalytics()
    {
        try
        {
            KivoAnalytics.Init(analyticsApiKey, analyticsBaseUrl);
        }
        catch (ArgumentException missing)
        {
            Log.Info($"[KivoAnalytics] Analytics are off: {missing.Message}");
        }
    }

    private void TrackLevel(string name, int level) =>
        Track(name, new Properties { ["level"] = level, ["time"] = Clock.TimeSinceSceneLoad });

    // Without settings the client would warn of every event, and the player has been told once already.
    private static void Track(string name, Properties properties)
    {
        if (KivoAnalytics.IsInitialized)
            KivoAnalytics.TrackEvent(name, properties);
    }
}
