using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Content.Worlds;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.World;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Trackside;

/// <summary>
/// Builds the end of a map: the line and its trigger, and beyond them the arch, with the grid hung in it as a veil. The
/// results freeze the view where the run ended, a few metres short of the line and at the character's height: the arch
/// stands far enough on for that view to take it in whole above the results card, for a tire on the ground and for a flier
/// high over the valley alike, and the character goes on towards it.
/// </summary>
internal static class Finish
{
    private const float HalfSpan = 10.5f;
    private const float BeamHeight = 10f;
    private const float Square = 1.05f;
    private const float GridSquare = 2.1f;

    /// <summary>Rows of squares across the line on the ground, each a <see cref="Square"/> deep.</summary>
    private const int LineRows = 4;

    /// <summary>Metres from the line to the arch.</summary>
    private const float ArchBeyond = 70f;

    /// <summary>Of the arch as it is drawn: big enough to read from the line.</summary>
    private const float ArchScale = 1.2f;

    /// <summary>Far more than any character can fly over or go round, and on past the arch.</summary>
    private static readonly Vector3 TriggerSize = new(6000f, 6000f, ArchBeyond + 30f);

    /// <summary>The arch's opening, between the pillars and under the beam: the grid hangs there as a veil.</summary>
    private static readonly Vector2 GridSize = new(2f * HalfSpan - 1.7f, BeamHeight - 1.6f);
    private static readonly Color Red = Color.Hex(0xFF4D5E);
    private static readonly int[] BalloonColors = [0xFF4D5E, 0xFFC928, 0x35D0FF, 0xE056FD, 0xFFFFFF];

    private static readonly string[] Lettering =
    [
        "### # #   # # ### # #",
        "#   # ##  # # #   # #",
        "##  # # # # # ### ###",
        "#   # #  ## #   # # #",
        "#   # #   # # ### # #",
    ];

    private static readonly Shape Arch = Group(
        Pillar().At(HalfSpan, 0f, 0f).Mirrored(),
        Chequers(columns: 20, rows: 3, depth: 1f).At(0f, BeamHeight, 0f),
        Box(2f * HalfSpan, 0.35f, 1.3f, bevel: 0.1f).Repeated(2, Vector3.Up * 3.45f).At(0f, BeamHeight, 0f).Painted(Red),
        Sign().Scaled(0.78f).At(0f, BeamHeight + 0.4f, -0.6f));

    private static readonly Shape Balloons = Group(BalloonColors.Length, i =>
    {
        Vector3 top = Rotations.Euler(0f, 72f * i, 0f).Rotate(new Vector3(1.1f, 3f + i % 3 * 0.8f, 0f));
        return Ball(0.8f, sides: 8).Scaled(1f, 1.2f, 1f).Smooth().At(top).Painted(BalloonColors[i]).Finished(Materials.Glossy)
            + Tube(0.03f, 3, Vector3.Zero, top);
    });

    public static void Add(SceneObject parent, Course course, float z)
    {
        var finish = new SceneObject("Finish", parent, course.GroundAt(0f, z));
        LineOn(course, z).ToObject("Line", finish).Transform.Position = Vector3.Zero;
        float rise = course.HeightAt(0f, z + ArchBeyond) - course.HeightAt(0f, z);
        SceneObject arch = Arch.ToObject("Arch", finish, new Vector3(0f, rise, ArchBeyond));
        arch.Transform.LocalScale = new Vector3(ArchScale);
        AddBalloons(arch, -HalfSpan);
        AddBalloons(arch, HalfSpan);

        var confetti = new SceneObject("Confetti", finish) { Active = false };
        confetti.Add(new ParticleEmitter(Celebrations.ConfettiStorm) { PlaysWhenEnabled = true });

        // From the near edge of the line: a character that comes to rest anywhere on it has finished.
        float nearEdge = -LineRows * Square / 2f;
        finish.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = TriggerSize,
            Center = Vector3.Forward * (nearEdge + TriggerSize.Z / 2f),
        });
        finish.Add(new MapEndTrigger { finishParticleEffect = confetti });
        finish.Add(new FinishCheckeredGrid { renderer = AddGrid(arch) });
    }

    private static void AddBalloons(SceneObject arch, float x) => Balloons
        .ToObject("Balloons", arch, new Vector3(x, BeamHeight + 2f, 0f))
        .Add(new Spinner { DegreesPerSecond = 20f, BobHeight = 0.2f });

    private static MeshRenderer AddGrid(SceneObject arch)
    {
        Material chequered = ParticleLook.Sheer with { Texture = Patterns.Chequers, Tiling = GridSize / (2f * GridSquare) };
        MeshRenderer grid = Patterns.AddSheet("Grid", arch, chequered, GridSize.X, GridSize.Y);
        grid.Transform.LocalPosition = new Vector3(0f, GridSize.Y / 2f, 0f);
        return grid;
    }

    private static Shape Pillar() => Group(
        Group(7, i => Cylinder(0.85f, 1.8f, sides: 10).At(0f, 1.8f * i + 0.3f, 0f).Painted(i % 2 == 0 ? Red : Color.White)),
        Cylinder(1.4f, 2.6f, sides: 10, bevel: 0.3f).Painted(Paints.Ink),
        Ball(1.05f).Smooth().At(0f, 12.5f, 0f).Painted(TreasureModels.Gold).Finished(Materials.Metal));

    private static Shape Sign()
    {
        const float dot = 0.5f;
        IEnumerable<Shape> dots = Lettering.SelectMany((line, row) => line.Index().Where(mark => mark.Item == '#').Select(mark =>
            Box(dot, dot, 0.3f).At((mark.Index - (line.Length - 1) / 2f) * dot, (2 - row) * dot, -0.35f)));
        return Group(
            Box(12.4f, 4.6f, 0.4f, bevel: 0.15f).Painted(TreasureModels.Gold),
            Box(11.7f, 3.9f, 0.6f, bevel: 0.15f).Painted(Red),
            Group(dots).Finished(Materials.Glow));
    }

    private static Shape Chequers(int columns, int rows, float depth) => Group(columns * rows, i =>
    {
        (int row, int column) = Math.DivRem(i, columns);
        return Box(Square, Square, depth)
            .At((column - (columns - 1) / 2f) * Square, (row - (rows - 1) / 2f) * Square, 0f)
            .Painted((row + column) % 2 == 0 ? Color.White : Paints.Ink);
    });

    private static Shape LineOn(Course course, float z) => Chequers(columns: 20, rows: LineRows, depth: 0.16f)
        .Turned(x: 90f).At(0f, 0f, z).Warped(point => point + Vector3.Up * course.HeightAt(point.X, point.Z))
        .Finished(Materials.Glow);
}
