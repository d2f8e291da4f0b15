using System.Globalization;
using System.Text;

namespace Quindle.Engine.Platform;

/// <summary>A value from outside, quoted for a line of the console: cut short, and with no character that acts on a terminal.</summary>
public static class QuotedText
{
    /// <summary>Characters of a value that are shown; a path or a name is rarely longer.</summary>
    public const int LongestShown = 80;

    /// <summary>In single quotes, and as <see cref="Shown"/>.</summary>
    public static string Of(string value) => $"'{Shown(value, LongestShown)}'";

    /// <summary>
    /// The first <paramref name="longest"/> characters, and "…" for the rest; control and format characters, such as an
    /// escape or a right-to-left mark, are written as \uXXXX.
    /// </summary>
    public static string Shown(string text, int longest)
    {
        int kept = Math.Min(text.Length, longest);
        if (kept < text.Length && kept > 0 && char.IsHighSurrogate(text[kept - 1]))
            kept--;

        var shown = new StringBuilder(kept + 1);
        foreach (char letter in text.AsSpan(0, kept))
        {
            if (IsHidden(letter))
                shown.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}");
            else
                shown.Append(letter);
        }

        return kept < text.Length ? shown.Append('…').ToString() : shown.ToString();
    }

    /// <summary>Control characters, and the invisible ones that steer text, such as marks of direction.</summary>
    public static bool IsHidden(char letter) =>
        char.IsControl(letter) || char.GetUnicodeCategory(letter) == UnicodeCategory.Format;
}
