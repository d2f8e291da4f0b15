using System.Text;
using System.Text.Json;
using Quindle.Engine.Graphics;

namespace KivoAnalyticsSDK;

/// <summary>Shows an export of progression points: a cube for each, and a line through those of one device.</summary>
public sealed class KivoProgressionVisualizer : Component
{
    /// <summary>Bytes of the largest export that is read, some 130,000 points.</summary>
    public const long DefaultLongestFile = 16 << 20;

    /// <summary>How much larger a device's first and last cubes are.</summary>
    private const float EndScale = 2.2f;

    private static readonly Material Unlit = new() { Shading = Shading.Unlit };

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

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

    /// <summary>Bytes of the largest export that is read.</summary>
    public long LongestFile = DefaultLongestFile;

    protected override void OnStart()
    {
        string? problem = null;
        if (!TryRead(LoadText(ref problem), out Payload? payload))
        {
            Log.Error($"[KivoProgression] Could not load JSON at: {JsonPath}{(problem is null ? "" : $" ({problem})")}");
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

    /// <summary>Why the file at <paramref name="path"/> is not an export that can be read, or null when it is.</summary>
    public static string? ProblemWith(string path, long longestFile = DefaultLongestFile)
    {
        if (path.Length == 0 || path.Contains('\0', StringComparison.Ordinal))
            return "no file is named";

        var file = new FileInfo(path);
        try
        {
            file = (FileInfo?)file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
        }
        catch (FileNotFoundException)
        {
            return "no such file";
        }
        catch (IOException)
        {
            return "a link that leads nowhere";
        }

        // A FIFO or a device has no length, so neither is ever opened: opening a FIFO waits for a writer.
        return file switch
        {
            { Exists: false } => Directory.Exists(file.FullName) ? "a folder" : "no such file",
            { Length: 0 } => "empty, or not an ordinary file",
            { Length: var length } when length > longestFile => $"over {longestFile} bytes",
            _ => Readable(file) ? null : "it can't be read",
        };
    }

    private static bool Readable(FileInfo file)
    {
        try
        {
            using FileStream opened = file.OpenRead();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>False for no text and for text that is not JSON of a payload's shape.</summary>
    private static bool TryRead(byte[]? text, out Payload? payload)
    {
        payload = null;
        if (text is not { Length: > 0 })
            return false;

        try
        {
            ReadOnlySpan<byte> json = text.AsSpan().StartsWith(Utf8Mark) ? text.AsSpan(Utf8Mark.Length) : text;
            payload = JsonSerializer.Deserialize(json, AnalyticsJson.Default.Payload);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// A file at the path, or else a packed text of that name: a folder or a link that leads nowhere is no file. A file that
    /// is no plain file of a bounded size is refused, with the problem, rather than waited on or read without end.
    /// </summary>
    private byte[]? LoadText(ref string? problem)
    {
        if (!IsFile(JsonPath))
            return Runtime.Options.PackedText(JsonPath) is { } packed ? Encoding.UTF8.GetBytes(packed) : null;

        problem = ProblemWith(JsonPath, LongestFile);
        if (problem is not null)
            return null;

        try
        {
            // Read to a bound still, for a file that grew since it was looked at.
            using var file = new FileStream(JsonPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var text = new MemoryStream();
            var bounded = new byte[64 * 1024];
            for (int read; (read = file.Read(bounded)) > 0;)
            {
                if (text.Length + read > LongestFile)
                {
                    problem = $"over {LongestFile} bytes";
                    return null;
                }

                text.Write(bounded, 0, read);
            }

            return text.ToArray();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = "it can't be read";
            return null;
        }
    }

    // A link that leads nowhere counts as a file for File.Exists.
    private static bool IsFile(string path)
    {
        if (!File.Exists(path))
            return false;

        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is not { Exists: false };
        }
        catch (IOException)
        {
            return false;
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
