namespace Engine;

/// <summary>
/// One copy of the game per data folder: the lock file inside it is held open exclusively for the whole session, so
/// a second copy started on the same folder finds it taken and leaves every file alone. The operating system lets go
/// of the lock when the process ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>Name of the lock file in the data folder. It stays when the game ends; only holding it open counts.</summary>
    public const string FileName = "game.lock";

    // How a file held open exclusively by another process shows: a sharing or lock violation on Windows; on Linux and
    // macOS the refused flock's errno (EWOULDBLOCK) as the exception's HResult.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private FileStream? _stream;

    private DataFolderLock(string folder, FileStream? stream, bool inUse, string? problem)
    {
        Folder = folder;
        _stream = stream;
        InUse = inUse;
        Problem = problem;
    }

    public string Folder { get; }

    /// <summary>Whether this copy holds the folder.</summary>
    public bool IsHeld => _stream != null;

    /// <summary>Whether another copy of the game holds the folder.</summary>
    public bool InUse { get; }

    /// <summary>Why the folder is not held, as one line for the player; null when it is.</summary>
    public string? Problem { get; }

    /// <summary>
    /// Takes the lock of <paramref name="dataFolder"/> (which must exist). When another copy holds it, the result is
    /// <see cref="InUse"/>; when the lock file cannot be made at all (a read-only folder), the result holds nothing and
    /// says why in <see cref="Problem"/>, since such a folder cannot be written over by anyone anyway.
    /// </summary>
    public static DataFolderLock Acquire(string dataFolder)
    {
        var folder = Path.GetFullPath(dataFolder);
        var path = Path.Combine(folder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(folder, stream, false, null);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            return new DataFolderLock(folder, null, true, $"Another copy of Dao of Cards is using the data folder {folder}; close it first, or start this one with --data-dir and another folder.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(folder, null, false, $"the data folder {folder} cannot be locked ({e.Message}); another copy of the game started on it would not be noticed");
        }
    }

    private static bool HeldElsewhere(IOException e)
    {
        if (OperatingSystem.IsWindows()) return (e.HResult & 0xFFFF) is SharingViolation or LockViolation;
        return e.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
    }

    /// <summary>Lets go of the folder.</summary>
    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
