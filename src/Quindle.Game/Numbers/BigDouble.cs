using System.Globalization;

namespace Quindle.Game.Numbers;

/// <summary>
/// An amount of any size: mantissa × 10^exponent, good to about 15 digits. NaN and the infinities are values,
/// told by the mantissa alone; no arithmetic throws or allocates.
/// </summary>
/// <remarks>The constructor that takes both parts stores them as they are; <see cref="Normalize"/> tidies them.</remarks>
public readonly partial struct BigDouble(double mantissa, long exponent)
    : IFormattable, IComparable, IComparable<BigDouble>, IEquatable<BigDouble>
{
    public const double Tolerance = 1e-18;
    public const int MaxSignificantDigits = 17;
    public const long ExpLimit = long.MaxValue;
    public const long DoubleExpMax = 308;
    public const long DoubleExpMin = -324;

    /// <summary>A converted amount this close to a whole number is that number.</summary>
    private const double IntegerSnap = 1e-10;

    private readonly double mantissa = mantissa;
    private readonly long exponent = exponent;

    public BigDouble(double value) : this(0, 0) => this = double.IsNaN(value) ? NaN : Normalize(value, 0);

    public static BigDouble Zero => default;
    public static BigDouble One => new(1, 0);
    public static BigDouble E => new(Math.E, 0);
    public static BigDouble Pi => new(Math.PI, 0);
    public static BigDouble NaN => new(double.NaN, long.MinValue);
    public static BigDouble PositiveInfinity => new(double.PositiveInfinity, 0);
    public static BigDouble NegativeInfinity => new(double.NegativeInfinity, 0);

    public double Mantissa => mantissa;
    public long Exponent => exponent;

    public static implicit operator BigDouble(int value) => new(value);
    public static implicit operator BigDouble(long value) => new(value);
    public static implicit operator BigDouble(float value) => new(value);
    public static implicit operator BigDouble(double value) => new(value);

    public static explicit operator int(BigDouble value) => value > int.MaxValue ? int.MaxValue : (int)value.ToDouble();
    public static explicit operator float(BigDouble value) => value > float.MaxValue ? float.MaxValue : (float)value.ToDouble();
    public static explicit operator double(BigDouble value) => value > double.MaxValue ? double.MaxValue : value.ToDouble();

    public static bool IsNaN(BigDouble value) => double.IsNaN(value.mantissa);

    public static bool IsInfinity(BigDouble value) => double.IsInfinity(value.mantissa);

    public static bool IsPositiveInfinity(BigDouble value) => double.IsPositiveInfinity(value.mantissa);

    public static bool IsNegativeInfinity(BigDouble value) => double.IsNegativeInfinity(value.mantissa);

    public static bool IsFinite(BigDouble value) => double.IsFinite(value.mantissa);

    /// <summary>The same number with one digit before the point.</summary>
    public static BigDouble Normalize(double mantissa, long exponent)
    {
        if (mantissa is >= 1 and < 10 || !double.IsFinite(mantissa))
            return new BigDouble(mantissa, exponent);
        if (mantissa == 0)
            return Zero;

        long shift = (long)Math.Floor(Math.Log10(Math.Abs(mantissa)));

        // 1e-324 is too small for a double, so the last order of magnitude is reached from the one above.
        double shifted = shift == DoubleExpMin ? mantissa * 10 / 1e-323 : mantissa / PowersOf10.Lookup(shift);
        return new BigDouble(shifted, exponent + shift);
    }

    public double ToDouble()
    {
        if (IsNaN(this))
            return double.NaN;
        if (exponent > DoubleExpMax)
            return mantissa > 0 ? double.PositiveInfinity : double.NegativeInfinity;
        if (exponent < DoubleExpMin)
            return 0;
        if (exponent == DoubleExpMin)
            return mantissa > 0 ? double.Epsilon : -double.Epsilon;

        double value = mantissa * PowersOf10.Lookup(exponent);
        double whole = Math.Round(value);
        return exponent >= 0 && Math.Abs(whole - value) < IntegerSnap ? whole : value;
    }

    private static class PowersOf10
    {
        private const int IndexOf0 = 323;

        // Read from text, which rounds each one correctly; Math.Pow doesn't promise that.
        private static readonly double[] Powers =
        [
            .. Enumerable.Range(-IndexOf0, IndexOf0 + (int)DoubleExpMax + 1)
                .Select(power => double.Parse(FormattableString.Invariant($"1e{power}"), CultureInfo.InvariantCulture)),
        ];

        public static double Lookup(long power) => Powers[power + IndexOf0];
    }
}
