/*
 * Makes headgear as plain shapes, each built afresh on every call and with no state kept. Sizes
 * assume a head of radius 1, so a user scales the result to its own head, as the cannonball and
 * meteor do with their look's hat. Several hats start from Skullcap and lay their trim over it.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>The looks' ornaments, each made for a round head of radius 1 about the origin.</summary>
internal static class Hats
{
    /// <summary>
    /// The stripe and the band repeat Skullcap's tilt of -14 degrees to stay aligned with it. The
    /// cream dome is narrow but slightly taller and longer, so it shows as a ridge from front to
    /// back.
    /// </summary>
    public static Shape FlyingCap() => Group(
        Skullcap(Color.Hex(0xA8552A)),
        Dome(1f, sides: 12).Smooth().Scaled(0.3f, 0.87f, 1.05f).Turned(x: -14f).At(0f, 0.36f, 0f).Painted(Cream),
        Hoop(0.95f, 0.11f, sides: 12).Turned(x: -14f).At(0f, 0.5f, 0f).Painted(Ink),
        Group(Cylinder(0.36f, 0.3f, sides: 10).Smooth().Metal(Gold), Blob(0.27f, 0.1f, 0.27f).At(0f, 0.15f, 0f).Glowing(Neon))
            .Turned(x: 52f, y: 18f).At(0.36f, 0.84f, 0.7f).Mirrored());

    /// <summary>
    /// Each ring's top radius equals the next one's base: 0.5 for the first two. The fifth ends at
    /// 0.02, so a sixth would need a smaller step to keep its radius positive.
    /// </summary>
    public static Shape PartyHat() => Group(
        Group(5, i => Cone(0.62f - 0.12f * i, 0.3f, sides: 10, topRadius: 0.5f - 0.12f * i).Smooth()
            .At(0f, 0.3f * i, 0f).Painted(i % 2 == 0 ? 0x35D0FF : 0xFFE14A)),
        Hoop(0.62f, 0.13f, sides: 10).Painted(Ruby),
        Rock(0.26f, detail: 0).At(0f, 1.6f, 0f).Painted(Ruby)).At(0f, 0.8f, 0f).Turned(z: -10f);

    /// <summary>
    /// Spikes are moved out to 0.98 before being turned, so they swing around the head's centre,
    /// from 28 degrees forward to 92 back. The second is the tallest at 0.85; the last is 0.46.
    /// </summary>
    public static Shape Crest() => Group(
        Skullcap(Color.Hex(0x2FB457)),
        Group(5, i => Cone(0.34f, 0.85f - 0.13f * Math.Abs(i - 1), sides: 4).Turned(y: 45f)
            .At(0f, 0.98f, 0f).Turned(x: 28f - 30f * i).Painted(0xFFA62B)),
        Group(5, i => Cone(0.12f, 0.24f, sides: 4).Turned(x: 180f).At(0f, 0.6f, 0.9f).Turned(y: 20f * (i - 2)).Painted(Cream)));

    /// <summary>
    /// Stripes are chosen by height before the cap is tilted, so they lean with it: 0.5 is Gold,
    /// 0.7 Ink and 0.9 Gold.
    /// </summary>
    public static Shape Antennae() => Group(
        Dome(0.93f, sides: 14).Smooth().Painted(at => at.Y is < 0.36f or (> 0.66f and < 0.86f) ? Ink : Gold)
            .Turned(x: -14f).At(0f, 0.38f, 0f),
        Rod(0.06f, Curve(new(0.25f, 1.1f, 0.1f), new(0.25f, 1.8f, 0.1f), new(0.7f, 1.95f, 0.3f), 3)).Painted(Ink).Mirrored(),
        Blob(0.24f).At(0.75f, 1.97f, 0.32f).Glowing(Gold).Mirrored());

    public static Shape Bicorn()
    {
        // Used twice: the second copy is a little larger in outline but much thinner, so it shows
        // only as a gold edge.
        Shape brim = Extrude(0.6f, 0.12f, (-1.4f, 0f), (1.4f, 0f), (1.3f, 0.35f), (0.8f, 0.5f), (0.5f, 1f), (0f, 1.15f),
            (-0.5f, 1f), (-0.8f, 0.5f), (-1.3f, 0.35f));
        Shape badge = Group(
            Blob(0.22f, 0.22f, 0.08f).At(0f, 0.1f, 0f), Box(0.7f, 0.09f, 0.06f).Turned(z: 25f).At(0f, -0.16f, 0f).Mirrored());
        return Group(
            Skullcap(Ruby),
            Group(
                brim.Painted(Ink),
                brim.Scaled(1.06f, 1.08f, 0.3f).Metal(Gold),
                badge.At(0f, 0.6f, 0.31f).Around(2).Painted(Cream))
                .Scaled(1f, 1f, 1.4f).Turned(x: -8f).At(0f, 0.8f, 0.1f));
    }

    public static Shape HornedHelm() => Group(
        Skullcap(Steel).Finished(Materials.Metal),
        Hoop(0.95f, 0.14f, sides: 12).Turned(x: -14f).At(0f, 0.42f, 0f).Metal(Gold),
        Cone(0.16f, 0.4f, sides: 5).At(0f, 1.15f, -0.15f).Metal(Gold),
        Tube(0.3f, 0.03f, 6, Curve(new(0.55f, 0.8f, 0.15f), new(1.5f, 1f, 0.3f), new(1.15f, 2f, 0.35f), 4))
            .Smooth().Painted(Cream).Mirrored());

    /// <summary>
    /// The last Painted colours the brim and cone, and relies on the band and stars keeping the
    /// finish they were given first.
    /// </summary>
    public static Shape WizardHat() => Group(
        Lathe(12, (1.25f, 0f), (1.3f, 0.08f), (0.7f, 0.2f)).Smooth(),
        Tube(0.75f, 0.04f, 8, Curve(Vector3.Zero, new(0f, 1.5f, 0f), new(0.6f, 1.8f, -0.3f), 4)).Smooth(),
        Hoop(0.7f, 0.12f, sides: 10).At(0f, 0.25f, 0f).Painted(Gold),
        Star(0.2f, 0.08f).At(0f, 0.65f, 0.56f).Around(3).Glowing(Gold),
        Star(0.28f, 0.1f).At(0.72f, 1.8f, -0.34f).Glowing(Gold)).Painted(0x5B2FC2).Turned(x: -12f).At(0f, 0.72f, -0.08f);

    /// <summary>
    /// The six points start at 0.3, below the rim's 0.4, so no gap opens when they lean outwards.
    /// </summary>
    public static Shape Crown() => Group(
        Cone(0.62f, 0.4f, sides: 12, topRadius: 0.72f).Smooth().Metal(Gold),
        Dome(0.58f).Smooth().At(0f, 0.35f, 0f).Painted(0xC81E5B),
        Hoop(0.66f, 0.14f, sides: 12).Painted(Cream),
        Group(
            Extrude(0.1f, (-0.36f, 0.3f), (0.36f, 0.3f), (0f, 0.95f)).Metal(Gold),
            Gem(0.12f).At(0f, 1f, 0f).Glowing(Neon)).Turned(x: 14f).At(0f, 0f, 0.54f).Around(6))
        .At(0f, 0.82f, 0f).Turned(z: 7f);

    /// <summary>
    /// At a height of 0.36 a head of radius 1 has narrowed to 0.93, so a rim of 0.98 stands just
    /// clear of it.
    /// </summary>
    private static Shape Skullcap(Color color) =>
        Dome(1f, sides: 14).Smooth().Scaled(0.98f, 0.8f, 0.98f).Turned(x: -14f).At(0f, 0.36f, 0f).Painted(color);
}
