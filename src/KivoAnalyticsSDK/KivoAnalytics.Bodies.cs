using System.Globalization;
using System.Text;

namespace KivoAnalyticsSDK;

// Written by hand, because the service expects exactly these escapes and these digits.
public static partial class KivoAnalytics
{
    private static string SerializeProps(Properties props) =>
        "{" + string.Join(',', props.Select(entry => $"\"{Escape(entry.Key)}\":{SerializeValue(entry.Value)}")) + "}";

    private static string SerializeValue(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        int or long or decimal => Text(value),
        float number => SerializeNumber(number, "G7"),
        double number => SerializeNumber(number, "G15"),
        _ => $"\"{Escape(Text(value))}\"",
    };

    // JSON has no word for NaN or infinity.
    private static string SerializeNumber(double number, string format) =>
        !double.IsFinite(number) ? "null" : number == 0 ? "0" : number.ToString(format, CultureInfo.InvariantCulture);

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Escape(string text) => string.Concat(text.Select(character => character switch
    {
        '\\' or '"' => $"\\{character}",
        < ' ' => $"\\u{(int)character:x4}",
        _ => $"{character}",
    }));

    /// <summary>
    /// Text from outside, made safe for a console: everything but printable ASCII escaped, so that no escape code of a
    /// server's reaches the terminal, and cut short past <paramref name="longest"/> characters.
    /// </summary>
    private static string Printable(string text, int longest)
    {
        var printable = new StringBuilder();
        foreach (char character in text)
        {
            if (printable.Length >= longest)
                return printable.Append("...").ToString();

            if (character == '\\')
                printable.Append(@"\\");
            else if (character is >= ' ' and <= '~')
                printable.Append(character);
            else
                printable.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
        }

        return printable.ToString();
    }
}
