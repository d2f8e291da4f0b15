using Quindle.Content.Worlds.Dressing;
using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>A place to play: its course, its sky and its dressing. It never changes, so all games share it.</summary>
public abstract class World
{
    /// <summary>The height of the tire's floor at the foot of the deck, and what it falls by with every metre after.</summary>
    private const float TireFloorTop = 12.27f;
    private const float TireFloorFall = 0.0024f;

    private readonly Lazy<Landscape> _landscape;

    protected World(string name, Course course)
    {
        (Name, Course) = (name, course);
        _landscape = new Lazy<Landscape>(() => new Landscape(this));
    }

    /// <summary>In the order of the chapters.</summary>
    public static IReadOnlyList<World> All { get; } = [new Meadow(), new Canyon(), new Alpine()];

    /// <summary>
    /// The same worlds with their floor laid for the tire, in the same order. A rise would stop the tire at the same
    /// metre run after run, whatever it bought; on a floor that only falls, and gently, every card takes it further.
    /// </summary>
    public static IReadOnlyList<World> ForTire { get; } =
        [new Meadow(forTire: true), new Canyon(forTire: true), new Alpine(forTire: true)];

    public string Name { get; }
    public Course Course { get; }
    public abstract Sky Sky { get; }

    /// <summary>What a character's track lays bare.</summary>
    public abstract TerrainLayer Trail { get; }

    /// <summary>The sun stands behind the player's right shoulder, to light both the flight's view and the menu's.</summary>
    private protected static Sky Daylight => new() { ToSun = new(0.52f, 0.73f, -0.44f), FogStart = 110f, FogEnd = 330f };

    internal Landscape Landscape => _landscape.Value;

    /// <summary>The tire's floor at the points of a world's own: level at first, then falling evenly to the end.</summary>
    private protected static (float Z, float Height)[] TireFloor((float Z, float Height)[] run) =>
        [.. run.Select(point => (point.Z, TireFloorTop - TireFloorFall * MathF.Max(0f, point.Z - run[1].Z)))];

    /// <summary>Of the bits that fly when a character mows through the grass.</summary>
    internal abstract Color Clippings { get; }

    /// <summary>
    /// Starts on the landscapes now, the first one first; whoever needs one before it is ready waits for the rest. All are
    /// prepared, so that the end of a chapter never waits for the next world, and memory stays level through an evening.
    /// </summary>
    internal static void PrepareInBackground(IReadOnlyList<World> worlds, int first) => Task.Run(() =>
    {
        _ = worlds[first].Landscape;
        foreach (World world in worlds)
            _ = world.Landscape;
    });

    internal abstract Color GroundColor(Vector3 point, Vector3 normal);

    internal abstract Backdrop PaintBackdrop();

    internal abstract void Dress(Dresser dresser);
}
