/*
 * Checks the geometry helpers of TransformUtils: steps along a path, unions of boxes, scaling
 * along a normal, angles, chained transform setters, margins of rectangles and keeping a point on
 * the screen. Most are pure calculations compared with figures worked out by hand. The runtime is
 * there for the tests that need scene objects, a camera or the length of the last frame.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Game.Utilities;
using static Quindle.Game.Utilities.TransformUtils;

namespace Quindle.Game.Tests.Utilities;

public sealed class GeometryTests : IDisposable
{
    private readonly GameRuntime _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Steps_carry_their_distance_round_a_corner()
    {
        Assert.Equal([new(0, 0), new(3, 0), new(6, 0), new(9, 0)], pathAsSteps([new(0, 0), new(10, 0)], 3f));
        // Two units use up the first leg and the third goes up the second, giving (2, 1). The one
        // unit left is shorter than a step and is dropped, as at the end of the straight path.
        Assert.Equal([new(0, 0), new(2, 1)], pathAsSteps([new(0, 0), new(2, 0), new(2, 2)], 3f));
        Assert.Equal("stepLength must be > 0", Assert.Throws<ArgumentException>(() => pathAsSteps([new(0, 0)], 0f)).Message);
    }

    [Fact]
    public void A_box_without_a_size_widens_a_union_only_after_one_that_has_a_size()
    {
        (Bounds point, Bounds unit) = (new(new Vector3(5f), Vector3.Zero), new(Vector3.Zero, new Vector3(0.5f)));

        // A leading box of no size gives way to the next one, so its point at 5 is lost; after a
        // box with a size the same point widens the union.
        Assert.Equal(unit, encapsulateBounds([point, unit]));
        Assert.Equal(new Vector3(5f), encapsulateBounds([unit, point]).Max);
        // A negative size reaches backwards: the first box spans -2 to 0 in x and the second ends
        // at 5, hence a width of 7.
        Assert.Equal(
            new IntegerBounds((-2, 0, 0), (7, 5, 5)),
            encapsulateBounds([new IntegerBounds((0, 0, 0), (-2, 1, 1)), new IntegerBounds((4, 4, 4), (1, 1, 1))]));
        Assert.Throws<ArgumentException>(() => getBoundsFromRenderers(new SceneObject("Empty").Transform));
    }

    /// <summary>
    /// The third scale factor acts along the normal, which need not have length one: (0, 0, 2)
    /// turns z from 3 into 9. Opposite normals give the same result.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f, 1f, 2f, 9f)]
    [InlineData(0f, 1f, 0f, 1f, 6f, 3f)]
    [InlineData(0f, -1f, 0f, 1f, 6f, 3f)]
    public void Scaling_along_any_normal_keeps_what_lies_across_it(float nx, float ny, float nz, float x, float y, float z) =>
        AssertNear(new(x, y, z), scaleVectorInLocalSpace(new(1f, 2f, 3f), new(nx, ny, nz), new(1f, 1f, 3f)));

    [Fact]
    public void Smoothing_turns_the_short_way_though_a_difference_of_angles_does_not()
    {
        // SmoothDampEuler is given no time step, so a frame of known length must have run.
        _game.Tick(0.1f);

        Assert.InRange(SmoothDampEuler(new(0f, 350f, 0f), new(0f, 10f, 0f), 0.1f).Y, 355f, 370f);
        // The figures fit angles that are each wrapped to at most 180 either way and then
        // subtracted: 170 - (-170) stays 340, though the short way is 20.
        Assert.Equal((340f, -170f, 180f), (deltaAngle(170f, -170f), deltaAngle(190f, 0f), deltaAngle(540f, 0f)));
    }

    [Fact]
    public void The_chained_setter_tells_world_from_local()
    {
        Transform child = new SceneObject("Child", new SceneObject("Parent") { Transform = { Position = new(10f) } }).Transform;

        set(child).x(1f).localY(2f).addZ(3f).rotY(90f);

        AssertNear(new(1f, 12f, 13f), child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Fact]
    public void A_stretched_rectangle_keeps_its_margins_when_its_pivot_moves()
    {
        Element parent = new SceneObject("Parent").Add(new Element { Extent = new(200f, 100f) });
        Element child = new SceneObject("Child", parent.Owner).Add(new Element());

        SetAnchor(child, RectTransformAnchorHorizontal.Stretch, RectTransformAnchorVertical.Stretch);
        SetLeft(child, 10f);
        SetRight(child, 20f);
        SetTop(child, 30f);
        SetBottom(child, 40f);
        // The pivot moves last, when the margins are already set. The parent spans -100 to 100 and
        // -50 to 50, so they leave -90 to 80 across and -10 to 20 upwards.
        SetPivot(child, Anchor.TopLeft);

        Assert.Equal(Rect.FromCorners(new(-90f, -10f), new(80f, 20f)), child.ScreenRect);
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(20f, 19f, 1f)]
    [InlineData(20f, -5f, 20f)]
    public void A_move_off_the_screen_is_taken_back_unless_it_heads_for_the_screen(float arrived, float moved, float kept)
    {
        new SceneObject("Camera").Add(new Camera());
        var position = new Vector3(arrived, 0f, 10f);

        // The position passed in already includes the move. Arriving at 20 after a move of 19 is
        // undone to 1, while arriving there from 25 is a move inwards and stays.
        snapToScreen(ref position, Vector3.Right * moved);

        Assert.Equal(kept, position.X);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, but it was {actual}.");
}
