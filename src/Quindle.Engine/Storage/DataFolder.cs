using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Quindle.Engine.Platform;

namespace Quindle.Engine.Storage;

/// <summary>
/// The folder that a game saves in, held against a second copy of the game until it is disposed. What stands in the place
/// of one of the game's own files and is no plain file (a link, a pipe, a folder) is moved out of the way, so that the game
/// never writes through a link nor waits on a pipe.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>Where the runtime keeps the methods that a start needs. It reads it at the start and writes it in place.</summary>
    public const string StartProfileName = ".start-profile";

    private const string LockName = ".lock";

    private readonly Log? _log;
    private readonly Lock _gate = new();
    private readonly Socket? _claim;
    private FileStream? _lock;
    private bool _disposed;

    /// <param name="log">Told of what was moved out of the way.</param>
    /// <exception cref="DataFolderException">It can't be written, or another copy holds it.</exception>
    public DataFolder(string path, Log? log = null)
    {
        _log = log;
        string fullPath = FullPathOf(path);
        _claim = Claim(fullPath, path);
        try
        {
            Path = Make(fullPath, path);
            _lock = TakeLock();
            MakeWayFor(StartProfileName);
        }
        catch (IOException error)
        {
            _claim?.Dispose();
            throw Taken(path, error);
        }
        catch (UnauthorizedAccessException error)
        {
            _claim?.Dispose();
            throw new DataFolderException($"Cannot open the lock {LockName} in the data folder {QuotedText.Of(path)}.", error);
        }
        catch
        {
            _claim?.Dispose();
            throw;
        }
    }

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Makes the folder again after it was deleted under the game, and takes its lock again.</summary>
    /// <exception cref="IOException">It can't be made, or another program holds its new lock.</exception>
    public void MakeAgain()
    {
        lock (_gate)
        {
            if (_disposed)
                return;

            Directory.CreateDirectory(Path);
            if (_lock is not null && File.Exists(PathOf(LockName)))
                return;

            // None is held until the new one is taken, so that a failure is tried again at the next save.
            _lock?.Dispose();
            _lock = null;
            try
            {
                _lock = TakeLock();
            }
            catch (DataFolderException error)
            {
                throw new IOException(error.Message, error);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _lock?.Dispose();
            _claim?.Dispose();
        }
    }

    private static string FullPathOf(string path)
    {
        try
        {
            return System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        }
        catch (ArgumentException error)
        {
            throw CannotWrite(path, error);
        }
    }

    private static string Make(string fullPath, string path)
    {
        try
        {
            string made = Directory.CreateDirectory(fullPath).FullName;
            File.Create(System.IO.Path.Combine(made, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return made;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw CannotWrite(path, error);
        }
    }

    private static DataFolderException CannotWrite(string path, Exception error) =>
        new($"Cannot write to the data folder {QuotedText.Of(path)}.", error);

    // The system lets go of the lock when the process ends, however it ends.
    private FileStream TakeLock()
    {
        MakeWayFor(LockName);
        return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Leaves a plain file or nothing under the name: a link or a pipe is removed, a folder kept under another name.</summary>
    /// <exception cref="DataFolderException">It can't be moved.</exception>
    private void MakeWayFor(string name)
    {
        string path = PathOf(name);
        PlainFile.Entry entry = PlainFile.EntryAt(path);
        try
        {
            switch (entry)
            {
                case PlainFile.Entry.Folder:
                    string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}")
                        .First(other => !System.IO.Path.Exists(other));
                    Directory.Move(path, aside);
                    _log?.Warning($"[DataFolder] {name} was a folder; it is kept as {System.IO.Path.GetFileName(aside)}.");
                    break;
                case PlainFile.Entry.Link or PlainFile.Entry.Other:
                    File.Delete(path);
                    string was = entry is PlainFile.Entry.Link ? "a link" : "not a plain file";
                    _log?.Warning($"[DataFolder] {name} was {was}; it is made anew.");
                    break;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(
                $"Cannot move {name} out of the way in the data folder {QuotedText.Of(Path)}: {error.Message}", error);
        }
    }

    private static DataFolderException Taken(string path, Exception error) =>
        new($"Another copy of the game is using the data folder {QuotedText.Of(path)}.", error);

    /// <summary>
    /// A lock inside the folder goes with the folder: a second copy started after the folder was deleted would make a new
    /// one and take that. So on Linux the folder is held first by a name that lives only in the kernel, and only as long as
    /// this process: a socket in the abstract namespace, named after the folder's path. Elsewhere a folder with an open
    /// file in it can't be deleted (Windows), or the lock file is all there is.
    /// </summary>
    /// <exception cref="DataFolderException">Another process holds the name.</exception>
    private static Socket? Claim(string fullPath, string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        string name = "quindle-data-folder-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(fullPath)))[..32];
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint("\0" + name));
            return socket;
        }
        catch (SocketException error)
        {
            socket.Dispose();
            // Where sockets of this kind are not allowed, the lock file still guards the folder while it stands.
            return error.SocketErrorCode == SocketError.AddressAlreadyInUse ? throw Taken(path, error) : null;
        }
    }
}
