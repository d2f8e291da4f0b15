/*
 * Plays whole chapters of the default character and checks the pace of progress and the passage
 * between worlds. Continuing the results of a finished run is what moves the game on, so the tests
 * read the pending completion before they continue. AssertAtStartOf gathers what a fresh world
 * must look like: its own sky and length, and levels, cards and best distance back at their start.
 */
using Quindle.Content.Characters;
using Quindle.Content.Worlds;
using Quindle.Engine.Graphics;
using Quindle.Game.Interface;
using Quindle.Game.World;

namespace Quindle.Content.Tests.Scenes;

public sealed class ChapterTests
{
    [Fact]
    public void A_new_player_works_through_all_three_worlds_and_back_into_the_first()
    {
        using var play = new Playthrough { FrameLength = Clock.LongestFrame };

        foreach (World world in Roster.Default.Worlds)
        {
            AssertAtStartOf(world, play);
            Chapter chapter = play.PlayChapter();

            Assert.InRange(chapter.RunsToFinish, 20, 50);
            Assert.InRange(chapter.Runs[0].Metres, 25f, 80f);
            Assert.All(chapter.Runs, run => Assert.InRange(run.Seconds, 5f, 60f));
        }

        // After the last world the first comes round again, and a first run there must be as short
        // as a new player's.
        AssertAtStartOf(Roster.Default.Worlds[0], play);
        Assert.InRange(play.PlayRun().Metres, 25f, 80f);
    }

    [Fact]
    public void Level_27_reaches_every_finish_with_the_progress_bar_full()
    {
        using var play = new Playthrough { FrameLength = 1f / 30f };

        foreach (World world in Roster.Default.Worlds)
        {
            // Set again in each world, because entering a new one puts the levels back to 1.
            play.SetLevels(27);
            play.Launch();
            play.PlayToResults();

            Assert.True(play.Game.HasPendingMapChapterCompletion, $"It fell short in the {world.Name}.");
            // In percent of the full distance. The margin covers a finish crossed slightly before
            // or after the nominal length.
            Assert.InRange(100f * play.Game.currentDistance / play.Game.totalDistance, 97f, 103f);
            Assert.InRange(play.Find<DistancePanel>().slider!.Value, 0.97f, 1.03f);
            play.Continue();
        }
    }

    [Fact]
    public void A_finish_whose_results_were_never_continued_keeps_its_coins_and_its_world()
    {
        var save = new MemoryPreferenceFile();
        using (var play = new Playthrough(save: save))
        {
            // Thrown from 50 above and 10 short of the finish trigger at great speed, to reach the
            // finish without playing a chapter.
            play.Throw(play.Find<MapEndTrigger>().Transform.Position + new Vector3(0f, 50f, -10f), Vector3.Forward * 200f);
            play.PlayToResults();
            Assert.True(play.Game.HasPendingMapChapterCompletion);
        }

        // The first playthrough was disposed with its results still showing. The same save must
        // then give back the coins but stay in world 0, since the chapter was never continued.
        using var again = new Playthrough(save: save);
        Assert.Equal((0, true), (again.Game.CurrentWorldIndex, again.Wallet.totalCoins > 50));
    }

    private static void AssertAtStartOf(World world, Playthrough play)
    {
        // One frame is played first, so that what follows a change of world has been brought up to
        // date.
        play.Tick();
        Assert.Same(world.Sky, play.Runtime.Graphics.Sky);
        // A MapLength set on the character takes precedence over the length of the course.
        Assert.Equal(Roster.Default.MapLength ?? world.Course.Length, play.Game.totalDistance, 0.01f);
        Assert.Equal((1, 1), (play.Game.launchPowerLevel, play.Game.characterLevel));
        Assert.Equal((0, 0), (play.Ui.launchUpgradableObject!.CurrentIndex, play.Ui.characterUpgradableObject!.CurrentIndex));
        Assert.Equal(0f, play.Runtime.Preferences.GetFloat(DistancePanel.BEST_PERCENTAGE_KEY));
        // The opening scenery belongs to the Meadow alone, so at least one of its renderers runs
        // there and none in other worlds.
        Assert.Equal(world is Meadow, play.Game.beginningPartWorld1!.AllBelow<Renderer>().Any(part => part.IsRunning));
    }
}
