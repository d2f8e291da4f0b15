/*
 * Checks the flying characters by the acceleration, velocity and fuel-like reserves they show on a
 * ProvingGround. AccelerationOver plays the time it measures, so a reading also moves the run on
 * and later timings must allow for it. Most tests start high above the ground, where nothing but
 * the controller and gravity acts, and the grappler tests add an anchor through the helper
 * Grappler.
 */
using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using static Quindle.Game.Tests.Characters.Near;

namespace Quindle.Game.Tests.Characters;

public sealed class FlyingCharacterTests
{
    /// <summary>
    /// Lift is 0.3 times the speed, and 27.8 * 0.3 = 8.34 is also the cap, which 60 does not
    /// exceed. Gravity of 1.5 * 9.81 is taken off in the assertion.
    /// </summary>
    [Theory]
    [InlineData(10f, 3f)]
    [InlineData(27.8f, 8.34f)]
    [InlineData(60f, 8.34f)]
    public void A_planes_lift_grows_with_its_speed_up_to_a_cap(float speed, float lift)
    {
        using var run = new ProvingGround<PlaneController>(new(), Vector3.Forward * speed);

        Assert.Equal(lift - 1.5f * 9.81f, run.AccelerationOver(Clock.Step).Y, 0.02f);
    }

    [Fact]
    public void A_planes_boost_pauses_on_the_ground_and_cannot_start_there()
    {
        using var run = new ProvingGround<PlaneController>(new(), Vector3.Forward * 10f);
        // Puts the plane at a height with a fresh forward speed, plays on and tells whether the
        // boost still shows. A height of 0.5 is the ball's radius and so means standing on the
        // ground.
        bool PushesAfter(float seconds, float height)
        {
            run.Body.Transform.Position = Vector3.Up * height;
            run.Body.Velocity = Vector3.Forward * 10f;
            run.Play(seconds);
            return run.Character.boostEffect!.Active;
        }

        run.Character.TriggerBoost();
        // The boost gets 0.5 + 1.4 = 1.9 s in the air, and the half second on the ground does not
        // count against it.
        Assert.Equal([true, false, true], [PushesAfter(0.5f, 100f), PushesAfter(0.5f, 0.5f), PushesAfter(1.4f, 100f)]);
        Assert.False(PushesAfter(0.2f, 0.5f));
        run.Character.TriggerBoost();
        // These 0.2 s carry the first boost past its end, so a push here could only come from the
        // one asked for on the ground.
        Assert.False(PushesAfter(0.2f, 100f));
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 5f / 3f)]
    public void A_rocket_is_light_until_its_fuel_is_gone(bool afterburner, float burnSeconds)
    {
        using var run = new ProvingGround<RocketController>(new(), Vector3.Forward * 10f);
        run.Character.thrustEffect = new SceneObject("Flame");
        if (afterburner)
            run.Character.TriggerBoost();

        Assert.Equal((afterburner ? 2.5f : 1f) * 6f * Clock.Step - 4f, run.AccelerationOver(Clock.Step).Y, 0.01f);
        Assert.Equal(!afterburner, run.Character.thrustEffect.Active);
        // One step was already burnt by the measurement above, so it is added back. The
        // afterburner empties the tank three times as fast.
        Assert.Equal(burnSeconds, Clock.Step + run.Game.PlayUntil(() => !run.Character.HasFuel, frame: Clock.Step), 0.03f);

        run.Character.TriggerBoost();
        run.Body.Velocity = Vector3.Zero;
        // The downward pull is 14 without fuel, against 4 while it burns, and a boost on an empty
        // tank changes nothing.
        Assert.Equal(-14f, run.AccelerationOver(Clock.Step).Y, 0.1f);
        Assert.False(run.Character.IsAfterburning || run.Character.thrustEffect.Active);
    }

    [Fact]
    public void A_glider_sinks_slowly_and_surfs_from_its_touchdown_on()
    {
        using var run = new ProvingGround<GliderSurferController>(new(), Vector3.Forward * 20f);
        run.Body.FrozenAxes = Axes.All;

        Assert.Equal(-0.75f, run.AccelerationOver(Clock.Step).Y, 0.01f);
        // Touchdown keeps 0.85 of the level speed and 0.3 of the sinking speed: 20 becomes 17 and
        // -8 becomes -2.4.
        AssertNear(new Vector3(8.5f, -2.4f, 17f), run.Strike(new Vector3(10f, -8f, 20f)));
        Assert.Equal(GliderSurferController.Phase.Surfing, run.Character.CurrentPhase);
        AssertNear(new Vector3(10f, 0f, 20f).Normalized, Vector3.Transform(Vector3.Forward, run.Body.Rotation));
        run.Play(Clock.Step);
        AssertNear(new Vector3(10f, 0f, 20f).Normalized, Vector3.Transform(Vector3.Forward, run.Body.Rotation));

        (run.Body.Transform.Position, run.Body.Velocity) = (Vector3.Up * 500f, Vector3.Zero);
        // Back in the air it falls at about 12 instead of 0.75, so gliding does not resume. Five
        // seconds cost some 150 m of the 500.
        Assert.Equal(-12f, run.AccelerationOver(5f).Y, 0.35f);
    }

    [Fact]
    public void A_balloon_is_neutral_at_seven_and_a_half_helium()
    {
        using var run = new ProvingGround<BalloonController>(new() { windStrength = 0f, airDrag = 0f, maxAltitude = 2000f });

        // The condition itself plays a step whenever it is checked, so the elapsed time is read
        // from the clock and not from PlayUntil's result.
        run.Game.PlayUntil(() => run.AccelerationOver(Clock.Step).Y <= 0f, frame: Clock.Step);

        Assert.Equal(3.75f, run.Game.Clock.Time, 0.05f);
        Assert.Equal(7.5f, 12f * run.Character.HeliumFraction, 0.06f);
        run.Character.TriggerBoost();
        run.Character.TriggerBoost();
        run.Play(1f);
        // Two boosts fill the balloon to 12 and no further. In the next second it loses 0.36,
        // where it lost 4.5 in 3.75 s, or 1.2 a second, before.
        Assert.Equal(12f - 0.36f, 12f * run.Character.HeliumFraction, 0.01f);
        Assert.Equal(3f, run.Strike(Vector3.Down * 5f).Y, 0.01f);
    }

    [Fact]
    public void A_frisbee_floats_at_full_spin_and_wobbles_from_sixty_percent()
    {
        using var run = new ProvingGround<FrisbeeController>(new(), Vector3.Forward * 10f);

        Assert.Equal(0.2f, run.AccelerationOver(Clock.Step).Y, 0.02f);
        run.Game.PlayUntil(() => run.Body.AngularVelocity != Vector3.Zero);
        Assert.Equal(4.8f, run.Game.Clock.Time, 0.05f);

        float speed = run.Body.Velocity.Length();
        run.Character.TriggerBoost();
        Assert.Equal(speed + 6f, run.Body.Velocity.Length(), 0.01f);
        // Wobbling starts at 60 percent of 30, which is 18, and the boost adds 8.
        Assert.Equal(26f, 30f * run.Character.SpinFraction, 0.1f);
    }

    /// <summary>
    /// An anchor 0.4 behind is still taken and one 0.6 behind is not. In the third row it is 25
    /// above and 18.1 ahead, about 30.9 away in a straight line.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, 20f, true)]
    [InlineData(-0.6f, 20f, false)]
    [InlineData(18.1f, 20f, false)]
    [InlineData(5f, 1.9f, false)]
    public void A_falling_grappler_hooks_an_anchor_that_is_in_reach_and_not_behind(float anchorZ, float height, bool hooks)
    {
        using ProvingGround<GrapplingController> run = Grappler(Vector3.Down, height, anchorZ);

        run.Play(0.1f);

        Assert.Equal(hooks, HasRope(run));
    }

    [Fact]
    public void A_grappler_lets_go_with_a_kick_once_it_has_swung_out_or_is_boosted()
    {
        using ProvingGround<GrapplingController> run = Grappler(new Vector3(0f, -1f, 25f), height: 35f, anchorZ: 3f);
        run.Game.PlayUntil(() => HasRope(run));
        run.Game.PlayUntil(() => !HasRope(run), limit: 2f);
        // The angle lies between the rope, from the body to the anchor at (0, 45, 3), and the
        // vertical.
        Assert.InRange((Vector3.Up * 45f + Vector3.Forward * 3f - run.Body.Position).DegreesTo(Vector3.Up), 46f, 52f);

        (run.Body.Transform.Position, run.Body.Velocity) = (Vector3.Up * 35f, Vector3.Down);
        Assert.Equal(0.38f, run.Game.PlayUntil(() => HasRope(run)), 0.04f);
        run.Body.Velocity = Vector3.Forward * 10f;
        run.Character.TriggerBoost();
        AssertNear(new Vector3(0f, 6f, 9.3f + 5f + 10f), run.Body.Velocity);
    }

    /// <summary>
    /// The anchor is placed through the furnish callback, which ProvingGround calls before it
    /// creates and launches the character.
    /// </summary>
    private static ProvingGround<GrapplingController> Grappler(Vector3 launch, float height, float anchorZ) => new(
        new GrapplingController(), launch, Vector3.Up * height,
        () => new SceneObject("Anchor") { Transform = { Position = new Vector3(0f, 45f, anchorZ) } }.Add(new GrappleAnchor()));

    private static bool HasRope(ProvingGround<GrapplingController> run) =>
        run.Character.Owner.Subtree().Any(part => part.Name == "GrappleRope");
}
