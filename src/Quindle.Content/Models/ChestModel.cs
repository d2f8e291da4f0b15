/*
 * Assembles the chest from separate shapes, so that the lid can turn on its own about Hinge while
 * the tub and plinth stay still. Details are painted and finished before the groups that hold
 * them, because Painted and Finished fill only what is still unset. That is why gilded parts stay
 * metal inside a satin group.
 */
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Models;

/// <summary>A treasure chest that stands on y = 0 with its lock toward +z.</summary>
public static class ChestModel
{
    public const float PlinthRadius = 1.75f;

    private const float Width = 2.2f;
    private const float Height = 1f;
    private const float Depth = 1.4f;

    private static readonly Color[] Planks = [Color.Hex(0xB5622B), Color.Hex(0xC97636)];

    /// <summary>Where the origin of <see cref="Lid"/> belongs.</summary>
    public static Vector3 Hinge { get; } = new(0f, Height, -Depth / 2f);

    /// <summary>
    /// The upper disc's top lies at y = 0, where the tub stands; the wider one ends at -0.18 and
    /// forms a step.
    /// </summary>
    public static Shape Plinth { get; } = Group(
        Cylinder(PlinthRadius + 0.4f, 1f, sides: 10, bevel: 0.12f).At(0f, -0.68f, 0f).Painted(0xD9B98C),
        Cylinder(PlinthRadius, 0.4f, sides: 10, bevel: 0.08f).At(0f, -0.2f, 0f).Painted(0xF7E3BE))
        .Finished(Materials.Satin);

    /// <summary>
    /// Three planks fill the height, their colours alternating by i % 2. One post becomes four:
    /// Repeated sets a pair at z = ±0.63 and Mirrored copies it to the other side.
    /// </summary>
    public static Shape Tub { get; } = Group(
        Group(3, i => Box(Width, Height / 3f, Depth, bevel: 0.03f).At(0f, (i + 0.5f) * Height / 3f, 0f).Painted(Planks[i % 2])),
        Gilded(Group(
            Box(0.24f, Height, 0.24f, bevel: 0.04f).Repeated(2, Vector3.Forward * (Depth - 0.14f))
                .At(Width / 2f - 0.07f, Height / 2f, 0f).Mirrored(),
            Box(Width + 0.12f, 0.16f, Depth + 0.12f, bevel: 0.04f).Repeated(2, Vector3.Up * (Height - 0.14f))
                .At(0f, Height / 2f, 0f),
            Torus(0.17f, 0.045f, sides: 8, tubeSides: 4).Turned(z: 90f).At(Width / 2f + 0.05f, 0.5f, 0f).Mirrored())),
        Box(Width - 0.2f, 0.04f, Depth - 0.2f).At(0f, Height, 0f).Painted(0x6B2F14),
        Hoard().At(0f, Height, 0f)).Finished(Materials.Satin);

    /// <summary>
    /// The angle round the vault, from 0 to half a turn, is cut into six bands to match its six
    /// flat sides: a centre at 45 degrees gives 1.5, so band 1 and the second colour. The last At
    /// moves everything forward by half the depth, which puts the origin on the back edge, where
    /// the hinge is.
    /// </summary>
    public static Shape Lid { get; } = Group(
            Vault(Width - 0.04f, Depth / 2f).Painted(point => Planks[(int)(MathF.Atan2(point.Y, point.Z) / MathF.PI * 6f) % 2]),
            Box(Width - 0.5f, 0.04f, Depth - 0.3f).At(0f, -0.02f, 0f).Painted(0xE8384F),
            Gilded(Group(
                Vault(0.26f, Depth / 2f + 0.07f).At(Width / 2f - 0.07f, -0.01f, 0f).Mirrored(),
                Vault(0.3f, Depth / 2f + 0.06f).At(0f, 0.01f, 0f),
                Box(Width, 0.14f, Depth + 0.1f, bevel: 0.03f).At(0f, 0.08f, 0f),
                Extrude(0.14f, bevel: 0.03f, (-0.27f, 0.22f), (0.27f, 0.22f), (0.27f, -0.2f), (0f, -0.42f), (-0.27f, -0.2f))
                    .At(0f, 0f, Depth / 2f + 0.1f))),
            TreasureModels.Diamond.Scaled(0.16f).Turned(x: 90f).At(0f, -0.03f, Depth / 2f + 0.14f))
        .At(0f, 0f, Depth / 2f).Finished(Materials.Satin);

    private static Shape Gilded(Shape shape) => shape.Painted(TreasureModels.Gold).Finished(Materials.Metal);

    /// <summary>Half a barrel, lying along x.</summary>
    private static Shape Vault(float length, float radius) =>
        Extrude(length, [.. Enumerable.Range(0, 7).Select(i => (float.CosPi(i / 6f), float.SinPi(i / 6f)))])
            .Scaled(radius, 0.9f * radius, 1f).Turned(y: 90f);

    /// <summary>
    /// The mound is centred on the tub's rim, so its upper half shows. Coins sit at x from -0.64 to
    /// 0.64, alternating between z = 0.2 and -0.1.
    /// </summary>
    private static Shape Hoard() => Group(
        Rock(1f, seed: 4, roughness: 0.08f).Scaled(0.92f, 0.3f, 0.56f).Painted(TreasureModels.Gold).Finished(Materials.Metal),
        Group(5, i => TreasureModels.LooseCoin.Scaled(0.19f).Turned(y: 70f + 25f * i, z: 35f)
            .At(0.32f * (i - 2), 0.24f, 0.2f - i % 2 * 0.3f)));
}
