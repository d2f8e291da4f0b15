namespace Quindle.Engine.Storage;

/// <summary>The folder that a game saves in, held against a second copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="DataFolderException">It can't be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf($".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"Cannot write to the data folder '{path}'.", error);
        }

        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            _lock = new FileStream(PathOf(".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Another copy of the game is using the data folder '{path}'.", error);
        }
    }

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();
}
