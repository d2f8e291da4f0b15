namespace Quindle.Benchmarks.Paces;

/// <summary>Every run of one chapter, from a new save to the finish. Metres and seconds.</summary>
internal sealed record Chapter(IReadOnlyList<(float Metres, float Seconds)> Runs)
{
    /// <summary>A run that gains less than this over the one before it makes no headway.</summary>
    public const float LeastGain = 1.05f;

    public const int ShownRuns = 10;

    public int RunsToFinish => Runs.Count;

    public float LongestRun => Runs.Max(run => run.Seconds);

    /// <summary>The most runs in a row that each gained less than <see cref="LeastGain"/> over the one before.</summary>
    public int LongestStall
    {
        get
        {
            (int longest, int stall) = (0, 0);
            for (int i = 1; i < Runs.Count; i++)
            {
                stall = Runs[i].Metres < LeastGain * Runs[i - 1].Metres ? stall + 1 : 0;
                longest = Math.Max(longest, stall);
            }

            return longest;
        }
    }

    public static string Heading => $"{"runs",5}{"longest s",11}{"stall",7}  first {ShownRuns} m";

    public override string ToString() =>
        FormattableString.Invariant($"{RunsToFinish,5}{LongestRun,11:0}{LongestStall,7}  ")
        + string.Join(' ', Runs.Take(ShownRuns).Select(run => FormattableString.Invariant($"{run.Metres,4:0}")));
}
