using Quindle.Engine.Storage;

namespace KivoAnalyticsSDK;

public static partial class KivoAnalytics
{
    public const string AB_CACHE_PREFIX = "ka_ab_";
    public const string FB_ATTRIBUTION_SENT_KEY = "ka_fb_attribution_sent";

    private const string AssignPath = "/api/public/ab/assign";
    private const string AttributionPath = "/api/public/ingest/attribution";

    /// <summary>
    /// This device's variant of an A/B test, or null. The first one that the service names is kept for good.
    /// The task completes within a frame of the game: poll it, never wait on it.
    /// </summary>
    public static Task<string?> GetVariant(string? testKey)
    {
        if (!EnsureReady() || string.IsNullOrWhiteSpace(testKey))
            return Task.FromResult<string?>(null);

        string storeKey = AB_CACHE_PREFIX + testKey;
        if (Preferences.GetString(storeKey) is { Length: > 0 } stored)
            return Task.FromResult<string?>(stored);

        var answer = new TaskCompletionSource<string?>();
        string body = SerializeProps(new Properties { ["device_uuid"] = Client.DeviceUuid, ["test_key"] = testKey });
        PostJson(AssignPath, body, (ok, text) =>
        {
            string? variant = ok ? Json.Read(text, AnalyticsJson.Default.AssignResponse)?.variant_key : null;
            if (!string.IsNullOrEmpty(variant))
            {
                Preferences.SetString(storeKey, variant);
                Preferences.Flush();
            }

            answer.SetResult(variant);
        });
        return answer.Task;
    }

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
