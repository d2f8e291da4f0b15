/*
 * Checks curve values against results worked out by hand, with keys given as time, value, in
 * tangent and out tangent.
 */
using Quindle.Engine.Animation;

namespace Quindle.Engine.Tests.Animation;

public sealed class KeyframeCurveTests
{
    [Theory]
    [InlineData(-10f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(3f, -0.5f)]
    [InlineData(4f, -2f)]
    [InlineData(99f, -2f)]
    public void It_runs_through_its_keys_and_stays_level_outside_them(float time, float value)
    {
        // Rises with no slope at either end, so halfway is exactly half; then falls along a straight line.
        var curve = new KeyframeCurve(
            new Keyframe(0f, 0f, 5f, 0f), new Keyframe(2f, 1f, 0f, -1.5f), new Keyframe(4f, -2f, -1.5f, 7f));

        Assert.Equal(value, curve.Evaluate(time), 1e-6f);
    }

    [Fact]
    public void It_leaves_a_key_on_its_out_tangent_and_arrives_on_the_next_one_s_in_tangent()
    {
        var curve = new KeyframeCurve(new Keyframe(0f, 0f, -9f, 1f), new Keyframe(10f, 0f, -2f, 9f));
        const float Instant = 0.001f;

        // So close to a key with value 0, value divided by distance is nearly the slope. At the
        // far end the curve is still to come down by 2 per unit, hence the minus sign.
        Assert.Equal(1f, curve.Evaluate(Instant) / Instant, 0.01f);
        Assert.Equal(-2f, -curve.Evaluate(10f - Instant) / Instant, 0.01f);
    }

    [Fact]
    public void No_keys_give_zero_one_key_its_value_and_keys_out_of_order_the_first_pair_that_encloses_the_time()
    {
        // Time 2 falls in the pair 0 to 8, a quarter of the way: 1 + 3/16 - 2/64 = 1.15625. Time 6
        // is past the last key in the list, at 4, so that key's value of 3 holds although the
        // first pair encloses it too.
        var outOfOrder = new KeyframeCurve(
            new Keyframe(0f, 1f, 0f, 0f), new Keyframe(8f, 2f, 0f, 0f), new Keyframe(4f, 3f, 0f, 0f));

        Assert.Equal(
            [0f, 7f, 7f, 1.15625f, 3f],
            [
                new KeyframeCurve().Evaluate(1f), new KeyframeCurve(new Keyframe(5f, 7f, 1f, 1f)).Evaluate(-3f),
                new KeyframeCurve(new Keyframe(5f, 7f, 1f, 1f)).Evaluate(30f), outOfOrder.Evaluate(2f), outOfOrder.Evaluate(6f),
            ]);
    }
}
