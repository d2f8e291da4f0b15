/*
 * Picks percentiles by nearest rank, sorting anew on each call.
 */
namespace Quindle.Benchmarks;

/// <summary>Measurements of one thing.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    /// <summary>
    /// Of 10 samples, 95 gives rank 10, index 9; an empty list throws.
    /// </summary>
    public double Percentile(int percent) => this.Order().ElementAt((int)Math.Ceiling(Count * percent / 100.0) - 1);
}
