using System.Text.Json;
using Quindle.Engine.Graphics;

namespace KivoAnalyticsSDK;

/// <summary>Shows an export of progression points: a cube for each, and a line through those of one device.</summary>
public sealed class KivoProgressionVisualizer : Component
{
    /// <summary>How much larger a device's first and last cubes are.</summary>
    private const float EndScale = 2.2f;

    private static readonly Material Unlit = new() { Shading = Shading.Unlit };

    /// <summary>A file, or else the name of a packed text.</summary>
    public string JsonPath = "progression";

    public float CubeSize = 0.25f;
    public float LineWidth = 0.05f;
    public Color StartColor = new(0.06f, 0.72f, 0.51f);
    public Color LatestColor = new(0.94f, 0.27f, 0.27f);
    public Color IntermediateColor = new(0.58f, 0.64f, 0.72f);
    public Color LineColor = new(0.39f, 0.45f, 0.55f, 0.6f);

    /// <summary>Metres from the camera beyond which a cube is not drawn.</summary>
    public float DrawDistance = float.PositiveInfinity;

    protected override void OnStart()
    {
        if (!TryRead(LoadText(), out Payload? payload))
        {
            Log.Error($"[KivoProgression] Could not load JSON at: {JsonPath}");
            return;
        }

        // The JSON "null" is a payload without points.
        if (payload?.points is not { Length: > 0 } points)
        {
            Log.Warning("[KivoProgression] No points to render.");
            return;
        }

        var devices = points.ToLookup(point => point.device_id ?? "", point => new Vector3(point.x, point.y, point.z));
        foreach (IGrouping<string, Vector3> device in devices)
            ShowDevice(device.Key, [.. device]);
        Log.Info($"[KivoProgression] Rendered {points.Length} points across {devices.Count} devices.");
    }

    /// <summary>False for no text and for text that is not JSON of a payload's shape.</summary>
    private static bool TryRead(string? text, out Payload? payload)
    {
        payload = null;
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            payload = JsonSerializer.Deserialize(text, AnalyticsJson.Default.Payload);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private string? LoadText()
    {
        try
        {
            return File.Exists(JsonPath) ? File.ReadAllText(JsonPath) : Runtime.Options.PackedText(JsonPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The cubes are instances, not objects: an export holds thousands.
    private void ShowDevice(string id, Vector3[] places)
    {
        var device = new SceneObject($"Device_{id}", Owner);
        Instance[] cubes = [.. places.Select((place, index) => CubeAt(place, index == 0, index == places.Length - 1))];
        device.Add(new InstanceRenderer(UnitCube.Mesh, Unlit, cubes) { CastsShadows = false, DrawDistance = DrawDistance });

        if (places.Length > 1)
            new SceneObject("Trail", device).Add(new LineRenderer { Width = LineWidth, Color = LineColor }).SetPoints(places);
    }

    private Instance CubeAt(Vector3 place, bool first, bool last) => new(
        Transform.ToWorld(place),
        Transform.Rotation,
        Transform.Scale * (first || last ? CubeSize * EndScale : CubeSize),
        first ? StartColor : last ? LatestColor : IntermediateColor);

    // An export also has "game_id", "exported_at", "count" and each point's "created_at". They are left out
    // of the records so that nothing they hold can make the file unreadable.
    internal sealed record Payload(Point[]? points);

    internal readonly record struct Point(float x, float y, float z, string? device_id);
}
