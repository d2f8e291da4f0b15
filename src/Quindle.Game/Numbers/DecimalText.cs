using System.Globalization;

namespace Quindle.Game.Numbers;

/// <summary>
/// Writes a double by way of its first 15 digits, so that 2.675 rounds to "2.68" as a person expects.
/// The standard formats round the binary value, which lies just under 2.675, and write "2.67".
/// </summary>
internal static class DecimalText
{
    public const int Precision = 15;

    public static string Fixed(double number, int places)
    {
        if (!double.IsFinite(number))
            return number.ToString(CultureInfo.InvariantCulture);

        (long digits, int power) = Split(number);
        (digits, power) = RoundAt(digits, power, -places);
        string text = (Write(Math.Abs(digits)) + new string('0', digits == 0 ? 0 : power + places)).PadLeft(places + 1, '0');
        return (digits < 0 ? "-" : "") + (places > 0 ? text.Insert(text.Length - places, ".") : text);
    }

    /// <summary>At most that many digits and no trailing zeros; with an exponent where plain would need more.</summary>
    public static string General(double number, int significant)
    {
        if (!double.IsFinite(number) || number == 0)
            return Fixed(number, 0);

        (long digits, int power) = Split(number);
        (digits, power) = RoundAt(digits, power, power + Precision - significant);
        double rounded = double.Parse($"{Write(digits)}e{Write(power)}", CultureInfo.InvariantCulture);

        string shown = Write(Math.Abs(digits));
        int magnitude = power + shown.Length - 1;
        int length = shown.TrimEnd('0').Length;
        return magnitude > -5 && magnitude < significant
            ? Fixed(rounded, Math.Max(length - 1 - magnitude, 0))
            : rounded.ToString("0.##############E+00", CultureInfo.InvariantCulture);
    }

    /// <summary>The number as 15 digits × 10^power.</summary>
    private static (long Digits, int Power) Split(double number)
    {
        string[] parts = number.ToString("E14", CultureInfo.InvariantCulture).Replace(".", "").Split('E');
        int magnitude = int.Parse(parts[1], CultureInfo.InvariantCulture);
        return (long.Parse(parts[0], CultureInfo.InvariantCulture), magnitude - (Precision - 1));
    }

    /// <summary>Drops the digits below 10^lowest; a half goes away from zero.</summary>
    private static (long Digits, int Power) RoundAt(long digits, int power, int lowest)
    {
        for (; power < lowest; power++)
            digits = (power == lowest - 1 ? digits + Math.Sign(digits) * 5 : digits) / 10;
        return (digits, power);
    }

    private static string Write(long number) => number.ToString(CultureInfo.InvariantCulture);
}
