/*
 * Holds the Meadow's small models, built once when the class is initialised. Plain shapes are for
 * placing by hand or in huddles, while props add the spacing, size range, tints and draw distance
 * that scattered copies need. The oak, blossom and hay bale come in both forms, sharing one shape.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>What grows and lies about in the Meadow.</summary>
internal static class MeadowProps
{
    public const float FenceLength = 3f;

    private const int Bark = 0x9A6238;

    public static Shape Oak { get; } = RoundTree(0x2F9E48, 0x8FDC4A, seed: 1);
    public static Shape Blossom { get; } = RoundTree(0xF078AE, 0xFFD0E4, seed: 2);

    /// <summary>
    /// The core is 0.06 longer than the bale and the band 0.02 wider in radius, so both show
    /// through its surface. The bale is turned onto its side and sinks 0.15 into the ground.
    /// </summary>
    public static Shape HayBale { get; } = Group(
        Cylinder(0.9f, 1.4f, sides: 9, bevel: 0.14f).Painted(0xEFD888),
        Cylinder(0.5f, 1.46f, sides: 7).Painted(0xD4B562),
        Cylinder(0.92f, 0.14f, sides: 9).Painted(0xD9683A)).Turned(x: 90f).At(0f, 0.75f, 0f);

    public static Shape Sheep { get; } = Group(
        Rock(0.75f, seed: 4, roughness: 0.1f).Scaled(0.9f, 0.85f, 1.15f).At(0f, 0.95f, 0f).Painted(0xFFFDF5),
        Rock(0.34f, roughness: 0f, detail: 0).Scaled(0.85f, 1f, 1.15f).At(0f, 1.25f, -0.92f).Painted(0x54486B),
        Box(0.9f, 0.1f, 0.14f).At(0f, 1.36f, -0.82f).Painted(0x54486B),
        Box(0.16f, 0.8f, 0.16f).Repeated(2, Vector3.Forward * 0.8f).At(0.3f, 0.2f, 0f).Mirrored().Painted(0x54486B));

    /// <summary>For the launch deck: a pair of toadstools in a planter.</summary>
    public static Shape DeckToadstools { get; } = Group(
        Cylinder(0.42f, 0.2f, sides: 8, bevel: 0.05f).At(0f, 0.1f, 0f).Painted(0xB9793F),
        Cylinder(0.36f, 0.05f, sides: 8).At(0f, 0.2f, 0f).Painted(0x5DBB48),
        Toadstool(0.19f).At(-0.1f, 0.2f, 0.05f),
        Toadstool(0.13f).At(0.17f, 0.2f, -0.12f));

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Oak, as Blossoms must
    /// below Blossom and HayBales below HayBale; moved above, it would read null.
    /// </summary>
    public static Prop Oaks { get; } = new(Oak) { Radius = 2.6f, Size = (0.8f, 1.35f) };
    public static Prop Blossoms { get; } = new(Blossom) { Radius = 2.6f, Size = (0.7f, 1f) };

    public static Prop Poplars { get; } = new(Group(
        Cone(0.3f, 3f, sides: 4, topRadius: 0.2f).At(0f, -1f, 0f).Painted(Bark),
        Lathe(6, (0.5f, 1.3f), (1.45f, 2.8f), (1.3f, 5.2f), (0.6f, 7.6f), (0f, 8.5f))
            .Painted(Rising(0x1F8A52, 1f, 0x66C957, 8f))))
    { Radius = 1.4f };

    /// <summary>
    /// Made cheap to draw in numbers, with a three-sided trunk, a five-sided crown and no shadows.
    /// </summary>
    public static Prop FarTrees { get; } = new(Group(
        Cone(0.6f, 5f, sides: 3).At(0f, -1f, 0f).Painted(Bark),
        Lathe(5, (0f, 1.2f), (2.9f, 2.5f), (2.4f, 4.9f), (0f, 6f)).Smooth(80f).Painted(Rising(0x27934B, 2f, 0x74CC4A, 5.5f))))
    { Radius = 3f, Size = (0.8f, 1.6f), CastsShadows = false };

    public static Prop Bushes { get; } = new(
        Group(Rock(1f, seed: 5, detail: 0).At(0f, 0.4f, 0f), Rock(0.7f, seed: 6, detail: 0).At(0.95f, 0.2f, 0.2f))
            .Painted(Rising(0x2F9E48, 0f, 0x7AD24C, 1.2f)))
    { Radius = 1f, DrawDistance = 190f };

    public static Prop Stones { get; } = new(Rock(0.7f, seed: 7, detail: 0).Scaled(1.2f, 0.75f, 1f).Painted(0xC9CCDA))
    { Radius = 0.7f, Size = (0.6f, 1.6f), DrawDistance = 150f };

    public static Prop HayBales { get; } = new(HayBale) { Radius = 1f, Size = (1f, 1.1f), DrawDistance = 190f };

    /// <summary>
    /// The only post stands at the origin, and the rails run from it to z = FenceLength, where the
    /// next panel's post belongs. Panels therefore join when set FenceLength apart.
    /// </summary>
    public static Prop Fence { get; } = new(Group(
        Box(0.24f, 1.7f, 0.24f).At(0f, 0.45f, 0f),
        Box(0.09f, 0.2f, FenceLength).Repeated(2, Vector3.Up * 0.48f).At(0f, 0.75f, FenceLength / 2f)).Painted(0xFFFAF0))
    { DrawDistance = 170f };

    public static Prop Grass { get; } =
        Grasses.Tuft(leaves: 5, height: 0.52f, leafWidth: 0.21f, Color.Hex(0x2E9A3E), Color.Hex(0xA8EA5E));
    public static Prop Daisies { get; } = Grasses.Flower(petals: 0xFFFFFF, heart: 0xFFC928);
    public static Prop Poppies { get; } = Grasses.Flower(petals: 0xFF5F6E, heart: 0xFFE27A);
    public static Prop Buttercups { get; } = Grasses.Flower(petals: 0xFFDD3C, heart: 0xFF9A2B);

    /// <summary>
    /// The blossom is white so that the tints alone colour it. They replace the single white tint
    /// that Grasses gives, while the longer draw distance and the lack of shadows carry over.
    /// </summary>
    public static Prop Lupins { get; } = Grasses.Spire(0xFFFFFF) with
    {
        Tints = [Color.Hex(0xB98CFF), Color.Hex(0xFF9CCB), Color.Hex(0x8FB4FF)],
    };

    /// <summary>
    /// Measures are multiples of the radius, so it keeps its proportions at both deck sizes. The
    /// stem ends at 1.2 radii, inside the cap that starts at 1.05.
    /// </summary>
    private static Shape Toadstool(float radius) => Group(
        Cylinder(radius * 0.32f, radius * 1.2f, sides: 6).At(0f, radius * 0.6f, 0f).Painted(0xFFF4DC),
        Dome(radius, sides: 8).Scaled(1f, 0.75f, 1f).At(0f, radius * 1.05f, 0f).Painted(0xE8483F),
        Rock(radius * 0.21f, detail: 0).At(0f, radius * 1.5f, radius * 0.58f).Around(4).Painted(0xFFF4DC));

    /// <summary>
    /// The three rocks are painted as one group after placing, so the shading runs across the whole
    /// crown; its limits of 2.2 and 6.2 nearly match the main rock, which spans about 4.3 ± 2.07.
    /// The side rocks take seed + 10 and seed + 20, so seeds 1 and 2 share no rock.
    /// </summary>
    private static Shape RoundTree(int shade, int light, int seed) => Group(
        Cone(0.5f, 4f, sides: 5, topRadius: 0.25f).At(0f, -1f, 0f).Painted(Bark),
        Group(
            Rock(2.3f, seed, roughness: 0.07f).Scaled(1f, 0.9f, 1f).At(0f, 4.3f, 0f),
            Rock(1.5f, seed + 10, roughness: 0.06f, detail: 0).At(1.7f, 3.3f, 0.4f),
            Rock(1.35f, seed + 20, roughness: 0.06f, detail: 0).At(-1.6f, 3.4f, -0.7f))
            .Painted(Rising(shade, 2.2f, light, 6.2f)));
}
