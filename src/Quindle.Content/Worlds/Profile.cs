namespace Quindle.Content.Worlds;

/// <summary>A smooth curve through points of rising z. It never overshoots them, and is level at every crest and dip.</summary>
public sealed class Profile(IEnumerable<(float Z, float Height)> points)
{
    private readonly (float Z, float Height)[] _points = [.. points];

    public float At(float z)
    {
        int i = 0;
        while (i < _points.Length - 2 && z > _points[i + 1].Z)
            i++;

        ((float z0, float from), (float z1, float to)) = (_points[i], _points[i + 1]);
        float t = Scalar.Fraction(z0, z1, z);
        float lean = (z1 - z0) * t * (1f - t) * (SlopeAt(i) * (1f - t) - SlopeAt(i + 1) * t);
        return float.Lerp(from, to, t * t * (3f - 2f * t)) + lean;
    }

    // The harmonic mean of the two neighbouring slopes is what keeps the curve between its points.
    private float SlopeAt(int i)
    {
        if (i == 0 || i == _points.Length - 1)
            return 0f;

        (float before, float after) = (SlopeAfter(i - 1), SlopeAfter(i));
        return before * after <= 0f ? 0f : 2f * before * after / (before + after);
    }

    private float SlopeAfter(int i) => (_points[i + 1].Height - _points[i].Height) / (_points[i + 1].Z - _points[i].Z);
}
