/*
 * Checks that preferences survive restarts, damaged files and failed writes, and that a data
 * folder has one holder at a time. Start opens a game over a folder; disposing that game, or
 * pausing it, saves what was set. Most tests therefore run one game to its end, tamper with the
 * files, and start another to see what it reads. A save passes through a ".new" draft and leaves
 * the former file as ".bak", while unusable content is moved to ".damaged-1". The shared log shows
 * whether a problem was reported, and how often.
 */
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;

namespace Quindle.Engine.Tests.Storage;

public sealed class PreferenceTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly RecordingLogger _log = new();

    private string SavePath => _folder.PathOf(PreferenceFile.Name);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_come_back_after_a_restart_and_a_wrong_type_reads_as_the_default()
    {
        // The first game must end before the second starts, because ending it writes the file.
        using (GameRuntime first = Start())
        {
            // A float can't hold int.MaxValue exactly, so this value would come back changed if
            // whole numbers were stored as floats.
            first.Preferences.SetInt("count", int.MaxValue);
            first.Preferences.SetFloat("best", 0.1f);
            first.Preferences.SetString("record", "{\"é\":1}");
        }

        using GameRuntime second = Start();
        PreferenceStore saved = second.Preferences;
        Assert.Equal(
            (int.MaxValue, 0.1f, "{\"é\":1}"), (saved.GetInt("count"), saved.GetFloat("best"), saved.GetString("record")));
        // No conversion is tried: a float read as an int, a string as a float and an int as a
        // string each give the caller's default.
        Assert.Equal((7, 7f, "none"), (saved.GetInt("best", 7), saved.GetFloat("record", 7f), saved.GetString("count", "none")));
    }

    [Fact]
    public void A_value_of_a_kind_that_is_never_saved_is_left_out_and_the_rest_is_read()
    {
        // The number -1e999 is beyond the range of a double; the other odd entries are of kinds
        // the store doesn't keep.
        File.WriteAllText(SavePath, """{"yes": true, "huge": -1e999, "record": {"a": 1}, "list": [1], "none": null, "count": 3}""");

        using GameRuntime game = Start();
        Assert.Equal(
            ["count"], new[] { "yes", "huge", "record", "list", "none", "count" }.Where(game.Preferences.Has));
        Assert.Equal(3, game.Preferences.GetInt("count"));
        // Leaving out such entries doesn't count as damage, so nothing is logged and the file's
        // other value is used.
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// The three cases are JSON cut short, an empty file, and valid JSON whose root is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{\"count\": 2")]
    [InlineData("")]
    [InlineData("[2]")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        SaveCount(1);
        // The second save turns the first file into the backup, which is why the tests that lose
        // the main file expect 1 and not 2.
        SaveCount(2);
        File.WriteAllText(SavePath, damage);

        using (GameRuntime game = Start())
            Assert.Equal(1, game.Preferences.GetInt("count"));

        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Single(_log.Lines);
    }

    [Theory]
    [InlineData("huge", "larger than 16 MB")]
    [InlineData("endless", "larger than 16 MB")]
    [InlineData("pipe", "not a plain file")]
    [InlineData("folder", "it is a folder")]
    public async Task What_is_not_a_plain_file_of_a_sensible_size_is_kept_aside_and_the_next_save_is_kept(
        string kind, string reason)
    {
        SaveCount(1);
        SaveCount(2);
        // The place must be empty before a pipe, link or folder can be made there; the backup
        // stays.
        File.Delete(SavePath);
        Put(kind, SavePath);

        // A start that waited on a pipe would wait for ever; this gives up, with a TimeoutException.
        int loaded = 0;
        // The game runs on another thread so that a read without end fails the test after two
        // minutes instead of hanging it.
        await Task.Run(() =>
        {
            using GameRuntime game = Start();
            loaded = game.Preferences.GetInt("count");
            game.Preferences.SetInt("count", 3);
        }).WaitAsync(TimeSpan.FromMinutes(2));

        Assert.Equal(1, loaded);
        Assert.Contains(reason, Assert.Single(_log.Lines));
        // Path.Exists also accepts folders, which File.Exists would not.
        Assert.True(Path.Exists(SavePath + ".damaged-1"));
        using GameRuntime next = Start();
        Assert.Equal(3, next.Preferences.GetInt("count"));
    }

    [Theory]
    [InlineData(".new", "pipe")]
    [InlineData(".bak", "folder")]
    public async Task What_is_left_in_the_place_of_the_draft_or_the_backup_does_not_stop_a_save(string suffix, string kind)
    {
        SaveCount(1);
        // Deleting a file that isn't there does nothing, so this line serves both suffixes.
        File.Delete(SavePath + suffix);
        Put(kind, SavePath + suffix);

        await Task.Run(() => SaveCount(2)).WaitAsync(TimeSpan.FromMinutes(2));

        using GameRuntime next = Start();
        Assert.Equal(2, next.Preferences.GetInt("count"));
    }

    [Fact]
    public void A_data_folder_deleted_under_the_game_is_made_again_at_the_next_save_and_stays_held()
    {
        string path = _folder.PathOf("data");
        // The game is declared last and so ends first: its final save still runs while the folder
        // is held.
        using (var folder = new DataFolder(path))
        using (var game = new GameRuntime(
            new RuntimeOptions { PreferenceFile = new PreferenceFile(folder.Path, new Log(_log), folder.MakeAgain) }))
        {
            game.Preferences.SetInt("count", 1);
            game.SetPaused(true);
            Directory.Delete(path, recursive: true);
            // Even with the directory gone, a second holder is refused.
            Assert.Throws<DataFolderException>(() => new DataFolder(path));

            game.Preferences.SetInt("count", 2);
            // Pausing forces a save now, so that the folder is made again while the checks below
            // can still see it held.
            game.SetPaused(true);
            Assert.Throws<DataFolderException>(() => new DataFolder(path));
            // This opens the lock file directly, without going through DataFolder.
            Assert.ThrowsAny<IOException>(
                () => new FileStream(Path.Combine(path, ".lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        }

        Assert.Single(_log.Lines);
        using GameRuntime next = Start(path);
        Assert.Equal(2, next.Preferences.GetInt("count"));
        // Once its holder has ended, the folder can be taken again.
        new DataFolder(path).Dispose();
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_never_saved_over()
    {
        // Permissions don't stop every user, but this does: the path has room for ".bak" and none for ".damaged-1".
        const int LongestPath = 4095;
        // The folder's length is set so that the save's name with ".bak" ends exactly at the
        // limit; ".damaged-1" is six characters longer and can't fit.
        int length = LongestPath - $"/{PreferenceFile.Name}.bak".Length;
        string deep = _folder.Path;
        // Each round adds 201 characters, slash included, and stops 50 to 250 short of the goal.
        // The last name then has 49 to 249 characters, within the 255 that file systems commonly
        // allow for one name.
        while (deep.Length < length - 250)
            deep = Path.Combine(deep, new string('d', 200));
        deep = Directory.CreateDirectory((deep + "/").PadRight(length, 'd')).FullName;
        string damaged = Path.Combine(deep, PreferenceFile.Name);
        File.WriteAllText(damaged, "{\"count\": 2");

        Start(deep).Dispose();

        Assert.Equal("{\"count\": 2", File.ReadAllText(damaged));
        Assert.NotEmpty(_log.Lines);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_the_next_one_catches_up()
    {
        SaveCount(1);
        string before = File.ReadAllText(SavePath);
        // A folder in the draft's place makes the write fail before the real file is touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".new");
        using (GameRuntime game = Start())
        {
            game.Preferences.SetInt("count", 2);
            game.SetPaused(true);
            Assert.Single(_log.Lines);
            Assert.Equal(before, File.ReadAllText(SavePath));
            // The obstacle goes before the game ends, so the save on disposal succeeds without the
            // value being set again.
            obstacle.Delete();
        }

        using GameRuntime next = Start();
        Assert.Equal(2, next.Preferences.GetInt("count"));
    }

    [Fact]
    public void A_save_that_the_next_start_would_refuse_is_not_written_over_the_last_good_one()
    {
        SaveCount(1);
        using (GameRuntime game = Start())
        {
            // The text alone is as long as the largest file allowed, so the braces, name and
            // quotes around it push the save over the limit.
            game.Preferences.SetString("text", new string('a', PreferenceFile.LargestFile));
            game.SetPaused(true);
            // The count changes after the refused save, but the long text is still in the store,
            // so this value doesn't reach the file either.
            game.Preferences.SetInt("count", 2);
        }

        using GameRuntime next = Start();
        Assert.Equal((1, false), (next.Preferences.GetInt("count"), next.Preferences.Has("text")));
        Assert.Contains("the last save is kept", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_data_folder_is_held_by_one_game_at_a_time()
    {
        using (new DataFolder(_folder.Path))
            Assert.Throws<DataFolderException>(() => new DataFolder(_folder.Path));

        new DataFolder(_folder.Path).Dispose();
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_is_kept_aside_and_a_lock_held_elsewhere_is_named_as_another_copy()
    {
        // The inner folder shows that the contents were moved along with ".lock", not deleted.
        Directory.CreateDirectory(_folder.PathOf(".lock/inside"));
        new DataFolder(_folder.Path, new Log(_log)).Dispose();
        Assert.True(Directory.Exists(_folder.PathOf(".lock.damaged-1/inside")));
        Assert.Equal("[DataFolder] .lock was a folder; it is kept as .lock.damaged-1.", Assert.Single(_log.Lines));

        // A plain stream holds the lock here, so the refusal comes from the file itself and not
        // from a DataFolder in this process.
        using (new FileStream(_folder.PathOf(".lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(() => new DataFolder(_folder.Path)).Message);
    }

    /// <summary>
    /// This takes no hold on the folder, so games can start here without a DataFolder.
    /// </summary>
    private GameRuntime Start(string? folder = null) =>
        new(new RuntimeOptions { PreferenceFile = new PreferenceFile(folder ?? _folder.Path, new Log(_log)) });

    private static void Put(string kind, string path)
    {
        switch (kind)
        {
            case "huge":
                // Setting the length gives a 3 GB file without writing its contents.
                using (FileStream file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
            case "endless":
                // Reading this device has no end, and its reported length is 0, so the length
                // alone can't reveal it.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case "folder":
                // The inner folder keeps the outer one from being empty, so a plain, non-recursive
                // delete would fail on it.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }
    }

    /// <summary>
    /// Each call is a whole session: the save happens when the game is disposed on return.
    /// </summary>
    private void SaveCount(int count)
    {
        using GameRuntime game = Start();
        game.Preferences.SetInt("count", count);
    }
}
