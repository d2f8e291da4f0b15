using KivoAnalyticsSDK;

namespace Quindle.Game.Startup;

/// <summary>What the game needs of its publisher's SDK.</summary>
public interface IPublisher
{
    /// <summary>
    /// Calls back with the player's advertising and analytics consent once that is settled: at once, if it is already.
    /// </summary>
    void SubscribeToInitFinished(Action<bool, bool> callback);

    void GameStarted(string level, Properties? properties = null);

    void GameFinished(bool levelComplete, float score, IReadOnlyList<string>? dimensions = null, Properties? properties = null);
}
