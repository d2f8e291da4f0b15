/*
 * Tests BigDouble, a number made of a mantissa and a power of ten that reaches far beyond double.
 * Random sums, products and comparisons are checked against exact BigInteger arithmetic, with Draw
 * making each number in both forms and AssertClose allowing for the limited digits. The other
 * tests use fixed values for rounding, special values, conversions, functions and price series.
 */
using Quindle.Game.Numbers;
using static Quindle.Game.Numbers.BigDouble;

namespace Quindle.Game.Tests.Numbers;

public sealed class BigDoubleTests
{
    /// <summary>
    /// The fixed seed makes a failure repeatable. Both operands are drawn around the same power, so
    /// some pairs overlap in their digits and others lie too far apart for the smaller to count in
    /// full.
    /// </summary>
    [Fact]
    public void Sums_products_and_order_agree_with_exact_integers()
    {
        var random = new Random(1);
        for (int i = 0; i < 5000; i++)
        {
            int around = random.Next(0, 500);
            (BigDouble a, BigInteger exactA) = Draw(random, around);
            (BigDouble b, BigInteger exactB) = Draw(random, around);

            // The error is measured against the larger operand, because two nearly opposite
            // numbers leave a small sum that has lost digits.
            AssertClose(exactA + exactB, a + b, BigInteger.Max(BigInteger.Abs(exactA), BigInteger.Abs(exactB)));
            AssertClose(exactA * exactB, a * b, exactA * exactB);
            AssertClose(exactA, a * b / b, exactA);
            Assert.Equal((exactA < exactB, exactA >= exactB, exactA == exactB), (a < b, a >= b, a == b));
        }
    }

    /// <summary>
    /// 0.1 + 0.2 must be exactly 0.3, which plain doubles miss, and 1 is lost beside 1e17. In the
    /// last line the difference of the exponents does not fit a long, and the larger operand must
    /// still come back.
    /// </summary>
    [Fact]
    public void Sums_keep_fifteen_digits_of_the_larger_operand()
    {
        Assert.Equal(new BigDouble(1.001, 3), (BigDouble)1000 + 1);
        Assert.Equal(new BigDouble(3, -1), (BigDouble)0.1 + 0.2);
        Assert.Equal(new BigDouble(1, 17), Pow10(17) + 1);
        Assert.Equal(Zero, (BigDouble)5 - 5);
        Assert.Equal(Pow10(long.MaxValue), Pow10(long.MaxValue) + Pow10(-long.MaxValue));
    }

    /// <summary>
    /// NaN does not equal itself even through Equals, unlike double's, yet CompareTo must give it a
    /// place for sorting, below negative infinity. An infinity times 1000 has to hash and compare
    /// as the same infinity.
    /// </summary>
    [Fact]
    public void NaN_and_the_infinities_are_values()
    {
        Assert.All(
            [PositiveInfinity + NegativeInfinity, Zero + NaN, Zero / Zero, Max(NaN, 1), Min(1, NaN), Sqrt(-1), Pow(-2, 0.5)],
            value => Assert.True(IsNaN(value)));
        Assert.False(NaN < One || NaN <= One || NaN > One || NaN >= One || NaN.Equals(NaN));
        Assert.True(One / 0 > Pow10(5000) && -3 / Zero < -Pow10(5000) && Zero < Pow10(-400));
        Assert.Single(new HashSet<BigDouble> { PositiveInfinity, PositiveInfinity * 1000 });
        Assert.Equal([-1, 1], [NaN.CompareTo(NegativeInfinity), One.CompareTo(null)]);
        Assert.Throws<ArgumentException>(() => One.CompareTo("1"));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 to 2 and 3.5 to 4. A number within a hair of a whole
    /// one counts as that whole, so even Floor turns 2.99999999999 into 3.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2, 2, 3, 2)]
    [InlineData(3.5, 4, 3, 4, 3)]
    [InlineData(0.9, 1, 0, 1, 0)]
    [InlineData(0.05, 0, 0, 1, 0)]
    [InlineData(-0.05, 0, -1, 0, 0)]
    [InlineData(-2.5, -2, -3, -2, -2)]
    [InlineData(2.99999999999, 3, 3, 3, 3)]
    public void Rounds_to_whole_numbers(double number, int round, int floor, int ceiling, int truncate) =>
        Assert.Equal<BigDouble>(
            [round, floor, ceiling, truncate],
            [Round(number), Floor(number), Ceiling(number), Truncate(number)]);

    [Fact]
    public void Conversions_stop_at_the_ends_of_their_range()
    {
        Assert.Equal(
            [double.PositiveInfinity, 0, double.Epsilon],
            [Pow10(309).ToDouble(), Pow10(-325).ToDouble(), Pow10(-324).ToDouble()]);
        Assert.Equal((int.MaxValue, float.MaxValue, double.MaxValue), ((int)Pow10(50), (float)Pow10(50), (double)Pow10(400)));
        Assert.Equal(new BigDouble(5, -324), (BigDouble)double.Epsilon);
    }

    /// <summary>
    /// The series take a count or a budget, the first price, the growth and the number already
    /// owned. With one owned, prices from 10 doubling cost 20 + 40 + 80 = 140, so 150 buys three.
    /// Growing by 5 they cost 15 + 20 + 25 = 60, so 59 buys two.
    /// </summary>
    [Fact]
    public void Powers_roots_and_series_give_the_known_values()
    {
        (BigDouble Actual, BigDouble Expected)[] cases =
        [
            (Pow(10, 400), Pow10(400)), (Pow(2, 10), 1024), (Pow(1.72, 1308), 1.1781716143246068e308),
            (Pow(-2, 2001.0), -new BigDouble(2.2962613905, 602)), (Pow(400, 0.5), 20), (Pow10(-2.5), 0.00316227766),
            (Sqrt(9000), 94.8683298), (Sqrt(0.4), 0.632455532), (Cbrt(0.1), 0.464158883), (Cbrt(-27000), -30),
            (Log(Pow10(500), 100.0), 250), (Log2(1024), 10), (Exp(2), 7.3890561), (Factorial(10), 3628800),
            (Tanh(0.5), 0.462117157), (Asinh(2), 1.443635475), (Acosh(2), 1.316957897), (Atanh(0.5), 0.549306144),
            (BigMath.SumGeometricSeries(3, 10, 2, 1), 140), (BigMath.AffordGeometricSeries(150, 10, 2, 1), 3),
            (BigMath.SumArithmeticSeries(3, 10, 5, 1), 60), (BigMath.AffordArithmeticSeries(59, 10, 5, 1), 2),
        ];

        Assert.All(cases, pair => Assert.True(pair.Actual.Equals(pair.Expected, 1e-8)));
    }

    /// <summary>
    /// The count is kept per thread, so tests running alongside do not disturb it.
    /// </summary>
    [Fact]
    public void Arithmetic_allocates_nothing()
    {
        BigDouble amount = 1234;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            amount = Max(Round(amount * 1.72 + i) / 1.1, Pow(2, i));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The smallest number drawn, apart from zero, is 1e20. AssertClose relies on that: it raises
    /// 10 to the exponent − 17, and BigInteger.Pow throws on a negative power.
    /// </summary>
    private static (BigDouble, BigInteger) Draw(Random random, int around)
    {
        (long digits, int power) = (random.NextInt64(-999_999_999_999, 999_999_999_999), around + random.Next(20, 42));
        return (Normalize(digits, power), digits * BigInteger.Pow(10, power));
    }

    // Within one unit of the fifteenth digit of the scale.
    private static void AssertClose(BigInteger expected, BigDouble actual, BigInteger scale)
    {
        BigInteger exact = new BigInteger(actual.Mantissa * 1e17) * BigInteger.Pow(10, (int)actual.Exponent - 17);
        Assert.InRange(BigInteger.Abs(exact - expected), 0, BigInteger.Abs(scale) / BigInteger.Pow(10, 14));
    }
}
