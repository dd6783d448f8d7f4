using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Flushes a folder's entries to disk, so a file just renamed into it stays renamed after a power loss. On Linux and
/// macOS the folder is opened and synced (fsync); Windows has no call for it that an ordinary program may make, and
/// its file system journals the rename itself, so there it does nothing.
/// </summary>
public static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>Syncs <paramref name="folder"/>; false with <paramref name="error"/> saying why when the platform refused.</summary>
    public static bool Flush(string folder, out string? error)
    {
        error = null;
        if (OperatingSystem.IsWindows())
        {
            return true;
        }
        var fd = Open(folder, ReadOnly);
        if (fd < 0)
        {
            error = $"{folder} could not be opened to flush it (error {Marshal.GetLastPInvokeError()})";
            return false;
        }
        try
        {
            if (Sync(fd) != 0)
            {
                error = $"{folder} could not be flushed (error {Marshal.GetLastPInvokeError()})";
                return false;
            }
            return true;
        }
        finally
        {
            _ = Close(fd);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int fd);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
