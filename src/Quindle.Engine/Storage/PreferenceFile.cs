using System.Text.Json;
using Quindle.Engine.Platform;

namespace Quindle.Engine.Storage;

/// <summary>preferences.json in a folder. Wherever the process is killed, the file or its backup is whole.</summary>
public sealed class PreferenceFile(string folder, Log log) : IPreferenceFile
{
    public const string Name = "preferences.json";

    private readonly string _path = Path.Combine(folder, Name);
    private readonly Lock _gate = new();
    private KeyValuePair<string, object>[]? _waiting;
    private Task? _writer;

    private string BackupPath => _path + ".bak";

    public Dictionary<string, object> Read() => TryRead(_path) ?? TryRead(BackupPath) ?? [];

    /// <summary>When snapshots come faster than the disk takes them, only the newest is written.</summary>
    public void Write(KeyValuePair<string, object>[] snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            _writer ??= Task.Run(WriteWhileAnyWaits);
        }
    }

    public void WaitUntilWritten() => Volatile.Read(ref _writer)?.Wait();

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using FileStream stream = File.OpenRead(path);
            return PreferenceJson.Read(stream);
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            KeepAside(path);
            return null;
        }
    }

    // A damaged save may still be worth something to its owner, and must not become the next backup.
    private void KeepAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            log.Warning($"[Preferences] {Path.GetFileName(path)} could not be read; it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            log.Warning($"[Preferences] {Path.GetFileName(path)} could not be read or moved aside: {error.Message}");
        }
    }

    private void WriteWhileAnyWaits()
    {
        while (TakeWaiting() is { } snapshot)
        {
            try
            {
                Replace(snapshot);
            }
            catch (Exception error) when (IsFileError(error))
            {
                log.Warning($"[Preferences] Could not save, and will try again at the next save: {error.Message}");
            }
        }
    }

    private KeyValuePair<string, object>[]? TakeWaiting()
    {
        lock (_gate)
        {
            (KeyValuePair<string, object>[]? snapshot, _waiting) = (_waiting, null);
            if (snapshot is null)
                _writer = null;
            return snapshot;
        }
    }

    private void Replace(KeyValuePair<string, object>[] snapshot)
    {
        string draft = _path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            PreferenceJson.Write(stream, snapshot);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
            File.Replace(draft, _path, BackupPath);
        else
            File.Move(draft, _path);
    }
}
