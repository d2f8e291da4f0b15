/*
 * Models the large sights of a course and arranges them along it. Shapes that do not depend on the
 * course are built once in static fields and shared by the public methods, which place them
 * through the dresser; the viaduct is built on each call, because its piers depend on the
 * dresser's reach. Homestead uses fixed coordinates, while the other arrangements count from the z
 * they are given. Mills go through Windmill, which joins the separate tower and sails.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>The sights of the Meadow, each arranged about the z it is given.</summary>
internal static class MeadowLandmarks
{
    private const int Red = 0xE8483F, Slate = 0x4F74C9, Tile = 0xF0703C, Stone = 0xE4D5BC, Straw = 0xF7CE4F;

    /// <summary>
    /// The front's door and window sit at z -5.5, half the body's depth of 11, and the side windows
    /// take 9, the width between the walls. The roof is 12.2 long, so it overhangs by 0.6 at each
    /// end.
    /// </summary>
    private static readonly Shape Barn = Group(
        Extrude(11f, (-4.5f, -Footing), (4.5f, -Footing), (4.5f, 4.4f), (3f, 7.2f), (0f, 8.6f), (-3f, 7.2f), (-4.5f, 4.4f))
            .Painted(Red),
        Extrude(12.2f, bevel: 0.1f, (0f, 8.6f), (3f, 7.2f), (4.75f, 3.9f), (5.2f, 4.1f), (3.3f, 7.6f), (0f, 9.1f))
            .Mirrored().Painted(Cream),
        Group(
            Block(4.6f, 4.2f, 0.14f).Painted(Cream),
            Block(4f, 3.9f, 0.2f).Painted(0xB8322F),
            Beam(0.28f, new Vector3(-1.9f, 0.1f, -0.05f), new Vector3(1.9f, 3.8f, -0.05f)).Mirrored().Painted(Cream),
            Window(1.3f).At(0f, 6f, 0f)).At(0f, 0f, -5.5f),
        OnSides(Window().Repeated(3, Vector3.Right * 3.2f).At(0f, 2.3f, 0f), 9f));

    private static readonly Shape Silo = Group(
        Cylinder(2.2f, 12f).At(0f, 4f, 0f).Painted(0xDDE6F2),
        Cylinder(2.28f, 0.3f).Repeated(3, Vector3.Up * 3f).At(0f, 5.5f, 0f).Painted(Slate),
        Dome(2.4f).At(0f, 10f, 0f).Painted(Slate));

    private static readonly Shape Cottage = Group(
        Gabled(6f, 3.2f, 5.8f, 7f).Painted(Cream),
        Roof(6f, 3.2f, 5.8f, 7f).Painted(Tile),
        Box(0.9f, 2.4f, 0.9f, bevel: 0.08f).At(1.5f, 5.7f, 1f).Painted(Stone),
        Door(Slate, Timber).At(-1.2f, 0f, -3.5f),
        Window(frame: Timber).At(1.3f, 1.7f, -3.5f),
        Window(0.7f, frame: Timber).At(0f, 4f, -3.5f),
        OnSides(Window(frame: Timber).Repeated(2, Vector3.Right * 3f).At(0f, 1.6f, 0f), 6f));

    /// <summary>
    /// The cap starts at 10.8, below the wall's top at 11, so no gap shows between them. The
    /// windows lean 7 degrees to follow the wall, which narrows by 1.2 over a rise of 9.
    /// </summary>
    private static readonly Shape MillTower = Group(
        Lathe(8, (4f, -Footing), (3.7f, 2f)).Painted(Stone),
        Lathe(8, (3.5f, 2f), (2.3f, 11f)).Painted(Cream),
        Cylinder(4.3f, 0.4f, sides: 8).At(0f, 3.4f, 0f).Painted(Timber),
        Lathe(8, (2.9f, 10.8f), (2.6f, 12.4f), (1.4f, 13.8f), (0f, 14.4f)).Painted(Red),
        Door(Red).At(0f, 0f, -3.6f),
        Window(0.9f, frame: Timber).Turned(x: 7f).At(0f, 6.5f, -2.7f).Around(4));

    /// <summary>From the hub, with a little to spare.</summary>
    private const float SailReach = 10f;

    /// <summary>
    /// The origin is the hub, so that spinning the shape turns it in place. One blade is modelled
    /// upward and repeated by quarter turns; its spar ends at 8.2, within SailReach. The axle runs
    /// back from the blades to meet the tower's cap.
    /// </summary>
    private static readonly Shape Sails = Group(
        Group(
            Box(0.3f, 8.2f, 0.3f).At(0f, 4.1f, 0f).Painted(DarkTimber),
            Box(1.9f, 6f, 0.1f).At(1.05f, 5f, 0.05f).Painted(0xFFFFFF),
            Box(2.1f, 0.14f, 0.2f).Repeated(4, Vector3.Up * 2f).At(1.05f, 5f, 0f).Painted(Timber)).Around(4, Vector3.Forward),
        Cylinder(0.6f, 2.2f, sides: 6).Turned(x: 90f).At(0f, 0f, 0.7f).Painted(Red));

    private static readonly Shape Sunflower = Group(
        Cone(0.1f, 3.4f, sides: 3).At(0f, -0.4f, 0f).Painted(0x3FA346),
        Extrude(0.03f, (0f, 1f), (0.8f, 1.3f), (0.7f, 1.8f)).Mirrored().Painted(0x3FA346),
        Group(
            Star(0.9f, 0.05f, points: 8, waist: 0.62f).Painted(0xFFD21F),
            Cone(0.42f, 0.2f, sides: 6).Turned(x: -90f).Painted(DarkTimber)).Turned(x: 20f).At(0f, 2.8f, -0.1f));

    /// <summary>
    /// Both wheel sizes sink 0.1 into the ground: the large one has radius 1.1 at height 1, the
    /// small one 0.65 at 0.55.
    /// </summary>
    private static readonly Shape Tractor = Group(
        Box(1.5f, 1.2f, 3.6f, bevel: 0.2f).At(0f, 1.4f, 0f).Painted(Slate),
        Box(1.5f, 1.3f, 1.4f).At(0f, 2.6f, 0.9f).Painted(Glass),
        Box(1.9f, 0.25f, 1.9f, bevel: 0.1f).At(0f, 3.3f, 0.9f).Painted(Cream),
        Cylinder(0.12f, 1.2f, sides: 5).At(0.4f, 2.5f, -1f).Painted(Iron),
        Group(Wheel(1.1f).At(1.05f, 1f, 1f), Wheel(0.65f).At(0.95f, 0.55f, -1.2f)).Mirrored());

    /// <summary>
    /// The cap is painted after it is raised to 4.2, so the 4.21 limit picks out its underside for
    /// cream. The spots get the same flattening and the same lift as the dome; change one and the
    /// other must follow, or the spots leave the surface.
    /// </summary>
    private static readonly Shape Toadstool = Group(
        Lathe(8, (1.2f, -Footing), (1.25f, 0.6f), (0.8f, 4.4f)).Smooth().Painted(Cream),
        Dome(3.4f, sides: 12).Scaled(1f, 0.7f, 1f).Smooth().At(0f, 4.2f, 0f)
            .Painted(point => Color.Hex(point.Y < 4.21f ? Cream : Red)),
        Group(Spot(62f).Around(6), Spot(30f).Turned(y: 30f).Around(3)).Scaled(1f, 0.7f, 1f).At(0f, 4.2f, 0f));

    // The gate stands open to the sky, and its towers on the crests: anywhere lower, a flier steered aside meets them.
    private const float GateTower = Dresser.FliersReach + 5f;

    /// <summary>
    /// Modelled for the right side only, with Flank placing it. The inner tower's roof has radius
    /// 4.6 about a centre 5 beyond the fliers' reach, which leaves 0.4 to spare. The wall runs from
    /// 1.5 to 14.5 beyond GateTower, so both its ends are buried in the towers.
    /// </summary>
    private static readonly Shape Gatehouse = Group(
        Turret(3.6f, 16f).At(GateTower, 0f, 0f),
        Turret(2.6f, 13f).At(GateTower + 15.5f, 0f, 0f),
        Block(13f, 10f, 2.4f).At(GateTower + 8f, 0f, 0f).Painted(Stone),
        Box(1.4f, 1.1f, 2.6f).Repeated(4, Vector3.Right * 2.7f).At(GateTower + 7.9f, 10.5f, 0f).Painted(Cream),
        Extrude(0.1f, (-1f, 0f), (1f, 0f), (1f, -3f), (0f, -3.8f), (-1f, -3f)).At(GateTower, 13f, -3.7f).Painted(Red),
        Star(1.1f, 0.3f).At(GateTower, 11.8f, -3.8f).Painted(Straw));

    /// <summary>What the menu looks out on.</summary>
    public static void Homestead(Dresser dresser)
    {
        dresser.Stand(Cottage, -27f, -17f, turn: -110f);
        Windmill(dresser, -34f, -39f, turn: -140f, size: 0.85f);
        dresser.Stand(MeadowProps.Blossom, -14.5f, -22f, size: 0.9f);
        dresser.Stand(MeadowProps.Oak, -23f, -6f);
        dresser.Huddle(MeadowProps.HayBale, 2, -9.5f, -13f, 2.2f);
        dresser.Huddle(MeadowProps.Sheep, 3, -16f, -12f, 4f);
        dresser.Stand(Sunflower, -13.5f, -6f, turn: -120f, size: 0.7f);
        dresser.Stand(Sunflower, -14f, -7.6f, turn: -130f, size: 0.85f);
        dresser.KeepClear(-24f, -26f, 7f);
        HotAirBalloons.One(dresser, 0, 60f, 20f, 190f);
    }

    public static void Farm(Dresser dresser, float z)
    {
        dresser.Stand(Barn, 23.5f, z, turn: 35f);
        dresser.Stand(Silo, 20f, z + 11f);
        dresser.Stand(Tractor, 15.5f, z - 11f, turn: 55f);
        dresser.Huddle(MeadowProps.HayBale, 4, 22f, z - 17f, 5f);
        dresser.KeepClear(19f, z - 28f, 9f);
        Windmill(dresser, -21f, z + 30f, turn: -20f, size: 1f);
        dresser.Huddle(MeadowProps.Sheep, 6, -18f, z - 22f, 9f);
    }

    /// <summary>
    /// Whole-number division makes flowers 0 and 1 share the row at 13.8, 2 and 3 the one at 16, 4
    /// and 5 the one at 18.2, and 6 and 7 start again at 13.8, before up to 0.8 of jitter. Along
    /// the course they stand one metre apart, from z - 24 to z + 23.
    /// </summary>
    public static void SunflowerField(Dresser dresser, float z)
    {
        for (int i = 0; i < 48; i++)
        {
            float side = Side(i);
            float x = side * (13.8f + i / 2 % 3 * 2.2f + dresser.Dice.Range(0f, 0.8f));
            dresser.Stand(Sunflower, x, z - 24f + i, side * dresser.Dice.Range(10f, 40f), dresser.Dice.Range(1.2f, 1.7f));
        }

        dresser.Stand(Cottage, 23f, z + 34f, turn: 40f, size: 1.2f);
    }

    public static void Viaduct(Dresser dresser, float z)
    {
        (Shape side, Shape middle) = Railway.Viaduct(0xE08A62, Cream, Railway.FirstPier(dresser));
        Railway.Cross(dresser, z, side, middle, Slate);
    }

    /// <summary>
    /// No dice here: sizes come from i * 3 % 5, which gives 0, 3, 1, 4, 2 and repeats, so the first
    /// five are 0.7, 1.66, 1.02, 1.98 and 1.34 and neighbours differ clearly.
    /// </summary>
    public static void Toadstools(Dresser dresser, float z)
    {
        for (int i = 0; i < 9; i++)
            dresser.Stand(Toadstool, Side(i) * (15f + i % 3 * 2f), z - 32f + 8f * i, i * 50f, 0.7f + i * 3 % 5 * 0.32f);
    }

    public static void Windmills(Dresser dresser, float z)
    {
        Windmill(dresser, 21f, z - 25f, turn: 20f, size: 1.1f);
        Windmill(dresser, -22f, z + 5f, turn: -20f, size: 1.35f);
        Windmill(dresser, 24f, z + 35f, turn: 15f, size: 1.2f);
    }

    /// <summary>
    /// The cottages stand 10 apart from z - 28 to z + 22, each turned further than the last, and
    /// the tower closes the row at z + 38.
    /// </summary>
    public static void Village(Dresser dresser, float z)
    {
        for (int i = 0; i < 6; i++)
            dresser.Stand(Cottage, Side(i) * 23.5f, z - 28f + 10f * i, Side(i) * (40f + i * 8f), 1.1f + i % 3 * 0.15f);
        dresser.Stand(Turret(3f, 15f), 21f, z + 38f);
        dresser.Huddle(MeadowProps.Sheep, 5, 17f, z - 36f, 7f);
    }

    public static void Castle(Dresser dresser, float z) => dresser.Flank(Gatehouse, z);

    /// <summary>
    /// The sign of x picks the side, so x must not be zero. Its distance is only a minimum: a mill
    /// that would stand nearer than the dresser's reach plus its scaled sails is moved outward.
    /// </summary>
    private static void Windmill(Dresser dresser, float x, float z, float turn, float size)
    {
        // The sails sweep clear of every flight.
        x = MathF.Sign(x) * MathF.Max(MathF.Abs(x), dresser.Reach + SailReach * size);
        Vector3 foot = dresser.Stand(MillTower, x, z, turn, size);
        dresser.KeepClear(x, z - 9f, 9f * size);
        // The hub's offset is scaled and turned just as the tower is, then added to the foot that
        // Stand returns, so the sails stay on the cap. At full size their tips come down to about
        // 3.8, just over the gallery's top at 3.6; lowering the hub would make them cut through
        // it.
        Vector3 hub = Rotations.Euler(0f, turn, 0f).Rotate(new Vector3(0f, 12f, -4.2f) * size);
        dresser.Spin(Sails.Scaled(size), foot + hub, turn, degreesPerSecond: 32f);
    }

    private static Shape Wheel(float radius) =>
        (Cylinder(radius, 0.6f, sides: 9).Painted(Iron) + Cylinder(radius * 0.55f, 0.68f, sides: 6).Painted(Straw))
            .Turned(z: 90f);

    /// <summary>
    /// The spot is set at the top of the dome first and turned about the dome's centre afterwards,
    /// which slides it down the side. In the other order it would only tilt in place.
    /// </summary>
    private static Shape Spot(float degreesDown) =>
        Cone(0.65f, 0.2f, sides: 6).At(0f, 3.3f, 0f).Turned(x: degreesDown).Painted(Cream);

    /// <summary>
    /// The roof is twice the radius high and starts at height + 1, so the pennant's foot, at height
    /// + 1 + radius * 2, lands on its tip.
    /// </summary>
    private static Shape Turret(float radius, float height) => Group(
        Lathe(8, (radius, -Footing), (radius, height - 1.2f), (radius + 0.6f, height - 0.4f), (radius + 0.6f, height + 1f))
            .Painted(Stone),
        Cone(radius + 1f, radius * 2f).At(0f, height + 1f, 0f).Painted(Slate),
        Box(0.7f, 1.7f, radius * 1.9f).At(0f, height - 4f, 0f).Painted(Iron),
        Extrude(0.12f, (0f, -1f), (0.12f, -1f), (0.12f, 0.8f), (2.4f, 1.4f), (0f, 2f))
            .At(0f, height + 1f + radius * 2f, 0f).Painted(Red));
}
