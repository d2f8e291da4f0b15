using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>A bridge across the valley from wall to wall, with a little train that runs between the tunnels in them.</summary>
internal static class Railway
{
    /// <summary>Of the rails, above the floor of the course: high over every flight, near the top of the walls.</summary>
    public const float Height = 44f;

    public const float HalfLength = 74f;

    /// <summary>Where the tire's viaduct has its first piers: it rolls under its arches, and never reaches the piers.</summary>
    private const float BesideTheFloor = 15f;

    /// <summary>
    /// Where the piers begin: beside the floor where only the tire plays, on the crests where fliers come. Between the first
    /// piers only the deck crosses, over every run.
    /// </summary>
    public static float FirstPier(Dresser dresser) =>
        dresser.Reach < Dresser.FliersReach ? BesideTheFloor : Dresser.FliersReach + 2f;

    /// <param name="side">The half of the bridge beyond the floor on the right, from the first pier outward.</param>
    /// <param name="middle">The span over the floor, between the first piers.</param>
    public static void Cross(Dresser dresser, float z, Shape side, Shape middle, int livery)
    {
        Shape portal = Extrude(3f, bevel: 0.3f, (-3.4f, -1f), (3.4f, -1f), (3.4f, 4.5f), (0f, 6.6f), (-3.4f, 4.5f)).Painted(Cream)
            + Extrude(3.1f, (-2f, 0f), (2f, 0f), (2f, 3.8f), (0f, 5f), (-2f, 3.8f)).Painted(0x39325E);
        Vector3 floor = dresser.Span(middle, z);
        dresser.Flank(side + portal.Turned(y: 90f).At(HalfLength - 1f, Height, 0f), z);
        Vector3 toTunnel = Vector3.Right * (HalfLength + 14f);
        dresser.Circulate(Train(livery), 1, 11f, floor + Vector3.Up * Height - toTunnel, floor + Vector3.Up * Height + toTunnel);
    }

    public static (Shape Side, Shape Middle) Viaduct(int stone, int trim, float firstPier)
    {
        float archSpan = (HalfLength - firstPier) / 2f, half = archSpan / 2f, archRadius = half - 1.9f;
        IEnumerable<(float X, float Y)> Opening(float grow) => Enumerable.Range(0, 11)
            .Select(i => (float.CosPi(i / 10f) * (archRadius + grow), 4f + float.SinPi(i / 10f) * (Height - 8f + grow)));

        Shape arch = Group(
            Extrude(4.4f, [(half, 4f), .. Opening(0f), (-half, 4f), (-half, Height), (half, Height)]).Painted(stone),
            Extrude(4.9f, [.. Opening(-0.05f), .. Opening(1f).Reverse()]).Painted(trim),
            Box(1.6f, 2f, 5.3f).At(0f, Height - 1.8f, 0f).Painted(trim));
        Shape pier = Block(3.8f, 4f, 5.2f).Painted(stone) + Box(4.6f, 0.8f, 6f, bevel: 0.2f).At(0f, 4f, 0f).Painted(trim);
        Shape deck = Box(1f, 0.7f, 5.4f, bevel: 0.2f).At(0.5f, Height - 0.2f, 0f).Painted(trim);
        Shape side = Group(
            arch.Repeated(2, Vector3.Right * archSpan).At(firstPier + archSpan, 0f, 0f),
            pier.Repeated(3, Vector3.Right * archSpan).At(firstPier + archSpan, 0f, 0f),
            deck.Scaled(HalfLength - firstPier, 1f, 1f).At(firstPier, 0f, 0f));
        Shape middle = Group(
            Box(2f * firstPier, 2.2f, 4.4f).At(0f, Height - 1.5f, 0f).Painted(stone),
            Box(2f * firstPier, 0.3f, 4.6f).At(0f, Height - 2.5f, 0f).Painted(trim),
            deck.Scaled(2f * firstPier, 1f, 1f).At(-firstPier, 0f, 0f));
        return (side, middle);
    }

    private static Shape Train(int livery)
    {
        Shape wheels = Cylinder(0.55f, 2.5f, sides: 7).Turned(z: 90f).Repeated(2, Vector3.Forward * 2.8f)
            .At(0f, 0.65f, 0f).Painted(Iron);
        Shape engine = Group(
            wheels,
            Cylinder(1.05f, 3.6f, sides: 8).Turned(x: 90f).At(0f, 2f, 0.8f).Painted(livery),
            Box(2.4f, 2.8f, 1.9f).At(0f, 2.3f, -1.6f).Painted(livery),
            Box(2.5f, 0.9f, 1.1f).At(0f, 2.9f, -1.6f).Painted(Glass),
            Box(2.8f, 0.35f, 2.4f).At(0f, 3.85f, -1.6f).Painted(Iron),
            Cone(0.3f, 1.4f, sides: 6, topRadius: 0.65f).At(0f, 2.9f, 1.8f).Painted(0xFFC928));
        Shape carriage = Group(
            wheels,
            Box(2.5f, 0.9f, 0.9f).Repeated(3, Vector3.Forward * 1.4f).At(0f, 2.5f, 0f).Painted(Glass),
            Box(2.8f, 0.35f, 5.2f).At(0f, 3.45f, 0f).Painted(Cream),
            Box(2.4f, 2.4f, 4.8f).At(0f, 2.1f, 0f));
        return Group(engine.At(0f, 0f, 5.6f), carriage.Painted(0xFFC928), carriage.Painted(livery).At(0f, 0f, -5.5f));
    }
}
