/*
 * Checks what a second game process does when its data folder is already held. The test process
 * itself stands in for the first copy by taking the DataFolderLock, then starts the game through
 * DesktopProcess. Afterwards it compares the exit code, the output and the folder's contents.
 */
using Engine;

namespace Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-data-");

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void A_second_copy_on_a_data_folder_in_use_says_so_and_writes_nothing()
    {
        var data = _folder.FullName;
        File.WriteAllText(Path.Combine(data, Log.FileName), "the first copy's log");
        using var firstCopy = DataFolderLock.Acquire(data);
        Assert.True(firstCopy.IsHeld);

        var (code, output) = DesktopProcess.Run("--frames", "2", "--data-dir", data);

        Assert.Equal(ExitCodes.DataFolderInUse, code);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains("Another copy of Dao of Cards is using the data folder " + data, line);
        // GetFiles promises no order, so the names are sorted ordinally and the expected list must
        // follow that order.
        Assert.Equal([DataFolderLock.FileName, Log.FileName], Directory.GetFiles(data).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("the first copy's log", File.ReadAllText(Path.Combine(data, Log.FileName)));
        Assert.Empty(Directory.GetDirectories(data));
    }
}
