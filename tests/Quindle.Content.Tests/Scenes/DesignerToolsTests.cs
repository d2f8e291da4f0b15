/*
 * Runs the designer's aids against a whole headless game: the simulator that plays by itself, its
 * on-screen panel, the keyboard shortcuts and the plotting of an exported progression file. The
 * panel tests start the game with the designer option on and press panel labels as real taps at
 * their screen positions. They then read the clock, the game state, the purchase log or the
 * pending screenshot requests. The export test needs just the file path in the setup and reads the
 * log.
 */
using Quindle.Content.Scenes;
using Quindle.Engine.Input;
using Quindle.Engine.Interface.Immediate;
using Quindle.Game.Designer;

namespace Quindle.Content.Tests.Scenes;

public sealed class DesignerToolsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    public void A_launch_ends_in_the_same_place_at_any_speed_and_frame_rate(int level)
    {
        // The distance at normal speed is the yardstick, and the two fast runs may differ from it
        // by 5 percent, so 2 m on a 40 m run.
        float atRealSpeed = Distance(speed: 1, Ticking.Frame);
        Assert.Equal(atRealSpeed, Distance(speed: 100, Ticking.Frame), atRealSpeed * 0.05f);
        Assert.Equal(atRealSpeed, Distance(speed: 100, Clock.LongestFrame), atRealSpeed * 0.05f);

        float Distance(float speed, float frame)
        {
            using Playthrough play = Start();
            (play.FrameLength, play.Game.launchPowerLevel, play.Game.characterLevel) = (frame, level, level);
            play.Find<IdleProgressionSimulator>().StartSimulation(speed);
            play.Game.StartRun();
            play.PlayToResults();

            // Not the current distance, which goes on growing behind the finish.
            return play.Game.bestDistance;
        }
    }

    [Fact]
    public void Left_alone_it_plays_through_all_three_worlds_and_can_still_be_stopped()
    {
        using Playthrough play = Start();
        Click(play, "100x");
        Assert.Equal((GameState.Menu, 100f), (play.State, play.Runtime.Clock.TimeScale));

        play.Game.StartRun();
        // World 0 comes last because the simulator has to wrap round from the third world to the
        // first. Each wait has its own limit of 90.
        foreach (int world in (int[])[1, 2, 0])
            play.PlayUntil(() => play.Game.CurrentWorldIndex == world, limit: 90f);

        string newest = play.Find<IdleProgressionSimulator>().PurchaseLog[^1];
        Assert.Equal(newest, play.Find<Gui>().Texts().First(entry => entry.Text.StartsWith('[')).Text);
        Click(play, "Stop");
        Assert.Equal(1f, play.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void F1_takes_the_panel_out_of_the_way_and_J_asks_for_numbered_pictures()
    {
        using Playthrough play = Start();
        // A tick follows each key, so the two J presses are handled in separate frames and ask for
        // two pictures.
        foreach (Key key in (Key[])[Key.F1, Key.J, Key.J, Key.Tab])
        {
            play.Runtime.Input.Post(key);
            play.Tick();
        }

        Click(play, "100x");
        // The hidden panel must not catch the tap: it reaches the game, which starts a run, and
        // the speed stays at 1.
        Assert.Equal((GameState.Launching, 1f), (play.State, play.Runtime.Clock.TimeScale));
        Assert.Matches(@"^screenshots.ScreenShot_\d+_2\.png$", play.Runtime.Screen.TakeCaptureRequest());
        Assert.EndsWith("_3.png", play.Runtime.Screen.TakeCaptureRequest());
    }

    [Theory]
    [InlineData("""{"points":[{"z":10,"device_id":"a"},{"z":20,"device_id":"a"},{"z":5,"device_id":"b"}]}""",
        "Rendered 3 points across 2 devices.")]
    [InlineData(null, "Could not load JSON at: FILE")]
    public void An_export_named_at_launch_is_shown_on_the_course(string? export, string line)
    {
        using var folder = new TemporaryFolder();
        string file = folder.PathOf("points.json");
        if (export is not null)
            File.WriteAllText(file, export);
        using var play = new Playthrough(new GameSetup { ProgressionFile = file });

        Assert.Equal($"[KivoProgression] {line.Replace("FILE", file)}", play.Log.Lines.Single(text => text.Contains("Progression")));
    }

    private static Playthrough Start() =>
        new(new GameSetup { Designer = true }, host: host => host with { ScreenSize = new Vector2(1400, 960) });

    private static void Click(Playthrough play, string text)
    {
        Gui panel = play.Find<Gui>();
        // Text areas are in the panel's own coordinates, so the centre is converted before the
        // tap. Single makes a missing or doubled label fail here.
        play.Tap(panel.ToScreen(panel.Texts().Single(entry => entry.Text == text).Area.Center));
    }
}
