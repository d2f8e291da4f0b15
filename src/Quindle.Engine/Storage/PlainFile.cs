using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quindle.Engine.Storage;

/// <summary>Reads a file whole, when it is a plain file of a size that a save could have.</summary>
internal static partial class PlainFile
{
    /// <exception cref="UnfitFileException">It is a folder, a pipe or a device, or it is larger than the bound.</exception>
    /// <exception cref="IOException">It can't be read.</exception>
    public static byte[] ReadAll(string path, int largest)
    {
        if (Directory.Exists(path))
            throw new UnfitFileException("it is a folder");

        using FileStream stream = new(Open(path), FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
            throw new UnfitFileException("it is not a plain file");
        if (stream.Length > largest)
            throw TooLarge(largest);

        // A device such as /dev/zero gives a length of 0 and never ends, so the bound is kept while reading too.
        var bytes = new MemoryStream((int)stream.Length);
        byte[] chunk = new byte[64 * 1024];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > largest)
                throw TooLarge(largest);
            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>What stands at the path itself, a link not followed.</summary>
    public static Entry EntryAt(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            return Entry.Link;
        if (Directory.Exists(path))
            return Entry.Folder;
        if (!File.Exists(path))
            return Entry.None;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return Entry.Plain;

        try
        {
            using FileStream stream = new(Open(path), FileAccess.Read, bufferSize: 0);
            return stream.CanSeek ? Entry.Plain : Entry.Other;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A socket can't be opened at all; a plain file that can't be read is still a plain file for its owner.
            return error is UnauthorizedAccessException ? Entry.Plain : Entry.Other;
        }
    }

    public enum Entry
    {
        None,
        Plain,
        Link,
        Folder,

        /// <summary>A pipe, a socket or a device.</summary>
        Other,
    }

    private static UnfitFileException TooLarge(int largest) => new($"it is larger than {largest / (1024 * 1024)} MB");

    // Opening a pipe for reading waits for a writer, maybe for ever; without waiting, it opens at once.
    private static SafeFileHandle Open(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.OpenHandle(path);

        int flags = OperatingSystem.IsMacOS() ? MacReadWithoutWaiting : LinuxReadWithoutWaiting;
        int descriptor = OpenDescriptor(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        int error = Marshal.GetLastPInvokeError();
        string message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        throw error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            PermissionDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    // Read only, without waiting, never as the controlling terminal, and closed in any program started from here.
    private const int LinuxReadWithoutWaiting = 0x800 | 0x100 | 0x80000;
    private const int MacReadWithoutWaiting = 0x4 | 0x20000 | 0x1000000;
    private const int NoSuchFile = 2;
    private const int PermissionDenied = 13;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenDescriptor(string path, int flags);
}
