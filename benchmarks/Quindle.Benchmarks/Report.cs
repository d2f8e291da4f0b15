using System.Globalization;

namespace Quindle.Benchmarks;

/// <summary>Prints figures as "name: value" lines.</summary>
internal static class Report
{
    public static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));

    /// <summary>How many, and which, in a fixed order.</summary>
    public static void Names<T>(string name, IEnumerable<T> items) where T : struct, Enum
    {
        T[] sorted = [.. items.Order()];
        Console.WriteLine($"{name}: {sorted.Length} ({string.Join(", ", sorted)})");
    }
}
