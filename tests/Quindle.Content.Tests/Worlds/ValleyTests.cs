/*
 * Launches five fliers in three worlds at level 30, holds the stick to one side for the whole run,
 * and measures how far aside they get. A handler on FramePlayed gathers the widest reach and the
 * time spent beyond the valley's half width, so it has to be attached before PlayToResults plays
 * the run.
 */
using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Game.Launch;

namespace Quindle.Content.Tests.Worlds;

public sealed class ValleyTests
{
    /// <summary>Seconds that a flier may spend over the hills before a wall turns it back.</summary>
    private const float AFewSeconds = 2f;

    public static TheoryData<string, int> Fliers()
    {
        TheoryData<string, int> cases = [];
        foreach (string name in (string[])["glider", "plane", "balloon", "frisbee", "grappler"])
        {
            foreach (int world in (int[])[0, 1, 2])
                cases.Add(name, world);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Fliers))]
    public void A_flier_aimed_and_steered_hard_to_one_side_is_kept_in_the_valley(string name, int world)
    {
        using var play = new Playthrough(new GameSetup { Character = Roster.Find(name)!, Worlds = [World.All[world]] });
        play.SetLevels(30);
        // Worlds 0 and 2 are steered towards negative X and world 1 towards positive X, so a flier
        // meets both walls across its three cases.
        float side = world % 2 == 0 ? -1f : 1f;

        // A drag to the right launches to the left.
        play.Launch(depth: 1f, sideways: -side);
        Joystick stick = play.Find<FlightJoystickController>().joystick!;
        play.Post(PointerAction.Press, stick.Element.ScreenCenter + Vector2.UnitX * side * 200f);

        (float widest, float outside) = (0f, 0f);
        play.FramePlayed += () =>
        {
            // Multiplied by the side, the steered direction counts as positive: X = -50 with side
            // -1 gives 50, while a drift the other way turns negative and adds to neither measure.
            float x = play.Character.Transform.Position.X * side;
            widest = MathF.Max(widest, x);
            outside += x > Valley.HalfWidth ? play.FrameLength : 0f;
        };
        play.PlayToResults();

        // Without this, a flier that never left the middle of the valley would pass the time limit
        // below.
        Assert.True(widest > Valley.BankTop, $"It went only {widest:F0} m aside.");
        Assert.True(outside <= AFewSeconds, $"{outside:F1} s over the hills");
    }
}
