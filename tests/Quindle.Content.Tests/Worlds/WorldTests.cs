/*
 * Checks the shape of the courses, the ground that is built from them, the switching between
 * worlds and the trail that the tire paints. The course test only asks for heights, the next two
 * build worlds in a bare GameRuntime, and the trail test plays a whole run. Worlds are picked by
 * index throughout, so the order of World.All and World.ForTire matters here.
 */
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;
using Quindle.Game.World;

namespace Quindle.Content.Tests.Worlds;

public sealed class WorldTests
{
    public static TheoryData<int> Worlds => [0, 1, 2];

    /// <summary>Each world's course, and then the tire's.</summary>
    public static TheoryData<int> Courses => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_course_is_a_valley_that_starts_on_a_level_deck_and_stays_above_the_fall_out(int world)
    {
        // The two lists are read as one: with three worlds in World.All, index 4 is the tire's
        // second course.
        Course course = World.All.Concat(World.ForTire).ElementAt(world).Course;

        Assert.InRange(course.Length, 1000f, 1300f);
        Assert.All([course.HeightAt(-2f, 1f), course.HeightAt(2f, -12f)], y => Assert.Equal(Course.DeckHeight, y, 0.001f));
        Assert.All(Enumerable.Sequence(0f, course.Length + Course.RollOut, 5f), z =>
        {
            Assert.InRange(course.HeightAt(0f, z), -30f, Course.DeckHeight + 40f);
            // The lower of the two banks, 22 to either side, must still rise 2.5 above the middle,
            // so a course that is open on one side fails.
            Assert.True(MathF.Min(course.HeightAt(-22f, z), course.HeightAt(22f, z)) > course.HeightAt(0f, z) + 2.5f);
        });
    }

    [Fact]
    public void The_ground_is_solid_and_seamless_out_to_the_hills_even_on_a_longer_course()
    {
        var world = new Meadow(laps: 4);
        using var game = new GameRuntime();
        Transform player = new SceneObject("Character") { Tag = "Player" }.Transform;
        WorldBuilder.Build(world).Active = true;

        Assert.Equal(4f * World.All[0].Course.Length, world.Course.Length);
        for (float z = 0f; z < world.Course.Length + Course.RollOut; z += 101f)
        {
            // The player is moved and a frame ticked before the rays are cast, since they look at
            // the ground beside the new place and 300 ahead of it.
            player.Position = Vector3.Forward * z;
            game.Tick(Ticking.Frame);
            // The two rays fall on either side of X = 48, so a step there of more than 0.1 fails.
            Assert.Equal(GroundAt(47.99f, z), GroundAt(48.01f, z), 0.1f);
            Assert.Equal(world.Course.HeightAt(-200f, z + 300f), GroundAt(-200f, z + 300f), 0.01f);
        }

        // The ray runs from height 300 down to -300 and meets only the ground layer. A miss
        // throws, so a hole fails the test instead of passing for some height.
        float GroundAt(float x, float z) =>
            game.Physics.Raycast(new Ray(new Vector3(x, 300f, z), Vector3.Down), 600f, Layer.Ground, out RayHit hit)
                ? hit.Point.Y
                : throw new InvalidOperationException($"No ground at {x}, {z}.");
    }

    [Fact]
    public void A_world_is_built_when_first_shown_and_brings_its_sky_every_time()
    {
        using var game = new GameRuntime();
        SceneObject[] roots = [.. World.All.Select(world => WorldBuilder.Build(world))];

        // World 0 comes back after world 1, when it has been built already. In that last step its
        // root is switched on before the other is switched off, so its sky must also outlast the
        // other's going.
        foreach (int shown in (int[])[0, 1, 0])
        {
            Array.ForEach(roots, root => root.Active = root == roots[shown]);
            Assert.Same(World.All[shown].Sky, game.Graphics.Sky);
        }

        // World 0 was shown twice and still has one streamer; world 2 was never shown and has
        // none.
        Assert.Equal([1, 1, 0], roots.Select(root => root.AllBelow<TerrainStreamer>(includeInactive: true).Count()));
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void The_tire_leaves_a_trail_that_is_gone_in_the_menu(int world)
    {
        using var play = new Playthrough(new GameSetup { Worlds = [World.ForTire[world]] });
        play.Launch();
        play.PlayToResults();

        Terrain ground = Terrain.Active!;
        // The run must end on the active terrain, or the paint looked at next would belong to
        // ground that the tire had left.
        Assert.True(ground.Covers(play.Character.Transform.Position));
        Assert.Contains(ground.Data.Paint!.Pixels, texel => texel.G > 200);

        play.Continue();
        Assert.DoesNotContain(play.Runtime.Scene.All<Terrain>(), terrain =>
            terrain.Transform.Position.Z > 0f && terrain.Data.Paint is not null);
    }
}
