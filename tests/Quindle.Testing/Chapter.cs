namespace Quindle.Testing;

/// <summary>Every run of one chapter from a new save, up to the finish if it was reached. Metres and seconds.</summary>
public sealed record Chapter(IReadOnlyList<(float Metres, float Seconds)> Runs, bool Finished)
{
    /// <summary>A run that ends within this share of the best run before it, either side, makes no headway.</summary>
    public const float Headway = 0.05f;

    /// <summary>
    /// The longest plateaus that the game is tuned for: one who buys a card a run waits longer for the next step than one
    /// who spends everything.
    /// </summary>
    public const int MostPlateauBuyingCards = 6, MostPlateauSpending = 3;

    public const int ShownRuns = 10;

    public int RunsToFinish => Runs.Count;

    public float LongestRun => Runs.Max(run => run.Seconds);

    public int LongestPlateau => Plateau.Runs;

    /// <summary>
    /// The most runs in a row that each ended within <see cref="Headway"/> of the best run before them, and the best
    /// that the last of them was held to. The run that reached the finish ends the count, however far it went.
    /// </summary>
    public (int Runs, float Best) Plateau
    {
        get
        {
            int counted = Finished ? Runs.Count - 1 : Runs.Count;
            (int runs, float best) longest = (0, 0f);
            (int plateau, float best) = (0, Runs[0].Metres);
            for (int i = 1; i < counted; i++)
            {
                float metres = Runs[i].Metres;
                plateau = MathF.Abs(metres - best) <= Headway * best ? plateau + 1 : 0;
                if (plateau > longest.runs)
                    longest = (plateau, best);
                best = MathF.Max(best, metres);
            }

            return longest;
        }
    }

    public static string Heading => $"{"runs",5}{"longest s",11}{"plateau",9}{"at m",6}  first {ShownRuns} m";

    public override string ToString() =>
        FormattableString.Invariant($"{RunsToFinish,5}{LongestRun,11:0}{Plateau.Runs,9}{Plateau.Best,6:0}  ")
        + Metres(Runs.Take(ShownRuns));

    /// <summary>Every run in metres, for a message.</summary>
    public string AllRuns => Metres(Runs);

    private static string Metres(IEnumerable<(float Metres, float Seconds)> runs) =>
        string.Join(' ', runs.Select(run => FormattableString.Invariant($"{run.Metres,4:0}")));
}
