using Quindle.Content.Worlds;
using Quindle.Game.Interface;

namespace Quindle.Content.Tests.Scenes;

public sealed class ChapterTests
{
    [Fact]
    public void A_new_player_works_through_all_three_worlds_and_back_into_the_first()
    {
        using var play = new Playthrough { FrameLength = Clock.LongestFrame };

        foreach (World world in World.All)
        {
            AssertAtStartOf(world, play);
            List<(float Metres, float Seconds)> runs = play.PlayChapter();

            Assert.InRange(runs.Count, 20, 50);
            Assert.InRange(runs[0].Metres, 25f, 80f);
            Assert.All(runs, run => Assert.InRange(run.Seconds, 5f, 60f));
        }

        AssertAtStartOf(World.All[0], play);
        Assert.InRange(play.PlayRun().Metres, 25f, 80f);
    }

    [Fact]
    public void Level_27_reaches_every_finish_with_the_progress_bar_full()
    {
        using var play = new Playthrough { FrameLength = 1f / 30f };

        foreach (World world in World.All)
        {
            play.SetLevels(27);
            play.Launch();
            play.PlayToResults();

            Assert.True(play.Game.HasPendingMapChapterCompletion, $"It fell short in the {world.Name}.");
            Assert.InRange(100f * play.Game.currentDistance / play.Game.totalDistance, 97f, 103f);
            Assert.InRange(play.Find<DistancePanel>().slider!.Value, 0.97f, 1.03f);
            play.Continue();
        }
    }

    private static void AssertAtStartOf(World world, Playthrough play)
    {
        play.Tick();
        Assert.Same(world.Sky, play.Runtime.Graphics.Sky);
        Assert.Equal(world.Course.Length, play.Game.totalDistance, 0.01f);
        Assert.Equal((1, 1), (play.Game.launchPowerLevel, play.Game.characterLevel));
    }
}
