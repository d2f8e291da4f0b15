/*
 * Checks that a saved curve and the engine's KeyframeCurve are interchangeable. Curves() supplies
 * the cases, some built by hand through Keys and the rest read from the default balance. The
 * theory converts each one to the engine form and back, compares the keys, and then compares both
 * evaluators over a fine sweep of times.
 */
using Quindle.Engine.Animation;
using Quindle.Game.Economy.Balance;

namespace Quindle.Game.Tests.Economy;

public sealed class SerializableCurveTests
{
    /// <summary>Every curve of the built-in balance, one with other slopes either side of a key, and one out of order.</summary>
    public static TheoryData<string, SerializableCurve> Curves()
    {
        IdleBalanceConfig balance = IdleBalanceConfig.CreateDefault();
        var curves = new TheoryData<string, SerializableCurve>
        {
            { "kinked", Keys((0f, 1f, -3f, 2f), (1f, 4f, 0.5f, -6f), (3f, 0f, 1f, 9f)) },
            { "out of order", Keys((0f, 1f, 1f, 1f), (8f, 2f, 0f, 0f), (4f, 3f, -1f, 2f)) },
            { "ease", SerializableCurve.EaseInOut(0f, 0f, 1f, 1f) },
            { "none", new SerializableCurve() },
        };
        foreach (ResourceConfig resource in balance.resources)
            curves.Add(resource.id, resource.incomeGrowthCurve);
        foreach (UpgradeConfig upgrade in balance.upgrades)
        {
            curves.Add($"{upgrade.id} cost", upgrade.costCurve);
            curves.Add($"{upgrade.id} effect", upgrade.effectCurve);
        }

        foreach (MultiplierConfig multiplier in balance.multipliers)
            curves.Add(multiplier.id, multiplier.scalingCurve);
        curves.Add("prestige", balance.prestige.rewardCurve);
        return curves;
    }

    [Theory]
    [MemberData(nameof(Curves))]
    public void A_curve_comes_back_from_the_engine_key_for_key_and_gives_the_same_values_there(
        string name, SerializableCurve curve)
    {
        KeyframeCurve converted = curve.ToAnimationCurve();

        Assert.Equal(
            curve.keys.Select(key => (key.time, key.value, key.inTangent, key.outTangent)),
            converted.Keys.Select(key => (key.Time, key.Value, key.InTangent, key.OutTangent)));
        // The way back is compared with the original list, so key order must survive too, even for
        // the curve whose keys run 0, 8, 4.
        Assert.Equal(curve.keys, SerializableCurve.FromAnimationCurve(converted).keys);
        // Min and Max are used because the keys need not be sorted. A curve without keys has
        // neither, so it is swept as if it spanned 0 to 1.
        float first = curve.keys.Count > 0 ? curve.keys.Min(key => key.time) : 0f;
        float last = curve.keys.Count > 0 ? curve.keys.Max(key => key.time) : 1f;
        // The sweep starts one unit before the first key and ends about one unit after the last,
        // which also covers evaluation outside the keys. Keys from 0 to 3 give times from -1 to 4
        // in steps of 5/997.
        for (float t = first - 1f; t <= last + 1f; t += (last - first + 2f) / 997f)
        {
            (float expected, float seen) = (curve.Evaluate(t), converted.Evaluate(t));
            Assert.True(expected == seen, $"{name} at {t}: {expected}, but {seen}");
        }
    }

    /// <summary>
    /// The constructor is given one slope only, so the outgoing one is set afterwards. That is what
    /// lets a key have a kink.
    /// </summary>
    private static SerializableCurve Keys(params (float Time, float Value, float In, float Out)[] keys) => new()
    {
        keys =
        [
            .. keys.Select(key =>
                new SerializableCurve.SerializableKeyframe(key.Time, key.Value, key.In) { outTangent = key.Out }),
        ],
    };
}
