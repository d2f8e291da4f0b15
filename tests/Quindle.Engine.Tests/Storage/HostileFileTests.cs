/*
 * Puts odd content into a data folder, runs whole sessions over it and checks that values survive,
 * that the log says what was done, and that nothing outside the folder changes. Put prepares one
 * case, and Play acts as a session: it takes the folder, reads the profile, runs a game that saves
 * twice, and writes the profile. The first Play runs as a task with a time limit, and a second one
 * must then find the saved values and log nothing new. Both folders lie side by side in one
 * temporary folder.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Serialization;
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;

namespace Quindle.Engine.Tests.Storage;

/// <summary>What someone may leave in a data folder, and a session that starts, saves twice and quits over it.</summary>
public sealed class HostileFileTests : IDisposable
{
    private const string StartProfile = ".start-profile";

    private readonly TemporaryFolder _folder = new();
    private readonly RecordingLogger _log = new();

    private string Data => _folder.PathOf("data");
    private string Outside => _folder.PathOf("outside");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("a million small keys", null)]
    [InlineData("text that a writer escapes", null)]
    [InlineData("a record that can't be read", "The record under record could not be read; it is kept under record.damaged-1.")]
    [InlineData("a byte-order mark", null)]
    [InlineData("the lock as a link", "[DataFolder] .lock was a link; it is made anew.")]
    [InlineData("the start profile as a link", "[DataFolder] .start-profile was a link; it is made anew.")]
    [InlineData("the start profile as a pipe", "[DataFolder] .start-profile was not a plain file; it is made anew.")]
    public async Task A_session_reads_back_what_it_saved_and_writes_nothing_outside_its_folder(string hostile, string? line)
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Outside);
        // This file is the link's target in one case, so its text shows whether a write went
        // through the link.
        File.WriteAllText(_folder.PathOf("outside/mine"), "mine");
        Put(hostile);

        // A start that waited on a pipe would wait for ever; this gives up, with a TimeoutException.
        Task session = Task.Run(() => Play(readBack: "kept"));
        try
        {
            await session.WaitAsync(TimeSpan.FromMinutes(2));
        }
        finally
        {
            LetGoOfPipe(session);
        }

        Assert.Equal(line is null ? [] : [line], _log.Lines.Select(said => said.Replace("[Preferences] ", "")));
        Assert.Equal("kept", Play(readBack: "kept", count: 2));
        // The first session has already dealt with the odd content, so the second adds no line.
        Assert.Equal(line is null ? 0 : 1, _log.Lines.Count);
        // A single file with its old text shows both that "mine" was not overwritten and that the
        // lock's link did not create "made".
        Assert.Equal(["mine"], Directory.GetFiles(Outside).Select(File.ReadAllText));
        Assert.All(Directory.GetFiles(Data), file => Assert.InRange(new FileInfo(file).Length, 0, PreferenceFile.LargestFile));
    }

    /// <summary>Starts, checks what it reads, saves a count twice and quits, writing the start profile as the runtime does.</summary>
    /// <returns>What it read under "mine".</returns>
    private string Play(string readBack, int count = 0)
    {
        // The folder is taken before the profile is touched, because taking it replaces a link or
        // pipe in the profile's place. The plain read below would otherwise wait on the pipe, and
        // the write at the end would follow the link.
        using var folder = new DataFolder(Data, new Log(_log));
        string profile = folder.PathOf(StartProfile);

        // The runtime reads the profile as the game starts, and writes it in its place as the game ends.
        if (File.Exists(profile))
            _ = File.ReadAllBytes(profile);
        string mine;
        using (var game = new GameRuntime(new RuntimeOptions { PreferenceFile = new PreferenceFile(folder.Path, new Log(_log)) }))
        {
            mine = game.Preferences.GetString("mine");
            // The count is still absent in the first session and reads as 0; the second expects
            // the 2 that was saved last.
            Assert.Equal((readBack, count), (mine, game.Preferences.GetInt("count")));
            _ = game.Preferences.GetRecord("record", HostileJson.Default.Counted, new Log(_log));
            game.Preferences.SetInt("count", 1);
            // Pausing saves count 1, and leaving the using block saves count 2, so the second save
            // meets a file the first one wrote.
            game.SetPaused(true);
            game.SetPaused(false);
            game.Preferences.SetInt("count", 2);
        }

        File.WriteAllText(profile, "profile");
        return mine;
    }

    private void Put(string hostile)
    {
        string save = Path.Combine(Data, PreferenceFile.Name);
        File.WriteAllText(save, """{"mine":"kept"}""");
        switch (hostile)
        {
            case "a million small keys":
                // The space after "kept" keeps its closing quote apart from the three that end the
                // literal, and JSON allows it before a comma.
                var keys = new StringBuilder("""{"mine":"kept" """);
                // Each entry takes 14 characters, so the file comes to about 14 MB, just under the
                // limit of 16 MB.
                for (int key = 0; key < 1_000_000; key++)
                    keys.Append(CultureInfo.InvariantCulture, $",\"key{key:000000}\":1");
                File.WriteAllText(save, keys.Append('}').ToString());
                break;
            case "text that a writer escapes":
                File.WriteAllText(save, $$"""{"mine":"kept","text":"{{new string('<', 3_100_000)}}"}""");
                break;
            case "a record that can't be read":
                // One copy of the text fits the limit; two, under "record" and "record.damaged-1",
                // would take 18.8 MB.
                File.WriteAllText(save, $$"""{"mine":"kept","record":"{{new string('x', 9_400_000)}}"}""");
                break;
            case "a byte-order mark":
                // The backup holds another value, so falling back to it because of the mark would
                // show up as "older".
                File.WriteAllText(save + ".bak", """{"mine":"older"}""");
                File.WriteAllBytes(save, [0xEF, 0xBB, 0xBF, .. """{"mine":"kept"}"""u8]);
                break;
            case "the lock as a link":
                // The target doesn't exist, so opening the lock through the link with leave to
                // create would make a file outside.
                File.CreateSymbolicLink(Path.Combine(Data, ".lock"), Path.Combine(Outside, "made"));
                break;
            case "the start profile as a link":
                File.CreateSymbolicLink(Path.Combine(Data, StartProfile), Path.Combine(Outside, "mine"));
                break;
            case "the start profile as a pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(Data, StartProfile)]))
                    made.WaitForExit();
                break;
        }
    }

    // A reader stuck on a pipe waits for a writer; one comes, so that the stuck thread ends with the test.
    private void LetGoOfPipe(Task session)
    {
        string profile = Path.Combine(Data, StartProfile);
        // Opening a pipe for writing waits for a reader, so this is done only while the session is
        // still running. A pipe reports a length of 0; closing the stream at once gives the reader
        // its end of file.
        if (!session.IsCompleted && File.Exists(profile) && new FileInfo(profile).Length == 0)
            new FileStream(profile, FileMode.Open, FileAccess.Write).Dispose();
    }
}

/// <summary>
/// The stored run of x's is a JSON string, not an object of this shape, which is what makes the
/// record unreadable.
/// </summary>
internal sealed class Counted
{
    public int Count { get; set; }
}

[JsonSerializable(typeof(Counted))]
internal sealed partial class HostileJson : JsonSerializerContext;
