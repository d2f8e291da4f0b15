/*
 * Models the Canyon's plants and rocks, as bare shapes for standing singly and as props that add
 * what Dresser.Scatter needs: a size range, a radius to keep clear and a draw distance. Several
 * props wrap a shape declared above them, and static members are set in the order they are
 * written, so a shape must stay above whatever uses it. Layered shapes the tall rocks, taking its
 * colours from Stratum, which CanyonLandmarks shares for its arch.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>What grows and lies about in the Canyon.</summary>
internal static class CanyonProps
{
    /// <summary>
    /// The wires of Telegraph reach exactly this far along z, so poles must be laid at this spacing
    /// for each wire to end at the next pole.
    /// </summary>
    public const float TelegraphSpan = 24f;

    /// <summary>
    /// Keep this above the rocks: their colours are looked up here, and before this line has run
    /// the array is null.
    /// </summary>
    private static readonly int[] Strata = [0xC9542F, 0xE27B42, 0xF6C288, 0xD9663A, 0xEE9450, 0xC9542F, 0xF3AE68];

    public static Shape Saguaro { get; } = Group(
        Lathe(6, (0.45f, -1f), (0.52f, 3.9f), (0.35f, 4.45f), (0f, 4.6f)),
        Arm(1.6f, 3.5f),
        Arm(2.3f, 3.9f).Turned(y: 180f)).Painted(Rising(0x2E9460, 0f, 0x6CCB66, 4.5f))
        + Cone(0.08f, 0.3f, sides: 4, topRadius: 0.3f).At(0f, 4.5f, 0f).Painted(0xFF6FA5);

    public static Shape PricklyPear { get; } = Group(
        Pad(0.6f).At(0f, 0.45f, 0f), Pad(0.45f).Turned(z: 30f).At(-0.45f, 1.2f, 0f),
        Pad(0.4f).Turned(y: 40f, z: -35f).At(0.5f, 1.1f, 0f),
        Cone(0.04f, 0.22f, sides: 3, topRadius: 0.18f).At(-0.65f, 1.6f, 0f).Painted(0xFF5F8F)).Painted(0x52B86A);

    public static Shape Hoodoo { get; } = Layered(seed: 5, sides: 6,
        (2.6f, -3f), (2f, 1.5f), (1.3f, 3.5f), (1.7f, 5f), (1f, 7f), (0.8f, 8.4f), (2.1f, 9f), (1.7f, 10.4f));

    /// <summary>
    /// The profile starts at −10, well underground, so that no edge of so wide a foot shows where
    /// the land falls away.
    /// </summary>
    public static Shape Mesa { get; } = Layered(seed: 1, sides: 9,
        (22f, -10f), (16.5f, 4f), (15.5f, 9f), (15.8f, 11f), (14.2f, 11.6f), (13.8f, 17f), (14.4f, 20f), (13.2f, 21.5f));

    // Their shadows would put half the course in the dark.
    public static Prop Mesas { get; } = new(Mesa) { Radius = 15f, Size = (0.85f, 1.5f), CastsShadows = false };

    public static Prop Buttes { get; } = new(Layered(seed: 2, sides: 7,
        (15f, -10f), (9f, 6f), (7.6f, 13f), (7.9f, 16f), (6.6f, 17f), (6.2f, 26f), (6.9f, 30f), (5.6f, 32f)))
    { Radius = 9f, Size = (0.8f, 1.5f), CastsShadows = false };

    public static Prop Hoodoos { get; } = new(Hoodoo) { Radius = 2f, Size = (0.55f, 1.2f) };
    public static Prop Saguaros { get; } = new(Saguaro) { Radius = 1.2f, Size = (0.75f, 1.45f) };
    /// <summary>For the launch deck: a potted cactus beside a little prickly pear and a pebble.</summary>
    public static Shape DeckCacti { get; } = Group(
        Cone(0.24f, 0.36f, sides: 8, topRadius: 0.3f).Painted(0xD9663A),
        Saguaro.Scaled(0.13f).At(0f, 0.36f, 0f),
        PricklyPear.Scaled(0.32f).Turned(y: 50f).At(0.45f, 0f, -0.2f),
        Rock(0.12f, seed: 3, detail: 0).Scaled(1.3f, 0.7f, 1f).At(-0.35f, 0.04f, -0.25f).Painted(0xD9824A));

    /// <summary>
    /// A finite DrawDistance also shortens the stretch that Scatter covers: from 60 behind the deck
    /// to 260 beyond the finish.
    /// </summary>
    public static Prop PricklyPears { get; } = new(PricklyPear) { Radius = 0.8f, DrawDistance = 130f };

    public static Prop Boulders { get; } = new(
        Group(
            Rock(1.2f, seed: 8, detail: 0).Scaled(1.2f, 0.85f, 1f).At(0f, 0.3f, 0f),
            Rock(0.6f, seed: 9, detail: 0).At(1.5f, 0.1f, 0.5f)).Painted(Rising(0xC9603A, 0f, 0xEE9A5C, 1.3f)))
    { Radius = 1.3f, Size = (0.5f, 1.7f), DrawDistance = 220f };

    public static Prop Pebbles { get; } = new(Rock(0.17f, seed: 1, detail: 0).Scaled(1.3f, 0.8f, 1f).Painted(0xD9824A))
    { Size = (0.6f, 1.5f), DrawDistance = 40f, CastsShadows = false };

    public static Prop Telegraph { get; } = new(Group(
        Block(0.28f, 7f, 0.28f).Painted(DarkTimber),
        Box(2.2f, 0.22f, 0.2f).At(0f, 6.3f, 0f).Painted(DarkTimber),
        Box(0.2f, 0.3f, 0.2f).At(0.9f, 6.55f, 0f).Mirrored().Painted(0x5FE0D0),
        Tube(0.035f, 3, Curve(new(0.9f, 6.6f, 0f), new(0.9f, 5f, TelegraphSpan / 2f), new(0.9f, 6.6f, TelegraphSpan), 4))
            .Mirrored().Painted(0x6B4A4A)));

    public static Prop DryGrass { get; } =
        Grasses.Tuft(leaves: 5, height: 0.58f, leafWidth: 0.19f, Color.Hex(0x6E6A22), Color.Hex(0xC9CC55));
    public static Prop Sage { get; } =
        Grasses.Tuft(leaves: 7, height: 0.6f, leafWidth: 0.22f, Color.Hex(0x3E8A3E), Color.Hex(0xA8D86A));
    public static Prop Blooms { get; } = Grasses.Flower(petals: 0xFF5F9E, heart: 0xFFE27A);

    /// <summary>
    /// Takes any index, negative ones too: −1 gives −1 + 7 = 6, the last colour. Layered passes the
    /// number of rings at or below a point, less one: on the Hoodoo, y = 4 has three rings below it
    /// and gets colour 2.
    /// </summary>
    public static Color Stratum(int index) => Color.Hex(Strata[(index % Strata.Length + Strata.Length) % Strata.Length]);

    /// <summary>A weathered stack of rock with a colour for each layer of its profile.</summary>
    public static Shape Layered(int seed, int sides, params (float Radius, float Y)[] profile) => Lathe(sides, profile)
        .Painted(point => Stratum(profile.Count(ring => ring.Y < point.Y + 0.01f) - 1))
        .Warped(point =>
        {
            // Numbers the directions round the axis, about 19° to each. Adding 20.5 keeps the
            // value positive, so the cast rounds to the nearest: straight along z gives 20, and
            // 40° on gives 22. Points above one another share a number and so shift by the same
            // proportion, which keeps the edges of the rock whole from foot to top.
            int corner = (int)(MathF.Atan2(point.X, point.Z) * 3f + 20.5f);
            return point + point.Flat * (0.4f * Noise.Of(seed, corner) - 0.2f);
        });

    /// <summary>
    /// Starts on the trunk's axis, which hides the joint. The bend ends at from + 0.5, so to must
    /// lie above that.
    /// </summary>
    private static Shape Arm(float from, float to) =>
        Tube(0.33f, 0.28f, 5, new(0f, from, 0f), new(0.95f, from + 0.05f, 0f), new(1.25f, from + 0.5f, 0f), new(1.25f, to, 0f));

    private static Shape Pad(float radius) => Rock(radius, roughness: 0f, detail: 0).Scaled(0.9f, 1.15f, 0.35f);
}
