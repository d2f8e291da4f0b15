using System.Text.Json;
using Microsoft.Win32.SafeHandles;
using Quindle.Engine.Platform;

namespace Quindle.Engine.Storage;

/// <summary>preferences.json in a folder. Wherever the process is killed, the file or its backup is whole.</summary>
/// <param name="makeFolderAgain">Called when the folder has been deleted under the game, before saving into it again.</param>
public sealed class PreferenceFile(string folder, Log log, Action? makeFolderAgain = null) : IPreferenceFile
{
    public const string Name = "preferences.json";

    /// <summary>Bytes. A save is a few kilobytes: a file this large is no save, and would only hold up the start.</summary>
    public const int LargestFile = 16 * 1024 * 1024;

    private readonly string _path = Path.Combine(folder, Name);
    private readonly string _backupPath = Path.Combine(folder, Name + ".bak");
    private readonly string _draftPath = Path.Combine(folder, Name + ".new");
    private readonly PreferenceJson _json = new();
    private readonly Lock _gate = new();
    private List<KeyValuePair<string, object>> _waiting = [];
    private List<KeyValuePair<string, object>> _writing = [];
    private bool _anyWaits;
    private bool _warnedTooLarge;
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
        if (!Path.Exists(path))
            return null;

        try
        {
            return PreferenceJson.Read(PlainFile.ReadAll(path, LargestFile));
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            if (!TryKeepAside(path, (error as UnfitFileException)?.Message))
                _unreadable.Add(path);
            return null;
        }
    }

    // A damaged save may still be worth something to its owner, and must not become the next backup.
    private bool TryKeepAside(string path, string? reason = null)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            string because = reason is null ? "" : $" ({reason})";
            log.Warning(
                $"[Preferences] {Path.GetFileName(path)} could not be read{because}; it is kept as {Path.GetFileName(aside)}.");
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
            _unreadable.RemoveWhere(path => !Path.Exists(path) || TryKeepAside(path));
            if (_unreadable.Count > 0)
                continue;

            try
            {
                MakeFolderIfGone();
                ReplaceIfReadable(_json.Write(_writing));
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

    private void MakeFolderIfGone()
    {
        if (Directory.Exists(folder))
            return;

        if (makeFolderAgain is null)
            Directory.CreateDirectory(folder);
        else
            makeFolderAgain();
        log.Warning("[Preferences] The data folder was deleted while the game ran; it is made again.");
    }

    // A file that the next start would refuse must not push out the last good one, nor its backup.
    private void ReplaceIfReadable(ReadOnlySpan<byte> text)
    {
        if (text.Length <= LargestFile)
        {
            Replace(text);
            _warnedTooLarge = false;
        }
        else if (!_warnedTooLarge)
        {
            log.Warning($"[Preferences] Not saved: the preferences have grown past {LargestFile / (1024 * 1024)} MB, "
                + "which the next start would not read; the last save is kept.");
            _warnedTooLarge = true;
        }
    }

    private void Replace(ReadOnlySpan<byte> text)
    {
        // Opening a pipe left in the draft's place would wait for a reader; what is there is only an older draft.
        File.Delete(_draftPath);
        using (SafeFileHandle file = File.OpenHandle(_draftPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            RandomAccess.Write(file, text, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }

        // A folder in the file's place, or in its backup's, would refuse every save.
        foreach (string path in (ReadOnlySpan<string>)[_path, _backupPath])
        {
            if (Directory.Exists(path) && !TryKeepAside(path, "it is a folder"))
                return;
        }

        if (File.Exists(_path))
            File.Replace(_draftPath, _path, _backupPath);
        else
            File.Move(_draftPath, _path);
    }
}
