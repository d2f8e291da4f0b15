/*
 * Loads progression exports into a viewer and checks the cubes, trails and single log line that
 * come of them. A test writes a file or supplies packed text, adds the viewer to a fresh runtime
 * and ticks once, after which the scene and log are ready to inspect.
 */
using System.Diagnostics;
using Quindle.Engine.Graphics;

namespace KivoAnalyticsSDK.Tests;

public sealed class KivoProgressionVisualizerTests
{
    private readonly RecordingLogger _log = new();

    [Fact]
    public void Each_device_gets_its_cubes_and_a_trail_through_them()
    {
        using var folder = new TemporaryFolder();
        // The devices are interleaved, so the points have to be grouped. The wrongly typed count
        // and created_at must not spoil the load.
        File.WriteAllText(folder.PathOf("export.json"), """
            {"count": "wrong", "points": [
                {"z": 1, "device_id": "A"}, {"z": 9, "device_id": "B", "created_at": 5},
                {"z": 2, "device_id": "A"}, {"z": 3, "device_id": "A"}]}
            """);
        using var runtime = new GameRuntime(new RuntimeOptions { Logger = _log });
        var viewer = new KivoProgressionVisualizer { JsonPath = folder.PathOf("export.json"), CubeSize = 1f };
        new SceneObject("Viewer").Add(viewer).Transform.Position = new Vector3(0, 0, 100);
        runtime.Tick(0f);

        // Device_B has a single point and so gets no trail.
        Assert.Equal(["Viewer", "Device_A", "Trail", "Device_B"], viewer.Owner.Subtree().Select(member => member.Name));
        // Cubes sit relative to the viewer at z 100. A device's first and last are 2.2 times
        // CubeSize, those between 1; a lone point takes the start colour.
        Assert.Equal<(float, float, Rgba)>(
            [
                (101, 2.2f, viewer.StartColor), (102, 1, viewer.IntermediateColor), (103, 2.2f, viewer.LatestColor),
                (109, 2.2f, viewer.StartColor),
            ],
            runtime.Scene.All<InstanceRenderer>().SelectMany(cubes => cubes.Instances.ToArray())
                .Select(cube => (cube.LocalToWorld.Translation.Z, cube.LocalToWorld.M11, cube.Tint)));
        Assert.Equal(3, runtime.Scene.Find<LineRenderer>()!.PointCount);
        Assert.Equal("[KivoProgression] Rendered 4 points across 2 devices.", _log.Lines.Single());
    }

    /// <summary>
    /// Missing, empty or unreadable text counts as not loaded, while valid JSON without points
    /// loads but has nothing to draw. A point without any fields is still a point, of one unnamed
    /// device.
    /// </summary>
    [Theory]
    [InlineData(null, "Could not load JSON at: progression")]
    [InlineData("", "Could not load JSON at: progression")]
    [InlineData("x,y,z", "Could not load JSON at: progression")]
    [InlineData("{}", "No points to render.")]
    [InlineData("null", "No points to render.")]
    [InlineData("""{"points":[]}""", "No points to render.")]
    [InlineData("""{"points":[{}]}""", "Rendered 1 points across 1 devices.")]
    public void Whatever_the_packed_export_holds_it_says_one_line(string? text, string line)
    {
        using var runtime = new GameRuntime(new RuntimeOptions { Logger = _log, PackedText = _ => text });
        new SceneObject("Viewer").Add(new KivoProgressionVisualizer());
        runtime.Tick(0f);

        Assert.Equal($"[KivoProgression] {line}", _log.Lines.Single());
    }

    [Fact]
    public void Every_point_read_is_drawn_and_only_the_last_of_a_device_is_its_latest()
    {
        using var folder = new TemporaryFolder();
        // The points are identical, so nothing but their order in the file can tell which is the
        // latest. A cap of 10,000 or fewer would show in the count.
        File.WriteAllText(
            folder.PathOf("export.json"), $$"""{"points":[{{string.Join(',', Enumerable.Repeat("""{"device_id":"A"}""", 10_001))}}]}""");
        using var runtime = new GameRuntime(new RuntimeOptions { Logger = _log });
        var viewer = new KivoProgressionVisualizer { JsonPath = folder.PathOf("export.json") };
        new SceneObject("Viewer").Add(viewer);
        runtime.Tick(0f);

        Rgba[] tints = [.. runtime.Scene.Find<InstanceRenderer>()!.Instances.ToArray().Select(cube => cube.Tint)];
        Assert.Equal((10_001, 1), (tints.Length, tints.Count(tint => tint == viewer.LatestColor)));
        Assert.Equal(viewer.LatestColor, tints[^1]);
        Assert.Equal("[KivoProgression] Rendered 10001 points across 1 devices.", _log.Lines.Single());
    }

    /// <summary>
    /// A null problem means that there is no file to open, and the packed export steps in. The
    /// others exist but are refused with a reason, and packed text doesn't replace them.
    /// </summary>
    [Theory]
    [InlineData("fifo", "empty, or not an ordinary file")]
    [InlineData("zeros", "empty, or not an ordinary file")]
    [InlineData("large", "over 100 bytes")]
    [InlineData("folder", null)]
    [InlineData("loop", null)]
    [InlineData("gone", null)]
    [InlineData("missing", null)]
    public void With_no_file_to_read_the_packed_export_is_shown_and_what_is_no_plain_file_of_a_bounded_size_is_refused(
        string name, string? problem)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.PathOf("folder"));
        // Comes to 192 bytes against the limit of 100 set below.
        File.WriteAllText(folder.PathOf("large"), $$"""{"points":[{{string.Join(',', Enumerable.Repeat("{}", 60))}}]}""");
        // Reading this would never end, and reading the pipe would wait for a writer, so both must
        // be turned down before they are read. These and mkfifo need a Unix-like system.
        File.CreateSymbolicLink(folder.PathOf("zeros"), "/dev/zero");
        File.CreateSymbolicLink(folder.PathOf("loop"), folder.PathOf("loop"));
        File.CreateSymbolicLink(folder.PathOf("gone"), folder.PathOf("nowhere"));
        Process.Start("mkfifo", folder.PathOf("fifo")).WaitForExit();
        string path = folder.PathOf(name);

        // Each path is tried first without and then with a packed export.
        foreach (string? packed in (string?[])[null, """{"points":[{}]}"""])
        {
            using var runtime = new GameRuntime(new RuntimeOptions { Logger = _log, PackedText = asked => asked == path ? packed : null });
            new SceneObject("Viewer").Add(new KivoProgressionVisualizer { JsonPath = path, LongestFile = 100 });
            runtime.Tick(0f);
        }

        string refused = $"[KivoProgression] Could not load JSON at: {path}" + (problem is null ? "" : $" ({problem})");
        string withPacked = problem is null ? "[KivoProgression] Rendered 1 points across 1 devices." : refused;
        // The log outlives both runtimes, so it holds one line from each round, in order.
        Assert.Equal([refused, withPacked], _log.Lines);
    }
}
