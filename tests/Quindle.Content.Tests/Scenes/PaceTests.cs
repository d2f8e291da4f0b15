using Quindle.Content.Characters;
using Quindle.Content.Scenes;

namespace Quindle.Content.Tests.Scenes;

public sealed class PaceTests
{
    public static TheoryData<string> Names => [.. Roster.All.Select(kind => kind.Name)];

    // The most generous player there is: every coin spent, every boost taken, every chest opened. Even so the chapter
    // takes its share of runs, and the last stretch before the finish does not keep ending in the same place.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_player_who_spends_everything_boosts_and_opens_the_chest_finishes_the_first_world_in_its_share_of_runs_with_no_plateau_over_3(string name)
    {
        CharacterKind kind = Roster.Find(name)!;
        using var play = new Playthrough(new GameSetup { Character = kind, Worlds = [kind.Worlds[0]] });

        Chapter chapter = play.PlayChapter(BoostMoments.Of(name), opensChest: true);

        (int least, int most) = kind == Roster.Default ? (20, 50) : (15, 80);
        (int plateau, float best) = chapter.Plateau;
        Assert.True(
            chapter.Finished && chapter.RunsToFinish >= least && chapter.RunsToFinish <= most
                && plateau <= Chapter.MostPlateauSpending,
            FormattableString.Invariant(
                $"In the {kind.Worlds[0].Name}: {chapter.RunsToFinish} runs{(chapter.Finished ? "" : " without the finish")} ")
            + FormattableString.Invariant(
                $"({least} to {most}), {plateau} in a row near {best:0} m (at most {Chapter.MostPlateauSpending}). ")
            + $"Metres: {chapter.AllRuns}");
    }
}
