/*
 * Keeps named text settings for the running game and reads them as text, float, int or bool,
 * giving the caller's default when a name is missing or its text doesn't parse. The store is made
 * on first use, and the loader's OnStart marks it ready.
 */
using System.Globalization;

namespace Quindle.Game.Startup;

public sealed partial class loader
{
    /// <summary>Settings from a server, by name. No server is connected, so the game itself leaves it empty.</summary>
    public static Dictionary<string, string> RemoteConfigs => Remote.Values;

    public static bool RemoteConfigsReady => Remote.IsReady;

    private static RemoteState Remote => PerGame<RemoteState>.Value ??= new RemoteState();

    public static string GetRemoteConfig(string key, string defaultValue) => RemoteConfigs.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// A missing name reads as "", which doesn't parse, so absent and malformed settings both end
    /// at the default.
    /// </summary>
    public static float GetRemoteFloat(string key, float defaultValue) =>
        float.TryParse(GetRemoteConfig(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : defaultValue;

    public static int GetRemoteInt(string key, int defaultValue) =>
        int.TryParse(GetRemoteConfig(key, ""), CultureInfo.CurrentCulture, out int value) ? value : defaultValue;

    /// <summary>
    /// "1" and "0" need cases of their own, since bool.TryParse accepts only the words true and
    /// false.
    /// </summary>
    public static bool GetRemoteBool(string key, bool defaultValue) => GetRemoteConfig(key, "") switch
    {
        "1" => true,
        "0" => false,
        string text => bool.TryParse(text, out bool value) ? value : defaultValue,
    };

    private static void FetchRemoteConfigs() => Remote.IsReady = true;

    private sealed class RemoteState
    {
        public Dictionary<string, string> Values { get; } = [];
        public bool IsReady { get; set; }
    }
}
