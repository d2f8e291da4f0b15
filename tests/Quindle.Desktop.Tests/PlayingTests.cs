/*
 * Plays the game as a process of its own on a virtual display, by mouse and keyboard, and judges
 * it by its save, its output and its exit. PlayRun does the playing: it notes the saved launches
 * and coins, then repeats the pull until both have risen. Each test has its own display and
 * folder, and a second process started in the same folder serves as the restart.
 */
using System.Text.Json.Nodes;
using Quindle.Testing.Processes;
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Numbers;

namespace Quindle.Desktop.Tests;

public sealed class PlayingTests : IDisposable
{
    /// <summary>
    /// How far the mouse is dragged down before it lets go.
    /// </summary>
    private const int FullPull = 340;
    /// <summary>
    /// Weak enough for the run to fall short of the best full pull, so that the restart test can
    /// expect the best distance to stay as it was.
    /// </summary>
    private const int WeakPull = 240;

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _folder = new();

    [Fact]
    public void Two_runs_played_with_the_mouse_are_there_after_a_restart()
    {
        (int x, int y) = WhereContinueIs();
        using var first = new GameProcess(_display, _folder.Path);
        first.WaitForWindow();
        PlayRun(first, FullPull);
        // The first run leaves the game at its results, so Continue has to be clicked before the
        // launcher can be pulled again.
        PlayRun(first, FullPull, before: () => first.ClickWithinOneFrame(x, y));
        // Quitting comes before the reading, so that the figures compared later are the last that
        // this process saved.
        first.Quit();
        (BigDouble coins, float best, int launches) = (Coins(first), Best(first), Launches(first));
        Assert.InRange(best, 15f, 200f);

        using var second = new GameProcess(_display, _folder.Path);
        second.WaitForWindow();
        PlayRun(second, WeakPull);
        second.Quit();
        // The first process launched at least twice, so a game that had lost its save would show 1
        // here instead of 3 or more.
        Assert.Equal(launches + 1, Launches(second));
        Assert.Equal(best, Best(second));
        Assert.True(Coins(second) > coins);
    }

    [Theory]
    [InlineData(GameProcess.OutputPipe.FullAndUnread)]
    [InlineData(GameProcess.OutputPipe.Closed)]
    public void With_its_output_a_full_pipe_or_none_the_game_plays_a_run_and_quits_on_SIGTERM(GameProcess.OutputPipe output)
    {
        using var game = new GameProcess(_display, _folder.Path, output);
        game.WaitForWindow();
        PlayRun(game, FullPull);
        game.Quit();
        Assert.Equal(1, Launches(game));
    }

    [Fact]
    public void J_saves_a_picture_of_the_resized_designer_window()
    {
        string shots = _folder.PathOf("screenshots");
        using var game = new GameProcess(_display, _folder.Path, "--designer");
        game.WaitUntil(() => File.Exists(_folder.PathOf("designer/preferences.json")));
        game.WaitForWindow();
        game.Do("windowsize --sync WINDOW 800 500");
        // The key is sent again on each attempt until the folder appears, so there may be several
        // pictures; any of them will do.
        game.WaitUntil(() => Directory.Exists(shots), attempt: () => game.Do("windowfocus WINDOW key j"));
        // The folder exists before the picture in it does, so the file is opened only once the
        // game has quit.
        game.Quit();

        using var picture = SkiaSharp.SKBitmap.Decode(Directory.GetFiles(shots)[0]);
        Assert.Equal((800, 500), (picture.Width, picture.Height));
        // A normal start saves the gift, so its absence shows that the designer's session left the
        // player's save alone.
        Assert.Null(game.Saved(GameManager.GiftGivenKey));
    }

    [Fact]
    public void A_screenshot_folder_that_cannot_be_made_costs_a_line_a_press_and_the_game_goes_on()
    {
        // A plain file takes the folder's name, so making the folder fails while the rest of the
        // game's folder can still be written to.
        File.WriteAllText(_folder.PathOf("screenshots"), "");
        using var game = new GameProcess(_display, _folder.Path, "--designer");
        game.WaitForWindow();
        int Presses() => game.Output.Count(line => line == "CaptureScreenShot");
        game.WaitUntil(() => Presses() > 0, attempt: () => game.Do("windowfocus WINDOW key j"));
        int before = Presses();
        // A further press that gets through shows that the game still answers after a failed
        // screenshot.
        game.WaitUntil(() => Presses() > before, attempt: () => game.Do("windowfocus WINDOW key j"));

        (int code, string errors) = game.End();
        Assert.Equal(0, code);
        Assert.All(errors.Split('\n'), line => Assert.StartsWith("Could not save the screenshot: ", line));
        // How many presses the attempts needed is not known beforehand, so the error lines are
        // counted against the presses that the game itself reported.
        Assert.Equal(Presses(), errors.Split('\n').Length);
    }

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Pulls the launcher and returns once the run is paid. Since an attempt may be repeated, the
    /// optional step before the pull is repeated with it and must do no harm a second time.
    /// </summary>
    private static void PlayRun(GameProcess game, int pull, Action? before = null)
    {
        // The first start's gift is on the disk before anything else that pays.
        game.WaitUntil(() => game.Saved(GameManager.GiftGivenKey) is not null);
        // Both figures are taken after the gift is saved and before the first pull; taken earlier,
        // the gift's coins could pass for the run's pay.
        int launches = Launches(game);
        BigDouble coins = Coins(game);

        // The launch count may reach the disk with any save in flight; the run is over once it is paid.
        game.WaitUntil(() => Launches(game) > launches && Coins(game) > coins, attempt: () =>
        {
            before?.Invoke();
            game.Do("mousemove --window WINDOW 270 430 click 1 sleep 0.2 mousedown 1");
            game.Do($"mousemove_relative 0 {pull} sleep 1 mouseup 1");
        });
    }

    private static (int X, int Y) WhereContinueIs()
    {
        using var play = new Playthrough();
        // Continue belongs to the results, so a whole run is played in the test's process to find
        // its place.
        play.Launch();
        play.PlayToResults();
        play.Play(2f);
        Vector2 center = play.Ui.continueButton!.Owner.Require<Element>().ScreenCenter;
        // Turned over because ScreenCenter counts Y from the bottom, while the mouse counts from
        // the top.
        return ((int)center.X, (int)(play.Runtime.Screen.Height - center.Y));
    }

    private static int Launches(GameProcess game) => (int?)game.Saved(GameManager.LaunchCountKey) ?? 0;

    /// <summary>
    /// Unlike the launches and coins, this has no fallback: it fails if no best distance has been
    /// saved, so a run must come first.
    /// </summary>
    private static float Best(GameProcess game) => (float)Record(game, GameManager.SAVE_KEY)["bestDistance"]!;

    private static BigDouble Coins(GameProcess game) =>
        BigDouble.Parse((string?)Record(game, CurrencyManager.SAVE_KEY)["coinsStr"] ?? "0");

    /// <summary>
    /// Each record is JSON text inside the save's own JSON. One not yet saved reads as an empty
    /// object, which Coins turns into 0.
    /// </summary>
    private static JsonNode Record(GameProcess game, string key) => JsonNode.Parse((string?)game.Saved(key) ?? "{}")!;
}
