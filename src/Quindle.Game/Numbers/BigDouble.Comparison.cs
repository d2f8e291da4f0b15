/*
 * Orders and equates amounts. The ordering operators, Max and Min rule out NaN through AreOrdered
 * before they rely on CompareTo, which has to place NaN somewhere. Equality goes its own way,
 * through AreSameInfinity and AreEqual, and GetHashCode has to agree with it. Both ways need
 * normalized values: 10 with exponent 0 and 1 with exponent 1 would count as different.
 */
namespace Quindle.Game.Numbers;

public readonly partial struct BigDouble
{
    public static bool operator ==(BigDouble left, BigDouble right) => left.Equals(right);
    public static bool operator !=(BigDouble left, BigDouble right) => !left.Equals(right);
    public static bool operator <(BigDouble left, BigDouble right) => AreOrdered(left, right) && left.CompareTo(right) < 0;
    public static bool operator <=(BigDouble left, BigDouble right) => AreOrdered(left, right) && left.CompareTo(right) <= 0;
    public static bool operator >(BigDouble left, BigDouble right) => AreOrdered(left, right) && left.CompareTo(right) > 0;
    public static bool operator >=(BigDouble left, BigDouble right) => AreOrdered(left, right) && left.CompareTo(right) >= 0;

    public static BigDouble Max(BigDouble left, BigDouble right) => !AreOrdered(left, right) ? NaN : left > right ? left : right;

    public static BigDouble Min(BigDouble left, BigDouble right) => !AreOrdered(left, right) ? NaN : left > right ? right : left;

    /// <summary>Unlike the operators, this gives NaN a place: below every number.</summary>
    public int CompareTo(BigDouble other)
    {
        // Between equal signs the exponent decides, reversed below zero: -1e5 is less than -1e3.
        // Zero, opposite signs, infinities and NaN fall to the mantissas, where double.CompareTo
        // puts NaN lowest.
        bool exponentsDecide = IsFinite(this) && IsFinite(other) && Sign(this) * Sign(other) > 0 && exponent != other.exponent;
        return exponentsDecide ? exponent.CompareTo(other.exponent) * Sign(this) : mantissa.CompareTo(other.mantissa);
    }

    public int CompareTo(object? other) => other switch
    {
        null => 1,
        BigDouble value => CompareTo(value),
        _ => throw new ArgumentException("The parameter must be a BigDouble."),
    };

    public bool Equals(BigDouble other) => AreSameInfinity(this, other) || AreEqual(this, other);

    /// <param name="tolerance">A fraction of the larger of the two.</param>
    public bool Equals(BigDouble other, double tolerance) =>
        AreSameInfinity(this, other) || Abs(this - other) <= Max(Abs(this), Abs(other)) * tolerance;

    public override bool Equals(object? other) => other is BigDouble value && Equals(value);

    // Infinities are equal whatever their exponents, so theirs must not count.
    public override int GetHashCode() => (mantissa.GetHashCode() * 397) ^ (IsInfinity(this) ? 0 : exponent.GetHashCode());

    private static bool AreOrdered(BigDouble left, BigDouble right) => !IsNaN(left) && !IsNaN(right);

    /// <summary>
    /// Needed because infinity minus infinity is NaN, which AreEqual would reject.
    /// </summary>
    private static bool AreSameInfinity(BigDouble left, BigDouble right) => IsInfinity(left) && left.mantissa == right.mantissa;

    /// <summary>
    /// Doubles from 1 up to 10 lie at least 2.2e-16 apart, so between normalized values the
    /// tolerance admits identical mantissas alone. NaN fails the test and doesn't equal itself.
    /// </summary>
    private static bool AreEqual(BigDouble left, BigDouble right) =>
        left.exponent == right.exponent && Math.Abs(left.mantissa - right.mantissa) < Tolerance;
}
