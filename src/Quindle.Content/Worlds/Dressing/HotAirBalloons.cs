/*
 * Builds three balloons once, as shared shapes, and floats them above the ground. Flight sets one
 * of each beyond the dresser's reach, while One lets another scene place a single balloon.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>A flight of striped balloons over the valley.</summary>
internal static class HotAirBalloons
{
    private static readonly Shape[] Liveries =
        [Balloon(0xFF5A4E, Cream), Balloon(0xFFC928, 0xFF8A2B), Balloon(0xB565F5, 0x5FE0F0)];

    // Over the crests: anywhere nearer, a flier steered aside would meet them.
    public static void Flight(Dresser dresser, float z)
    {
        One(dresser, 0, -(dresser.Reach + 8f), 8f, z - 20f);
        One(dresser, 1, dresser.Reach + 12f, 14f, z + 5f);
        One(dresser, 2, -(dresser.Reach + 16f), 24f, z + 35f);
    }

    /// <summary>
    /// Livery must be 0 to 2, an index into Liveries, and height counts from the ground at x and z.
    /// </summary>
    public static void One(Dresser dresser, int livery, float x, float height, float z) =>
        dresser.Float(Liveries[livery], dresser.Course.GroundAt(x, z) + Vector3.Up * height);

    /// <summary>
    /// The ropes start just inside the basket's rim and end about 0.92 from the axis, beside the
    /// envelope's 0.9 mouth.
    /// </summary>
    private static Shape Balloon(int first, int second) => Group(
        Lathe(12, (0.9f, 2.8f), (2.8f, 4.8f), (4.2f, 7f), (4.4f, 8.8f), (3.7f, 10.6f), (2.1f, 11.9f), (0f, 12.3f))
            .Painted(Gores(12, first, second)).Smooth(),
        Beam(0.08f, new Vector3(0.6f, 1f, 0.6f), new Vector3(0.65f, 2.9f, 0.65f)).Around(4).Painted(DarkTimber),
        Box(1.6f, 1.1f, 1.6f, bevel: 0.15f).At(0f, 0.55f, 0f).Painted(Timber));
}
