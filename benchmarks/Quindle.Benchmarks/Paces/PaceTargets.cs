/*
 * Holds a measured Pace against the targets and lists those it misses as text. MissedBy joins the
 * targets for the kind of character, default or other, with those shared by all, and keeps the
 * ones that do not hold. A target is a text paired with a result already worked out, so the text
 * and the condition beside it must be changed together. An empty list means that the pace is on
 * target, and PaceBenchmark counts each entry as a miss.
 */
using Quindle.Content.Characters;

namespace Quindle.Benchmarks.Paces;

/// <summary>The pace that the game is tuned for. The default character is held to more than the others.</summary>
internal static class PaceTargets
{
    /// <summary>The least that a boost must add to a run.</summary>
    public const float LeastBoostGain = 1.1f;

    /// <summary>The share of the map that a run ended by the finish covers, measured from the launch.</summary>
    private const float Finished = 0.97f;

    /// <summary>
    /// Each level here must also be among those that Pace measures, or the lookup in Gains throws.
    /// </summary>
    private static readonly int[] Milestones = [1, 5, 10, 15];

    public static IEnumerable<string> MissedBy(Pace pace) =>
        from target in (pace.Kind == Roster.Default ? OfDefault(pace) : OfOthers(pace)).Concat(OfAll(pace))
        where !target.Holds
        select $"MISSED: {target.Text}";

    /// <summary>
    /// Distances of 100, 130, 150 and 200 m give gains of 1.3, 1.15 and 1.33, so the second step
    /// misses the 20 %.
    /// </summary>
    private static (string Text, bool Holds)[] OfDefault(Pace pace) =>
    [
        ("a first run of 25 to 80 m", pace.FirstRun.Metres is >= 25f and <= 80f),
        ("a first run of 5 to 15 s", pace.FirstRun.Seconds is >= 5f and <= 15f),
        ("20 % further at each milestone", Gains(pace).All(gain => gain >= 1.2f)),
        ("no run over 60 s", pace.LongestRun <= 60f),
        .. Players(pace, "20 to 50 runs", chapter => chapter.RunsToFinish is >= 20 and <= 50),
    ];

    /// <summary>
    /// Level 12 is no milestone, so it is compared with level 1 on its own.
    /// </summary>
    private static (string Text, bool Holds)[] OfOthers(Pace pace) =>
    [
        ("a first run of 15 m to a quarter of the map", pace.FirstRun.Metres >= 15f && pace.FirstRun.Metres <= pace.MapLength / 4f),
        ("further at each milestone", Gains(pace).All(gain => gain > 1f) && pace.Distances[12] > pace.Distances[1]),
        ("no run over 90 s", pace.LongestRun <= 90f),
        .. Players(pace, "15 to 80 runs", chapter => chapter.RunsToFinish is >= 15 and <= 80),
    ];

    /// <summary>
    /// A run that ends at the finish has no room left to gain, so a boost may pass by distance
    /// instead. On a map of 500 m, a boosted run of 485 m is enough, even if the plain one made 470
    /// m.
    /// </summary>
    private static (string Text, bool Holds)[] OfAll(Pace pace) =>
    [
        ("a map of 400 m or more", pace.MapLength >= 400f),
        ($"the finish at level {Pace.TopLevel}", pace.TopLevelFinished),
        ($"97 to 103 % on the progress bar at level {Pace.TopLevel}", pace.TopLevelPercent is >= 97f and <= 103f),
        ("the same distance at each frame rate, within 5 %", pace.FrameRateSpread <= 1.05f),
        ($"no plateau of more than {Chapter.MostPlateauBuyingCards} runs buying cards",
            pace.Cards.LongestPlateau <= Chapter.MostPlateauBuyingCards),
        .. Spenders(pace, $"no plateau of more than {Chapter.MostPlateauSpending} runs",
            chapter => chapter.LongestPlateau <= Chapter.MostPlateauSpending),
        .. BoostTrial.Levels.Select(level => ($"a boost 10 % further at level {level}, or to the finish",
            pace.Boost.GainAt(level) >= LeastBoostGain || pace.Boost.BoostedAt(level) >= Finished * pace.MapLength)),
    ];

    /// <summary>
    /// Gives three targets from one condition, one for each scripted player, so a miss names the
    /// player it concerns.
    /// </summary>
    private static IEnumerable<(string Text, bool Holds)> Players(Pace pace, string text, Func<Chapter, bool> holds) =>
        Spenders(pace, text, holds).Prepend(($"{text} buying cards", holds(pace.Cards)));

    /// <summary>
    /// Leaves out the player who only buys cards, for targets where that player has a limit of its
    /// own.
    /// </summary>
    private static IEnumerable<(string Text, bool Holds)> Spenders(Pace pace, string text, Func<Chapter, bool> holds) =>
    [
        ($"{text} boosting", holds(pace.Boosts)),
        ($"{text} boosting and opening the chest", holds(pace.Chest)),
    ];

    /// <summary>
    /// Pairs each milestone with the next, 1 with 5, 5 with 10 and 10 with 15, so four levels give
    /// three ratios.
    /// </summary>
    private static IEnumerable<float> Gains(Pace pace) =>
        Milestones.Zip(Milestones.Skip(1), (lower, higher) => pace.Distances[higher] / pace.Distances[lower]);
}
