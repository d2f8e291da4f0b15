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

        play.Throw(finish.Transform.Position + new Vector3(x, height, -10f), Vector3.Forward * 200f);
        play.Play(0.3f);

        Assert.Equal((GameState.Results, true), (play.State, play.Game.HasPendingMapChapterCompletion));
        Assert.True(finish.finishParticleEffect!.Active);
    }

    [Theory]
    [InlineData("glider", 15f, 60f)]
    [InlineData("plane", 32f, 60f)]
    [InlineData("tire", 2f, 110f)]
    public void The_results_of_a_finish_show_the_arch_round_the_character_over_the_card(string name, float height, float speed)
    {
        using var play = new Playthrough(new GameSetup { Character = Roster.Find(name)! });
        Vector3 line = play.Find<MapEndTrigger>().Transform.Position;
        play.Throw(line + new Vector3(0f, height, -20f), Vector3.Forward * speed);
        play.PlayUntil(() => play.State == GameState.Results);
        play.Play(3f);

        // The card covers the lower third of the picture.
        Vector3[] shown =
            [play.Character.Transform.Position, line + new Vector3(-10.5f, 14f, 0f), line + new Vector3(10.5f, 14f, 0f)];
        Assert.All(shown, point =>
            Assert.True(play.Sees(point) && Viewport(point).Y > 0.38f, $"{point - line:F1} is out of sight"));
        Assert.InRange(play.Character.Transform.Position.Z - line.Z, 0f, 20f);

        Vector3 Viewport(Vector3 point) => play.Runtime.Graphics.MainCamera!.WorldToViewport(point);
    }

    [Fact]
    public void Whenever_a_world_is_shown_it_has_its_own_length_and_its_grid_is_back()
    {
        // Every character stands its finish at the same metre in each world, and the courses' ends differ.
        using var play = new Playthrough(new GameSetup { Character = Roster.Default with { MapLength = null } });
        foreach (World world in Roster.Default.Worlds.Concat(Roster.Default.Worlds.Take(2)))
        {
            FinishCheckeredGrid grid = play.Runtime.Scene.Find<FinishCheckeredGrid>()!;
            float length = grid.Transform.Position.Z;
            Assert.Equal((world.Course.Length, world.Course.Length), (length, play.Game.totalDistance));
            Assert.False(grid.Owner.Require<MapEndTrigger>().finishParticleEffect!.Active);

            Assert.Null(OpacityAt(0.6f));
            Assert.Equal(grid.maxAlpha / 2f, OpacityAt(0.85f) ?? 0f, 0.01f);
            Assert.Null(OpacityAt(1.01f));
            play.Continue();

            float? OpacityAt(float progress)
            {
                play.Throw(new Vector3(0f, 50f, progress * length), Vector3.Zero);
                play.Play(0.1f);
                return grid.renderer!.Enabled ? grid.renderer.ColorOverride?.A : null;
            }
        }
    }
}
