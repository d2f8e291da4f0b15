using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Models;

/// <summary>Small parts that many toys are built with. Those with a front face +z.</summary>
internal static class Fittings
{
    extension(Shape shape)
    {
        /// <summary>Lays a shape that stands along y on its side, its top toward +z.</summary>
        public Shape AlongZ() => shape.Turned(x: 90f);

        /// <summary>Lays a shape that stands along y on its side, its top toward +x.</summary>
        public Shape AlongX() => shape.Turned(z: -90f);

        public Shape Metal(Color color) => shape.Painted(color).Finished(Materials.Metal);

        public Shape Glowing(Color color) => shape.Painted(color).Finished(Materials.Glow);
    }

    /// <summary>An upright slab, drawn as seen from the side.</summary>
    public static Shape Fin(float thickness, params (float Z, float Y)[] outline) =>
        Extrude(thickness, thickness * 0.3f, outline).Turned(y: -90f);

    /// <summary>A flat slab, drawn as seen from above.</summary>
    public static Shape Plate(float thickness, params (float X, float Z)[] outline) =>
        Extrude(thickness, thickness * 0.3f, outline).AlongZ();

    /// <summary>A smooth ball with three radii.</summary>
    public static Shape Blob(float x, float y, float z, int sides = 8) => Ball(1f, sides).Smooth(90f).Scaled(x, y, z);

    public static Shape Blob(float radius, int sides = 8) => Blob(radius, radius, radius, sides);

    public static Shape Rod(float radius, params Vector3[] path) => Tube(radius, 6, path).Smooth();

    /// <summary>A smooth ring lying flat.</summary>
    public static Shape Hoop(float radius, float tubeRadius, int sides = 14) =>
        Torus(radius, tubeRadius, sides, tubeSides: 4).Smooth(100f);

    public static Shape Gem(float radius) =>
        Lathe(6, (0f, -radius), (radius, radius * 0.3f), (radius * 0.55f, radius * 0.8f));

    /// <summary>A spring that winds up from y = 0.</summary>
    public static Shape Coil(float radius, float wireRadius, float height, int turns) => Tube(wireRadius, 4,
    [
        .. Enumerable.Range(0, turns * 8 + 1).Select(i =>
            new Vector3(radius * float.SinPi(i / 4f), height * i / (turns * 8), radius * float.CosPi(i / 4f))),
    ]).Smooth(100f);

    /// <summary>A flag streaming back from a pole whose foot is at the origin.</summary>
    public static Shape Pennant(float height, Color color) => Group(
        Cylinder(0.018f, height, sides: 4).At(0f, height / 2f, 0f).Painted(Cream),
        Gem(0.05f).At(0f, height, 0f).Painted(Gold),
        Extrude(0.025f, (0f, -0.04f), (0.44f, -0.17f), (0f, -0.32f)).Turned(y: 50f).At(0f, height, 0f).Painted(color));

    /// <summary>A little rocket motor a metre long, with a glowing nozzle at the back.</summary>
    public static Shape Thruster(Color casing, Color nose, Color glow) => Group(
        Lathe(8, (0.24f, -0.5f), (0.15f, -0.3f), (0.23f, -0.24f), (0.23f, 0.2f)).Smooth(50f).Metal(casing),
        Lathe(8, (0.25f, 0.18f), (0.18f, 0.38f), (0f, 0.55f)).Smooth().Painted(nose),
        Cone(0.18f, 0.14f).Turned(x: 180f).At(0f, -0.5f, 0f).Glowing(glow)).AlongZ();

    /// <summary>A feathered wing that spreads a metre along +x from the origin.</summary>
    public static Shape Wing() => Group(4, i =>
        Extrude(0.05f, (0f, -0.04f), (0.7f, -0.11f), (0.92f, -0.04f), (1f, 0.1f), (0.6f, 0.12f), (0f, 0.06f))
            .Scaled(1f - 0.14f * i, 1f, 1f).Turned(z: 42f - 19f * i).At(0f, 0f, -0.02f * i)
            .Metal(i % 2 == 0 ? Gold : Gold.Lighter(0.45f)));
}
