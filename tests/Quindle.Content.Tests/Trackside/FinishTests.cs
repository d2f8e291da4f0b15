/*
 * Checks the finish of a world: that crossing it ends the run, what the camera shows then, and how
 * finish and grid are set up as worlds change. The tests place a character near the line with
 * Throw, advance time until the state becomes Results, and read HasPendingMapChapterCompletion to
 * tell a finish from an ordinary landing. Tests that go on to another attempt call Continue first,
 * because one Playthrough carries its state from one throw to the next.
 */
using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Game.World;

namespace Quindle.Content.Tests.Trackside;

public sealed class FinishTests
{
    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(0f, 900f)]
    [InlineData(-300f, 150f)]
    public void The_finish_cannot_be_flown_over_or_gone_round(float x, float height)
    {
        using var play = new Playthrough();
        MapEndTrigger finish = play.Find<MapEndTrigger>();

        // From 10 m short at 200 m/s, the 0.3 seconds cover some 60 m, so the character is well
        // past the line whatever its height or sideways offset.
        play.Throw(finish.Transform.Position + new Vector3(x, height, -10f), Vector3.Forward * 200f);
        play.Play(0.3f);

        Assert.Equal((GameState.Results, true), (play.State, play.Game.HasPendingMapChapterCompletion));
        Assert.True(finish.finishParticleEffect!.Active);
    }

    [Fact]
    public void A_flier_that_crosses_the_line_flies_on_at_the_results_under_its_own_forces()
    {
        using var play = new Playthrough(new GameSetup { Character = Roster.Find("plane")! });
        Vector3 line = play.Find<MapEndTrigger>().Transform.Position;
        play.Throw(line + new Vector3(0f, 20f, -10f), Vector3.Forward * 50f);
        play.PlayUntil(() => play.State == GameState.Results);
        Vector3 crossed = play.Character.Transform.Position;

        play.Play(1f);

        Vector3 flown = play.Character.Transform.Position - crossed;
        Assert.True(play.Character.IsUnderWay);
        // It was thrown level at 50 m/s: 40 m in a second leaves room for drag, while losing less
        // than 2 m of height takes lift, which a body in free fall would not have.
        Assert.True(flown.Z > 40f && flown.Y > -2f, $"It went {flown} in a second.");
    }

    /// <summary>
    /// A speed of 0 selects an ordinary launch at the given level; any other value throws the
    /// character at that speed from 30 m short of the line, which gives a slow crossing.
    /// </summary>
    [Theory]
    [InlineData("tire", 40, 0f)]
    [InlineData("tire", 12, 25f)]
    [InlineData("plane", 40, 0f)]
    [InlineData("boulder", 40, 0f)]
    public void The_still_view_of_a_finish_shows_the_arch_and_its_banner_over_the_results_card(string name, int level, float speed)
    {
        using var play = new Playthrough(new GameSetup { Character = Roster.Find(name)! });
        play.SetLevels(level);
        Vector3 line = play.Find<MapEndTrigger>().Transform.Position;
        if (speed > 0f)
            play.Throw(line + new Vector3(0f, 1.5f, -30f), Vector3.Forward * speed);
        else
            play.Launch();
        play.PlayToResults();
        Assert.True(play.Game.HasPendingMapChapterCompletion);
        Transform eye = play.Runtime.Graphics.MainCamera!.Transform;
        (Vector3 place, Quaternion aim) = (eye.Position, eye.Rotation);
        play.Play(1f);
        // Exact equality is meant: the camera may not drift at all during the second at the
        // results.
        Assert.Equal((place, aim), (eye.Position, eye.Rotation));

        // The card covers the lower part of the picture, and the wallet the top.
        Transform arch = play.Named("Arch").Transform;
        // Top middle and both upper corners, given in the arch's own space so that its placement
        // in the world is taken into account.
        Vector3[] shown = [arch.ToWorld(new Vector3(0f, 10.4f, 0f)), arch.ToWorld(new Vector3(-10.5f, 10f, 0f)),
            arch.ToWorld(new Vector3(10.5f, 10f, 0f))];
        Assert.All(shown, point =>
            Assert.True(play.Sees(point) && Viewport(point).Y is > 0.42f and < 0.86f, $"{Viewport(point)} is out of the picture"));

        Vector3 Viewport(Vector3 point) => play.Runtime.Graphics.MainCamera!.WorldToViewport(point);
    }

    [Theory]
    [InlineData("boulder")]
    [InlineData("tire")]
    public void A_character_at_rest_anywhere_on_the_line_has_finished(string name)
    {
        using var play = new Playthrough(new GameSetup { Character = Roster.Find(name)! });
        Course course = Roster.Find(name)!.Worlds[0].Course;
        Vector3 line = play.Find<MapEndTrigger>().Transform.Position;
        // Fifteen resting places, three across by five along, up to 2 m either side of the line.
        // They share one playthrough, so each round must get back to the menu before the next
        // throw.
        foreach ((float x, float z) in
            from x in (float[])[-9f, 0f, 9f]
            from z in (float[])[-2f, -1f, 0f, 1f, 2f]
            select (x, line.Z + z))
        {
            // Dropped without speed from 1.5 m above the ground at that spot, so the character
            // comes to rest close to where it was put.
            play.Throw(new Vector3(x, course.HeightAt(x, z) + 1.5f, z), Vector3.Zero);
            play.PlayUntil(() => play.State == GameState.Results);

            Assert.True(play.Game.HasPendingMapChapterCompletion, $"It stopped at {play.Character.Transform.Position}.");
            play.Continue();
            play.PlayUntil(() => play.State == GameState.Menu);
        }
    }

    [Fact]
    public void Whenever_a_world_is_shown_it_has_its_own_length_and_its_grid_is_back()
    {
        // Every character stands its finish at the same metre in each world, and the courses' ends differ.
        using var play = new Playthrough(new GameSetup { Character = Roster.Default with { MapLength = null } });
        // Goes through the worlds once and then through the first two again, so that coming back
        // to a world already played is covered as well.
        foreach (World world in Roster.Default.Worlds.Concat(Roster.Default.Worlds.Take(2)))
        {
            FinishCheckeredGrid grid = play.Runtime.Scene.Find<FinishCheckeredGrid>()!;
            float length = grid.Transform.Position.Z;
            Assert.Equal((world.Course.Length, world.Course.Length), (length, play.Game.totalDistance));
            Assert.False(grid.Owner.Require<MapEndTrigger>().finishParticleEffect!.Active);

            Assert.Null(OpacityAt(0.6f));
            Assert.Equal(grid.maxAlpha / 2f, OpacityAt(0.85f) ?? 0f, 0.01f);
            // This probe comes last because it puts the character beyond the line; the Continue
            // that follows then leads to the next world in the list.
            Assert.Null(OpacityAt(1.01f));
            play.Continue();

            float? OpacityAt(float progress)
            {
                play.Throw(new Vector3(0f, 50f, progress * length), Vector3.Zero);
                play.Play(0.1f);
                // Null stands for a hidden grid as well as for one without a colour override. The
                // caller turns null into 0 where it expects half opacity, so a missing grid fails
                // the comparison there.
                return grid.renderer!.Enabled ? grid.renderer.ColorOverride?.A : null;
            }
        }
    }
}
