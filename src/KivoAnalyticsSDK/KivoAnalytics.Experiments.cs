using Quindle.Engine.Platform;
using Quindle.Engine.Storage;

namespace KivoAnalyticsSDK;

public static partial class KivoAnalytics
{
    public const string AB_CACHE_PREFIX = "ka_ab_";
    public const string FB_ATTRIBUTION_SENT_KEY = "ka_fb_attribution_sent";

    private const string AssignPath = "/api/public/ab/assign";
    private const string AttributionPath = "/api/public/ingest/attribution";

    /// <summary>Characters of the longest variant that is taken: it is kept for good and shown on a label.</summary>
    private const int LongestVariant = 64;

    /// <summary>
    /// This device's variant of an A/B test, or null. The first one that the service names is kept for good.
    /// The task completes within a frame of the game: poll it, never wait on it.
    /// </summary>
    public static Task<string?> GetVariant(string? testKey)
    {
        if (!EnsureReady() || string.IsNullOrWhiteSpace(testKey))
            return Task.FromResult<string?>(null);

        string storeKey = AB_CACHE_PREFIX + testKey;
        if (Preferences.GetString(storeKey) is { Length: > 0 } stored && IsVariant(stored))
            return Task.FromResult<string?>(stored);

        var answer = new TaskCompletionSource<string?>();
        string body = SerializeProps(new Properties { ["device_uuid"] = Client.DeviceUuid, ["test_key"] = testKey });
        PostJson(AssignPath, body, (ok, text) =>
        {
            string? variant = ok ? Json.Read(text, AnalyticsJson.Default.AssignResponse)?.variant_key : null;
            if (variant is { Length: > 0 } && !IsVariant(variant))
            {
                Runtime.Log.Warning($"[KivoAnalytics] {AssignPath} failed: The variant is not a short line of text");
                variant = null;
            }

            if (!string.IsNullOrEmpty(variant))
            {
                Preferences.SetString(storeKey, variant);
                Preferences.Flush();
            }

            answer.SetResult(variant);
        });
        return answer.Task;
    }

    /// <summary>
    /// Whether a variant that the service named, or that a save holds, can be taken: a short line, without the control
    /// characters that would reach the log and the label as they came, nor the invisible format characters, such as marks
    /// of direction, that would make one name look like another.
    /// </summary>
    public static bool IsVariant(string variant) =>
        variant.Length is > 0 and <= LongestVariant && !variant.Any(QuotedText.IsHidden);

    /// <summary>Reports which advertisement led to this installation, until that has once succeeded.</summary>
    public static void SendFacebookAttribution(string? campaignId, string? adsetId, string? adId)
    {
        (string Key, string? Id)[] ids = [("fb_campaign_id", campaignId), ("fb_adset_id", adsetId), ("fb_ad_id", adId)];
        ids = Array.FindAll(ids, entry => !string.IsNullOrWhiteSpace(entry.Id));
        if (!EnsureReady() || Preferences.GetInt(FB_ATTRIBUTION_SENT_KEY) == 1 || ids.Length == 0)
            return;

        var body = new Properties { ["device_uuid"] = Client.DeviceUuid };
        foreach ((string key, string? id) in ids)
            body[key] = id;

        PostJson(AttributionPath, SerializeProps(body), (ok, _) =>
        {
            if (!ok)
                return;

            Preferences.SetInt(FB_ATTRIBUTION_SENT_KEY, 1);
            Preferences.Flush();
        });
    }

    internal sealed record AssignResponse(string? variant_key);
}
