/*
 * Plays characters through their worlds and checks how their runs end: within a time limit, and
 * either at rest on the ground or below the world. A run that times out is restarted, so that the
 * next one still begins from the menu. A second test cuts a run short and checks that the body's
 * damping is back to the kind's own value for later runs. Both lean on PlayUntil, which throws at
 * its limit; TryPlayUntil turns that into a plain answer.
 */
using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;
using Quindle.Game.Characters;

namespace Quindle.Content.Tests.Characters;

public sealed class RunEndingTests
{
    /// <summary>Seconds: the longest run a player should sit through.</summary>
    private const float LongestRoll = 60f;
    /// <summary>
    /// Seconds: the limit for characters other than the default one, and a limit long enough not to
    /// cut a run short in the damping test.
    /// </summary>
    private const float LongestFlight = 90f;

    /// <summary>Metres between the character's lowest point and the ground under it.</summary>
    private const float OnTheGround = 0.3f;

    /// <summary>
    /// An end below this height counts as having left the world, so it need not be near any ground.
    /// </summary>
    private const float FallenOut = -35f;

    /// <summary>Seconds for a tire that rolled away to meet the ground again.</summary>
    private const float ReturnToTheGround = 5f;

    /// <summary>
    /// Pairs each character with each world index. The index counts over World.All but is used on
    /// the character's own Worlds, so that list must be at least as long.
    /// </summary>
    public static TheoryData<string, int> Rides()
    {
        TheoryData<string, int> rides = [];
        foreach (CharacterKind kind in Roster.All)
        {
            for (int world = 0; world < World.All.Count; world++)
                rides.Add(kind.Name, world);
        }

        return rides;
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void Every_run_ends_in_time_at_rest_on_the_ground_or_fallen_out(string name, int world)
    {
        CharacterKind kind = Roster.Find(name)!;
        float longest = kind == Roster.Default ? LongestRoll : LongestFlight;
        // Only the world under test goes into the setup, and all twelve runs of the row, four
        // levels by three pulls, share this playthrough.
        using var play = new Playthrough(new GameSetup { Character = kind, Worlds = [kind.Worlds[world]] })
        {
            FrameLength = Clock.LongestFrame,
        };
        // Gathered and asserted once at the end, so one bad run does not hide the others.
        List<string> faults = [];

        foreach ((int level, float pull) in
            from level in (int[])[1, 5, 12, 27]
            from pull in (float[])[0.3f, 0.6f, 1f]
            select (level, pull))
        {
            play.SetLevels(level);
            play.Launch(pull);
            string run = $"At level {level} and a pull of {pull}";
            if (!TryPlayUntil(play, () => !play.Character.IsUnderWay, longest))
            {
                faults.Add($"{run} it was still going after {longest} s.");
                // The results can already be up while the character still moves. They are
                // continued first, then the game is restarted and played to the menu, or the next
                // launch would start from a half-finished run.
                if (play.State == GameState.Results)
                    play.Continue();
                play.Game.RestartGame();
                play.PlayUntil(() => play.State == GameState.Menu);
                continue;
            }

            Vector3 end = play.Character.Transform.Position;
            if (play.Character is TireController { EndedByBackwardMovement: true })
            {
                // Its body is left free, to be seen rolling away; it may have bounced off a rise into the air.
                if (!TryPlayUntil(play, () => HeightAboveGround(play) <= OnTheGround, ReturnToTheGround))
                    faults.Add($"{run} it rolled away from {end} and did not come down.");
            }
            else if (end.Y >= FallenOut && HeightAboveGround(play) is > OnTheGround and float height)
            {
                // Where no terrain lies below, the height is infinite, so a run that stops in
                // mid-air beside the terrain is reported here too.
                faults.Add($"{run} it ended {height:0.0} m above the ground at {end}.");
            }
            else
            {
                // Reached by characters on the ground and by those that fell out. The positions
                // are compared exactly, so even a slight drift within this second is a fault.
                play.Play(1f);
                if (play.Character.Transform.Position != end)
                    faults.Add($"{run} it went on moving after its end at {end}.");
            }

            play.PlayToResults();
            play.Continue();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("pogo")]
    [InlineData("tire")]
    public void A_run_brought_down_at_its_longest_leaves_the_next_runs_their_scenes_damping(string name)
    {
        CharacterKind kind = Roster.Find(name)!;
        using var play = new Playthrough(new GameSetup { Character = kind });
        Body body = play.Character.Owner.Require<Body>();
        // A limit of one second forces the run to be brought down early, which is the case under
        // test.
        play.Character.longestRun = 1f;
        play.Launch();
        play.PlayUntil(() => !play.Character.IsUnderWay, LongestFlight);
        play.PlayToResults();
        play.Continue();

        Assert.Equal(kind.LinearDamping, body.LinearDamping);
        // Raised again before the second launch, as a limit of one second would bring that run
        // down too, before its damping is read after two seconds.
        play.Character.longestRun = LongestFlight;
        play.Launch();
        play.Play(2f);
        Assert.Equal(kind.LinearDamping, body.LinearDamping);
    }

    /// <summary>
    /// Returns false when the limit passes, so the caller can record a fault and go on with the
    /// next run. Other exceptions still fail the test.
    /// </summary>
    private static bool TryPlayUntil(Playthrough play, Func<bool> done, float limit)
    {
        try
        {
            play.PlayUntil(done, limit);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    /// <summary>Metres from the character's lowest point down to the terrain, or infinity where there is none.</summary>
    private static float HeightAboveGround(Playthrough play)
    {
        Vector3 at = play.Character.Transform.Position;
        // Triggers are left out because they are not solid and may reach below the body. Min
        // throws on an empty sequence, so the character needs at least one solid collider.
        float lowest = play.Character.Owner.AllBelow<Collider>().Where(part => !part.IsTrigger).Min(part => part.LowestPoint().Y);
        Terrain? ground = play.Runtime.Scene.All<Terrain>().FirstOrDefault(terrain => terrain.Covers(at));
        return ground is null ? float.PositiveInfinity : lowest - ground.HeightUnder(at);
    }
}
