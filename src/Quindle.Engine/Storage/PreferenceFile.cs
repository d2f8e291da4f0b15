using System.Text.Json;
using Microsoft.Win32.SafeHandles;
using Quindle.Engine.Platform;

namespace Quindle.Engine.Storage;

/// <summary>preferences.json in a folder. Wherever the process is killed, the file or its backup is whole.</summary>
public sealed class PreferenceFile(string folder, Log log) : IPreferenceFile
{
    public const string Name = "preferences.json";

    private readonly string _path = Path.Combine(folder, Name);
    private readonly string _backupPath = Path.Combine(folder, Name + ".bak");
    private readonly string _draftPath = Path.Combine(folder, Name + ".new");
    private readonly PreferenceJson _json = new();
    private readonly Lock _gate = new();
    private List<KeyValuePair<string, object>> _waiting = [];
    private List<KeyValuePair<string, object>> _writing = [];
    private bool _anyWaits;
    private Task? _writer;

    /// <summary>Files that could not be read and are still in their place. Nothing is saved over them.</summary>
    private readonly HashSet<string> _unreadable = [];

    public Dictionary<string, object> Read() => TryRead(_path) ?? TryRead(_backupPath) ?? [];

    /// <summary>When snapshots come faster than the disk takes them, only the newest is written.</summary>
    public void Write(ReadOnlySpan<KeyValuePair<string, object>> snapshot)
    {
        lock (_gate)
        {
            _waiting.Clear();
            _waiting.AddRange(snapshot);
            _anyWaits = true;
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
            if (!TryKeepAside(path))
                _unreadable.Add(path);
            return null;
        }
    }

    // A damaged save may still be worth something to its owner, and must not become the next backup.
    private bool TryKeepAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            log.Warning($"[Preferences] {Path.GetFileName(path)} could not be read; it is kept as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            log.Warning($"[Preferences] {Path.GetFileName(path)} can't be read or moved, so nothing is saved: {error.Message}");
            return false;
        }
    }

    private void WriteWhileAnyWaits()
    {
        while (TakeWaiting())
        {
            _unreadable.RemoveWhere(path => !File.Exists(path) || TryKeepAside(path));
            if (_unreadable.Count > 0)
                continue;

            try
            {
                Replace(_json.Write(_writing));
            }
            catch (Exception error) when (IsFileError(error))
            {
                log.Warning($"[Preferences] Could not save, and will try again at the next save: {error.Message}");
            }
        }
    }

    private bool TakeWaiting()
    {
        lock (_gate)
        {
            if (!_anyWaits)
            {
                _writer = null;
                return false;
            }

            (_writing, _waiting, _anyWaits) = (_waiting, _writing, false);
            return true;
        }
    }

    private void Replace(ReadOnlySpan<byte> text)
    {
        using (SafeFileHandle file = File.OpenHandle(_draftPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            RandomAccess.Write(file, text, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }

        if (File.Exists(_path))
            File.Replace(_draftPath, _path, _backupPath);
        else
            File.Move(_draftPath, _path);
    }
}
