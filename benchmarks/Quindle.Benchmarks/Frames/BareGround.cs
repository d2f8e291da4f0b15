/*
 * Draws a plain scene whose frame time serves as the yardstick for the game's frames. The
 * constructor puts a flat grid and a camera into the scene, and each call of TimeFrames adds its
 * samples to Frames, so a caller can measure in short turns. The window belongs to the caller and
 * stays open after Dispose.
 */
using Quindle.Desktop.Devices;
using Quindle.Engine.Graphics;

namespace Quindle.Benchmarks.Frames;

/// <summary>The yardstick for frames: the sky and a field of 8,000 triangles, seen as a character sees the course.</summary>
internal sealed class BareGround : IDisposable
{
    private const int CellsAcross = 40;
    private const int CellsAlong = 100;
    private const float CellSize = 2f;

    private readonly GameWindow _window;
    private readonly GameRuntime _runtime = new();

    public BareGround(GameWindow window)
    {
        _window = window;
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = Field(), CastsShadows = false });
        new SceneObject("Camera").Add(new Camera()).Transform.SetPose(new Vector3(0f, 4f, 4f), Rotations.Euler(12f, 0f, 0f));
    }

    public Samples Frames { get; } = [];

    public void TimeFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Frames.Add(_window.TimeFrame(_runtime));
    }

    public void Dispose() => _runtime.Dispose();

    private static Mesh Field()
    {
        // A row of 40 cells has 41 vertices, and the indices below use this as the step from one
        // row to the next.
        const int width = CellsAcross + 1;
        Vertex[] vertices =
        [
            .. from row in Enumerable.Range(0, CellsAlong + 1)
               from column in Enumerable.Range(-CellsAcross / 2, width)
               select new Vertex(new Vector3(column, 0f, row) * CellSize, Vector3.Up, default, Color.Hex(0x7CCB4E)),
        ];
        // Two triangles to a cell: row 1, column 2 starts at vertex 43 and gives 43, 84, 85 and
        // 43, 85, 44.
        int[] indices =
        [
            .. from row in Enumerable.Range(0, CellsAlong)
               from column in Enumerable.Range(0, CellsAcross)
               from corner in (int[])[0, width, width + 1, 0, width + 1, 1]
               select row * width + column + corner,
        ];

        var mesh = new Mesh("Field");
        mesh.Set(vertices, indices);
        return mesh;
    }
}
