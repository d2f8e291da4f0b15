/*
 * Builds three crowds of toy people that differ only in hat and trouser colour. Each list is made
 * on first use and then kept, so its shapes and their baked meshes are shared. Crowd pairs skins
 * with shirts, and Dressed makes the four pieces for each pair.
 */
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Models;

/// <summary>The pieces of a toy person who faces +z. Each has its joint at its origin.</summary>
public sealed record PedestrianModel(Shape Trunk, Shape Head, Shape Arm, Shape Leg)
{
    /// <summary>From the ground. The other joints are measured from here.</summary>
    public static readonly Vector3 Hips = new(0f, 0.72f, 0f);

    public static readonly Vector3 Neck = new(0f, 0.72f, 0f);
    /// <summary>
    /// Shoulder and Hip are given for the +x side.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.38f, 0.58f, 0f);
    public static readonly Vector3 Hip = new(0.17f, 0f, 0f);

    private const int Ink = 0x1B2A4A;

    private static readonly int[] Skins = [0xFFD2A8, 0xC98B5E, 0xF2B58A, 0x94603C];
    private static readonly int[] Shirts = [0xFF4D5E, 0xFFC928, 0x9B5DE5, 0x2E9BFF];

    /// <summary>
    /// The cones share one base: the band is wider but shorter than the crown, so it shows as a
    /// ring of shirt colour round its foot.
    /// </summary>
    public static IReadOnlyList<PedestrianModel> Farmers => field ??= Crowd(trousers: 0x3567C9, shirt => Group(
        Cone(0.6f, 0.09f, sides: 10, topRadius: 0.34f).Painted(0xF5D478),
        Cone(0.34f, 0.17f, sides: 10, topRadius: 0.32f).Painted(shirt),
        Cone(0.31f, 0.32f, sides: 10, topRadius: 0.24f).Painted(0xF5D478)));

    /// <summary>
    /// The brim rises with the square of x, by about 0.2 at the sides and nothing at front and
    /// back, which curls it.
    /// </summary>
    public static IReadOnlyList<PedestrianModel> Cowhands => field ??= Crowd(trousers: 0x2F4F8F, shirt => Group(
        Cylinder(0.6f, 0.06f, sides: 10).Warped(point => point + Vector3.Up * (0.55f * point.X * point.X)).Painted(0x7A4524),
        Cone(0.34f, 0.15f, sides: 8, topRadius: 0.32f).Painted(shirt),
        Cone(0.31f, 0.42f, sides: 8, topRadius: 0.22f).Painted(0x8F542C)));

    public static IReadOnlyList<PedestrianModel> Skiers => field ??= Crowd(trousers: 0x2B3A67, shirt => Group(
        Cylinder(0.39f, 0.14f, sides: 8).Painted(Color.White),
        Dome(0.36f, sides: 8).At(0f, 0.05f, 0f).Painted(shirt),
        Rock(0.14f, detail: 0).At(0f, 0.48f, 0f).Painted(Color.White)));

    /// <summary>
    /// Zip stops at the shorter list, so a new skin needs a new shirt to add a person.
    /// </summary>
    private static PedestrianModel[] Crowd(int trousers, Func<int, Shape> hat) =>
        [.. Skins.Zip(Shirts, (skin, shirt) => Dressed(skin, shirt, trousers, hat(shirt)))];

    /// <summary>
    /// Trousers and shirt meet at y = 0.2, where the trunk's outline has a ring, so no triangle
    /// straddles the border. Limbs hang below their origins, with soles near -0.72 to reach the
    /// ground from Hips. The hat tilts back, away from the face.
    /// </summary>
    private static PedestrianModel Dressed(int skin, int shirt, int trousers, Shape hat) => new(
        Trunk: Lathe(8, (0.33f, -0.08f), (0.37f, 0.2f), (0.35f, 0.58f), (0.16f, 0.75f)).Scaled(1f, 1f, 0.78f)
            .Painted(point => Color.Hex(point.Y < 0.2f ? trousers : shirt)),
        Head: Group(Face(skin).At(0f, 0.33f, 0f), hat.Turned(x: -12f).At(0f, 0.56f, -0.04f)),
        Arm: Group(
            Cone(0.1f, 0.54f, sides: 5, topRadius: 0.13f).At(0f, -0.48f, 0f).Painted(shirt),
            Rock(0.14f, roughness: 0f, detail: 0).At(0f, -0.56f, 0f).Painted(skin)),
        Leg: Group(
            Cone(0.12f, 0.6f, sides: 5, topRadius: 0.16f).At(0f, -0.58f, 0f).Painted(trousers),
            Box(0.26f, 0.17f, 0.4f).At(0f, -0.64f, 0.06f).Painted(0x5A3420)));

    /// <summary>
    /// Only the eye is mirrored; the mouth is already centred on x = 0.
    /// </summary>
    private static Shape Face(int skin) => Group(
        Ball(0.38f, sides: 9).Smooth().Painted(skin),
        Box(0.075f, 0.13f, 0.06f).At(0.13f, 0.04f, 0.33f).Painted(Ink).Mirrored(),
        Extrude(0.08f, (-0.11f, 0f), (0.11f, 0f), (0.06f, -0.09f), (-0.06f, -0.09f)).At(0f, -0.1f, 0.31f).Painted(0xB8323F));
}
