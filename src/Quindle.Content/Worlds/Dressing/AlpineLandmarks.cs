/*
 * Builds the large sights beside the Alpine piste. The shapes are made once, as static fields, and
 * each landmark method stands them at offsets from the z it is given, so a landmark can appear
 * more than once on a course. Most offsets in x are fixed, but the ski lift is placed from the
 * dresser's reach. Some methods also mark ground to be kept clear. Lodge takes no z, since it
 * belongs beside the launch deck.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.AlpineProps;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>The sights of the Alpine world, each arranged about the z it is given.</summary>
internal static class AlpineLandmarks
{
    private const int Lamplight = 0xFFD75E, Orange = 0xFF9A2B;
    // High enough that the gondolas pass over every flight.
    private const float PylonHeight = 48f, CableGauge = 2.2f;

    private static readonly Shape[] Chalets = [Chalet(Timber, Red), Chalet(0xD9534A, Cream), Chalet(0x4F8FD0, Cream)];

    /// <summary>
    /// The tower is 4 wide, so windows and door at z = -2 lie on its front face.
    /// </summary>
    private static readonly Shape Chapel = Group(
        Gabled(7f, 5f, 9f, 10f).At(0f, 0f, 5f).Painted(Cream),
        Roof(7f, 5f, 9f, 10f, thickness: 0.8f).At(0f, 0f, 5f).Painted(Snow),
        Block(4f, 14f, 4f).Painted(Cream),
        Lathe(8, (3.1f, 14f), (1.5f, 14.8f), (2.5f, 16.2f), (2.2f, 17.5f), (0.5f, 19f), (0f, 22f)).Painted(Red),
        Window(1.3f, Lamplight, Timber).Repeated(2, Vector3.Up * 4.5f).At(0f, 9f, -2f).Around(4),
        Door(Red, Timber).At(0f, 0f, -2f));

    /// <summary>
    /// The mast begins below ground by Footing and is longer by as much, so its top is still at
    /// PylonHeight. The arm lies along z, which is why SkiLift turns the pylon by 90 degrees to set
    /// it across the line.
    /// </summary>
    private static readonly Shape Pylon = Group(
        Cone(0.55f, PylonHeight + Footing, sides: 6, topRadius: 0.3f).At(0f, -Footing, 0f).Painted(Blue),
        Box(0.5f, 0.5f, 2f * CableGauge + 1f).At(0f, PylonHeight, 0f).Painted(Blue),
        Box(2f, 0.4f, 0.35f).Repeated(2, Vector3.Forward * 2f * CableGauge).At(0f, PylonHeight - 0.2f, 0f).Painted(Lamplight));

    /// <summary>
    /// The origin is the point on the cable, and the cabin hangs below it. The glass boxes are 0.06
    /// larger than the cabin in one direction each, so that the panes stand just proud of the
    /// walls.
    /// </summary>
    private static readonly Shape Gondola = Group(
        Box(0.14f, 1.4f, 0.14f).At(0f, -0.7f, 0f).Painted(Iron),
        Box(1.9f, 2.2f, 2.3f, bevel: 0.4f).At(0f, -2.4f, 0f).Painted(Red),
        Box(1.96f, 0.75f, 1.5f).At(0f, -2.15f, 0f).Painted(Glass),
        Box(1.1f, 0.75f, 2.36f).At(0f, -2.15f, 0f).Painted(Glass));

    /// <summary>
    /// Whole-number cells give each patch of the dome one of two colours. Adding 9 keeps x
    /// positive, since the cast rounds toward zero and would otherwise make a double-width cell
    /// about the middle.
    /// </summary>
    private static readonly Shape Igloo = Group(
        Dome(3.2f, sides: 12)
            .Painted(point => Color.Hex(Noise.Of((int)(point.Y * 1.2f), (int)(point.X + 9f)) > 0.5f ? Snow : 0xC8E6FF)),
        Lathe(12, (3.2f, -Footing), (3.2f, 0f)).Painted(0xC8E6FF),
        Cylinder(1.6f, 2f, sides: 8).Turned(x: 90f).At(0f, 0.2f, -3f).Painted(Snow),
        Cylinder(1.1f, 2.1f, sides: 8).Turned(x: 90f).At(0f, 0.2f, -3f).Painted(Lamplight).Finished(Materials.Glow));

    private static readonly Shape Penguin = Group(
        Lathe(7, (0.45f, -0.2f), (0.62f, 0.5f), (0.45f, 1.3f), (0.3f, 1.65f), (0f, 1.75f)).Smooth().Painted(0x333E6E),
        Rock(0.5f, roughness: 0f, detail: 0).Scaled(0.9f, 1.3f, 0.8f).At(0f, 0.7f, -0.27f).Painted(Snow),
        Box(0.1f, 0.12f, 0.1f).At(0.15f, 1.52f, -0.31f).Mirrored().Painted(Snow),
        Cone(0.13f, 0.35f, sides: 4).Turned(x: -90f).At(0f, 1.38f, -0.36f).Painted(Orange),
        Box(0.1f, 0.8f, 0.35f).Turned(z: 30f).At(0.68f, 0.8f, 0f).Mirrored().Painted(0x333E6E));

    /// <summary>
    /// Whole-number division puts the 15 lights in three tiers of five. Turning after the offset
    /// carries each one round the trunk: light 7 is in the second tier, at height 3.1, 1.75 from
    /// the trunk and turned 539 degrees.
    /// </summary>
    private static readonly Shape FestiveTree = Group(
        Pine,
        Star(0.65f, 0.2f).At(0f, 7.7f, 0f).Painted(Lamplight).Finished(Materials.Glow),
        Group(15, i => Rock(0.24f, roughness: 0f, detail: 0).At(0f, 1.3f + i / 5 * 1.8f, 2.3f - i / 5 * 0.55f).Turned(y: i * 77f)
            .Painted(i % 2 == 0 ? Red : Lamplight)).Finished(Materials.Glow));

    /// <summary>
    /// Each stripe runs 0.12 of a step into the next, which closes the joints where the cane bends.
    /// </summary>
    private static readonly Shape CandyCane =
        Group(12, i => Tube(0.5f, 6, CanePoint(i), CanePoint(i + 1.12f)).Painted(i % 2 == 0 ? Red : Snow));

    /// <summary>
    /// The icicles hang from the middle of the arch, from 0.26 to 0.74 along it, with lengths that
    /// cycle through 2.6, 4.6 and 3.6.
    /// </summary>
    private static readonly Shape IceArch = Group(
        Tube(1.7f, 5, [.. Enumerable.Range(0, 11).Select(i => ArchPoint(i / 10f))]),
        Group(9, i => Cone(0.6f, 2.6f + i * 5 % 3, sides: 4).Turned(x: 180f).At(ArchPoint(0.26f + 0.06f * i))),
        Crystal.Scaled(2.4f).At(16f, 1f, -1.5f).Mirrored()).Painted(Rising(0x4FB0FA, 2f, 0xA4E8FF, 16f)).Finished(Ice);

    /// <summary>What the menu looks out on.</summary>
    public static void Lodge(Dresser dresser)
    {
        dresser.Stand(Chalets[0], -28f, -18f, turn: -115f, size: 0.9f);
        dresser.Stand(Chalets[1], -27f, -35f, turn: -150f, size: 0.85f);
        dresser.Stand(Snowman, -10f, -12.5f, turn: -135f, size: 0.9f);
        dresser.Stand(FestiveTree, -10f, -25f, size: 0.85f);
        dresser.Stand(Penguin, -14f, -10f, turn: -130f, size: 0.8f);
        dresser.KeepClear(-20f, -20f, 7f);
    }

    // Along a crest: strung across the valley, its cables would cross the flights.
    public static void SkiLift(Dresser dresser, float z)
    {
        // The lift changes sides every 140 units of z: at z = 80 it stands on the +x side, at z =
        // 220 on the -x side.
        float side = z % 280f < 140f ? 1f : -1f;
        // Stand gives back where each pylon was put, and the cable height is added to that. The
        // line slants outward, from Reach at the near pylon to Reach + 12 at the far one.
        Vector3[] tops =
        [
            .. new[] { -60f, -20f, 20f, 60f }.Select(along =>
                dresser.Stand(Pylon, side * (dresser.Reach + 6f + along * 0.1f), z + along, turn: 90f) + Vector3.Up * (PylonHeight - 0.4f)),
        ];
        Vector3 aside = Vector3.Right * CableGauge;
        // Goes out along one cable and back along the other. The second half is reversed so that
        // neighbouring points stay neighbours and the loop does not cross itself.
        Vector3[] loop = [.. tops.Select(top => top - aside), .. tops.Reverse().Select(top => top + aside)];
        // The mesh is shifted by -tops[1] and then put at tops[1], so it is modelled about a pylon
        // and still lands on the cable points. The first point is repeated to close the tube.
        dresser.Put(Tube(0.08f, 3, [.. loop, loop[0]]).At(-tops[1]).Painted(Iron), tops[1]);
        dresser.Circulate(Gondola, 12, 3.5f, loop);
        // Steps of 6 with a radius of 4 make the cleared circles overlap, leaving no gap under the
        // lift.
        for (float along = -64f; along < 64f; along += 6f)
            dresser.KeepClear(side * (dresser.Reach + 6f + along * 0.1f), z + along, 4f);

        dresser.Stand(Chalets[0], 21f, z + 26f, turn: 35f, size: 1.1f);
        dresser.Stand(Snowman, -14f, z - 22f, turn: -25f, size: 1.3f);
    }

    public static void Village(Dresser dresser, float z)
    {
        // Chalets stand 9 apart, from z - 28 to z + 17, so the chapel and the tree come after the
        // last of them. The remainder cycles through the designs.
        for (int i = 0; i < 6; i++)
            dresser.Stand(Chalets[i % Chalets.Length], Side(i) * 23.5f, z - 28f + 9f * i, Side(i) * (35f + i * 6f), 1.1f);
        dresser.Stand(Chapel, -21f, z + 30f, turn: -25f);
        dresser.Stand(FestiveTree, 18f, z + 36f, size: 2f);
    }

    public static void IceCave(Dresser dresser, float z)
    {
        // Turned by 90 degrees, the arches span along the course and stand beside it, not over it.
        // Each is 34 wide but they are only 20 apart, so they overlap in z.
        for (int i = 0; i < 4; i++)
            dresser.Stand(IceArch, Side(i) * 20f, z - 30f + 20f * i, turn: 90f);
    }

    public static void SnowGiants(Dresser dresser, float z)
    {
        // The model is 3.8 high, so at this size the giant stands about 21 units tall.
        dresser.Stand(Snowman, 18f, z, turn: 25f, size: 5.5f);
        dresser.Stand(Snowman, -17f, z + 20f, turn: -25f, size: 3.8f);
        dresser.KeepClear(19f, z - 18f, 10f);
        dresser.Huddle(Snowman, 4, -18f, z - 12f, 10f);
    }

    public static void Viaduct(Dresser dresser, float z)
    {
        (Shape side, Shape middle) = Railway.Viaduct(0xD98F7C, Snow, Railway.FirstPier(dresser));
        Railway.Cross(dresser, z, side, middle, Red);
    }

    public static void IglooCamp(Dresser dresser, float z)
    {
        for (int i = 0; i < 4; i++)
        {
            float side = Side(i);
            dresser.Stand(Igloo, side * 23f, z - 21f + 14f * i, side * 45f, 1.4f);
            dresser.Huddle(Penguin, 4, side * 15.5f, z - 28f + 14f * i, 5.5f);
        }
    }

    public static void CandyLane(Dresser dresser, float z)
    {
        // Whole-number division gives each pair the same z: canes 4 and 5 both stand at z. The odd
        // one is turned half round, so the hooks of a pair point opposite ways.
        for (int i = 0; i < 10; i++)
            dresser.Stand(CandyCane, Side(i) * 13.5f, z - 28f + i / 2 * 14f, turn: i % 2 * 180f);
        dresser.Stand(FestiveTree, -21f, z + 42f, size: 2.6f);
    }

    /// <summary>
    /// The snow roof starts 0.3 higher than the timber one, which is the timber's thickness, so it
    /// rests on the boards. Door and front windows are modelled about z = 0 and moved together to
    /// the front wall at -4.1.
    /// </summary>
    private static Shape Chalet(int walls, int trim) => Group(
        Block(7.2f, 2.6f, 8.2f).Painted(Cream),
        Gabled(7f, 4.6f, 7.2f, 8f).Painted(walls),
        Roof(7f, 4.6f, 7.2f, 8f, thickness: 0.3f, overhang: 1.1f).Painted(DarkTimber),
        Roof(7f, 4.9f, 7.5f, 8f, thickness: 0.7f, overhang: 1.2f).Painted(Snow),
        Box(1f, 2.4f, 1f).At(-1.8f, 7.4f, 1f).Painted(0x8590C2),
        Box(1.3f, 0.4f, 1.3f, bevel: 0.12f).At(-1.8f, 8.7f, 1f).Painted(Snow),
        Group(
            Door(DarkTimber, trim),
            Window(1f, Lamplight, trim).At(2.2f, 1.5f, 0f).Mirrored(),
            Window(1f, Lamplight, trim).At(1.1f, 4.5f, 0.1f).Mirrored(),
            Box(6f, 0.8f, 1f).At(0f, 3.1f, -0.4f).Painted(DarkTimber)).At(0f, 0f, -4.1f),
        OnSides(Window(1f, Lamplight, trim).Repeated(3, Vector3.Right * 2.4f).At(0f, 1.5f, 0f), 7.2f));

    /// <summary>
    /// Seven straight steps of 1.3 reach y = 8.1, where a bend of radius 1.7 takes over at the same
    /// point. Step 11.6 completes the half circle at x = 3.4, and the last stripe curls a little
    /// beyond it.
    /// </summary>
    private static Vector3 CanePoint(float step) => step <= 7f
        ? new Vector3(0f, step * 1.3f - 1f, 0f)
        : new Vector3(1.7f - 1.7f * float.CosPi((step - 7f) / 4.6f), 8.1f + 1.7f * float.SinPi((step - 7f) / 4.6f), 0f);

    /// <summary>
    /// Half an ellipse for values from 0 to 1, lowered by 1 to bury the feet: 0 gives (17, -1) and
    /// 0.5 gives the top, (0, 15).
    /// </summary>
    private static Vector3 ArchPoint(float along) => new(17f * float.CosPi(along), 16f * float.SinPi(along) - 1f, 0f);
}
