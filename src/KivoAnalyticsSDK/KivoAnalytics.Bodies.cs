using System.Globalization;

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
}
