using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>The parts that buildings are made of in every world. Fronts face −z, and walls reach below the ground.</summary>
internal static class Carpentry
{
    /// <summary>How far walls and posts go down, so that nothing floats on a slope.</summary>
    public const float Footing = 2f;

    public const int Cream = 0xFFF4DC, Timber = 0xB9793F, DarkTimber = 0x84502C, Glass = 0x8FDCFF, Iron = 0x46507A;

    /// <summary>−1 and 1 in turn: the left of the course and its right.</summary>
    public static float Side(int index) => index % 2 * 2 - 1;

    /// <summary>A square beam from one point to another.</summary>
    public static Shape Beam(float thickness, Vector3 from, Vector3 to) => Tube(thickness * 0.71f, 4, from, to);

    /// <summary>A box that stands on the ground.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0f) =>
        Box(width, height + Footing, depth, bevel).At(0f, (height - Footing) / 2f, 0f);

    /// <summary>Walls with a gable at the front and the back.</summary>
    public static Shape Gabled(float width, float eaves, float ridge, float depth) =>
        Extrude(depth, (-width / 2f, -Footing), (width / 2f, -Footing), (width / 2f, eaves), (0f, ridge), (-width / 2f, eaves));

    /// <summary>The roof that lies on <see cref="Gabled"/> walls of the same measures.</summary>
    public static Shape Roof(float width, float eaves, float ridge, float depth, float thickness = 0.45f, float overhang = 0.7f)
    {
        float edge = width / 2f + overhang;
        float low = eaves - overhang * (ridge - eaves) / (width / 2f);
        return Extrude(depth + 2f * overhang, bevel: thickness / 4f,
            (-edge, low), (0f, ridge), (edge, low),
            (edge, low + thickness), (0f, ridge + thickness * 1.15f), (-edge, low + thickness));
    }

    public static Shape Window(float size = 1.1f, int pane = Glass, int frame = Cream) => Group(
        Box(size + 0.3f, size + 0.3f, 0.12f).Painted(frame),
        Box(size * 0.44f, size, 0.18f).At(size * 0.28f, 0f, 0f).Mirrored().Painted(pane).Finished(Materials.Glow));

    public static Shape Door(int color, int frame = Cream) =>
        Block(1.5f, 2.35f, 0.12f).Painted(frame) + Block(1.15f, 2.15f, 0.2f).Painted(color);

    /// <summary>Puts something made for a front wall on both side walls.</summary>
    public static Shape OnSides(Shape shape, float width) => shape.Turned(y: -90f).At(width / 2f, 0f, 0f).Mirrored();

    /// <summary>Four legs that lean together, braced crosswise.</summary>
    public static Shape Lattice(float footHalfWidth, float topHalfWidth, float height, int storeys, float thickness)
    {
        return (Beam(thickness, Leg(-Footing / height, 1f), Leg(1f, 1f)) + Group(storeys, Storey)).Around(4);

        Shape Storey(int i) => Group(
            Beam(thickness * 0.55f, Leg((float)i / storeys, Side(i)), Leg((i + 1f) / storeys, -Side(i))),
            Beam(thickness * 0.55f, Leg((i + 1f) / storeys, -1f), Leg((i + 1f) / storeys, 1f)));

        Vector3 Leg(float up, float side)
        {
            float reach = float.Lerp(footHalfWidth, topHalfWidth, up);
            return new Vector3(reach * side, height * up, reach);
        }
    }

    /// <summary>Pennants on a sagging line.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, float flagSize, int[] colors)
    {
        float length = Vector3.Distance(from, to);
        int flags = (int)(length / (flagSize * 1.15f));
        Vector3[] line = Curve(from, (from + to) / 2f + Vector3.Down * (length * 0.14f), to, flags + 1);
        Shape flag = Extrude(0.02f, (-0.45f, 0f), (0.45f, 0f), (0f, -1.05f)).Scaled(flagSize);
        return Tube(flagSize * 0.045f, 3, line).Painted(Cream) + Group(flags, i => flag
            .Turned(Rotations.Look(line[i + 2] - line[i]) * Rotations.Euler(0f, 90f, 0f))
            .At(line[i + 1])
            .Painted(colors[i % colors.Length])
            .Finished(Materials.Glow));
    }

    /// <summary>Colours the segments of something round in turn.</summary>
    public static Func<Vector3, Color> Gores(int count, params int[] colors) =>
        point => Color.Hex(colors[(int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1f) * count + 0.5f) % colors.Length]);

    /// <summary>Shades from one colour to another with height.</summary>
    public static Func<Vector3, Color> Rising(int low, float fromY, int high, float toY) =>
        point => Color.Lerp(Color.Hex(low), Color.Hex(high), Scalar.Fraction(fromY, toY, point.Y));
}
