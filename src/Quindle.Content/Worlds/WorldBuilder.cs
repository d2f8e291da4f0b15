using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;
using Quindle.Game.World;

namespace Quindle.Content.Worlds;

/// <summary>Puts a world into the scene.</summary>
public static class WorldBuilder
{
    /// <summary>
    /// Ahead of the player, a little beyond the end of the fog. Behind it the streamer's own reach serves: it takes in the
    /// menu's look back up the valley, and the ground under the view that stands still at the results while the character
    /// goes on past the finish as far as the backstop.
    /// </summary>
    private const float StreamingDistance = 360f;

    private static readonly Vector3 BackstopSize = new(2000f, 2000f, 40f);

    /// <summary>Makes the world's root, switched off and empty. It is filled when it is first switched on.</summary>
    /// <param name="furnish">Adds what stands on the course to the root: pickups, ramps, the finish.</param>
    public static SceneObject Build(World world, Action<SceneObject>? furnish = null)
    {
        var root = new SceneObject(world.Name) { Active = false };
        root.Add(new WorldManager { skyboxForWorld = world.Sky });
        root.Add(new BuiltWhenShown(() =>
        {
            AddLand(world, new SceneObject("Land", root));
            world.Landscape.Backdrop.Show(new SceneObject("Backdrop", root));
            furnish?.Invoke(root);
            AddBackstop(world.Course, root);
        }));
        return root;
    }

    /// <summary>Adds the world's opening to its root, switched off. Only the first world has one.</summary>
    public static SceneObject AddOpening(World world, SceneObject root)
    {
        var opening = new SceneObject("Opening", root) { Active = false };
        opening.Add(new BuiltWhenShown(() =>
        {
            foreach (Stretch stretch in world.Course.Stretches)
                world.Landscape.Opening.Show(stretch, opening);
        }));
        return opening;
    }

    private static void AddLand(World world, SceneObject land)
    {
        Stretch[] stretches = [.. world.Course.Stretches];
        Terrain[] segments = [.. stretches.Select(stretch => AddSegment(world.Landscape, stretch, land))];
        segments[0].Data.ReservePaint(segments.Length);
        land.Add(new TerrainStreamer
        {
            terrainSegments = [.. segments],
            segmentZPositions = [.. stretches.Select(stretch => stretch.Z)],
            enableDistance = StreamingDistance,
        });
    }

    // Unseen, beyond the fog: the fastest characters clear the hill at the end of the valley, and would leave the world.
    private static void AddBackstop(Course course, SceneObject root) =>
        new SceneObject("Backstop", root, Vector3.Forward * (course.Length + Course.RollOut + BackstopSize.Z / 2f))
            .Add(new BoxCollider { Size = BackstopSize });

    private static Terrain AddSegment(Landscape landscape, Stretch stretch, SceneObject land)
    {
        Terrain valley = AddTerrain("Valley", landscape, stretch.Middle, land);
        AddTerrain("Left hills", landscape, stretch.Left, valley.Owner);
        AddTerrain("Right hills", landscape, stretch.Right, valley.Owner);
        landscape.Scenery.Show(stretch, valley.Owner);
        return valley;
    }

    private static Terrain AddTerrain(string name, Landscape landscape, Plot plot, SceneObject parent)
    {
        var ground = new SceneObject(name, parent) { Layer = Layer.Ground };
        ground.Transform.Position = new Vector3(plot.X, 0f, plot.Z);
        Terrain terrain = ground.Add(new Terrain(landscape.TerrainOf(plot)) { CastsShadows = false });
        ground.Add(new TerrainCollider());
        return terrain;
    }
}
