/*
 * Checks the lock that keeps a data folder to one user at a time. Acquire returns an object even
 * on failure, and its IsHeld, InUse and Problem tell the outcomes apart.
 */
namespace Engine.Tests;

public class DataFolderLockTests
{
    [Fact]
    public void A_second_lock_on_a_held_folder_is_refused_until_the_first_lets_go()
    {
        using var temp = new TempFolder();
        // The block ends the first lock's life before the third attempt.
        using (var first = DataFolderLock.Acquire(temp.Path))
        {
            Assert.True(first.IsHeld);
            Assert.Null(first.Problem);

            using var second = DataFolderLock.Acquire(temp.Path);

            Assert.False(second.IsHeld, second.Problem);
            Assert.True(second.InUse, second.Problem);
            Assert.Contains(temp.Path, second.Problem);
            Assert.DoesNotContain("\n", second.Problem!, StringComparison.Ordinal);
            // The refused attempt leaves no extra file behind.
            Assert.Equal([temp.File(DataFolderLock.FileName)], Directory.GetFiles(temp.Path));
        }

        using var third = DataFolderLock.Acquire(temp.Path);
        Assert.True(third.IsHeld);
        Assert.False(third.InUse);
    }

    [Fact]
    public void A_folder_that_cannot_hold_a_lock_file_is_not_in_use_and_says_why()
    {
        using var temp = new TempFolder();
        // A directory under the lock file's name makes locking fail though nobody holds it, so
        // InUse must stay false.
        Directory.CreateDirectory(temp.File(DataFolderLock.FileName));

        using var folderLock = DataFolderLock.Acquire(temp.Path);

        Assert.False(folderLock.IsHeld);
        Assert.False(folderLock.InUse);
        Assert.Contains("cannot be locked", folderLock.Problem);
    }
}
