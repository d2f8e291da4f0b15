/*
 * Checks how the characters that bounce or roll answer a landing. A test builds a ProvingGround
 * for one controller and calls Strike, which lets the character fly for a while, sets it on the
 * ground with a chosen velocity and returns the velocity one step later. Strikes on the same run
 * share the character's used-up bounces, waves or energy, so their order matters.
 */
using Quindle.Game.Characters;
using Quindle.Game.Flow;
using static Quindle.Game.Tests.Characters.Near;

namespace Quindle.Game.Tests.Characters;

public sealed class BouncingCharacterTests
{
    private static readonly Vector3 Drop = Vector3.Down * 10f;

    /// <summary>
    /// The speed kept grows as the path flattens: 2.14 of 10 straight down, 2.57 of 7.07 at 45
    /// degrees and 7.92 of 10.05 when nearly level.
    /// </summary>
    [Theory]
    [InlineData(-10f, 0f, 2.1f, 0.42f)]
    [InlineData(-1f, 10f, 1.302f, 7.815f)]
    [InlineData(-5f, 5f, 0.707f, 2.475f)]
    public void A_cannonball_keeps_more_speed_the_flatter_it_ricochets(float y, float z, float up, float forward)
    {
        using var run = new ProvingGround<CannonballController>(new());

        AssertNear(new Vector3(0f, up, forward), run.Strike(new Vector3(0f, y, z)));
    }

    [Fact]
    public void A_cannonball_runs_out_of_ricochets_and_a_boost_in_the_air_gives_some_back()
    {
        using var run = new ProvingGround<CannonballController>(new() { maxRicochets = 2 });
        bool Ricochets(float after = 0.3f) => run.Strike(Drop, after).Y > 2f;

        // The elements run from left to right. The second strike comes one step after the first,
        // too soon to ricochet, and uses up nothing, so the third still succeeds and the fourth
        // finds none left.
        Assert.Equal([true, false, true, false], [Ricochets(), Ricochets(after: Clock.Step), Ricochets(), Ricochets()]);
        run.Character.TriggerBoost();
        Assert.False(run.Character.boostEffect!.Active);

        // The boost on the ground had no effect, so the ball is lifted and played for a moment to
        // count as airborne before the next try.
        run.Body.Transform.Position += Vector3.Up * 50f;
        run.Play(0.1f);
        run.Body.Velocity = Vector3.Zero;
        run.Character.TriggerBoost();
        AssertNear(new Vector3(0f, 7.07f, 7.07f), run.Body.Velocity);
        Assert.Equal([true, true, false], [Ricochets(), Ricochets(), Ricochets()]);
    }

    [Fact]
    public void A_meteor_has_nine_shockwaves_each_weaker_than_the_last()
    {
        using var run = new ProvingGround<MeteorController>(new());

        Assert.Equal(0f, run.Strike(Vector3.Down * 1.9f).Y, 0.01f);
        Assert.True(run.Character.IsGrounded);
        AssertNear(new Vector3(0f, 42f, 28f + 1.2f), run.Strike(new Vector3(0f, -8f, 6f)));
        // A landing after only 0.08 s makes no wave and costs none: the loop still begins at 0.7
        // to the power 1.
        Assert.Equal(0f, run.Strike(Drop, after: 0.08f).Y, 0.01f);
        for (int wave = 1; wave < 9; wave++)
            Assert.Equal(42f * MathF.Pow(0.7f, wave), run.Strike(Drop).Y, 0.01f);
        Assert.Equal(0f, run.Strike(Drop).Y, 0.01f);

        run.Body.Velocity = new Vector3(0f, -3f, 10f);
        run.Character.TriggerBoost();
        AssertNear(new Vector3(0f, 14f, 13f), run.Body.Velocity);
        // 0.3404 is 0.7 to the power 9, about 0.0404, plus the 0.3 gained by the boost.
        Assert.Equal(42f * 0.3404f, run.Strike(Drop).Y, 0.01f);
    }

    [Fact]
    public void A_pogo_stick_weakens_over_ten_bounces_until_a_boost_refills_it()
    {
        using var run = new ProvingGround<PogoController>(new());

        // The spread runs the eleven strikes here, before the boost. The rise loses 0.6 a bounce,
        // from 9.4 to 9.4 - 9 * 0.6 = 4.
        Vector3[] bounces = [.. Enumerable.Range(0, 11).Select(_ => run.Strike(Drop))];
        run.Character.TriggerBoost();

        AssertNear(new Vector3(0f, 9.4f, 5.64f), bounces[0]);
        AssertNear(new Vector3(0f, 4f, 2.4f), bounces[9]);
        AssertNear(new Vector3(0f, 0.6f, 0.36f), bounces[10]);
        AssertNear(new Vector3(0f, 10f, 6f) * 1.8f * 0.52f, run.Strike(Drop));
    }

    [Fact]
    public void A_pogo_stick_at_rest_with_energy_left_still_ends_its_run()
    {
        using var run = new ProvingGround<PogoController>(new());
        run.Strike(Vector3.Down * 0.4f);

        Assert.Equal(3f, run.Game.PlayUntil(() => !run.Character.IsUnderWay), 0.1f);
        Assert.Equal(1f, run.Character.EnergyFraction);
    }

    [Theory]
    [InlineData(4, 0f, 0)]
    [InlineData(5, 5.2f, 5)]
    public void From_level_five_a_tire_is_thrown_up_by_its_first_five_landings(int level, float firstRise, int bounces)
    {
        using var run = new ProvingGround<TireController>(new());
        new SceneObject("Game").Add(new GameManager()).characterLevel = level;

        float[] rises = [.. Enumerable.Range(0, 7).Select(_ => run.Strike(Drop).Y)];

        Assert.Equal(firstRise, rises[0], 0.01f);
        Assert.Equal(bounces, rises.Count(rise => rise > 0.1f));
    }

    [Fact]
    public void A_boulder_is_kicked_into_a_roll_only_once()
    {
        using var run = new ProvingGround<BoulderController>(new());

        AssertNear(Vector3.Forward * 5f, run.Strike(Vector3.Down * 0.2f));
        // A speed of 5 on a ball of radius 0.5 needs a spin of 5 / 0.5 = 10 to roll without
        // slipping.
        AssertNear(Vector3.Right * 10f, run.Body.AngularVelocity);
        run.Body.AngularVelocity = Vector3.Zero;
        AssertNear(Vector3.Zero, run.Strike(Vector3.Down * 0.2f));
    }
}
