/*
 * Starts the game as a process of its own on a virtual display, with its data in a temporary
 * folder, and judges it by exit code, error output and saved preferences. The display is shared by
 * the class, while each case gets a fresh folder that Dispose removes. Starts that must fail all
 * end in AssertRefused; the others wait for a window or a first save before they go on.
 */
using Quindle.Testing.Processes;

namespace Quindle.Desktop.Tests;

public sealed class StartingAndQuittingTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string LastSeenKey = "WelcomeBack_LastSessionUtc";

    private readonly TemporaryFolder _folder = new();

    [Theory]
    [InlineData("--jetpack", "--jetpack")]
    [InlineData("--character walrus", "tire, balloon, boulder, cannonball, frisbee, glider, grappler, meteor, plane, pogo, rocket.")]
    [InlineData("--progression /dev/zero", "The export '/dev/zero' can't be shown: empty, or not an ordinary file.")]
    [InlineData("--progression ", "The export '' can't be shown: no file is named.")]
    [InlineData("--character \u001b[2J\u202Eplane", "There is no character '\\u001B[2J\\u202Eplane'. Choose from:")]
    [InlineData("DISPLAY=", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=3.0", "OpenGL 3.3")]
    public void A_start_that_cannot_work_says_why_in_one_line(string words, string reason)
    {
        // Splitting at spaces turns "--progression " into the option and an empty argument, which
        // is how the unnamed file is tested.
        using var game = new GameProcess(display, _folder.Path, words.Split(' '));
        AssertRefused(game, reason);
    }

    [Fact]
    public void A_long_value_is_echoed_cut_short()
    {
        using var game = new GameProcess(display, _folder.Path, "--character", new string('x', 100_000));
        AssertRefused(game, $"There is no character '{new string('x', 80)}…'. Choose from:");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // An ordinary file where a parent folder is needed stops even a root user, whom permission
        // bits would not.
        File.WriteAllText(_folder.PathOf("file"), "");
        using var game = new GameProcess(display, _folder.PathOf("file/below"));
        AssertRefused(game, "Cannot write");
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_plays_on()
    {
        using var first = new GameProcess(display, _folder.Path);
        // Without this wait either process could be the first to take the folder.
        first.WaitForWindow();
        using var second = new GameProcess(display, _folder.Path);
        AssertRefused(second, "Another copy");
        first.Quit();
    }

    [Fact]
    public void A_data_folder_deleted_under_the_game_stays_held_and_is_made_again_at_the_next_save()
    {
        string data = _folder.PathOf("data");
        using var first = new GameProcess(display, data);
        // The saved key shows that the folder exists and has been written, so there is something
        // to delete.
        first.WaitUntil(() => first.Saved(LastSeenKey) is not null);
        Directory.Delete(data, recursive: true);

        using var second = new GameProcess(display, data);
        AssertRefused(second, "Another copy");
        // The refused copy must not have made the folder again itself.
        Assert.False(Directory.Exists(data));

        (int code, string errors) = first.End();
        Assert.Equal(0, code);
        Assert.Contains("made again", Assert.Single(errors.Split('\n')));
        Assert.NotNull(first.Saved(LastSeenKey));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_quits_with_the_hooks_run_and_the_preferences_written(string signal)
    {
        using var game = new GameProcess(display, _folder.Path);
        game.WaitUntil(() => game.Saved(LastSeenKey) is not null);
        string? whilePlaying = (string?)game.Saved(LastSeenKey);
        game.Quit(signal);
        // The key is written anew on the way out, so an unchanged value would mean that quitting
        // saved nothing.
        Assert.NotEqual(whilePlaying, (string?)game.Saved(LastSeenKey));
    }

    public void Dispose() => _folder.Dispose();

    private static void AssertRefused(GameProcess game, string reason)
    {
        (int code, string errors) = game.WaitForExit();
        Assert.Equal(1, code);
        // Empty output still splits into one empty string, so it is the search for the reason that
        // fails then; a second line fails Single.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }
}
