/*
 * Checks how BigDouble, a mantissa times a power of ten, turns into text and back through
 * ToString, ToCustomString and Parse. The rows pin exact texts near the points where the notation
 * changes, and the last test sends seeded random amounts through ToString and Parse. xUnit builds
 * a new instance for each test case, so the DecimalComma is created before a test body runs and
 * disposed after it.
 */
using Quindle.Game.Numbers;

namespace Quindle.Game.Tests.Numbers;

public sealed class BigDoubleTextTests : IDisposable
{
    private readonly DecimalComma _culture = new();

    public void Dispose() => _culture.Dispose();

    /// <summary>
    /// Without a format, exponents -5 and 17 still read as an ordinary double, while -7 and 21 give
    /// a mantissa of two decimals before a small e. That mantissa is rounded without a carry into
    /// the exponent, so 9.999e30 reads 10.00e30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, "0")]
    [InlineData(1.2345, 3, null, "1234.5")]
    [InlineData(1, 14, "R", "100000000000000")]
    [InlineData(1.23456789012345678, 17, null, "1.23456789012346E+17")]
    [InlineData(1, -4, null, "0.0001")]
    [InlineData(1, -5, null, "1E-05")]
    [InlineData(-5, -7, null, "-5.00e-7")]
    [InlineData(1.23456, 21, null, "1.23e21")]
    [InlineData(9.999, 30, null, "10.00e30")]
    [InlineData(double.PositiveInfinity, 400, null, "Infinitye400")]
    [InlineData(1.234567, 3, "G5", "1234.6")]
    [InlineData(9.99999, 4, "G5", "1E+05")]
    [InlineData(1.5, 3, "E", "1.5e+3")]
    [InlineData(1.5, -3, "E2", "1.50e-3")]
    [InlineData(0, 0, "E2", "0.00E+0")]
    [InlineData(2.675, 0, "F2", "2.68")]
    [InlineData(5, -3, "F2", "0.01")]
    [InlineData(-1.5, 20, "F2", "-150000000000000000000.00")]
    public void Formats(double mantissa, long exponent, string? format, string text) =>
        Assert.Equal(text, new BigDouble(mantissa, exponent).ToString(format, null));

    [Theory]
    [InlineData("f2", 'f')]
    [InlineData("X", 'X')]
    [InlineData("F123", '\0')]
    public void An_unknown_format_is_refused(string format, char named) => Assert.Equal(
        $"Unknown string format '{named}'", Assert.Throws<FormatException>(() => BigDouble.One.ToString(format, null)).Message);

    /// <summary>
    /// The amount is scaled to its suffix first and rounded to two decimals afterwards: 12345
    /// becomes 12.345, then 12.35k. Rounding does not move the suffix on, so 999999 reads 1000k.
    /// </summary>
    [Theory]
    [InlineData(-0.3, "0")]
    [InlineData(2.5, "2")]
    [InlineData(999, "999")]
    [InlineData(-1500, "-1.5k")]
    [InlineData(12345, "12.35k")]
    [InlineData(100000, "100k")]
    [InlineData(999999, "1000k")]
    [InlineData(123456789012, "123.46b")]
    [InlineData(2.5e111, "2.5Qa")]
    [InlineData(1.5e215, "150ZZ")]
    [InlineData(1.5e216, "1.50e216")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void Players_see_a_short_form(double amount, string text) => Assert.Equal(text, ((BigDouble)amount).ToCustomString());

    [Theory]
    [InlineData("  42 ", 42)]
    [InlineData("1,234.5", 1234.5)]
    [InlineData("12.5e3", 12500)]
    [InlineData("1e5e", 1e5)]
    [InlineData("2.5K", 2500)]
    [InlineData("3Qa", 3e15)]
    [InlineData("+Infinity", double.PositiveInfinity)]
    public void Parses(string text, double amount) => Assert.Equal(amount, BigDouble.Parse(text).ToDouble());

    [Fact]
    public void Rubbish_is_refused()
    {
        Assert.All([" ", "e5", "1.5Qe", "abc", "k", "1,5k", "2xyz", "nan"],
            text => Assert.Throws<FormatException>(() => BigDouble.Parse(text)));
        Assert.Equal("Invalid argument: 1.5e", Assert.Throws<FormatException>(() => BigDouble.Parse(" 1.5e ")).Message);
    }

    [Fact]
    public void Every_save_text_parses_back()
    {
        var random = new Random(2);
        for (int i = 0; i < 5000; i++)
        {
            BigDouble amount = BigDouble.Normalize(random.NextDouble() * 20 - 10, random.Next(-10, i % 2 == 0 ? 25 : 5000));
            // Amounts within these exponents are written with about 15 digits. Outside them the
            // mantissa keeps two decimals, an error of up to 0.005, so the tolerance must be far
            // wider. The exponent is read after Normalize, which may have shifted the one drawn.
            double tolerance = amount.Exponent is >= -6 and <= 20 ? 1e-14 : 5e-3;
            Assert.True(BigDouble.Parse(amount.ToString()).Equals(amount, 2 * tolerance), amount.ToString());
        }
    }
}
