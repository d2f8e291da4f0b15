/*
 * Turns amounts into text, through ToString for saves and chosen formats and through
 * ToCustomString for players. BigNumber does the work: FormatBigDouble settles NaN and the extreme
 * exponent, parses the format and picks the general, exponential or fixed writer, while
 * CustomFormat chooses between a plain integer and a suffix. The suffix table is shared with
 * parsing, where an entry's position gives its power of ten, so moving one changes how existing
 * text is read.
 */
using System.Globalization;

namespace Quindle.Game.Numbers;

public readonly partial struct BigDouble
{
    /// <summary>The save text: 15 digits below 1e21, three from there on. <see cref="Parse"/> reads it back.</summary>
    public override string ToString() => BigNumber.FormatBigDouble(this, null);

    /// <param name="format">"G" or "R" (general), "E" (exponential) or "F" (fixed), with a digit count if wanted.</param>
    public string ToString(string? format) => BigNumber.FormatBigDouble(this, format);

    /// <summary>The provider is not consulted: an amount reads the same under every culture.</summary>
    public string ToString(string? format, IFormatProvider? formatProvider) => BigNumber.FormatBigDouble(this, format);

    /// <summary>The short form that players see: "999", "12.35k", "4qa".</summary>
    public string ToCustomString() => BigNumber.CustomFormat(this);

    /// <summary>The text forms of an amount.</summary>
    private static partial class BigNumber
    {
        private const int DigitsPerTier = 3;
        private const int DefaultDigits = -1;
        private const char InvalidSpecifier = '\0';

        /// <summary>Thousands, millions and so on up to 10^213.</summary>
        private static readonly string[] IdleSuffixByTier =
        [
            "k", "m", "b", "t", "qa", "qi", "sx", "sp", "oc", "no", "dc",
            "Ud", "Dd", "Td", "Qad", "Qid", "Sxd", "Spd", "Ocd", "Nod", "Dcd",
            "Vg", "Ug", "Du", "Tr", "Qe", "Qu", "Se", "Si", "Oc", "No", "Dc",
            "V", "U", "D", "T", "Qa", "Qi", "Sx", "Sp", "O", "N", "C", "B", "A",
            "AA", "BB", "CC", "DD", "EE", "FF", "GG", "HH", "II", "JJ", "KK", "LL", "MM",
            "NN", "OO", "PP", "QQ", "RR", "SS", "TT", "UU", "VV", "WW", "XX", "YY", "ZZ",
        ];

        private static CultureInfo Culture => CultureInfo.InvariantCulture;

        public static string FormatBigDouble(BigDouble value, string? format)
        {
            if (IsNaN(value))
                return "NaN";
            // PositiveInfinity and NegativeInfinity have exponent 0, so they go on to the writers.
            if (value.exponent == ExpLimit)
                return value.mantissa > 0 ? "Infinity" : "-Infinity";

            (char specifier, int digits) = ParseFormatSpecifier(format);
            return specifier switch
            {
                'R' or 'G' => FormatGeneral(value, digits),
                'E' => FormatExponential(value, digits),
                'F' => FormatFixed(value, digits == DefaultDigits ? MaxSignificantDigits : digits),
                _ => throw new FormatException($"Unknown string format '{specifier}'"),
            };
        }

        public static string CustomFormat(BigDouble value)
        {
            if (!IsFinite(value) || value.mantissa == 0)
                return ToFixed(value.mantissa, 0);

            return value.exponent < DigitsPerTier ? FormatPlainSubBillionInteger(value) : GetIdleGamesNotation(value);
        }

        private static (char Specifier, int Digits) ParseFormatSpecifier(string? format)
        {
            if (string.IsNullOrEmpty(format))
                return ('R', DefaultDigits);

            int digits = DefaultDigits;
            int next = 1;
            // The loop stops once digits exceeds 9: "F12" gives 12, but "F123" leaves a 3 unread,
            // which makes the format invalid. The first digit lifts -1 to 0, so "F" and "F0" stay
            // apart.
            while (next < format.Length && char.IsAsciiDigit(format[next]) && digits <= 9)
                digits = Math.Max(digits, 0) * 10 + (format[next++] - '0');

            // A NUL ends the format just as the end of the string does. Case is kept, so "g"
            // passes here and FormatBigDouble throws for it.
            bool valid = char.IsAsciiLetter(format[0]) && (next == format.Length || format[next] == '\0');
            return (valid ? format[0] : InvalidSpecifier, digits);
        }

        private static string FormatGeneral(BigDouble value, int digits)
        {
            if (ShowsAsZero(value))
                return "0";

            // From 1e-6 to below 1e21 the amount is written out; beyond that 2.5e30 becomes
            // "2.50e30". A digit count of 0 means the default precision too.
            return value.exponent is >= -6 and <= 20
                ? DecimalText.General(value.ToDouble(), digits > 0 ? digits : DecimalText.Precision)
                : ThreeDigitsAndExponent(value);
        }

        private static string FormatExponential(BigDouble value, int places)
        {
            if (ShowsAsZero(value))
                return $"0{ZeroDecimals(places)}E+0";
            if (IsInfinity(value))
                return ToFixed(value.mantissa, 0);

            int significant = (places == DefaultDigits ? MaxSignificantDigits : places) + 1;
            // For 12345 with "E2", significant is 3 and the logarithm of 1.2345 rounds up to 1, so
            // decimals is 2. The mantissa becomes 1.23 and the text "1.23e+4".
            int decimals = significant - (int)Math.Ceiling(Math.Log10(Math.Abs(value.mantissa)));
            double rounded = Math.Round(value.mantissa * Math.Pow(10, decimals)) * Math.Pow(10, -decimals);
            string digits = ToFixed(rounded, Math.Max(decimals, 0));
            return (places == DefaultDigits ? TrimDecimals(digits) : digits) + "e" + value.exponent.ToString("+0;-0", Culture);
        }

        private static string FormatFixed(BigDouble value, int places)
        {
            if (ShowsAsZero(value))
                return "0" + ZeroDecimals(places);
            if (value.exponent < MaxSignificantDigits || IsInfinity(value))
                return ToFixed(value.ToDouble(), places);

            // The mantissa has no more digits to give, so zeros fill the rest: for 1.5e20, "1.5"
            // loses its point and "15" is padded to 21 characters. The sign is added apart, or it
            // would count towards that width.
            string digits = DecimalText.General(Math.Abs(value.mantissa), DecimalText.Precision).Replace(".", "");
            return (value.mantissa < 0 ? "-" : "") + digits.PadRight((int)value.exponent + 1, '0') + ZeroDecimals(places);
        }

        /// <summary>
        /// Despite the name, what arrives here is under 1000 in size, fractions included: 0.4 shows
        /// as 0.
        /// </summary>
        private static string FormatPlainSubBillionInteger(BigDouble value) => ToFixed(Math.Round(value.ToDouble()), 0);

        private static string GetIdleGamesNotation(BigDouble value)
        {
            // 4e15 has tier 15 / 3 - 1 = 4, which is "qa". From an exponent of 216 on, the table
            // has run out.
            long tier = value.exponent / DigitsPerTier - 1;
            if (tier >= IdleSuffixByTier.Length)
                return ThreeDigitsAndExponent(value);

            // The remainder is 0, 1 or 2, which leaves one to three digits before the point: 12345
            // has exponent 4 and becomes 12.345.
            double scaled = value.mantissa * PowersOf10.Lookup(value.exponent % DigitsPerTier);
            return TrimDecimals(ToFixed(scaled, 2)) + IdleSuffixByTier[tier];
        }

        private static bool ShowsAsZero(BigDouble value) => value.mantissa == 0 || value.exponent <= -ExpLimit;

        private static string ThreeDigitsAndExponent(BigDouble value) =>
            $"{ToFixed(value.mantissa, 2)}e{value.exponent.ToString(Culture)}";

        private static string ToFixed(double number, int places) => DecimalText.Fixed(number, places);

        private static string ZeroDecimals(int places) => places > 0 ? "." + new string('0', places) : "";

        /// <summary>
        /// The text must have a decimal point, because that stops the first trim: "100.00" becomes
        /// "100", but a bare "100" would become "1".
        /// </summary>
        private static string TrimDecimals(string number) => number.TrimEnd('0').TrimEnd('.');
    }
}
