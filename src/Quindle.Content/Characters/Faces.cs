using Quindle.Content.Models;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Palette;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters;

/// <summary>Features for a round head of radius 1 about the origin, looking along +z.</summary>
internal static class Faces
{
    /// <summary>An eye of radius 1, bulging toward +z.</summary>
    public static Shape Eye() => Group(
        Lens(1f, 0.4f, sides: 10).Glowing(Color.White),
        Lens(0.68f, 0.34f, sides: 10).At(-0.12f, -0.03f, 0.2f).Painted(Ink),
        Lens(0.22f, 0.14f, sides: 6).At(0.08f, 0.28f, 0.44f).Glowing(Color.White)).Scaled(1f, 1.15f, 1f);

    /// <summary>Eyes, brows and a grin. The brows slope down to the nose by the given angle: a negative one looks worried.</summary>
    public static Shape Grinning(float scowlDegrees, Color brows) => Group(
        Eye().Scaled(0.26f).At(0f, 0f, 0.96f).Turned(x: -7f, y: 20f).Mirrored(),
        Box(0.44f, 0.12f, 0.16f, 0.04f).Turned(z: scowlDegrees).At(0f, 0f, 1.02f).Turned(x: -25f, y: 22f).Painted(brows).Mirrored(),
        Group(
            Extrude(0.2f, (-0.36f, 0.07f), (0.36f, 0.07f), (0.27f, -0.11f), (0.1f, -0.2f), (-0.1f, -0.2f), (-0.27f, -0.11f))
                .Painted(Ink),
            Box(0.5f, 0.09f, 0.22f).At(0f, 0.02f, 0f).Glowing(Color.White),
            Lens(0.1f, 0.03f, sides: 8).Scaled(1.4f, 0.65f, 1f).At(0f, -0.13f, 0.1f).Painted(Ruby))
            .At(0f, 0f, 0.92f).Turned(x: 20f));

    private static Shape Lens(float radius, float height, int sides) =>
        Lathe(sides, (radius, 0f), (radius * 0.7f, height * 0.72f), (0f, height)).Smooth().AlongZ();
}
