/*
 * Measures how the on-screen stick steers a character in flight. SteeringOf runs the same flight
 * twice on a ProvingGround, with the stick pushed and with it centred, and returns the difference
 * in acceleration. The tests compare that difference with the expected nudge for a cannonball or a
 * tire. AddGame supplies the GameManager whose character level sets the strength, and AddJoystick
 * builds the stick and its controller.
 */
using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Flow;
using Quindle.Game.Launch;
using Quindle.Game.Tests.Characters;
using static Quindle.Game.Tests.Characters.Near;

namespace Quindle.Game.Tests.Launch;

/// <summary>
/// A full push to the right gives 3 m/s² at level 1 and 30 at level 99. Sideways leans of 0.09 and
/// less give nothing. Pulling right back brakes by 2 and lifts by 0.08.
/// </summary>
public sealed class FlightJoystickControllerTests
{
    /// <summary>They fly along +x, so their own right is −z. The accelerations are in m/s².</summary>
    [Theory]
    [InlineData(1, 1f, 0f, 0f, 0f, -3f)]
    [InlineData(14, -0.5f, 0f, 0f, 0f, 6f)]
    [InlineData(99, 1f, 0f, 0f, 0f, -30f)]
    [InlineData(99, 0.09f, 0f, 0f, 0f, 0f)]
    [InlineData(99, 0.015f, 0.5f, 0f, -0.02f, 0f)]
    [InlineData(1, 0f, -1f, -2f, 0.08f, 0f)]
    public void The_stick_nudges_by_the_level_and_pulling_back_lifts_and_brakes(
        int level, float right, float forward, float x, float y, float z)
    {
        Vector3 steering = SteeringOf(() => new CannonballController { launchSpin = 0f }, new Vector2(right, forward), level);

        AssertNear(new Vector3(x, y, z), steering, 0.005f);
    }

    /// <summary>
    /// At level 1 the cannonball gets 3 m/s² and the tire 6, so a lean of 0.6 gives 3.6. The push
    /// is along the world's right, here the direction of flight, and not along the tire's own
    /// right. The −0.8 of pulling back adds nothing.
    /// </summary>
    [Fact]
    public void The_tire_is_nudged_twice_as_hard_across_the_course_and_never_pitched() =>
        AssertNear(Vector3.Right * 0.6f * 6f, SteeringOf(() => new TireController(), new Vector2(0.6f, -0.8f)), 0.005f);

    [Fact]
    public void Nothing_is_steered_on_the_ground() =>
        AssertNear(Vector3.Zero, SteeringOf(() => new TireController(), Vector2.UnitX, grounded: true), 0.005f);

    /// <summary>What the stick adds to one step's acceleration.</summary>
    private static Vector3 SteeringOf(
        Func<BaseCharacterController> character, Vector2 stick, int level = 1, bool grounded = false)
    {
        // Whatever acts alike in both flights, such as gravity, cancels out in the subtraction.
        return AccelerationWith(stick) - AccelerationWith(Vector2.Zero);

        Vector3 AccelerationWith(Vector2 lean)
        {
            using var run = new ProvingGround<BaseCharacterController>(character(), furnish: AddGame);
            // The stick is added after the ProvingGround, whose runtime it has to join.
            Joystick joystick = AddJoystick();
            GameManager.Instance!.characterLevel = level;
            run.Play(0.3f);
            if (grounded)
                run.Strike(Vector3.Down * 0.2f);

            Element pad = joystick.Element;
            // The press lands at the lean times the stick's reach from the pad's centre. Rotation
            // and velocity are then set afresh, so that both flights are measured from the same
            // state.
            run.Game.Input.Post(PointerAction.Press, pad.Transform.ToWorld(new Vector3(lean * joystick.Reach, 0f)).AsVector2());
            (run.Body.Transform.Rotation, run.Body.Velocity) = (Rotations.Look(Vector3.Right), Vector3.Right * 10f);
            return run.AccelerationOver(Clock.Step);
        }
    }

    private static void AddGame() => new SceneObject("Game").Add(new GameManager());

    private static Joystick AddJoystick()
    {
        var screen = new SceneObject("Screen");
        screen.Add(new InterfaceLayer());
        var pad = new SceneObject("Joystick", screen);
        pad.Add(new Element { Extent = new Vector2(300f) });
        Joystick joystick = pad.Add(new Joystick());
        screen.Add(new FlightJoystickController { joystick = joystick });
        return joystick;
    }
}
