using Quindle.Game.Characters;

namespace Quindle.Game.Tests.Characters;

public sealed class RunEndTests
{
    private static readonly Dictionary<string, Func<BaseCharacterController>> Characters = new()
    {
        ["frisbee"] = () => new FrisbeeController(),
        ["plane"] = () => new PlaneController(),
        ["balloon"] = () => new BalloonController { maxHelium = 0f },
        ["tire"] = () => new TireController(),
    };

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
        run.Strike(Vector3.Down * 0.2f);

        Assert.Equal(secondsLeft, run.Game.PlayUntil(() => !run.Character.IsUnderWay), 0.05f);
    }

    [Fact]
    public void A_character_whose_touchdown_came_too_soon_to_count_still_ends_its_run()
    {
        using var run = new ProvingGround<PlaneController>(new(), from: Vector3.Up * 0.5f);

        Assert.Equal(3f, run.Game.PlayUntil(() => !run.Character.IsUnderWay), 0.05f);
        Assert.False(run.Character.IsGrounded);
    }
}
