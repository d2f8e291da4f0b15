/*
 * Builds hills by turning profiles of radius and height pairs whose heights run from 0 to 1, so a
 * user's scale gives the real size.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>The hills of a <see cref="Backdrop"/>: one unit high, and one in radius.</summary>
internal static class FarHills
{
    public static Shape Down(int color) =>
        Lathe(12, (1.2f, 0f), (0.8f, 0.4f), (0.5f, 0.76f), (0.25f, 0.94f), (0f, 1f)).Smooth().Painted(color);

    /// <summary>
    /// Painting comes before warping, so the snow line is compared with the smooth profile's
    /// heights.
    /// </summary>
    public static Shape Peak(int rock, int snow, float snowLine) =>
        Lathe(9, (1.2f, 0f), (0.72f, 0.34f), (0.42f, 0.58f), (0.2f, 0.8f), (0f, 1f))
            .Painted(point => Color.Hex(point.Y > snowLine ? snow : rock))
            .Warped(Craggy);

    public static Shape Table(int rock, int band) =>
        Lathe(7, (1f, 0f), (0.5f, 0.5f), (0.46f, 0.72f), (0.45f, 0.8f), (0.42f, 1f))
            .Painted(point => Color.Hex(point.Y is > 0.72f and < 0.8f ? band : rock));

    /// <summary>
    /// Points at heights 0 and 1 stay put, which keeps the foot level; between them, noise taken
    /// from x and z pushes the point about.
    /// </summary>
    private static Vector3 Craggy(Vector3 point)
    {
        float crag = point.Y is > 0f and < 1f ? Noise.Of((int)(point.X * 50f), (int)(point.Z * 50f)) - 0.5f : 0f;
        return point * new Vector3(1f + 0.55f * crag, 1f + 0.25f * crag, 1f + 0.55f * crag);
    }
}
