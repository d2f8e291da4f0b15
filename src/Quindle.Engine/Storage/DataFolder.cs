using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Quindle.Engine.Storage;

/// <summary>The folder that a game saves in, held against a second copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly Lock _gate = new();
    private readonly Socket? _claim;
    private FileStream? _lock;
    private bool _disposed;

    /// <exception cref="DataFolderException">It can't be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        string fullPath = FullPathOf(path);
        _claim = Claim(fullPath, path);
        try
        {
            Path = Make(fullPath, path);
            _lock = TakeLock();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _claim?.Dispose();
            throw Taken(path, error);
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
            _lock = TakeLock();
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
        new($"Cannot write to the data folder '{path}'.", error);

    // The system lets go of the lock when the process ends, however it ends.
    private FileStream TakeLock() => new(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private static DataFolderException Taken(string path, Exception error) =>
        new($"Another copy of the game is using the data folder '{path}'.", error);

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
