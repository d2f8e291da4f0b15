using Quindle.Content.Trackside;
using Quindle.Content.Worlds.Dressing;
using Quindle.Engine.Graphics;
using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>A place to play: its course, its sky and its dressing. It never changes, so all games share it.</summary>
public abstract class World
{
    /// <summary>The height of the tire's floor at the foot of the deck.</summary>
    private const float TireFloorTop = 12.27f;

    /// <summary>Metres by which the sides of the tire's floor swell up along it.</summary>
    private protected const float TireSwell = 2.5f;

    /// <summary>What the tire's floor falls by with every metre, besides its drops.</summary>
    private const float TireFloorFall = 0.0024f;

    /// <summary>
    /// Metres: how far the tire's floor drops just beyond each ramp and pad, over how long, and how far beyond. Only a tire
    /// that has just been thrown onward comes there, fast enough to jump it; a drop where slow runs end would carry every
    /// one of them on to the same few metres beyond it.
    /// </summary>
    private const float TireDrop = 0.4f, TireDropLength = 12f, TireDropBeyond = 40f;

    /// <summary>
    /// The tire is steered only in the air, and it never leaps high: aimed or steered aside, it runs up the bank and back.
    /// Beyond this it would take tall things to hide it; in the other worlds, the fliers reach further.
    /// </summary>
    private const float TireReach = Valley.BankTop + 4f;

    private readonly Lazy<Landscape> _landscape;

    /// <param name="narrow">Dressed for the tire's reach rather than the fliers'.</param>
    protected World(string name, Course course, bool narrow)
    {
        (Name, Course, Reach) = (name, course, narrow ? TireReach : Dresser.FliersReach);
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

    /// <summary>
    /// The tire's floor, dressed as the fliers' worlds are: for a character that rolls or bounces on it as the tire does, but
    /// leaps as high and as far aside as a flier flies.
    /// </summary>
    public static IReadOnlyList<World> ForTireWide { get; } =
        [new Meadow(forTire: true, wide: true), new Canyon(forTire: true, wide: true), new Alpine(forTire: true, wide: true)];

    public string Name { get; }
    public Course Course { get; }
    public abstract Sky Sky { get; }

    /// <summary>What a character's track lays bare.</summary>
    public abstract TerrainLayer Trail { get; }

    /// <summary>The sun stands behind the player's right shoulder, to light both the flight's view and the menu's.</summary>
    private protected static Sky Daylight => new() { ToSun = new(0.52f, 0.73f, -0.44f), FogStart = 110f, FogEnd = 330f };

    internal Landscape Landscape => _landscape.Value;

    /// <summary>Metres from the middle out to where the characters that play here can go: nothing taller than low stands within.</summary>
    internal float Reach { get; }

    /// <summary>
    /// The tire's floor: level from the foot of the deck to the world's second point, then falling gently to the end of the
    /// world's own, with a drop beyond each ramp and pad. At speed, a drop is a jump.
    /// </summary>
    private protected static (float Z, float Height)[] TireFloor((float Z, float Height)[] run, Layout layout)
    {
        (float start, float end) = (run[1].Z, run[^1].Z);
        List<(float Z, float Height)> floor = [(run[0].Z, TireFloorTop), (start, TireFloorTop)];
        foreach (float boost in layout.Ramps.Concat(layout.Pads).Order())
        {
            float top = boost + TireDropBeyond;
            if (top > start && top + TireDropLength < end)
                floor.AddRange([(top, HeightAt(top)), (top + TireDropLength, HeightAt(top + TireDropLength) - TireDrop)]);
        }

        floor.Add((end, HeightAt(end)));
        return [.. floor];

        // Before any drop that is yet to come.
        float HeightAt(float z) => floor[^1].Height - TireFloorFall * (z - floor[^1].Z);
    }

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
