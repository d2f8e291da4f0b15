/*
 * Builds the Canyon's big models once, as shared static shapes, and sets them out in groups
 * through a Dresser. Outpost takes the dresser alone and uses fixed places, while the other public
 * methods take a z as well, the form Dresser.Landmarks calls. In front of the deck, Stand pushes
 * whatever is taller than Dresser.Low out beyond the characters' reach, so an x given here fixes
 * the side and the least distance, not the final place. Scattering must come afterwards, because
 * the ground these models take up is only then known.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>The sights of the Canyon, each arranged about the z it is given.</summary>
internal static class CanyonLandmarks
{
    private const int Teal = 0x2FB8B0, Rust = 0xD9482F, Bone = 0xFFF6E0, Gold = 0xFFC928;

    private static readonly Shape WaterTower = Group(
        Lattice(2.8f, 2f, 8f, storeys: 2, 0.4f).Painted(DarkTimber),
        Cylinder(3.6f, 0.35f, sides: 12).At(0f, 8.1f, 0f).Painted(DarkTimber),
        Cylinder(3f, 4.4f, sides: 12).At(0f, 10.4f, 0f).Painted(Gores(12, Teal, 0x45C9BE)),
        Cylinder(3.08f, 0.25f, sides: 12).Repeated(2, Vector3.Up * 2.6f).At(0f, 10.4f, 0f).Painted(Cream),
        Cone(3.6f, 2f, sides: 12).At(0f, 12.6f, 0f).Painted(Rust));

    private static readonly Shape PumpTower = Lattice(1.6f, 0.3f, 11f, storeys: 4, 0.22f).Painted(Cream)
        + Extrude(0.1f, (0f, 0f), (3.2f, 0.9f), (2.7f, 0f), (3.2f, -0.9f)).Turned(y: -70f).At(0f, 11.2f, 0f).Painted(Rust);

    /// <summary>
    /// Each blade is pitched about y before it is fanned out about z. The other way round, the
    /// blades would not share one pitch about the hub. Twelve steps of 30° close the circle, and
    /// the even count keeps the two colours alternating.
    /// </summary>
    private static readonly Shape PumpWheel = Group(12, i =>
        Extrude(0.06f, (-0.08f, 0.3f), (0.08f, 0.3f), (0.5f, 2.7f), (-0.5f, 2.7f)).Turned(y: 20f).Turned(z: 30f * i)
            .Painted(i % 2 == 0 ? Cream : Rust));

    /// <summary>
    /// At 1.25 high, even Huddle's largest copy, 1.15 times the size, comes to 1.44 and stays under
    /// Dresser.Low. That is why barrels may stand near the course; a taller barrel would be moved
    /// out beyond the reach.
    /// </summary>
    private static readonly Shape Barrel = Lathe(8, (0.45f, -0.3f), (0.58f, 0.6f), (0.45f, 1.25f)).Painted(Timber)
        + Cylinder(0.56f, 0.1f, sides: 8).Repeated(2, Vector3.Up * 0.6f).At(0f, 0.6f, 0f).Painted(Iron);

    private static readonly Shape Wagon = Group(
        Box(2.1f, 0.9f, 4.2f, bevel: 0.08f).At(0f, 1.3f, 0f).Painted(Teal),
        Cylinder(1.25f, 3.8f, sides: 9).Turned(x: 90f).Scaled(1f, 1.15f, 1f).At(0f, 2.4f, 0f).Painted(Cream),
        Cylinder(0.75f, 3.84f, sides: 7).Turned(x: 90f).At(0f, 2.4f, 0f).Painted(DarkTimber),
        (Torus(0.75f, 0.1f, sides: 9, tubeSides: 3) + Box(1.5f, 0.08f, 0.1f).Around(3))
            .Turned(z: 90f).Repeated(2, Vector3.Forward * 2.6f).At(1.2f, 0.7f, 0f).Mirrored().Painted(Rust));

    private static readonly Shape[] Shops = [Shop(Rust), Shop(Teal), Shop(0xF5B83D), Shop(0x6C8FE0)];

    /// <summary>
    /// The colour changes every 3.2 of height: y = 10 falls in band 3. The cast cuts towards zero,
    /// so the feet, down at −2, share band 0 with the rock just above.
    /// </summary>
    private static readonly Shape RockArch = Loft([.. Enumerable.Range(0, 15).Select(ArchRing)])
        .Painted(point => CanyonProps.Stratum((int)(point.Y / 3.2f)));

    /// <summary>
    /// Parts with their own colour are painted first and the whole last, which counts on the last
    /// paint leaving them as they are.
    /// </summary>
    private static readonly Shape Skull = Group(
        Box(6f, 4.6f, 6f, bevel: 1.2f).At(0f, 3.6f, 2f),
        Box(4.4f, 2.6f, 6.5f, bevel: 0.8f).At(0f, 3.2f, -3.2f),
        Box(4f, 1f, 9f, bevel: 0.3f).At(0f, 0.1f, -1.8f),
        Cone(0.4f, 1.2f, sides: 4).Turned(x: 180f).Repeated(4, Vector3.Forward * 1.3f).At(1.6f, 2.1f, -3.6f).Mirrored(),
        Cone(0.8f, 4.5f, sides: 5).Turned(x: -25f, z: -20f).At(1.7f, 5.4f, 1.5f).Mirrored(),
        Rock(1f, roughness: 0f, detail: 0).At(2.2f, 4.5f, -0.1f).Mirrored().Painted(0x6B3F45)).Painted(Bone);

    /// <summary>
    /// The entrance stands proud of the rock in steps: the dark block ends at z = −2, the posts at
    /// −2.2 and the lintel at −2.3, so none is buried in the one behind.
    /// </summary>
    private static readonly Shape Mine = Group(
        CanyonProps.Mesa.Scaled(0.55f).At(0f, 0f, 8.5f),
        Block(4.4f, 4.4f, 4f).Painted(0x4A3048),
        Block(0.7f, 4.6f, 4.4f).At(2.4f, 0f, 0f).Mirrored().Painted(Timber),
        Box(6.4f, 0.8f, 4.6f).At(0f, 4.8f, 0f).Painted(Timber),
        Lathe(4, (1.1f, 0f), (1.6f, 1.5f)).At(0f, 0f, -4.2f).Painted(Iron),
        Rock(1f, seed: 3, detail: 0).At(0f, 1.5f, -4.2f).Painted(Gold).Finished(Materials.Glow));

    private static readonly Shape Derrick = Lattice(3f, 0.7f, 19f, storeys: 5, 0.4f).Painted(Rust)
        + Box(2.8f, 0.9f, 2.8f, bevel: 0.15f).At(0f, 19.3f, 0f).Painted(Cream);

    /// <summary>
    /// The door and lower window sit on the front of the big block, at −7 / 2 = −3.5. The upper
    /// window sits on the small one, at 1 − 4.6 / 2 = −1.3. Move them if a depth changes.
    /// </summary>
    private static readonly Shape Adobe = Group(
        Block(8f, 4f, 7f, bevel: 0.3f), Block(5f, 7.4f, 4.6f, bevel: 0.3f).At(1f, 0f, 1f),
        Box(0.3f, 0.3f, 8f).Repeated(5, Vector3.Right * 1.5f).At(0f, 3.2f, 0f).Painted(DarkTimber),
        Group(Door(Teal, DarkTimber).At(-1.8f, 0f, 0f), Window(frame: Teal, pane: Iron).At(1.6f, 1.7f, 0f)).At(0f, 0f, -3.5f),
        Window(frame: Teal, pane: Iron).At(1f, 5.7f, -1.3f)).Painted(0xFFDDB0);

    /// <summary>What the menu looks out on.</summary>
    public static void Outpost(Dresser dresser)
    {
        dresser.Stand(Shops[0], -27f, -17f, turn: -110f, size: 0.9f);
        dresser.Stand(WaterTower, -28f, -33f, size: 0.8f);
        dresser.Stand(Wagon, -10.5f, -14f, turn: 20f, size: 0.85f);
        dresser.Stand(CanyonProps.Saguaro, -14f, -7f, turn: 40f, size: 0.9f);
        dresser.Stand(CanyonProps.Saguaro, -15f, -23f, turn: 60f);
        dresser.Stand(CanyonProps.PricklyPear, -12.5f, -9.5f, turn: 50f);
        dresser.Huddle(Barrel, 3, -6.6f, -10f, 1.4f);
        dresser.KeepClear(-21f, -25f, 7f);

        // A gap in the canyon's wall, so that there is sky behind the slingshot.
        dresser.Stand(CanyonProps.Mesa, -150f, -125f, size: 1.1f);
        dresser.Stand(CanyonProps.Hoodoo, -25f, -52f, size: 1.2f);
        // Clears a wedge for the view. As 0.6 and 0.8 make a direction of length 1, distance is
        // the true distance from the origin, and the radius grows with it: 14.4 at 60, 57.6 at
        // 240. Neighbouring circles overlap. Only scattered things heed them, so the mesa and
        // hoodoo above still stand.
        for (float distance = 60f; distance < 260f; distance += 30f)
            dresser.KeepClear(-0.6f * distance, -0.8f * distance, 0.24f * distance);
    }

    public static void Waterhole(Dresser dresser, float z)
    {
        dresser.Stand(WaterTower, 18f, z - 8f, size: 1.1f);
        dresser.Stand(Wagon, 15f, z - 20f, turn: 30f);
        dresser.Huddle(Barrel, 4, 14f, z - 14f, 2f);
        // Stand may move the tower outward, so the wheel is hung from the place it returns. The
        // 11.2 matches the height of the tail in PumpTower.
        Vector3 pump = dresser.Stand(PumpTower, -16f, z - 18f);
        dresser.Spin(PumpWheel, pump + new Vector3(0f, 11.2f, -0.8f), turn: -15f, degreesPerSecond: 110f);
        dresser.Stand(RockArch.Scaled(1f, 1.4f, 1f), 20f, z + 45f, turn: 90f);
    }

    public static void Town(Dresser dresser, float z)
    {
        // The index runs 0, 1, 3, 0, 2, 3, 1, 2, so each side of the street gets all four shops
        // once and no two in succession are alike. Shops on one side are 14 apart.
        for (int i = 0; i < 8; i++)
            dresser.Stand(Shops[i * 3 / 2 % Shops.Length], Side(i) * 22.5f, z - 24f + 7f * i, Side(i) * 55f, 1.1f);
        dresser.Stand(Wagon, -14f, z - 34f, turn: -25f);
        dresser.Stand(WaterTower, -21f, z + 36f, size: 1.2f);
    }

    private const float TowerSpacing = 11f, TrussBay = 5f;

    public static void Trestle(Dresser dresser, float z)
    {
        float firstPier = Railway.FirstPier(dresser);
        // Both counts round down, so only whole towers and bays are built: a span of 122 between
        // the first piers would get 24 bays of 5, with 1 left over at either end.
        int towers = (int)((Railway.HalfLength - firstPier) / TowerSpacing), bays = (int)(2f * firstPier / TrussBay);
        // The top ends 0.05 inside the deck, whose underside is at Railway.Height − 0.65, so no
        // gap shows.
        Shape tower = Lattice(3f, 1.8f, Railway.Height - 0.6f, storeys: 8, 0.55f);
        // Mirrored, the beam makes a V 5 wide, as wide as TrussBay, so that neighbouring bays
        // meet. The 2.5 must stay half of it.
        Shape truss = Beam(0.4f, new Vector3(0f, -3f, 0f), new Vector3(2.5f, -0.5f, 0f)).Mirrored()
            .Repeated(bays, Vector3.Right * TrussBay)
            + Box(2f * firstPier, 0.5f, 0.5f).At(0f, -3f, 0f);
        // One unit long and starting at x = 0, so that scaling by a length and then moving to a
        // start fills exactly that stretch. Centred, it would grow both ways.
        Shape deck = Box(1f, 0.7f, 4.6f).At(0.5f, Railway.Height - 0.3f, 0f).Painted(Timber);
        Shape side = Group(
            tower.Repeated(towers, Vector3.Right * TowerSpacing).At((firstPier + Railway.HalfLength) / 2f, 0f, 0f).Painted(DarkTimber),
            deck.Scaled(Railway.HalfLength - firstPier, 1f, 1f).At(firstPier, 0f, 0f));
        Shape middle = truss.Repeated(2, Vector3.Forward * 3.6f).At(0f, Railway.Height, 0f).Painted(Teal)
            + deck.Scaled(2f * firstPier, 1f, 1f).At(-firstPier, 0f, 0f);
        Railway.Cross(dresser, z, side, middle, Rust);
    }

    public static void Fossil(Dresser dresser, float z)
    {
        dresser.Stand(Skull, -16f, z - 34f, turn: -40f, size: 1.3f);
        for (int i = 0; i < 7; i++)
        {
            // The back is arched: 11 at either end and 14.5 at the fourth rib, before everything
            // is halved by the size.
            float top = 11f + 3.5f * float.SinPi(i / 6f);
            Shape rib = Tube(0.8f, 0.5f, 5, Curve(new(0f, top, 0f), new(17f, top, 0f), new(13.5f, -1f, -1.5f), 6));
            Shape vertebra = Box(2.2f, 2f, 6.4f, bevel: 0.6f) + Cone(0.9f, 3f, sides: 4).Turned(x: 15f);
            dresser.Stand((rib.Mirrored() + vertebra.At(0f, top, 0f)).Painted(Bone), -21f, z - 21f + 7f * i, size: 0.5f);
        }
    }

    public static void GoldMine(Dresser dresser, float z)
    {
        dresser.Stand(Mine, -21f, z, turn: -50f, size: 1.2f);
        dresser.Stand(Derrick, 19f, z - 14f);
        dresser.Stand(Derrick, 21f, z + 22f, size: 1.2f);
        dresser.Huddle(Barrel, 5, 14f, z - 22f, 3f);
    }

    // Beside the course and along it: across it, an arch would stand in the way of every flight.
    public static void Arches(Dresser dresser, float z)
    {
        for (int i = 0; i < 3; i++)
            dresser.Stand(RockArch.Scaled(1f, 0.8f + 0.25f * i, 1f), Side(i) * 20f, z - 36f + 36f * i, turn: 90f);
    }

    public static void Pueblo(Dresser dresser, float z)
    {
        // The distances run 23, 25, 27 and repeat, so neighbours on one side never line up, and
        // each house is a tenth larger than the last.
        for (int i = 0; i < 6; i++)
            dresser.Stand(Adobe, Side(i) * (23f + i % 3 * 2f), z - 22f + 8f * i, Side(i) * 35f, 1f + i * 0.1f);
        dresser.Stand(CanyonProps.Saguaro, 15f, z - 36f, size: 3f);
    }

    /// <summary>
    /// The front is wider and taller than the building behind it, and goes down by Footing as Block
    /// does, so it does not float on a slope. Its trimmings are modelled about z = 0 and then moved
    /// together to its face at −3.75. Seven awning slats give both ends the shop's colour.
    /// </summary>
    private static Shape Shop(int color) => Group(
        Block(6.4f, 4.6f, 7f).Painted(Timber),
        Extrude(0.5f, (-3.5f, -Footing), (3.5f, -Footing),
            (3.5f, 6f), (1.9f, 6f), (1.9f, 7.2f), (-1.9f, 7.2f), (-1.9f, 6f), (-3.5f, 6f))
            .At(0f, 0f, -3.5f).Painted(color),
        Group(
            Box(4.2f, 0.3f, 0.8f).At(0f, 7.2f, 0.25f).Painted(Cream),
            Box(4.4f, 1.2f, 0.2f).At(0f, 5f, 0f).Painted(Cream),
            Star(0.45f, 0.3f).At(0f, 5f, 0f).Painted(color),
            Door(DarkTimber),
            Window().At(2.1f, 1.7f, 0f).Mirrored(),
            Group(7, i => Box(1f, 0.14f, 2.2f).At(i - 3f, 0f, 0f).Painted(i % 2 == 0 ? color : Cream))
                .Turned(x: -16f).At(0f, 3.3f, -1f),
            Block(0.2f, 3f, 0.2f).At(3.2f, 0f, -1.8f).Mirrored().Painted(Cream)).At(0f, 0f, -3.75f));

    private static Vector3[] ArchRing(int index)
    {
        (float sin, float cos) = float.SinCosPi(index / 14f);
        var outward = new Vector3(cos, sin, 0f);
        // The middle of the rock runs from x = 21 over a crown at y = 18 to x = −21, with both
        // feet at −2. Abs keeps the fractional power from giving NaN if sin comes out a hair below
        // zero.
        var center = new Vector3(21f * cos, 20f * MathF.Pow(MathF.Abs(sin), 0.75f) - 2f, 0f);
        // A radius, before the noise: 7.5 at the first foot, 2.5 at the crown and 5.5 at the last,
        // so the arch is uneven and thinnest on top.
        float girth = 6.5f - 4f * sin + cos;
        return
        [
            .. Enumerable.Range(0, 6).Select(i => center + (Vector3.Forward * float.CosPi(i / 3f) + outward * float.SinPi(i / 3f))
                * girth * (0.85f + 0.35f * Noise.Of(index, i))),
        ];
    }
}
