using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Game.Flow;

namespace Quindle.Content.Tests.Characters;

public sealed class BoostTests
{
    public static TheoryData<string> Names => [.. Roster.All.Select(kind => kind.Name)];

    // The boost is a treat on top of the cards: never a loss, and never too little to notice.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_boost_takes_a_full_pull_at_least_a_tenth_further_at_levels_1_and_8(string name)
    {
        foreach (int level in (int[])[1, 8])
        {
            float plain = Distance(name, level, boost: null);
            float boosted = Distance(name, level, BoostMoments.Of(name));
            Assert.True(boosted >= 1.1f * plain, $"At level {level}: {plain:0} m without the boost, {boosted:0} m with it.");
        }
    }

    /// <summary>In a new game each time, so that both runs start from the same seed.</summary>
    private static float Distance(string name, int level, BoostMoment? boost)
    {
        using var play = new Playthrough(
            new GameSetup { Character = Roster.Find(name)! },
            new MemoryPreferenceFile { [GameManager.LaunchCountKey] = 8 });
        play.SetLevels(level);
        play.Game.boosterLevel = level;
        return boost is { } moment ? play.PlayBoostedRun(moment).Metres : play.PlayRun().Metres;
    }
}
