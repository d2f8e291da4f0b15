/*
 * Models the small things of the Alpine world and wraps them as props for scattering or setting in
 * lines. Shapes such as Pine, Snowman and Crystal are shared: the props, the deck ornament and the
 * landmarks reuse them. Static initialisers run in textual order, so a shape must be declared
 * above whatever is built from it, or that would receive null. The private helpers make the
 * repeated parts.
 */
using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>What grows and lies about in the Alpine world.</summary>
internal static class AlpineProps
{
    public const int Snow = 0xFAFDFF, Red = 0xF0444E, Blue = 0x3C7CF0;
    /// <summary>
    /// Shared by both marker lines, so red and blue stand level with each other.
    /// </summary>
    public const float MarkerSpacing = 16f;

    private const int Needles = 0x1E8A78;

    public static Material Ice { get; } = new() { Gloss = 0.6f, Glow = 0.4f };

    /// <summary>
    /// The trunk starts at y = -1 to stay rooted on slopes. Each bough begins below the tip of the
    /// one beneath: the first spans 1.2 to 4.2 and the second starts at 3.
    /// </summary>
    public static Shape Pine { get; } = Group(
        Cone(0.4f, 3f, sides: 4, topRadius: 0.3f).At(0f, -1f, 0f).Painted(DarkTimber),
        Bough(2.5f, 3f).At(0f, 1.2f, 0f), Bough(1.95f, 2.7f).Turned(y: 30f).At(0f, 3f, 0f), Bough(1.3f, 2.6f).At(0f, 4.8f, 0f));

    /// <summary>
    /// The lowest ball reaches y = -0.3, so the figure sits in the snow. Its face looks along -z,
    /// which any turn given to it starts from.
    /// </summary>
    public static Shape Snowman { get; } = Group(
        Group(Ball(0.95f, 8).At(0f, 0.65f, 0f), Ball(0.7f, 8).At(0f, 1.85f, 0f), Ball(0.52f, 8).At(0f, 2.8f, 0f))
            .Smooth().Painted(Snow),
        Cylinder(0.52f, 0.22f, sides: 8).At(0f, 2.42f, 0f).Painted(Red),
        Box(0.24f, 0.7f, 0.1f).Turned(x: 22f).At(0.3f, 2.1f, -0.6f).Painted(Red),
        Cone(0.11f, 0.55f, sides: 5).Turned(x: -90f).At(0f, 2.8f, -0.44f).Painted(0xFF8A2B),
        Box(0.11f, 0.13f, 0.11f).At(0.18f, 2.97f, -0.42f).Mirrored().Painted(Iron),
        Box(0.13f, 0.13f, 0.13f).Repeated(2, Vector3.Up * 0.32f).At(0f, 1.85f, -0.62f).Painted(Iron),
        Lathe(8, (0.6f, 3.16f), (0.6f, 3.24f), (0.35f, 3.24f), (0.39f, 3.8f)).Painted(Iron),
        Tube(0.07f, 0.04f, 3, new(0.6f, 2f, 0f), new(1.5f, 2.6f, 0f)).Mirrored().Painted(DarkTimber));

    public static Shape Crystal { get; } = Group(
        Shard(0.55f, 3f), Shard(0.4f, 2f).Turned(z: 28f).At(-0.3f, 0f, 0f),
        Shard(0.35f, 1.6f).Turned(x: 20f, z: -32f).At(0.3f, 0f, 0f))
        .Painted(Rising(0x4FB4F5, 0f, 0xC4F4FF, 3f)).Finished(Ice);

    public static Prop Pines { get; } = new(Pine)
    { Radius = 2.2f, Size = (0.7f, 1.55f), Tints = [Color.White, new(0.93f, 0.97f, 1f)] };

    /// <summary>
    /// Two five-sided cones stand in for the trunk and boughs, which keeps the dense far forest
    /// cheap to draw.
    /// </summary>
    public static Prop FarPines { get; } = new(
        Cone(2.6f, 6f, sides: 5).At(0f, -0.5f, 0f).Painted(Needles) + Cone(1.6f, 3.8f, sides: 5).At(0f, 3.2f, 0f).Painted(Snow))
    { Radius = 2.6f, Size = (0.9f, 1.8f), Tints = [Color.White], CastsShadows = false };

    /// <summary>
    /// The snow line is at 0.85 in the model's own units, so it rises and falls with the size of
    /// the rock.
    /// </summary>
    public static Prop Rocks { get; } = new(Rock(1.3f, seed: 4, detail: 0).Scaled(1.2f, 0.9f, 1f).At(0f, 0.3f, 0f)
        .Painted(point => Color.Hex(point.Y > 0.85f ? Snow : 0x8590C2)))
    { Radius = 1.3f, Size = (0.5f, 1.8f), Tints = [Color.White], DrawDistance = 220f };

    /// <summary>For the launch deck: a little snowman on a drift, with an ice crystal.</summary>
    public static Shape DeckSnowman { get; } = Group(
        Dome(0.5f, sides: 10).Scaled(1f, 0.3f, 1f).Smooth().Painted(0xF6FAFF),
        Snowman.Scaled(0.2f).Turned(y: 200f).At(0.05f, 0.1f, 0f),
        Crystal.Scaled(0.18f).At(0.32f, 0.05f, -0.2f));

    public static Prop Crystals { get; } = new(Crystal)
    { Radius = 1f, Size = (0.5f, 0.9f), Tints = [Color.White], DrawDistance = 160f };
    public static Prop Snowmen { get; } = new(Snowman) { Radius = 1.2f, Tints = [Color.White], DrawDistance = 150f };

    /// <summary>
    /// The sign points the flag along x. Red stands on the -x side with +1 and blue on the +x side
    /// with -1, so both flags point in toward the piste.
    /// </summary>
    public static Prop RedMarker { get; } = Marker(Red, pointing: 1f);
    public static Prop BlueMarker { get; } = Marker(Blue, pointing: -1f);

    public static Prop FrostedGrass { get; } =
        Grasses.Tuft(leaves: 5, height: 0.52f, leafWidth: 0.19f, Color.Hex(0x2F7D4A), Color.Hex(0xC4EBC0));

    /// <summary>
    /// Painted before it is moved into the tree, so the height is taken from the bough's own foot.
    /// For a height of 3 the snow begins above 1.08.
    /// </summary>
    private static Shape Bough(float radius, float height) =>
        Lathe(6, (radius, 0f), (radius * 0.66f, height * 0.36f), (0f, height))
            .Painted(point => Color.Hex(point.Y > height * 0.36f ? Snow : Needles));

    /// <summary>
    /// Widest at 72% of its height and narrower at the foot, which goes 0.6 below ground so that
    /// tilted shards show no gap. A height of 3 is widest at 2.16.
    /// </summary>
    private static Shape Shard(float radius, float height) =>
        Lathe(5, (radius * 0.7f, -0.6f), (radius, height * 0.72f), (0f, height));

    // Knee-high, so that a flier steered aside is seen over them.
    private static Prop Marker(int color, float pointing) => new(Group(
        Group(4, i => Box(0.16f, 0.8f, 0.16f).At(0f, 0.8f * i, 0f).Painted(i % 2 == 0 ? Snow : color)),
        Extrude(0.05f, (0f, 1.8f), (pointing * 1.5f, 2.3f), (0f, 2.8f)).Painted(color)).Scaled(0.4f))
    { DrawDistance = 200f };
}
