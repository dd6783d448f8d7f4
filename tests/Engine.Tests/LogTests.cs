/*
 * Checks what Log writes to its file and what becomes of the file of the run before. Log is static
 * and has one current file, so each test opens it in a folder of its own, closes it before
 * reading, and belongs to a collection that does not run beside others.
 */
namespace Engine.Tests;

[Collection(LogCollection.Name)]
public class LogTests
{
    [Fact]
    public void Trace_writes_its_text_unchanged_to_the_file_and_keeps_the_last_run_aside()
    {
        using var temp = new TempFolder();
        try
        {
            Log.OpenFile(temp.Path);
            Log.Trace("first run");
            // Opening again stands for a second run: the file holding "first run" moves to the
            // previous name and a new one begins.
            Log.OpenFile(temp.Path);
            Log.Trace(new Uri("https://example.org/时间"));
            Log.Trace("<color=red>[x]</color> 创建目录：/tmp");
            Log.Warning("careful");
            Log.CloseFile();
        }
        finally
        {
            Log.CloseFile();
        }
        Assert.Equal(["first run"], File.ReadAllLines(temp.File(Log.PreviousFileName)));
        Assert.Equal(["https://example.org/时间", "<color=red>[x]</color> 创建目录：/tmp", "warning: careful"], File.ReadAllLines(temp.File(Log.FileName)));
        Assert.Throws<ArgumentNullException>(() => Log.Trace(null!));
    }

    [Fact]
    public void The_current_log_opens_when_the_last_one_cannot_be_kept()
    {
        using var temp = new TempFolder();
        // A folder under the previous name blocks the move of the last log.
        Directory.CreateDirectory(temp.File(Log.PreviousFileName));
        File.WriteAllText(temp.File(Log.FileName), "last run");
        try
        {
            Log.OpenFile(temp.Path);
            Assert.Equal(temp.File(Log.FileName), Log.FilePath);
            Log.Trace("this run");
        }
        finally
        {
            Log.CloseFile();
        }
        var lines = File.ReadAllLines(temp.File(Log.FileName));
        // Only the beginning is compared, as the text after the path is not fixed here.
        Assert.StartsWith("warning: the last run's log could not be kept as " + temp.File(Log.PreviousFileName), lines[0]);
        Assert.Equal("this run", lines[^1]);
        Assert.True(Directory.Exists(temp.File(Log.PreviousFileName)));
    }
}

/// <summary>
/// Without this, tests in other collections could log into the file while its exact lines are being
/// checked.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCollection
{
    public const string Name = "log file";
}
