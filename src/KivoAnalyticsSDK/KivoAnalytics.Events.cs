using System.Globalization;

namespace KivoAnalyticsSDK;

public static partial class KivoAnalytics
{
    private const string EventPath = "/api/public/ingest/event";

    public static bool IsHeatmapEnabled => Client.HeatmapEnabled;

    internal static bool HeatmapActive => IsHeatmapEnabled && IsInitialized;

    public static void TrackEvent(string? name, Properties? props = null)
    {
        if (!EnsureReady() || string.IsNullOrWhiteSpace(name))
            return;

        string group = Client.GroupFilter.ToString(CultureInfo.InvariantCulture);
        PostJson(
            EventPath,
            $"{{\"device_uuid\":\"{Escape(Client.DeviceUuid)}\",\"name\":\"{Escape(name)}\",\"group_filter\":{group},"
            + $"\"props\":{SerializeProps(props ?? [])}}}");
    }

    /// <summary>Reports a place that the player got to. An "x", "y" or "z" among the properties is dropped.</summary>
    public static void TrackProgression(Vector3 position, Properties? props = null)
    {
        var point = new Properties { ["x"] = position.X, ["y"] = position.Y, ["z"] = position.Z };
        foreach ((string key, object? value) in props ?? [])
            point.TryAdd(key, value);
        TrackEvent("progression_point", point);
    }

    /// <summary>From now on every tap is reported.</summary>
    public static void EnableHeatmap() => Client.HeatmapEnabled = EnsureReady();

    public static void DisableHeatmap() => Client.HeatmapEnabled = false;

    public static void TrackHeatmapTap(Vector2 screenPos)
    {
        if (!HeatmapActive)
            return;

        // The service counts from the top edge, and the screen from the bottom.
        (int width, int height) = (Runtime.Screen.Width, Runtime.Screen.Height);
        TrackEvent("heatmap_tap", new Properties
        {
            ["nx"] = Scalar.Clamp01(screenPos.X / width),
            ["ny"] = Scalar.Clamp01(1f - screenPos.Y / height),
            ["w"] = width,
            ["h"] = height,
        });
    }
}
