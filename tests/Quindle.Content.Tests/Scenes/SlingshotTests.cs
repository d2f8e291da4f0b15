/*
 * Drives the slingshot with pointer events and follows a pull from the first touch to the flight:
 * what counts as a grab, how fast the character leaves, when the band springs back, and what the
 * gauge, the rope and the joystick show meanwhile. All tests use the one playthrough held in a
 * field. xUnit creates the class anew for each case, so each begins in a fresh menu, and Dispose
 * closes the game afterwards.
 */
using Quindle.Engine.Input;
using Quindle.Engine.Physics;
using Quindle.Game.Launch;

namespace Quindle.Content.Tests.Scenes;

public sealed class SlingshotTests : IDisposable
{
    /// <summary>
    /// Screen Y grows upwards, so a swipe down subtracts from this point.
    /// </summary>
    private static readonly Vector2 Middle = new(270f, 528f);

    private readonly Playthrough _play = new();

    private Vector3 Velocity => _play.Character.Owner.Require<Body>().Velocity;

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(0f, GameState.Launching)]
    [InlineData(40f, GameState.Launching)]
    [InlineData(96f, GameState.Moving)]
    public void A_tap_in_the_menu_starts_a_run_and_a_long_enough_swipe_launches_it(float pixelsDown, GameState state)
    {
        // Press and release are both posted before the single tick, so the whole swipe has to be
        // understood within one frame. A swipe of 40 pixels is still a tap, and one of 96
        // launches.
        _play.Post(PointerAction.Press, Middle);
        _play.Post(PointerAction.Release, Middle - Vector2.UnitY * pixelsDown);
        _play.Tick();

        Assert.Equal(state, _play.State);
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 7.5f)]
    [InlineData(3f, 0f, 0f, 7.5f)]
    [InlineData(0.5f, 0f, 0f, 3.75f)]
    [InlineData(0f, 1f, -2.1f, 0f)]
    [InlineData(1f, -1f, 1.04f, 7.43f)]
    public void A_release_launches_against_the_pull_and_the_run_ends(float depth, float sideways, float x, float z)
    {
        // Depth is capped at 1, so a pull of 3 leaves at the same 7.5 as a full one, and half a
        // pull at 3.75. Sideways the direction is reversed. Pulling fully back and to the side
        // turns the launch without adding speed: 1.04 and 7.43 combine to 7.5 again.
        _play.Launch(depth, sideways);

        Assert.True(Vector3.Distance(new Vector3(x, 0f, z), Velocity) < 0.02f, $"Launched at {Velocity}");
        _play.PlayToResults();
    }

    [Theory]
    [InlineData(0.14f, false)]
    [InlineData(1f, true)]
    public void A_short_pull_or_a_lost_focus_springs_back_and_can_be_pulled_again(float depth, bool loseFocus)
    {
        Vector3 rest = _play.Character.Transform.Position;
        _play.Pull(depth);
        Assert.Equal(depth, _play.Find<SlingshotLauncher>().GetPullFraction(), 0.001f);

        // When the focus is lost no release is posted, so even a full pull has to be dropped by
        // the launcher itself.
        if (loseFocus)
            _play.Runtime.SetFocused(false);
        else
            _play.Release();
        _play.Play(1f);
        Assert.Equal((GameState.Launching, rest), (_play.State, _play.Character.Transform.Position));

        _play.Launch();
        Assert.Equal(GameState.Moving, _play.State);
    }

    [Theory]
    [InlineData(0.424f, "42%")]
    [InlineData(2f, "100%")]
    public void The_gauge_shows_the_pull_and_is_empty_once_it_is_let_go(float depth, string text)
    {
        SlingshotPullUI gauge = _play.Find<SlingshotPullUI>();
        _play.Pull(depth);
        // The text drops the fraction of a percent, 0.424 giving 42%, while the fill keeps it.
        // Both stop at a full pull.
        Assert.Equal(text, gauge.pullPercentText!.Text);
        Assert.Equal(MathF.Min(depth, 1f), gauge.pullFillImage!.FillAmount, 0.001f);

        _play.Release();
        Assert.Equal(("0%", false), (gauge.pullPercentText.Text, gauge.container!.Active));
    }

    [Fact]
    public void The_shipped_joystick_steers_the_flight_and_is_gone_after_it()
    {
        FlightJoystickController steering = _play.Find<FlightJoystickController>();
        _play.Throw(Vector3.Up * 90f, Vector3.Forward * 10f);
        _play.Play(Playthrough.ScreenArrivalSeconds);

        // The press is never released. The stick is therefore still held when the character lands,
        // and its axes must return to zero without a pointer event.
        _play.Post(PointerAction.Press, steering.joystick!.Element.ScreenCenter + Vector2.UnitX * 60f);
        _play.Play(0.5f);
        Assert.True(Velocity.X > 2f);

        _play.Character.Land();
        Assert.Equal((false, Vector2.Zero), (steering.joystickRoot!.Active, steering.joystick.Axes));
    }

    [Fact]
    public void A_drag_from_the_sky_is_not_a_grab()
    {
        _play.Tap(Middle);
        _play.Play(2f);
        // This drag is 650 pixels long, far more than a launch needs, so the high starting point
        // is what rules it out.
        _play.Post(PointerAction.Press, new Vector2(270f, 750f));
        _play.Post(PointerAction.Release, new Vector2(270f, 100f));
        _play.Play(0.5f);

        Assert.Equal(GameState.Launching, _play.State);
    }

    [Fact]
    public void The_band_follows_the_pull_then_overshoots_and_rests_straight()
    {
        RopeMesh band = _play.Find<RopeMesh>();
        float straight = band.leftPoint!.Position.Z;
        _play.Pull();
        Assert.True(band.Middle.Z < -5f);

        float furthest = float.MinValue;
        // Hooked up before the release, so the peak of the short overshoot is caught whichever
        // frame it falls in.
        _play.FramePlayed += () => furthest = MathF.Max(furthest, band.Middle.Z);
        _play.Release();
        _play.Play(band.snapBackDuration + 0.1f);

        Assert.True(furthest > straight + 1f);
        Assert.Equal(straight, band.Middle.Z, 0.001f);
    }
}
