namespace Quindle.Engine.Maths;

/// <summary>Blending and smoothing of single numbers.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The blend stops at both ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies between the two ends, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Fraction"/>, but level at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Fraction(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float current, float target, float maxChange) =>
        MathF.Abs(target - current) <= maxChange ? target : current + MathF.CopySign(maxChange, target - current);

    /// <summary>The remainder in 0 to <paramref name="length"/>, for negative values too.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>One step of a critically damped spring, solved exactly so that it is the same at every frame rate.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothSeconds, float seconds)
    {
        float stiffness = 2f / MathF.Max(smoothSeconds, 0.0001f);
        float offset = current - target;
        float drift = (velocity + stiffness * offset) * seconds;
        float decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
