namespace Quindle.Content.Worlds;

/// <summary>
/// The Canyon's banks and walls painted as banded rock, as its mesas are: layers of their own thickness and colour, each
/// standing on a darker ledge. Only colour: the slope keeps its shape. Metres throughout.
/// </summary>
internal static class Strata
{
    /// <summary>
    /// Up from the floor, and then over again: thin on the bank, since it is low, and thicker up the wall. A character
    /// that slides along a wall keeps to one height, so they are thin enough that a few are always in view.
    /// </summary>
    private static readonly (float Thickness, int Colour)[] Layers =
    [
        (1.3f, 0xF7D197), (1.1f, 0xE0773F), (1.5f, 0xF4B06C), (1.2f, 0xD0623A), (2.5f, 0xF8DCA4), (4.5f, 0xF29A56),
        (2f, 0xD4643A), (5.5f, 0xFBE0AC), (3.5f, 0xEE8C4C), (2f, 0xC9553A), (4.5f, 0xF6BE78), (2.5f, 0xFFE6BC),
        (3f, 0xDB6E40), (5f, 0xF3AE68),
    ];

    private static readonly float Period = Layers.Sum(layer => layer.Thickness);

    /// <summary>How far the layers sag and swell along the course, so that one who slides along a wall crosses them.</summary>
    private const float Sag = 5f;

    /// <summary>Thinner layers lie on no ledge of their own.</summary>
    private const float ThinnestLedged = 3f;

    /// <summary>Along the course, on average, from one face of the rock to the next: each takes the light its own way.</summary>
    private const float FaceLength = 14f;

    /// <summary>Beyond the valley's fine ground the grid is 12 m: the layers would be lost between its points.</summary>
    private const float CoarseFrom = Stretch.HalfWidth - 4f;

    /// <summary>What the heights of the walls fade to where the grid is coarse: from the foot up to the cap.</summary>
    private static readonly Color CoarseFoot = Color.Hex(0xEE9450), CoarseCap = Color.Hex(0xF8D9A2);

    /// <param name="rise">How far the point stands above the middle of the floor.</param>
    public static Color At(Vector3 point, Vector3 normal, float rise)
    {
        Color fine = Layered(point, normal, rise);
        float coarse = Scalar.SmoothStep(CoarseFrom, Stretch.HalfWidth, MathF.Abs(point.X));
        return coarse == 0f ? fine : Color.Lerp(fine, Color.Lerp(CoarseFoot, CoarseCap, rise / 50f), coarse);
    }

    private static Color Layered(Vector3 point, Vector3 normal, float rise)
    {
        // The bank's thin layers lie level; higher up they sag and swell.
        float sag = Sag * (Noise.At(MathF.Sign(point.X) * 900f, point.Z, 32f) - 0.5f) * Scalar.Fraction(0f, 8f, rise);
        float height = MathF.Max(rise + sag, 0f);
        float within = height - MathF.Floor(height / Period) * Period;
        int layer = 0;
        while (layer < Layers.Length - 1 && within > Layers[layer].Thickness)
            within -= Layers[layer++].Thickness;

        float along = (point.Z + 6f * Noise.At(point.X, height, 9f)) / FaceLength;
        float shade = 0.14f * Noise.Of((int)MathF.Floor(along), point.X < 0f ? 5 : 8);
        Color rock = Color.Hex(Layers[layer].Colour).Darker(shade);
        if (Layers[layer].Thickness < ThinnestLedged)
            return rock;

        // A ledge must be as wide across the slope as the grid's points lie apart, or on the steeps it breaks into dashes:
        // so its height is the rise over 2 m there.
        float steepness = MathF.Sqrt(MathF.Max(1f - normal.Y * normal.Y, 0f)) / MathF.Max(normal.Y, 0.2f);
        float ledge = MathF.Min(MathF.Max(1.2f, 2.1f * steepness), 0.45f * Layers[layer].Thickness);
        return Color.Lerp(rock, rock.Darker(0.4f), Scalar.SmoothStep(ledge, ledge * 0.6f, within));
    }
}
