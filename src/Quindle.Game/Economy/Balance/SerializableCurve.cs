/*
 * Builds and evaluates piecewise cubic curves that are stored as plain keys. The factories fill
 * the list with values and slopes; Evaluate finds the two keys around a time and blends them with
 * CubicHermite, and two converters copy the keys to and from the engine's curve. Nothing here
 * sorts the keys, so whoever fills the list must keep it in ascending time.
 */
using Quindle.Engine.Animation;

namespace Quindle.Game.Economy.Balance;

/// <summary>A smooth curve through keys in ascending time, level before the first and after the last.</summary>
public sealed class SerializableCurve
{
    private const float ShortestSpan = 0.001f;
    private const int MostExponentialSteps = 20;

    public List<SerializableKeyframe> keys = [];

    public static SerializableCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Rise per unit of time, so both tangents lie on the straight line. The floor on the span
        // prevents a division by zero when both times are equal.
        float slope = (endValue - startValue) / MathF.Max(endTime - startTime, ShortestSpan);
        return new SerializableCurve { keys = [new(startTime, startValue, slope), new(endTime, endValue, slope)] };
    }

    public static SerializableCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new() { keys = [new(startTime, startValue, 0f), new(endTime, endValue, 0f)] };

    public static SerializableCurve Exponential(float baseValue, int steps)
    {
        var curve = new SerializableCurve();
        // Both ends count: 3 steps give four keys, at times 0 to 3, and a negative number gives
        // none.
        for (int time = 0; time <= Math.Min(steps, MostExponentialSteps); time++)
        {
            float value = MathF.Pow(baseValue, time);
            // The slope of b^t is ln(b) * b^t: for base 2 at time 3 that is 0.693 * 8, about 5.55.
            curve.keys.Add(new SerializableKeyframe(time, value, MathF.Log(baseValue) * value));
        }

        return curve;
    }

    /// <summary>From <paramref name="p0"/> with slope <paramref name="m0"/> to the other pair, as t goes from 0 to 1.</summary>
    public static float CubicHermite(float p0, float m0, float p1, float m1, float duration, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        // The slopes are per unit of time while t runs from 0 to 1, hence the factor duration. At
        // t = 0 only p0 has weight, at t = 1 only p1.
        return (2f * t3 - 3f * t2 + 1f) * p0 + (t3 - 2f * t2 + t) * m0 * duration
            + (-2f * t3 + 3f * t2) * p1 + (t3 - t2) * m1 * duration;
    }

    public float Evaluate(float t)
    {
        if (keys.Count == 0)
            return 0f;
        if (t <= keys[0].time)
            return keys[0].value;

        for (int i = 1; i < keys.Count && t < keys[^1].time; i++)
        {
            (SerializableKeyframe from, SerializableKeyframe to) = (keys[i - 1], keys[i]);
            // Where two keys share a time, the span before them matches first, so their zero
            // length is never a divisor.
            float duration = to.time - from.time;
            if (from.time <= t && t <= to.time)
                return CubicHermite(from.value, from.outTangent, to.value, to.inTangent, duration, (t - from.time) / duration);
        }

        return keys[^1].value;
    }

    /// <summary>Key by key, in list order.</summary>
    public KeyframeCurve ToAnimationCurve() =>
        new(keys.Select(key => new Keyframe(key.time, key.value, key.inTangent, key.outTangent)));

    /// <summary>Key by key, in list order.</summary>
    public static SerializableCurve FromAnimationCurve(KeyframeCurve curve) => new()
    {
        keys =
        [
            .. curve.Keys.Select(key =>
                new SerializableKeyframe(key.Time, key.Value, key.InTangent) { outTangent = key.OutTangent }),
        ],
    };

    public struct SerializableKeyframe(float time, float value, float slope)
    {
        public float time = time;
        public float value = value;
        public float inTangent = slope;
        public float outTangent = slope;
    }
}
