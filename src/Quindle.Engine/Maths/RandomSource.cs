namespace Quindle.Engine.Maths;

/// <summary>Random numbers that repeat for a seed.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Uniform in 0 to 1.</summary>
    public float Next() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count) => _random.Next(count);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public Vector3 InUnitBall()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    /// <summary>Uniform over all rotations.</summary>
    public Quaternion Rotation()
    {
        float share = Next();
        (float a, float b) = (MathF.Sqrt(1f - share), MathF.Sqrt(share));
        (float sin1, float cos1) = MathF.SinCos(Range(0f, MathF.Tau));
        (float sin2, float cos2) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Quaternion(a * sin1, a * cos1, b * sin2, b * cos2);
    }
}
