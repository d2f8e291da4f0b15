/*
 * Reports the game's start, its launches, the world shown and the end of a run. A launch is
 * reported after it has been counted, and a run's end after it has been paid and saved.
 */
using KivoAnalyticsSDK;
using Quindle.Game.Startup;

namespace Quindle.Game.Flow;

// What goes to the publisher and to analytics. Without the start-up scene's loader, nothing does.
public sealed partial class GameManager
{
    private void ReportStart() => loader.INSTANCE?.LogLevelLevelStarted(launchPowerLevel);

    private void ReportLaunch() => loader.INSTANCE?.LogLaunchCount(LaunchCount);

    private void ReportWorld()
    {
        if (loader.INSTANCE is not null)
            KivoAnalytics.SetGroupFilter(CurrentWorldIndex);
    }

    private void ReportRunEnd()
    {
        if (loader.INSTANCE is not { } relay)
            return;

        relay.LogLevelCompleteEvent(launchPowerLevel);
        // The relay has its event by now. Only the detailed progression, which needs the wallet's
        // level and the character's position, is dropped.
        if (!KivoAnalytics.IsInitialized || Wallet is not { } wallet || character is null)
            return;

        KivoAnalytics.TrackProgression(character.Transform.Position, new Properties
        {
            ["device"] = Runtime.Options.DeviceModel,
            ["characterLevel"] = characterLevel,
            ["launchPowerLevel"] = launchPowerLevel,
            ["coinValueLevel"] = wallet.coinValueLevel,
            ["launchAttemptLevel"] = LaunchCount,
            ["boostLevel"] = boosterLevel,
        });
    }
}
