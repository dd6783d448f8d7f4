using Engine;

namespace Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that a running copy uses: it takes the folder's lock before the
/// log or any other file is opened, and a copy that finds the folder taken says so in one line and writes nothing.
/// </summary>
public static class DataFolderGuard
{
    /// <summary>
    /// The held lock of <paramref name="dataFolder"/>, or null when another copy holds it (the line is printed). A folder
    /// that cannot be locked at all is used without a lock; the reason is logged once the log is open.
    /// </summary>
    public static DataFolderLock? Enter(string dataFolder)
    {
        var folderLock = DataFolderLock.Acquire(dataFolder);
        if (!folderLock.InUse) return folderLock;
        Console.Error.WriteLine(folderLock.Problem);
        return null;
    }

    /// <summary>Logs why the folder runs without a lock, if it does; call once the log is open.</summary>
    public static void ReportProblem(DataFolderLock folderLock)
    {
        if (folderLock.Problem != null) Log.Warning(folderLock.Problem);
    }
}
