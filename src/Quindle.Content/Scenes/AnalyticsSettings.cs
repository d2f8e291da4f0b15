namespace Quindle.Content.Scenes;

/// <summary>Where analytics go. Not a record, because a record would print the key.</summary>
public sealed class AnalyticsSettings(string? apiKey, string? baseUrl)
{
    public string? ApiKey => apiKey;
    public string? BaseUrl => baseUrl;
}
