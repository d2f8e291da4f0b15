using KivoAnalyticsSDK;

namespace Quindle.Game.Startup;

/// <summary>The desktop game has no publisher: this one is ready at once, has asked for no consent, and tells nobody.</summary>
public sealed class NoPublisher : IPublisher
{
    public void SubscribeToInitFinished(Action<bool, bool> callback) => callback(false, false);

    public void GameStarted(string level, Properties? properties) { }

    public void GameFinished(bool levelComplete, float score, IReadOnlyList<string>? dimensions, Properties? properties) { }
}
