namespace Engine.Tests;

// A test cannot cut the power, so this only checks that the platform call is made and its refusal is told.
public class FolderFlushTests
{
    [Fact]
    public void A_folder_is_flushed_and_a_missing_one_is_refused_with_the_reason()
    {
        using var temp = new TempFolder();

        Assert.True(FolderFlush.Flush(temp.Path, out var error), error);
        Assert.Null(error);

        var missing = temp.File("gone");
        if (OperatingSystem.IsWindows()) return;
        Assert.False(FolderFlush.Flush(missing, out error));
        Assert.Contains(missing, error);
    }
}
