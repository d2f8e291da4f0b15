using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Engine.Graphics;
using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Game.Flow;
using Quindle.Game.Launch;

namespace Quindle.Content.Tests.Worlds;

public sealed class SightLineTests
{
    public static TheoryData<string, int> Characters()
    {
        TheoryData<string, int> cases = [];
        foreach (CharacterKind kind in Roster.All)
        {
            for (int world = 0; world < kind.Worlds.Count; world++)
                cases.Add(kind.Name, world);
        }

        return cases;
    }

    /// <summary>
    /// Aimed and steered hard to either side, or straight, at a low and a high level: wherever a character goes in the
    /// worlds that it plays through, nothing of the scenery stands between it and the camera, or round the camera.
    /// </summary>
    [Theory]
    [MemberData(nameof(Characters))]
    public void Nothing_comes_between_the_camera_and_a_character_steered_anywhere(string name, int world)
    {
        List<string> hidden = [];
        foreach (int level in (int[])[1, 30])
        {
            foreach (float side in (float[])[-1f, 0f, 1f])
                hidden.AddRange(Fly(name, world, level, side));
        }

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    private static IEnumerable<string> Fly(string name, int world, int level, float side)
    {
        CharacterKind kind = Roster.Find(name)!;
        Course course = kind.Worlds[world].Course;
        using var play = new Playthrough(new GameSetup { Character = kind, Worlds = [kind.Worlds[world]] });
        play.SetLevels(level);
        var scenery = new SolidScenery(
            [.. play.Runtime.Scene.Objects(includeInactive: true).Where(member => member.Name is "Land" or "Opening")],
            point => course.HeightAt(point.X, point.Z));
        Transform eye = play.Find<Camera>().Transform;

        // A drag to the right launches to the left.
        play.Launch(depth: 1f, sideways: -side);
        if (side != 0f)
        {
            Joystick stick = play.Find<FlightJoystickController>().joystick!;
            play.Post(PointerAction.Press, stick.Element.ScreenCenter + Vector2.UnitX * side * 200f);
        }

        // One sighting for each thing in the way is enough to find it.
        Dictionary<Bounds, string> sightings = [];
        play.FramePlayed += () =>
        {
            Vector3 seen = play.Character.Transform.Position;
            if (play.State == GameState.Moving && scenery.InTheWay(eye.Position, seen) is { } thing)
            {
                Vector3 foot = thing.Center with { Y = thing.Min.Y };
                sightings.TryAdd(thing, $"level {level}, side {side}: at {seen:F0} behind a piece {thing.Size:F1} "
                    + $"at {foot - Vector3.Up * course.FloorAt(foot.Z):F1} from the floor");
            }
        };
        play.PlayToResults();
        return sightings.Values;
    }
}
