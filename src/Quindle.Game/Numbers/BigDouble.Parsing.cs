/*
 * Reads amounts back from text. Parse trims it and tries the forms in a fixed order: NaN, then
 * anything with an e as digits and power, then a suffixed amount, and last a plain double.
 * TryParseIdleSuffixNotation handles the suffix form alone and answers failure, null included,
 * with false and Zero, where Parse throws.
 */
using System.Globalization;

namespace Quindle.Game.Numbers;

public readonly partial struct BigDouble
{
    /// <summary>Reads a save text, a plain number, or an amount with a suffix such as "2.5k".</summary>
    /// <exception cref="FormatException">The text is none of these.</exception>
    /// <exception cref="OverflowException">Its exponent doesn't fit a long.</exception>
    public static BigDouble Parse(string? text) => BigNumber.Parse(text);

    public static bool TryParseIdleSuffixNotation(string? text, out BigDouble value) =>
        BigNumber.TryParseIdleSuffixNotation(text, out value);

    private static partial class BigNumber
    {
        public static BigDouble Parse(string? text)
        {
            if (string.IsNullOrWhiteSpace(text))
                throw Invalid("empty string");

            text = text.Trim();
            if (text == "NaN")
                return NaN;
            // Read in two parts, because 1e5000 is past a double's range while 1 and 5000 are not.
            if (text.AsSpan().ContainsAny('e', 'E'))
                return ParseExponentForm(text);
            if (TryParseIdleSuffixNotation(text, out BigDouble value))
                return value;

            double number = double.Parse(text, Culture);
            // Refuses other spellings of NaN that double.Parse lets through.
            return double.IsNaN(number) ? throw Invalid(text) : number;
        }

        public static bool TryParseIdleSuffixNotation(string? text, out BigDouble value)
        {
            value = Zero;
            text = text?.Trim() ?? "";
            int split = text.Length;
            // For "2.5k" the scan stops at 3 and leaves "k", which is tier 0, so the result is 2.5
            // × 10^3. A plain number leaves no suffix, finds no tier and returns false.
            while (split > 0 && char.IsLetter(text[split - 1]))
                split--;

            string suffix = text[split..];
            int tier = Array.FindIndex(IdleSuffixByTier, entry => entry.Equals(suffix, StringComparison.OrdinalIgnoreCase));
            if (tier < 0 || !double.TryParse(text[..split], NumberStyles.Float, Culture, out double number))
                return false;
            // A number too long for a double parses as an infinity.
            if (!double.IsFinite(number))
                return false;

            value = number * Pow10(DigitsPerTier * (tier + 1));
            return true;
        }

        private static BigDouble ParseExponentForm(string text) =>
            text.Split(['e', 'E'], StringSplitOptions.RemoveEmptyEntries) is [string digits, string power]
                ? Normalize(double.Parse(digits, Culture), long.Parse(power, Culture))
                : throw Invalid(text);

        private static FormatException Invalid(string what) => new($"Invalid argument: {what}");
    }
}
