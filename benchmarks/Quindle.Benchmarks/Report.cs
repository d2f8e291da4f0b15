using System.Globalization;

namespace Quindle.Benchmarks;

/// <summary>Prints figures as "name: value" lines.</summary>
internal static class Report
{
    public static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
