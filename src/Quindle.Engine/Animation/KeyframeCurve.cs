namespace Quindle.Engine.Animation;

/// <summary>A value at a time, and the slopes, per second, with which the curve arrives at it and leaves it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent, float OutTangent);

/// <summary>
/// A smooth curve through keys in ascending time: a cubic between each two neighbours, level before the first key and
/// after the last. It never changes, so one can be shared.
/// </summary>
public sealed class KeyframeCurve(params IEnumerable<Keyframe> keys)
{
    public IReadOnlyList<Keyframe> Keys { get; } = [.. keys];

    /// <summary>
    /// 0 without keys. Keys out of order still give the first value up to the first key's time and the last from the
    /// last key's time on; in between, the first two neighbours that enclose the time.
    /// </summary>
    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
            return 0f;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        if (time >= Keys[^1].Time)
            return Keys[^1].Value;

        for (int i = 1; i < Keys.Count; i++)
        {
            (Keyframe from, Keyframe to) = (Keys[i - 1], Keys[i]);
            if (from.Time <= time && time <= to.Time)
                return Segment(from, to, time);
        }

        return Keys[^1].Value;
    }

    /// <summary>The cubic Hermite from one key to the next. Its slopes are per second, so they are scaled by the span.</summary>
    private static float Segment(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float t2 = t * t;
        float t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * from.Value + (t3 - 2f * t2 + t) * from.OutTangent * span
            + (-2f * t3 + 3f * t2) * to.Value + (t3 - t2) * to.InTangent * span;
    }
}
