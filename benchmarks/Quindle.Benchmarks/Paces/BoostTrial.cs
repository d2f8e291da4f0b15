using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Game.Flow;

namespace Quindle.Benchmarks.Paces;

/// <summary>
/// What the boost adds to a full pull at each of <see cref="Levels"/>, pressed at each moment of
/// <see cref="BoostMoments.Tried"/>. Every run is played in a new game with the boost on offer, so that a boosted run and
/// the one without start alike. The booster is at the same level as the launch and the character.
/// </summary>
/// <param name="Plain">Metres without the boost, by level.</param>
/// <param name="Boosted">Metres, by moment and then by level.</param>
internal sealed record BoostTrial(
    BoostMoment Moment,
    IReadOnlyDictionary<int, float> Plain,
    IReadOnlyDictionary<BoostMoment, IReadOnlyDictionary<int, float>> Boosted)
{
    public static readonly int[] Levels = [1, 8, 15];

    public static string Heading =>
        $"{"boost at",10}" + string.Concat(Levels.Select(level => $"{$"L{level} m",7}{"gain",7}"))
        + "  gains at " + string.Join(", ", BoostMoments.Tried);

    /// <summary>At <see cref="Moment"/>, boosted over plain.</summary>
    public float GainAt(int level) => BoostedAt(level) / Plain[level];

    public float BoostedAt(int level) => Boosted[Moment][level];

    public static BoostTrial Measure(CharacterKind kind, GameSetup setup)
    {
        Dictionary<int, float> plain = Levels.ToDictionary(level => level, level => Distance(setup, level, null));
        return new BoostTrial(
            BoostMoments.Of(kind.Name),
            plain,
            BoostMoments.Tried.ToDictionary(moment => moment, IReadOnlyDictionary<int, float> (moment) =>
                Levels.ToDictionary(level => level, level => Distance(setup, level, moment))));
    }

    public override string ToString() =>
        $"{Moment,10}"
        + string.Concat(Levels.Select(level => FormattableString.Invariant($"{Plain[level],7:0}{Percent(GainAt(level)),7}")))
        + "  " + string.Join(", ", BoostMoments.Tried.Select(moment =>
            string.Join('/', Levels.Select(level => Percent(Boosted[moment][level] / Plain[level])))));

    private static string Percent(float ratio) => FormattableString.Invariant($"{MathF.Round(100f * (ratio - 1f)):+0;-0;+0}%");

    private static float Distance(GameSetup setup, int level, BoostMoment? boost)
    {
        using var play = new Playthrough(setup, new MemoryPreferenceFile { [GameManager.LaunchCountKey] = 8 });
        play.SetLevels(level);
        play.Game.boosterLevel = level;
        return boost is { } moment ? play.PlayBoostedRun(moment).Metres : play.PlayRun().Metres;
    }
}
