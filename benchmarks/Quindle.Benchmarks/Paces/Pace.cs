using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;

namespace Quindle.Benchmarks.Paces;

/// <summary>What one character does in one world. Metres and seconds.</summary>
/// <param name="Distances">By level, with launch and character both at it.</param>
/// <param name="TopLevelPercent">Of the map, at <see cref="TopLevel"/>.</param>
internal sealed record Pace(
    CharacterKind Kind,
    World World,
    float MapLength,
    (float Metres, float Seconds) FirstRun,
    IReadOnlyDictionary<int, float> Distances,
    float TopLevelPercent,
    float LongestRun,
    int RunsToFinish)
{
    public const int TopLevel = 27;

    private static readonly int[] Levels = [1, 5, 10, 12, 15];

    public static string Heading =>
        $"{"character",-11}{"world",-8}{"map m",6}{"first m",9}{"first s",9}"
        + string.Concat(Levels.Select(level => $"{$"L{level} m",7}"))
        + $"{$"L{TopLevel} %",7}{"longest s",11}{"runs",6}";

    public static Pace Measure(CharacterKind kind, World world)
    {
        var setup = new GameSetup { Character = kind, Worlds = [world] };
        List<(float Metres, float Seconds)> chapter;
        using (var career = new Playthrough(setup))
            chapter = career.PlayChapter();

        using var trial = new Playthrough(setup);
        Dictionary<int, (float Metres, float Seconds)> ladder = Levels.Append(TopLevel).ToDictionary(level => level, level =>
        {
            trial.SetLevels(level);
            return trial.PlayRun();
        });

        float map = trial.Game.totalDistance;
        return new Pace(
            kind, world, map, chapter[0],
            Distances: Levels.ToDictionary(level => level, level => ladder[level].Metres),
            TopLevelPercent: 100f * ladder[TopLevel].Metres / map,
            LongestRun: chapter.Concat(ladder.Values).Max(run => run.Seconds),
            RunsToFinish: chapter.Count);
    }

    public override string ToString() =>
        FormattableString.Invariant($"{Kind.Name,-11}{World.Name,-8}{MapLength,6:0}{FirstRun.Metres,9:0}{FirstRun.Seconds,9:0.0}")
        + string.Concat(Levels.Select(level => $"{Distances[level],7:0}"))
        + $"{TopLevelPercent,7:0}{LongestRun,11:0}{RunsToFinish,6}";
}
