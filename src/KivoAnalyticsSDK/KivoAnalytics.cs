using System.Globalization;
using Quindle.Engine.Storage;

namespace KivoAnalyticsSDK;

/// <summary>
/// The client of the analytics service; this file is its set-up, sessions and transport.
/// Nothing is queued or tried again: a request that fails is logged and dropped.
/// </summary>
public static partial class KivoAnalytics
{
    public const string DEVICE_KEY = "ka_device_uuid";

    private const string SessionPath = "/api/public/ingest/session";

    /// <summary>
    /// Characters of an answer beyond which it is refused, as a failed one is. The service's answers are a line of JSON
    /// at most; one far longer is a fault or a hostile server, and would only cost the game memory and frames.
    /// </summary>
    private const int LongestAnswer = 16 * 1024;

    /// <summary>Characters of an error's text that reach the log: it may quote what the server sent.</summary>
    private const int LongestLoggedError = 200;

    public static bool IsInitialized => Client.ApiKey.Length > 0;

    private static State Client => PerGame<State>.Value ??= new State();
    private static GameRuntime Runtime => GameRuntime.Current;
    private static PreferenceStore Preferences => Runtime.Preferences;

    /// <summary>Takes the settings and opens a session. A second call changes only the settings.</summary>
    /// <exception cref="ArgumentException">A setting is missing or blank.</exception>
    public static void Init(string? apiKey, string? baseUrl)
    {
        if (string.IsNullOrWhiteSpace(apiKey))
            throw new ArgumentException("apiKey required");
        if (string.IsNullOrWhiteSpace(baseUrl))
            throw new ArgumentException("baseUrl required");

        Client.ApiKey = apiKey.Trim();
        Client.BaseUrl = baseUrl.TrimEnd('/');
        Client.DeviceUuid = LoadOrCreateDeviceId();
        if (Client.Runner is not null)
            return;

        Client.Runner = new SceneObject("[KivoAnalytics]") { SurvivesSceneLoads = true }.Add(new KivoAnalyticsRunner());
        StartSession();
    }

    /// <summary>Sets the number that goes out with every event and session, for sorting them into groups.</summary>
    public static void SetGroupFilter(int group) => Client.GroupFilter = Math.Max(group, 0);

    public static int GetGroupFilter() => Client.GroupFilter;

    internal static void StartSession() => Client.SessionStartUtc ??= Runtime.UtcNow;

    internal static void EndSession()
    {
        if (Client.SessionStartUtc is not { } start)
            return;

        Client.SessionStartUtc = null;
        DateTime end = Runtime.UtcNow;
        var payload = new SessionPayload(
            Client.DeviceUuid,
            start.ToString("O", CultureInfo.InvariantCulture),
            end.ToString("O", CultureInfo.InvariantCulture),
            Math.Max((int)(end - start).TotalSeconds, 0),
            Client.GroupFilter);
        PostJson(SessionPath, Json.Write(payload, AnalyticsJson.Default.SessionPayload));
    }

    private static string LoadOrCreateDeviceId()
    {
        if (Preferences.GetString(DEVICE_KEY).Length == 0)
        {
            Preferences.SetString(DEVICE_KEY, Guid.NewGuid().ToString("N"));
            Preferences.Flush();
        }

        return Preferences.GetString(DEVICE_KEY);
    }

    private static bool EnsureReady()
    {
        if (!IsInitialized)
            Runtime.Log.Warning("[KivoAnalytics] Not initialized. Call KivoAnalytics.Init() first.");
        return IsInitialized;
    }

    /// <param name="callback">Gets whether it succeeded and the answer's text, in a later frame of the game's thread.</param>
    private static void PostJson(string path, string json, Action<bool, string>? callback = null) =>
        Client.Runner?.Await(Runtime.Http.PostJson(Client.BaseUrl + path, json, ("x-api-key", Client.ApiKey)), reply =>
        {
            bool tooLong = reply.Text.Length > LongestAnswer;
            string? error = reply.Error ?? (tooLong ? $"The answer is longer than {LongestAnswer} characters" : null);
            if (error is not null)
                Runtime.Log.Warning($"[KivoAnalytics] {path} failed: {Printable(error, LongestLoggedError)}");
            callback?.Invoke(error is null, tooLong ? "" : reply.Text);
        });

    internal sealed record SessionPayload(
        string device_uuid, string started_at, string ended_at, int duration_seconds, int group_filter);

    private sealed class State
    {
        /// <summary>A secret: it goes into one header and nowhere else.</summary>
        public string ApiKey { get; set; } = "";

        public string BaseUrl { get; set; } = "";
        public string DeviceUuid { get; set; } = "";
        public KivoAnalyticsRunner? Runner { get; set; }
        public int GroupFilter { get; set; }
        public bool HeatmapEnabled { get; set; }

        /// <summary>Null while no session is open.</summary>
        public DateTime? SessionStartUtc { get; set; }
    }
}
