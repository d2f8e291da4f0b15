namespace Quindle.Engine.Maths;

/// <summary>The numbers between two ends. Write one as <c>(2f, 5f)</c>, or as a single number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}
