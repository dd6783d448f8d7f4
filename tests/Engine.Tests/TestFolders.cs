namespace Engine.Tests;

/// <summary>
/// Where tests keep the data folders they make. The game syncs every completed save point to disk, as it must; on a
/// disk a run of hundreds of save points then waits mostly on the disk. The tests' folders are thrown away, so they go
/// on the machine's RAM-backed folder when it has one (the sync there returns at once), else in the temporary folder.
/// </summary>
public static class TestFolders
{
    /// <summary>The RAM-backed folder of Linux machines.</summary>
    public const string RamFolder = "/dev/shm";

    /// <summary>The folder new test folders go in.</summary>
    public static string Root { get; } = Directory.Exists(RamFolder) && CanWrite(RamFolder) ? RamFolder : Path.GetTempPath();

    /// <summary>A new empty folder under <see cref="Root"/> whose name starts with <paramref name="prefix"/>.</summary>
    public static string NewFolder(string prefix)
    {
        var folder = NewPath(prefix, "");
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>A path under <see cref="Root"/> no other test uses, for a file the caller makes.</summary>
    public static string NewPath(string prefix, string extension) =>
        Path.Combine(Root, prefix + Guid.NewGuid().ToString("N") + extension);

    private static bool CanWrite(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, "dao-probe-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(probe);
            Directory.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
