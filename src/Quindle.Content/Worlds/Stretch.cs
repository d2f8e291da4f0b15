using Quindle.Engine.Terrains;

namespace Quindle.Content.Worlds;

/// <summary>One slice across a course: the valley in fine cells, between coarse hills that reach into the fog.</summary>
internal sealed class Stretch
{
    // Half as long as the valley is wide, so that the square grass mask reaches well beyond both its ends.
    public const float Length = 48f;
    public const float HalfWidth = 48f;

    private const float LeftEdge = -HalfWidth - Course.Margin;
    private const float FineCell = 2f;
    private const float CoarseCell = 12f;

    /// <summary>The hills are tucked this far under the valley's edge, so that no crack opens between the two grids.</summary>
    private const float Overlap = 0.05f;

    public Stretch(float z, Func<float, float, float> shape)
    {
        Z = z;
        Middle = Survey(-HalfWidth, 2f * HalfWidth, FineCell, (x, z) => MeetingHills(shape, x, z));
        Left = Survey(LeftEdge, Course.Margin, CoarseCell, shape) with { X = LeftEdge + Overlap };
        Right = Survey(HalfWidth, Course.Margin, CoarseCell, shape) with { X = HalfWidth - Overlap };
    }

    /// <summary>Where it begins.</summary>
    public float Z { get; }

    public Plot Middle { get; }
    public Plot Left { get; }
    public Plot Right { get; }

    public Plot PlotAt(float x) => x < -HalfWidth ? Left : x > HalfWidth ? Right : Middle;

    // Toward its edges the fine grid gives up the detail that the coarse one cannot follow.
    private static float MeetingHills(Func<float, float, float> shape, float x, float z)
    {
        float coarseness = Scalar.SmoothStep(HalfWidth - CoarseCell, HalfWidth, MathF.Abs(x));
        if (coarseness == 0f)
            return shape(x, z);

        float row = MathF.Floor(z / CoarseCell) * CoarseCell;
        return float.Lerp(shape(x, z), float.Lerp(shape(x, row), shape(x, row + CoarseCell), (z - row) / CoarseCell), coarseness);
    }

    private Plot Survey(float left, float width, float cell, Func<float, float, float> shape) =>
        new(left, Z, new HeightField((int)(width / cell), (int)(Length / cell), cell, (x, z) => shape(left + x, Z + z)));
}
