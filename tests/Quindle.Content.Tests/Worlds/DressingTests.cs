/*
 * Builds each world's scenery and checks that no bounding box under its Land object reaches into
 * the space kept free for flying. Instanced copies are taken as they stand, while other meshes go
 * through Reach, which allows for spinning parts. InTheWay then compares each box with the
 * corridor, and those that fail are listed in the message.
 */
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Tests.Worlds;

public sealed class DressingTests
{
    /// <summary>Metres above the middle of the floor: over the grass, signs and fences, and up to the highest flights.</summary>
    private static readonly Interval Corridor = (4.5f, 40f);

    /// <summary>
    /// Indices into World.All, listed by hand: a world added there is tested only once its index
    /// stands here.
    /// </summary>
    public static TheoryData<int> Worlds => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Nothing_stands_in_the_way_of_a_flight_down_the_valley(int world)
    {
        Course course = World.All[world].Course;
        using var game = new GameRuntime();
        SceneObject root = WorldBuilder.Build(World.All[world]);
        root.Active = true;
        SceneObject land = root.Subtree().Single(member => member.Name == "Land");

        // A renderer draws many copies of one mesh, so the mesh's box is carried into the world
        // once for each copy.
        IEnumerable<Bounds> still = land.AllBelow<InstanceRenderer>(includeInactive: true).SelectMany(renderer =>
            renderer.Instances.ToArray().Select(copy => renderer.Mesh.Bounds.Transformed(copy.LocalToWorld)));
        IEnumerable<Bounds> moving = land.AllBelow<MeshRenderer>(includeInactive: true).Select(Reach);
        string[] inTheWay =
        [
            .. still.Concat(moving).Where(InTheWay)
                .Select(thing => $"{thing.Center - Vector3.Up * course.FloorAt(thing.Center.Z):F0}, {thing.Size:F0}"),
        ];

        Assert.True(inTheWay.Length == 0, string.Join('\n', inTheWay));

        bool InTheWay(Bounds thing)
        {
            // Leaves out things that end before 1 m past the deck's front or begin beyond the
            // course's end.
            if (thing.Max.Z < Course.DeckFront + 1f || thing.Min.Z > course.Length)
                return false;

            float floor = course.FloorAt(thing.Center.Z);
            // The box must overlap the corridor both across and in height. With the floor at 20
            // the band runs from 24.5 to 60, so a box from 22 to 24 is clear and one from 23 to 25
            // is in the way.
            return thing.Min.X < Course.FloorHalfWidth && thing.Max.X > -Course.FloorHalfWidth
                && thing.Max.Y > floor + Corridor.Min && thing.Min.Y < floor + Corridor.Max;
        }
    }

    /// <summary>All that a moving thing sweeps through: a turning one reaches as far round as it reaches out.</summary>
    private static Bounds Reach(MeshRenderer renderer)
    {
        // Without a spinner, or with one whose axis is straight up, the present bounds are used as
        // they are.
        if (renderer.Owner.FindAbove<Spinner>() is not { } spinner || spinner.Axis == Vector3.Up)
            return renderer.WorldBounds;

        (Vector3 pivot, Vector3 axis) = (spinner.Transform.Position, spinner.Transform.Rotation.Rotate(spinner.Axis));
        float radius = 0f;
        foreach (Vertex vertex in renderer.Mesh!.Vertices)
        {
            Vector3 arm = renderer.Transform.ToWorld(vertex.Position) - pivot;
            // Taking away the part of the arm along the axis leaves the distance from the axis: an
            // arm of (3, 4, 12) about Z gives 5. The axis must have length 1 for this.
            radius = MathF.Max(radius, (arm - axis * Vector3.Dot(arm, axis)).Length());
        }

        return new Bounds(pivot, new Vector3(radius));
    }
}
