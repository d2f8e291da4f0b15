using Quindle.Content.Models;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>Features for a round head of radius 1 about the origin, looking along +z.</summary>
internal static class Faces
{
    private static readonly Costume BallEyes = new(_ => Eye().Scaled(0.26f).At(0f, 0f, 0.97f).Turned(x: -7f, y: 20f).Mirrored());

    /// <summary>Gives a ball the blinking eyes that go with <see cref="Grin"/>.</summary>
    public static void AddEyes(Rig rig, SceneObject ball, float radius)
    {
        var face = new SceneObject("Face", ball) { Transform = { LocalScale = new Vector3(radius) } };
        rig.Part("Eyes", BallEyes, face).Add(new Blinking());
    }

    /// <summary>Brows and a mouth. The brows slope down to the nose by the given angle: a negative one looks eager.</summary>
    public static Shape Grin(float scowlDegrees, Color brows) => Group(
        Box(0.44f, 0.12f, 0.16f, bevel: 0.04f).Turned(z: scowlDegrees).At(0f, 0f, 1.02f).Turned(x: -26f, y: 22f)
            .Painted(brows).Mirrored(),
        Group(Smile(), Box(0.4f, 0.08f, 0.2f).At(0f, 0f, 0.015f).Glowing(Color.White))
            .Warped(point => point with { Z = point.Z + 0.92f - 0.4f * point.X * point.X }).Turned(x: 19f));

    /// <summary>An eye of radius 1.</summary>
    public static Shape Eye() => Group(
        Lens(1f, 0.36f).Glowing(Color.White),
        Lens(0.74f, 0.34f).At(-0.1f, -0.03f, 0.17f).Painted(Ink),
        Spot(0.24f).At(0.14f, 0.3f, 0.47f).Glowing(Color.White)).Scaled(1f, 1.15f, 1f);

    /// <summary>An open mouth, 0.8 wide.</summary>
    public static Shape Smile() => Group(
        Extrude(0.2f, (-0.4f, 0.12f), (-0.2f, 0.05f), (0.2f, 0.05f), (0.4f, 0.12f), (0.3f, -0.1f), (0.12f, -0.22f),
            (-0.12f, -0.22f), (-0.3f, -0.1f)).Painted(0x5A1630),
        Spot(0.1f).Scaled(1.6f, 0.7f, 1f).At(0f, -0.14f, 0.1f).Painted(0xFF6F85));

    /// <summary>A nearly flat disc, for a blush or a glint.</summary>
    public static Shape Spot(float radius) => Cone(radius, radius * 0.25f).Smooth().AlongZ();

    private static Shape Lens(float radius, float height) =>
        Lathe(12, (radius, 0f), (radius * 0.7f, height * 0.72f), (0f, height)).Smooth().AlongZ();
}
