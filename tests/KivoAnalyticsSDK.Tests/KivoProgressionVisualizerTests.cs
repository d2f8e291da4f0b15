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
        File.WriteAllText(folder.PathOf("export.json"), """
            {"count": "wrong", "points": [
                {"z": 1, "device_id": "A"}, {"z": 9, "device_id": "B", "created_at": 5},
                {"z": 2, "device_id": "A"}, {"z": 3, "device_id": "A"}]}
            """);
        using var runtime = new GameRuntime(new RuntimeOptions { Logger = _log });
        var viewer = new KivoProgressionVisualizer { JsonPath = folder.PathOf("export.json"), CubeSize = 1f };
        new SceneObject("Viewer").Add(viewer).Transform.Position = new Vector3(0, 0, 100);
        runtime.Tick(0f);

        Assert.Equal(["Viewer", "Device_A", "Trail", "Device_B"], viewer.Owner.Subtree().Select(member => member.Name));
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
    public void An_export_past_the_bound_shows_its_first_points_and_says_how_many_are_left_out()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("export.json"), """{"points":[{"z":1},{"z":2},{"z":3},{"z":4},{"z":5}]}""");
        using var runtime = new GameRuntime(new RuntimeOptions { Logger = _log });
        new SceneObject("Viewer").Add(new KivoProgressionVisualizer { JsonPath = folder.PathOf("export.json"), MostPoints = 2 });
        runtime.Tick(0f);

        Assert.Equal(
            ["[KivoProgression] 3 of 5 points left out: the first 2 are shown.", "[KivoProgression] Rendered 2 points across 1 devices."],
            _log.Lines);
        Assert.Equal(2, runtime.Scene.Find<LineRenderer>()!.PointCount);
    }

    [Theory]
    [InlineData("fifo", "empty, or not an ordinary file")]
    [InlineData("zeros", "empty, or not an ordinary file")]
    [InlineData("large", "over 100 bytes")]
    [InlineData("folder", "a folder")]
    [InlineData("loop", "a link that leads nowhere")]
    [InlineData("gone", "no such file")]
    public void Only_an_ordinary_file_of_a_bounded_size_is_read(string name, string problem)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.PathOf("folder"));
        File.WriteAllText(folder.PathOf("large"), $$"""{"points":[{{string.Join(',', Enumerable.Repeat("{}", 60))}}]}""");
        File.CreateSymbolicLink(folder.PathOf("zeros"), "/dev/zero");
        File.CreateSymbolicLink(folder.PathOf("loop"), folder.PathOf("loop"));
        File.CreateSymbolicLink(folder.PathOf("gone"), folder.PathOf("nowhere"));
        Process.Start("mkfifo", folder.PathOf("fifo")).WaitForExit();
        using var runtime = new GameRuntime(new RuntimeOptions { Logger = _log });
        new SceneObject("Viewer").Add(new KivoProgressionVisualizer { JsonPath = folder.PathOf(name), LongestFile = 100 });
        runtime.Tick(0f);

        Assert.Equal($"[KivoProgression] Could not load JSON at: {folder.PathOf(name)} ({problem})", _log.Lines.Single());
    }
}
