/*
 * Does the sums, products and roundings of BigDouble on mantissa and exponent directly, so results
 * can go past a double's range. The operators lead to named methods, and those build on each
 * other: Subtract adds a negated value, and Divide multiplies by a reciprocal. Add, Multiply and
 * Reciprocate can push a mantissa out of its normal range, so they finish in Normalize. The four
 * roundings share ToWhole, which works on a double.
 */
namespace Quindle.Game.Numbers;

public readonly partial struct BigDouble
{
    /// <summary>A sum keeps this many digits after the larger operand's first.</summary>
    private const int SumDecimals = 14;

    public static BigDouble operator +(BigDouble left, BigDouble right) => Add(left, right);
    public static BigDouble operator -(BigDouble left, BigDouble right) => Subtract(left, right);
    public static BigDouble operator *(BigDouble left, BigDouble right) => Multiply(left, right);
    public static BigDouble operator /(BigDouble left, BigDouble right) => Divide(left, right);
    public static BigDouble operator -(BigDouble value) => Negate(value);
    public static BigDouble operator ++(BigDouble value) => value + One;
    public static BigDouble operator --(BigDouble value) => value - One;

    public static BigDouble Add(BigDouble left, BigDouble right)
    {
        if (left.mantissa == 0)
            return right;
        if (right.mantissa == 0)
            return left;
        // Doubles settle it: an infinity swallows a finite number, and opposite infinities give
        // NaN.
        if (!IsFinite(left) || !IsFinite(right))
            return left.mantissa + right.mantissa;

        (BigDouble big, BigDouble small) = left.exponent >= right.exponent ? (left, right) : (right, left);

        // Unsigned, because two exponents can lie further apart than a long can say.
        ulong gap = (ulong)(big.exponent - small.exponent);
        if (gap > MaxSignificantDigits)
            return big;

        // Added as whole numbers, so that 0.1 + 0.2 is 0.3.
        double scale = PowersOf10.Lookup(SumDecimals);
        double sum = scale * big.mantissa + scale * small.mantissa * PowersOf10.Lookup(-(long)gap);
        // 0.1 + 0.2 arrives as 3e14 with exponent -15, which Normalize turns into 3 and -1. 5 - 5
        // arrives as 0 and becomes Zero.
        return Normalize(Math.Round(sum), big.exponent - SumDecimals);
    }

    public static BigDouble Subtract(BigDouble left, BigDouble right) => left + -right;

    public static BigDouble Multiply(BigDouble left, BigDouble right) =>
        Normalize(left.mantissa * right.mantissa, left.exponent + right.exponent);

    public static BigDouble Divide(BigDouble left, BigDouble right) => left * Reciprocate(right);

    /// <summary>
    /// For 4 this is 0.25 with exponent 0, tidied to 2.5 and -1. Zero gives an infinity, so 5 / 0
    /// is infinite and 0 / 0 is NaN.
    /// </summary>
    public static BigDouble Reciprocate(BigDouble value) => Normalize(1 / value.mantissa, -value.exponent);

    public static BigDouble Negate(BigDouble value) => new(-value.mantissa, value.exponent);

    public static BigDouble Abs(BigDouble value) => new(Math.Abs(value.mantissa), value.exponent);

    /// <summary>
    /// Math.Sign throws on NaN, hence the test.
    /// </summary>
    public static int Sign(BigDouble value) => IsNaN(value) ? 0 : Math.Sign(value.mantissa);

    /// <summary>Halves go to the even neighbour.</summary>
    public static BigDouble Round(BigDouble value) => ToWhole(value, MidpointRounding.ToEven, whenTiny: 0);

    public static BigDouble Floor(BigDouble value) =>
        ToWhole(value, MidpointRounding.ToNegativeInfinity, whenTiny: value.mantissa < 0 ? -1 : 0);

    public static BigDouble Ceiling(BigDouble value) =>
        ToWhole(value, MidpointRounding.ToPositiveInfinity, whenTiny: value.mantissa > 0 ? 1 : 0);

    public static BigDouble Truncate(BigDouble value) => ToWhole(value, MidpointRounding.ToZero, whenTiny: 0);

    // A tiny value may be too small for a double, and a huge one has no fraction to lose.
    private static BigDouble ToWhole(BigDouble value, MidpointRounding direction, int whenTiny)
    {
        if (IsNaN(value) || value.exponent >= MaxSignificantDigits)
            return value;

        return value.exponent < -1 ? whenTiny : Math.Round(value.ToDouble(), direction);
    }
}
