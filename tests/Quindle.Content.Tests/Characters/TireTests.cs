/*
 * Drives the default playthrough's character, which must be a tire, and checks its launch spin,
 * bounce, boost, ground probe and backward ending. Each test sets levels or fields on the live
 * scene, launches, and reads the result from the body, the collider or the boost effect. The
 * playthrough is made anew for each test, so changed fields do not leak into the next one.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Tests.Characters;

public sealed class TireTests : IDisposable
{
    private readonly Playthrough _play = new();

    private TireController Tire => (TireController)_play.Character;
    private Body Body => Tire.Owner.Require<Body>();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(1, 1f, 0f, Combine.Minimum)]
    [InlineData(4, 14f, 0.1667f, Combine.Average)]
    [InlineData(10, 40f, 0.5f, Combine.Average)]
    [InlineData(12, 40f, 0.5f, Combine.Maximum)]
    public void Its_level_sets_its_launch_spin_and_its_bounce(int level, float spin, float bounciness, Combine rule)
    {
        _play.Game.characterLevel = level;
        // Takes the default of a fresh controller in place of the scene's value, so the expected
        // spins do not depend on how the scene is tuned.
        Tire.initialSpinTorque = new TireController().initialSpinTorque;

        _play.Launch();

        Assert.Equal(spin, Body.AngularVelocity.X, 0.001f);
        Assert.Equal(bounciness, Tire.characterMeshCollider!.Surface.Bounciness, 0.001f);
        Assert.Equal(rule, Tire.characterMeshCollider.Surface.BounceCombine);
    }

    [Theory]
    [InlineData(1, 1f, 0.75f)]
    [InlineData(6, 1.1f, 3.75f)]
    [InlineData(10, 1.2f, 5f)]
    public void A_boost_kicks_at_once_and_then_burns_for_a_time_set_by_the_booster(int level, float strength, float seconds)
    {
        (_play.Game.boosterLevel, _play.Game.launchPowerLevel) = (level, 10);
        (Tire.boostDuration, Tire.boostDurationMax) = (1.5f, 5f);
        _play.Launch();
        float before = Body.Velocity.Z;

        _play.Game.TriggerBoost();

        // No frame is played between the two readings, so the difference is the kick alone: at
        // level 6, 1.1 times boostKickForwardSpeed.
        Assert.Equal(strength * Tire.boostKickForwardSpeed, Body.Velocity.Z - before, 0.001f);
        _play.PlayUntil(() => Tire.boostEffect!.Active);
        // The first wait finds the start of the burn, and the time this second wait returns is its
        // length. At level 10 it equals the boostDurationMax of 5 set above.
        Assert.Equal(seconds, _play.PlayUntil(() => !Tire.boostEffect!.Active), 0.06f);
    }

    [Fact]
    public void Its_ground_probe_can_be_drawn_for_as_long_as_it_runs()
    {
        Tire.debugRotatePivotGroundDistance = true;
        _play.Launch();
        _play.Play(0.5f);

        LineRenderer line = _play.Find<LineRenderer>();
        Assert.Equal(Tire.rotatePivot!.Position.Y - Tire.rotatePivotMaxGroundDistance, line.PointAt(1).Y, 0.01f);
        // The line is switched off by the next frame at the latest, so one tick is played before
        // it is checked.
        _play.Game.RestartGame();
        _play.Tick();
        Assert.False(line.Enabled);
    }

    [Fact]
    public void Rolling_backwards_ends_the_run_once_and_leaves_the_tire_rolling()
    {
        int landings = 0;
        Tire.onLand += () => landings++;
        _play.Game.StartRun();
        // Launched directly with a backward velocity, without the slingshot, so the run must
        // already have been started.
        Tire.Launch(new Vector3(0f, 0f, -9f));

        Assert.Equal(1f, _play.PlayToResults(), 0.05f);
        Vector3 end = Tire.Transform.Position;
        _play.Play(0.3f);
        // A further landing after the run has ended must not raise onLand again, which is why the
        // count below stays at 1.
        Tire.Land();

        Assert.True(Tire.EndedByBackwardMovement);
        Assert.True(Tire.Transform.Position.Z < end.Z);
        Assert.Equal(1, landings);
    }
}
