using KivoAnalyticsSDK;

namespace Quindle.Game.Startup;

public sealed partial class loader
{
    /// <summary>The game's one A/B test.</summary>
    public const string ABTestKey = "idle_game_v3";

    private const string KivoAbCachePrefix = KivoAnalytics.AB_CACHE_PREFIX;

    // Real seconds before a failed assignment may be asked for again; the pause doubles each time.
    private const float FirstRetrySeconds = 1f;
    private const float LongestRetrySeconds = 60f;

    private readonly Dictionary<string, string> _abVariantCache = [];
    private readonly HashSet<string> _abTestFetching = [];
    private readonly Dictionary<string, float> _abRetrySeconds = [];

    /// <summary>Null until the service has answered. Asking is what sends the request, so ask again later.</summary>
    public string? GetABTestVariant(string? testKey = ABTestKey)
    {
        if (string.IsNullOrWhiteSpace(testKey))
            return null;

        string? variant = GetAssignedVariant(testKey);
        if (variant is null && NeedsFetch(testKey))
            Run(FetchKivoABTestVariant(testKey));
        return variant;
    }

    public bool IsABTest(string? variantKey) => IsABTest(ABTestKey, variantKey);

    public bool IsABTest(string? testKey, string? variantKey)
    {
        (bool match, string account) = CompareVariant(testKey, variantKey);
        Log.Info($"<color=green>[AB Test] {account}</color>");
        return match;
    }

    /// <summary>A routine that settles the game's test before anything asks for it.</summary>
    public IEnumerable<Wait> PrefetchKivoABTests() => FetchKivoABTestVariant(ABTestKey);

    private (bool Match, string Account) CompareVariant(string? testKey, string? variantKey)
    {
        if (string.IsNullOrWhiteSpace(testKey))
            return (false, "Invalid test key — empty or whitespace. match=false");
        if (string.IsNullOrWhiteSpace(variantKey))
            return (false, $"testKey=\"{testKey}\" | Invalid variant — empty or whitespace. match=false");

        string question = $"testKey=\"{testKey}\" | requestedVariant=\"{variantKey}\"";
        string source = _abVariantCache.ContainsKey(testKey) ? "memory cache" : "preferences";
        if (GetABTestVariant(testKey) is not { } assigned)
            return (false, $"{question} | assignedVariant=pending | match=false | source=fetching from KivoAnalytics");

        bool match = assigned.Equals(variantKey, StringComparison.OrdinalIgnoreCase);
        return (match, $"{question} | assignedVariant=\"{assigned}\" | match={match} | source={source}");
    }

    private string? GetAssignedVariant(string testKey)
    {
        if (_abVariantCache.TryGetValue(testKey, out string? cached))
            return cached;

        // An older save may hold an answer that the client would now refuse; that one is asked for again.
        string stored = Preferences.GetString(KivoAbCachePrefix + testKey);
        return KivoAnalytics.IsVariant(stored) ? _abVariantCache[testKey] = stored : null;
    }

    private bool NeedsFetch(string testKey) =>
        KivoAnalytics.IsInitialized && !_abVariantCache.ContainsKey(testKey) && !_abTestFetching.Contains(testKey);

    private IEnumerable<Wait> FetchKivoABTestVariant(string testKey)
    {
        if (!NeedsFetch(testKey))
            yield break;

        _abTestFetching.Add(testKey);
        Task<string?> answer = KivoAnalytics.GetVariant(testKey);
        while (!answer.IsCompleted)
            yield return Wait.Frame;

        if (answer.Result is { Length: > 0 } variant)
        {
            _abVariantCache[testKey] = variant;
        }
        else
        {
            float pause = _abRetrySeconds.GetValueOrDefault(testKey, FirstRetrySeconds);
            _abRetrySeconds[testKey] = MathF.Min(pause * 2f, LongestRetrySeconds);
            yield return Wait.RealSeconds(pause);
        }

        _abTestFetching.Remove(testKey);
    }

    /// <summary>The variants that the game knows by name.</summary>
    public static class ABTestVariants
    {
        public const string Economy2 = "economy_2c";
    }
}
