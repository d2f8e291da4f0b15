using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Game.Interface;

namespace Quindle.Benchmarks.Paces;

/// <summary>What one character does in one world. Metres and seconds.</summary>
/// <param name="Distances">By level, with launch and character both at it.</param>
/// <param name="Cards">The player who buys the cheapest cards and never boosts.</param>
/// <param name="Boosts">The player who buys until the coins run out, buys the booster, and boosts whenever it can.</param>
/// <param name="Chest">The player who plays as <paramref name="Boosts"/> does, and also opens the chest whenever it can.</param>
/// <param name="TopLevelPercent">On the progress bar once the run at <see cref="TopLevel"/> is over.</param>
/// <param name="TopLevelFinished">Whether the run at <see cref="TopLevel"/> reached the finish.</param>
/// <param name="FrameRateSpread">
/// The furthest of the same pull at each of <see cref="FrameRates"/> over the shortest, at the worse of
/// <see cref="FrameRateLevels"/>.
/// </param>
internal sealed record Pace(
    CharacterKind Kind,
    World World,
    float MapLength,
    (float Metres, float Seconds) FirstRun,
    IReadOnlyDictionary<int, float> Distances,
    float TopLevelPercent,
    bool TopLevelFinished,
    Chapter Cards,
    Chapter Boosts,
    Chapter Chest,
    BoostTrial Boost,
    float LongestRun,
    float FrameRateSpread)
{
    public const int TopLevel = 27;

    public static readonly float[] FrameRates = [30f, 60f, 144f];

    private static readonly int[] Levels = [1, 5, 10, 12, 15];

    private static readonly int[] FrameRateLevels = [1, 12];

    public static string Heading =>
        Name + $"{"map m",6}{"first m",9}{"first s",9}"
        + string.Concat(Levels.Select(level => $"{$"L{level} m",7}"))
        + $"{$"L{TopLevel} %",7}{"longest s",11}{"fps spread",12}";

    public static string Name => $"{"character",-11}{"world",-8}";

    public static Pace Measure(CharacterKind kind, World world)
    {
        var setup = new GameSetup { Character = kind, Worlds = [world] };
        BoostMoment boost = BoostMoments.Of(kind.Name);
        Chapter cards, boosts, chest;
        using (var career = new Playthrough(setup))
            cards = career.PlayChapter();
        using (var career = new Playthrough(setup))
            boosts = career.PlayChapter(boost);
        using (var career = new Playthrough(setup))
            chest = career.PlayChapter(boost, opensChest: true);

        using var trial = new Playthrough(setup);
        Dictionary<int, (float Metres, float Seconds)> ladder = Levels.ToDictionary(level => level, level =>
        {
            trial.SetLevels(level);
            return trial.PlayRun();
        });

        trial.SetLevels(TopLevel);
        trial.Launch();
        float topSeconds = trial.PlayToResults();
        float topPercent = 100f * trial.Find<DistancePanel>().slider!.Value;
        bool finished = trial.Game.HasPendingMapChapterCompletion;
        float map = trial.Game.totalDistance;
        trial.Continue();

        return new Pace(
            kind, world, map, cards.Runs[0],
            Distances: Levels.ToDictionary(level => level, level => ladder[level].Metres),
            TopLevelPercent: topPercent,
            TopLevelFinished: finished,
            Cards: cards,
            Boosts: boosts,
            Chest: chest,
            Boost: BoostTrial.Measure(kind, setup),
            LongestRun: ladder.Values.Select(run => run.Seconds).Append(topSeconds)
                .Concat([cards.LongestRun, boosts.LongestRun, chest.LongestRun]).Max(),
            FrameRateSpread: FrameRateLevels.Max(level => SpreadAcrossFrameRates(setup, level)));
    }

    public override string ToString() =>
        Named + FormattableString.Invariant($"{MapLength,6:0}{FirstRun.Metres,9:0}{FirstRun.Seconds,9:0.0}")
        + string.Concat(Levels.Select(level => FormattableString.Invariant($"{Distances[level],7:0}")))
        + FormattableString.Invariant($"{TopLevelPercent,7:0.0}{LongestRun,11:0}{FrameRateSpread,12:0.000}");

    public string Named => $"{Kind.Name,-11}{World.Name,-8}";

    /// <summary>A new game for each rate, so that nothing taken or learnt in one run carries into the next.</summary>
    private static float SpreadAcrossFrameRates(GameSetup setup, int level)
    {
        float[] metres = [.. FrameRates.Select(rate =>
        {
            using var play = new Playthrough(setup) { FrameLength = 1f / rate };
            play.SetLevels(level);
            return play.PlayRun().Metres;
        })];
        return metres.Max() / metres.Min();
    }
}
