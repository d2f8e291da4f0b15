/*
 * Holds a label's text as a string or, after ShowNumber, as characters in a reused buffer; a null
 * _text means that the buffer counts. Draw reads whichever counts, and reading Text turns the
 * buffer into a string and keeps it.
 */
using System.Globalization;

namespace Quindle.Engine.Interface;

/// <summary>Text in a rectangle. It shrinks until it fits.</summary>
public sealed class Label : Element
{
    /// <summary>
    /// long.MinValue is the longest: 19 digits and a minus sign.
    /// </summary>
    private const int LongestNumber = 20;

    private char[] _characters = [];
    private int _length;
    private string? _text = "";

    public TextStyle Style { get; set; } = new(40f, Color.White);

    public string Text
    {
        get => _text ??= new string(_characters, 0, _length);
        set => _text = value;
    }

    /// <summary>Shows a whole number without allocating.</summary>
    public void ShowNumber(long number, string suffix = "")
    {
        if (_characters.Length < LongestNumber + suffix.Length)
            _characters = new char[LongestNumber + suffix.Length];

        number.TryFormat(_characters, out int digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(_characters.AsSpan(digits));
        (_length, _text) = (digits + suffix.Length, null);
    }

    protected internal override void Draw(Painter painter) =>
        painter.DrawText(_text is null ? _characters.AsSpan(0, _length) : _text, Rect, Style);

    internal override void Rehearse(Painter painter)
    {
        Draw(painter);
        // A label that is empty or shows a digit may show other digits later, so all ten are drawn
        // ahead.
        if (Text.Length == 0 || Text.AsSpan().ContainsAnyInRange('0', '9'))
            painter.DrawText("0123456789", Rect with { Width = 10f * Style.Size }, Style);
    }
}
