/*
 * Checks when a character's run ends by itself: off the map, at rest, hanging from a rope or
 * hovering. The tests bring a ProvingGround into one of these states and let PlayUntil measure the
 * time until IsUnderWay turns false.
 */
using Quindle.Game.Characters;

namespace Quindle.Game.Tests.Characters;

public sealed class RunEndTests
{
    /// <summary>
    /// Holds factories, not instances, so a case gets a fresh controller. Without helium the
    /// balloon falls like the others.
    /// </summary>
    private static readonly Dictionary<string, Func<BaseCharacterController>> Characters = new()
    {
        ["frisbee"] = () => new FrisbeeController(),
        ["plane"] = () => new PlaneController(),
        ["balloon"] = () => new BalloonController { maxHelium = 0f },
        ["tire"] = () => new TireController(),
    };

    /// <summary>
    /// The ground starts at z = -500, so z = -900 is beyond its edge. A tire at -40 lasts 5.85 s
    /// longer than one at -510, which ends after 1 s.
    /// </summary>
    [Theory]
    [InlineData("frisbee", -40f, 1f)]
    [InlineData("balloon", -40f, 2f)]
    [InlineData("tire", -40f, 6.85f)]
    [InlineData("tire", -510f, 1f)]
    public void A_fall_off_the_map_ends_the_run_but_not_at_once(string name, float height, float seconds)
    {
        using var run = new ProvingGround<BaseCharacterController>(Characters[name](), from: new Vector3(0f, height, -900f));

        Assert.Equal(seconds, run.Game.PlayUntil(() => !run.Character.IsUnderWay), 0.05f);
        Assert.True(run.Body.IsKinematic);
    }

    [Theory]
    [InlineData("frisbee", 0.8f)]
    [InlineData("plane", 0.3f)]
    public void A_hop_restarts_the_stop_timer_but_not_a_planes(string name, float secondsLeft)
    {
        using var run = new ProvingGround<BaseCharacterController>(Characters[name]());
        run.Strike(Vector3.Down * 0.2f);
        run.Play(0.3f);
        // About 0.6 s pass between the touchdowns, half of it in the air. The frisbee then has 0.8
        // s left because its timer began again, the plane only 0.3 s.
        run.Strike(Vector3.Down * 0.2f);

        Assert.Equal(secondsLeft, run.Game.PlayUntil(() => !run.Character.IsUnderWay), 0.05f);
    }

    [Fact]
    public void A_character_whose_touchdown_came_too_soon_to_count_still_ends_its_run()
    {
        // At 0.5, the ball's radius, the plane touches the ground from the very start.
        using var run = new ProvingGround<PlaneController>(new(), from: Vector3.Up * 0.5f);

        Assert.Equal(3f, run.Game.PlayUntil(() => !run.Character.IsUnderWay), 0.05f);
        Assert.False(run.Character.IsGrounded);
    }

    [Fact]
    public void A_grappler_left_hanging_under_an_anchor_drops_and_ends_its_run_on_the_ground()
    {
        // Launched straight down below the anchor, the grappler has no sideways speed with which
        // to swing out and let go.
        using var run = new ProvingGround<GrapplingController>(new(), Vector3.Down, Vector3.Up * 20f, () =>
            new SceneObject("Anchor") { Transform = { Position = Vector3.Up * 45f } }.Add(new GrappleAnchor()));
        run.Game.PlayUntil(() => run.Character.Owner.Subtree().Any(part => part.Name == "GrappleRope"));

        run.Game.PlayUntil(() => !run.Character.IsUnderWay, limit: 20f);

        Assert.Equal(0.5f, run.Body.Position.Y, 0.05f);
        Assert.DoesNotContain(run.Character.Owner.Subtree(), part => part.Name == "GrappleRope");
    }

    [Fact]
    public void A_balloon_hovering_slowly_flies_on_until_the_longest_run_and_is_then_brought_down()
    {
        // At 7.5 helium the balloon is neutral, and without leak or wind it stays so. The raised
        // threshold makes its slow hover count as stopped, yet only longestRun may end the run.
        var balloon = new BalloonController { maxHelium = 7.5f, heliumLeakRate = 0f, windStrength = 0f, stopSpeedThreshold = 1.5f };
        balloon.longestRun = 12f;
        using var run = new ProvingGround<BalloonController>(balloon, from: Vector3.Up * 10f);

        run.Play(11.5f);
        Assert.True(run.Character.IsUnderWay);
        Assert.InRange(run.Body.Position.Y, 9f, 11f);

        Assert.InRange(run.Game.PlayUntil(() => !run.Character.IsUnderWay), 0.5f, 2.5f);
        Assert.Equal(0.5f, run.Body.Position.Y, 0.05f);
    }
}
