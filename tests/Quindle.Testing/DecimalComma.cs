using System.Globalization;

namespace Quindle.Testing;

/// <summary>Puts this thread under a culture that writes 1.234,5 until it is disposed.</summary>
public sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public DecimalComma() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" },
        DateTimeFormat = { TimeSeparator = "." },
    };

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
