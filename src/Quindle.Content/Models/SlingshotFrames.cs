/*
 * Models the five slingshot frames out of primitive solids, in coordinates where the deck is y = 0
 * and the two arms stand at about x = 2 and x = -2. Each builder shapes the right half and mirrors
 * it, starting either from the curved Arm path or from the angular Beam. Both pass through or
 * around Knot, where the band is tied, so moving one means moving the others. Tiers wraps the
 * builders in Lazy, so a frame costs nothing until its value is read.
 */
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Models;

/// <summary>
/// The five slingshots. Each is a fork whose handle is sunk in the deck at the origin, so that a character clears its crotch.
/// The right arm is modelled and mirrored.
/// </summary>
internal static class SlingshotFrames
{
    private static readonly Color Bark = Color.Hex(0xA8602E);

    /// <summary>Where the band is tied to the right arm, in every tier.</summary>
    public static Vector3 Knot { get; } = new(2f, 1.6f, 0f);

    /// <summary>
    /// Ordered from the first tier to the last; Slingshot.Build makes one frame object from each
    /// entry in this order.
    /// </summary>
    public static IReadOnlyList<Lazy<Shape>> Tiers { get; } = [new(Branch), new(Timber), new(Sprung), new(Reactor), new(Golden)];

    /// <summary>
    /// Gives eight points: one start, six from Curve with its default five steps, and one tip. Knot
    /// is therefore Arm[6]. The start lies at x = -0.1, past the middle, so that the mirrored
    /// halves overlap instead of leaving a gap. The array is made anew on each read.
    /// </summary>
    private static Vector3[] Arm =>
        [new(-0.1f, -0.2f, 0f), .. Curve(new(0.5f, -0.16f, 0f), new(1.9f, 0f, 0f), Knot), new(2.04f, 2.15f, 0f)];

    private static Shape Branch()
    {
        // The stalk end is at the origin, so the turns below fan the leaves about their stalks, at
        // 45, -10 and -65 degrees round z.
        Shape leaf = Extrude(0.04f, (0f, 0f), (0.16f, 0.18f), (0.13f, 0.38f), (0f, 0.55f), (-0.13f, 0.38f), (-0.16f, 0.18f));
        Shape sprig = Group(
            Tube(0.09f, 0.04f, 5, Vector3.Zero, new(0.35f, 0.12f, 0f), new(0.5f, 0.42f, 0f)).Painted(Bark),
            Group(3, i => leaf.Turned(x: 15f, y: 40f * i, z: 45f - 55f * i).Painted(Leaf.Lighter(0.12f * i))).At(0.5f, 0.4f, 0f));
        // Only the inner group is mirrored. The sprigs are added outside it, so that the two sides
        // differ. The pale disc caps the arm's tip and leans 4 degrees because the last stretch of
        // Arm, from (2, 1.6) to (2.04, 2.15), leans about as much.
        return Group(
            Group(
                Tube(0.34f, 0.21f, 7, Arm).Painted(at => Bark.Lighter(0.05f + 0.05f * MathF.Sin(at.Y * 9f + at.Z * 30f))),
                Cylinder(0.165f, 0.04f, sides: 7).Turned(z: -4f).At(2.04f, 2.15f, 0f).Painted(0xF7DCA4),
                Cone(0.13f, 0.22f, sides: 6, topRadius: 0.09f).Turned(x: 70f).At(1.62f, 0.5f, 0.18f).Painted(Leather),
                Lashing(0.25f).Painted(0xF0DDB8),
                Rock(0.3f, seed: 2, detail: 0).At(1.6f, 0.08f, 0.3f).Painted(0xB7C0D1),
                Rock(0.22f, seed: 5, detail: 0).At(1.72f, 0.06f, -0.2f).Painted(0xA3AEC4)).Mirrored(),
            sprig.At(2.05f, 1.05f, 0f),
            sprig.Scaled(0.75f).Turned(y: 170f).At(-2.15f, 1.85f, 0f)).Finished(Materials.Satin);
    }

    /// <summary>
    /// The roof is a four-sided cone, which Circle turns into an upright square that lines up with
    /// the box below. Its base at 2.25 rests on the top of that box, 2.15 plus half of 0.2.
    /// </summary>
    private static Shape Timber() => Group(
        Beam(0.46f).Painted(Bark),
        Box(0.56f, 0.2f, 0.56f, 0.05f).At(2f, 2.15f, 0f).Painted(Ruby),
        Cone(0.3f, 0.24f, sides: 4).At(2f, 2.25f, 0f).Painted(Ruby),
        Box(0.52f, 0.16f, 0.54f, 0.03f).At(2f, 1.1f, 0f).Painted(Ruby),
        Box(0.2f, 1.5f, 0.22f, 0.04f).Turned(x: -36f).At(2f, 0.6f, 0.52f).Painted(Leather),
        Box(0.3f, 1f, 0.3f, 0.05f).At(2f, 0.5f, 0f).Painted(Leather),
        Box(0.5f, 0.18f, 1.7f, 0.05f).At(2f, 0.08f, 0.35f).Painted(Bark),
        Bolts().Metal(Steel),
        Lashing(0.3f).Painted(Cream),
        Pennant(0.8f, Gold).Scaled(1.3f).At(2f, 2.3f, 0f)).Finished(Materials.Satin).Mirrored();

    /// <summary>
    /// The coil and the rod share one slanting line. The rod goes 0.91 back over a rise of 1.25,
    /// which is 36 degrees, and at a height of 0.3 it passes z = 0.95, just where the coil is
    /// placed. Change the rod's ends and the coil's turn and place must follow.
    /// </summary>
    private static Shape Sprung() => Group(
        Tube(0.26f, 0.17f, 8, Arm).Smooth().Painted(0x17C4B4),
        Blob(0.27f, sides: 10).At(2.04f, 2.25f, 0f).Painted(Ember),
        Pulley().Metal(Steel),
        Coil(0.2f, 0.055f, 1f, turns: 5).Metal(Steel).Turned(x: -36f).At(2f, 0.3f, 0.95f),
        Rod(0.1f, new(2f, 0.15f, 1.06f), new(2f, 1.4f, 0.15f)).Painted(Ember),
        Box(0.8f, 0.3f, 1.9f, 0.08f).At(2f, 0.13f, 0.4f).Painted(Rubber),
        Box(0.84f, 0.14f, 0.18f).Turned(x: 35f).At(2f, 0.15f, 0.4f).Repeated(4, new(0f, 0f, 0.42f)).Painted(Gold),
        Gear(0.42f).Metal(Steel).Turned(y: 90f).At(2.2f, 0.68f, 0f)).Finished(Materials.Glossy).Mirrored();

    /// <summary>
    /// The glowing tubes are 0.5 apart to match the beam's depth, which puts one along each face.
    /// The hoops shrink from 0.36 to 0.24 as they climb, following the taper of the cone inside
    /// them.
    /// </summary>
    private static Shape Reactor() => Group(
        Beam(0.5f).Painted(0xF4F7FF),
        Tube(0.06f, 4, new(0f, 0f, 0f), new(1.2f, 0f, 0f), new(2f, 0.93f, 0f), new(2f, 2f, 0f))
            .Repeated(2, Vector3.Forward * 0.5f).Glowing(Neon),
        Group(3, i => Hoop(0.36f - 0.06f * i, 0.06f).At(2f, 2.2f + 0.2f * i, 0f)).Glowing(Neon),
        Cone(0.22f, 0.7f, topRadius: 0.08f).At(2f, 2.1f, 0f).Painted(0x6B3FE0),
        Blob(0.24f, sides: 10).At(2f, 2.95f, 0f).Metal(Color.Hex(0xE056FD)),
        Box(0.66f, 0.4f, 0.7f, bevel: 0.08f).At(Knot).Painted(0x6B3FE0),
        Extrude(0.2f, 0.05f, (1.7f, 0f), (2.9f, 0f), (2.75f, 0.5f), (2.45f, 0.8f), (2.7f, 2.1f), (2.15f, 1.3f)).Painted(0x6B3FE0),
        Group(
            Cylinder(0.24f, 0.6f).Smooth().Glowing(Neon),
            Cylinder(0.3f, 0.16f, bevel: 0.04f).Repeated(2, Vector3.Up * 0.66f).Metal(Steel)).At(2.1f, 0.55f, 0.62f),
        Box(1.1f, 0.2f, 1.6f, 0.07f).At(2.15f, 0.08f, 0.25f).Painted(Rubber)).Finished(Materials.Glossy).Mirrored();

    /// <summary>
    /// Each hoop sits on Arm[3] to Arm[5] and is squared to the arm by the line between the points
    /// on either side, so fewer steps in Curve would push these indices off the path. The crown's
    /// spikes are spread round the y axis before they move to x = 2.04; the other way about, they
    /// would circle the middle of the slingshot.
    /// </summary>
    private static Shape Golden() => Group(
        Tube(0.32f, 0.22f, 8, Arm).Metal(Color.Hex(0xFFB61E)),
        Group(3, i => Hoop(0.29f - 0.015f * i, 0.06f)
            .Turned(Rotations.Between(Vector3.Up, Arm[i + 4] - Arm[i + 2])).At(Arm[i + 3])).Painted(Cream),
        Pulley().Painted(0xC81E5B),
        Lathe(8, (0.2f, 2.05f), (0.36f, 2.25f), (0.3f, 2.32f)).At(2.04f, 0f, 0f).Metal(Gold),
        Cone(0.08f, 0.3f, sides: 4).Turned(x: 20f).At(0f, 2.25f, 0.28f).Around(6).At(2.04f, 0f, 0f).Metal(Gold),
        Gem(0.36f).At(2.04f, 2.7f, 0f).Metal(Ruby),
        Wing().Scaled(1.35f).Turned(y: 15f, z: 16f).At(2.1f, 1.25f, 0f),
        Group(
            Gear(0.5f).Metal(Gold).At(2.2f, 0.72f, 0f),
            Gear(0.3f).Metal(Cream).At(2.75f, 0.45f, 0f),
            Cylinder(0.17f, 0.34f, sides: 6, bevel: 0.06f).AlongZ().At(2.2f, 0.72f, 0f).Metal(Neon))
            .Repeated(2, Vector3.Forward * 0.6f),
        Box(1.3f, 0.26f, 1.3f, 0.08f).At(2.25f, 0.17f, 0f).Painted(0xC81E5B),
        Box(1.5f, 0.12f, 1.5f, 0.04f).At(2.25f, 0.05f, 0f).Metal(Gold)).Finished(Materials.Glossy).Mirrored();

    /// <summary>
    /// The upright spans x from 1.77 to 2.23, centred on the knot at x = 2, and the foot starts at
    /// -0.1 so that the mirrored halves overlap. The inner corners at (1.77, 1) and (1.1, 0.12) are
    /// concave, which Extrude allows.
    /// </summary>
    private static Shape Beam(float depth) => Extrude(depth, 0.06f,
        (-0.1f, -0.3f), (1.35f, -0.3f), (2.23f, 0.85f), (2.23f, 2.15f), (1.77f, 2.15f), (1.77f, 1f), (1.1f, 0.12f),
        (-0.1f, 0.12f));

    /// <summary>
    /// Each bolt is 0.54 long against the 0.46 depth of Timber's beam, so its heads stand out 0.04
    /// on both faces. A deeper beam would swallow them.
    /// </summary>
    private static Shape Bolts() => Group(
        ((Vector3[])[new(1.3f, 0.1f, 0f), new(1.66f, 0.48f, 0f), new(2f, 0.88f, 0f), new(2f, 1.92f, 0f)])
        .Select(at => Cylinder(0.07f, 0.54f, sides: 6).AlongZ().At(at)));

    private static Shape Lashing(float radius) => Hoop(radius, 0.06f, sides: 9).Repeated(3, Vector3.Up * 0.1f).At(Knot);

    /// <summary>
    /// The profile dips from 0.4 to 0.3 between heights of -0.08 and 0.08, which leaves a groove
    /// level with the knot.
    /// </summary>
    private static Shape Pulley() =>
        Lathe(12, (0.34f, -0.2f), (0.4f, -0.14f), (0.3f, -0.08f), (0.3f, 0.08f), (0.4f, 0.14f), (0.34f, 0.2f))
            .Smooth(40f).At(Knot);

    /// <summary>
    /// Four bars, each crossing the whole wheel, make eight teeth. They reach the full radius while
    /// the disc stops at 0.8 of it, so a gear of radius 0.5 has teeth 0.1 long.
    /// </summary>
    private static Shape Gear(float radius) => Group(
        Cylinder(radius * 0.8f, 0.16f, sides: 12, bevel: 0.03f).AlongZ(),
        Cylinder(radius * 0.3f, 0.26f, sides: 6).AlongZ(),
        Group(4, i => Box(radius * 0.32f, radius * 2f, 0.12f).Turned(z: 45f * i)));
}
