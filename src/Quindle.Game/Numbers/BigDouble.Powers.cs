/*
 * Works out logarithms, powers, roots, factorials and hyperbolic functions. The logarithms come
 * from Log10, which adds the exponent to the mantissa's own logarithm, so they fit a double even
 * where the amount doesn't. Exp and Factorial go through the Pow that takes a double and on to
 * PowInternal. Sqrt and Cbrt split the exponent with FloorDivide and correct the mantissa for the
 * remainder.
 */
namespace Quindle.Game.Numbers;

public readonly partial struct BigDouble
{
    private const double Ln10 = 2.302585092994046;
    private const double Log2Of10 = 3.321928094887362;
    private const double SqrtOf10 = 3.16227766016838;
    private const double CbrtOf10 = 2.154434690031884;
    private const double CbrtOf100 = 4.641588833612779;

    private bool IsTen => mantissa == 1 && exponent == 1;

    public static double Log10(BigDouble value) => Math.Log10(value.mantissa) + value.exponent;

    public static double AbsLog10(BigDouble value) => Log10(Abs(value));

    public static BigDouble BigLog10(BigDouble value) => Log10(value);

    public static double Ln(BigDouble value) => Log10(value) * Ln10;

    public static double Log2(BigDouble value) => Log10(value) * Log2Of10;

    /// <summary>
    /// The logarithm of base 0 is negative infinity, which would turn the quotient into 0 instead
    /// of NaN.
    /// </summary>
    public static double Log(BigDouble value, double @base) => @base == 0 ? double.NaN : Ln10 / Math.Log(@base) * Log10(value);

    public static double Log(BigDouble value, BigDouble @base) => Log(value, @base.ToDouble());

    public static BigDouble Pow10(long power) => new(1, power);

    /// <summary>
    /// The whole part becomes the exponent: 2.5 gives 3.16 and 2, while -2.5 gives 0.316 and -2,
    /// which Normalize makes 3.16 and -3.
    /// </summary>
    public static BigDouble Pow10(double power) => Normalize(Math.Pow(10, power % 1), (long)power);

    /// <summary>The mantissa's power is taken as one double: when that overflows, the result is an infinity.</summary>
    public static BigDouble Pow(BigDouble value, long power) =>
        Normalize(Math.Pow(value.mantissa, power), value.exponent * power);

    public static BigDouble Pow(BigDouble value, double power)
    {
        if (!double.IsInteger(power))
            return value < Zero ? NaN : PowInternal(value, power);

        return value.IsTen ? Pow10(power) : PowInternal(value, power);
    }

    public static BigDouble Pow(BigDouble value, BigDouble power) => Pow(value, power.ToDouble());

    public static BigDouble Sqrt(BigDouble value)
    {
        if (value.mantissa < 0)
            return NaN;

        (long half, long rest) = FloorDivide(value.exponent, 2);
        // An odd exponent leaves a ten under the root: 1000 has half 1 and rest 1, so the result
        // is 3.162 × 10^1.
        return Normalize(Math.Sqrt(value.mantissa) * (rest == 0 ? 1 : SqrtOf10), half);
    }

    public static BigDouble Cbrt(BigDouble value)
    {
        (long third, long rest) = FloorDivide(value.exponent, 3);
        // Math.Pow gives NaN for a negative base with a fractional power, so the sign is taken off
        // and put back.
        double root = Math.CopySign(Math.Pow(Math.Abs(value.mantissa), 1.0 / 3), value.mantissa);
        return Normalize(root * rest switch { 0 => 1, 1 => CbrtOf10, _ => CbrtOf100 }, third);
    }

    public static BigDouble Exp(BigDouble value) => Pow(E, value);

    /// <summary>An approximation of the gamma function, so fractions have a factorial too.</summary>
    public static BigDouble Factorial(BigDouble value)
    {
        // The gamma function at n is the factorial of n - 1, so Factorial(5) works with 6 and
        // comes close to 120.
        double n = value.ToDouble() + 1;
        double correction = Math.Sqrt(n * Math.Sinh(1 / n) + 1 / (810 * Math.Pow(n, 6)));
        return Pow(n / Math.E * correction, n) * Math.Sqrt(Math.Tau / n);
    }

    public static BigDouble Sinh(BigDouble value) => (Exp(value) - Exp(-value)) / 2;

    public static BigDouble Cosh(BigDouble value) => (Exp(value) + Exp(-value)) / 2;

    public static BigDouble Tanh(BigDouble value) => Sinh(value) / Cosh(value);

    public static double Asinh(BigDouble value) => Ln(value + Sqrt(Pow(value, 2) + One));

    public static double Acosh(BigDouble value) => Ln(value + Sqrt(Pow(value, 2) - One));

    public static double Atanh(BigDouble value) => Abs(value) >= One ? double.NaN : 0.5 * Ln((value + One) / (One - value));

    // Three ways, each less exact and of wider range than the one before.
    private static BigDouble PowInternal(BigDouble value, double power)
    {
        double scaled = value.exponent * power;
        double direct = Math.Pow(value.mantissa, power);
        if (double.IsInteger(scaled) && Math.Abs(scaled) < ExpLimit && double.IsFinite(direct))
            return Normalize(direct, (long)scaled);

        double whole = Math.Truncate(scaled);
        // The fraction that a whole exponent can't hold moves into the mantissa: for 2e3 to the
        // power 0.5, scaled is 1.5, whole is 1 and split is about 4.47, which makes 44.7. A
        // negative mantissa gives NaN here and leads on to the last way.
        double split = Math.Pow(10, Math.Log10(value.mantissa) * power + (scaled - whole));
        if (double.IsFinite(split))
            return Normalize(split, (long)whole);

        // For 9 to the power 1000 both doubles above overflow, but the logarithm, 954.24, is
        // small. It has lost the sign, which an odd power must bring back.
        BigDouble magnitude = Pow10(AbsLog10(value) * power);
        return Sign(value) < 0 && double.IsOddInteger(power) ? -magnitude : magnitude;
    }

    private static (long Quotient, long Remainder) FloorDivide(long dividend, long divisor)
    {
        (long quotient, long remainder) = Math.DivRem(dividend, divisor);
        // DivRem rounds towards zero, so -7 by 3 gives -2 and -1; this makes them -3 and 2. The
        // roots have no factor for a negative remainder.
        return remainder < 0 ? (quotient - 1, remainder + divisor) : (quotient, remainder);
    }
}
