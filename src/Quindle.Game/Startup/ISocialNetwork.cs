namespace Quindle.Game.Startup;

/// <summary>What the game needs of a social network's SDK to learn which advertisement led to its installation.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    void Initialize();

    void ReportActivated();

    /// <summary>Calls back with the address that the advertisement linked to, if there was one.</summary>
    void FetchDeferredAppLink(Action<string?> callback);
}
