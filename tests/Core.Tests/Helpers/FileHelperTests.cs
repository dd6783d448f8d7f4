/*
 * Checks the copy and clean functions of FileHelper on real folders. The constructor builds a
 * small tree, src/a.txt and src/sub/b.txt, in a temp folder of its own, and Dispose deletes that
 * folder with whatever the test added. Each test calls one function and then reads the disk to see
 * the result.
 */
using Core;

namespace Core.Tests.Helpers;

public sealed class FileHelperTests : IDisposable
{
    /// <summary>
    /// xUnit creates one instance per test case, so the GUID gives each case a separate folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "core-files-" + Guid.NewGuid().ToString("N"));

    public FileHelperTests()
    {
        Directory.CreateDirectory(Path.Combine(_dir, "src", "sub"));
        File.WriteAllText(Path.Combine(_dir, "src", "a.txt"), "a");
        File.WriteAllText(Path.Combine(_dir, "src", "sub", "b.txt"), "b");
    }

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void CopyDirectory_copies_the_tree_and_overwrites()
    {
        var target = Path.Combine(_dir, "copy");
        Directory.CreateDirectory(target);
        // The target already exists and holds a file of the same name, so this covers both merging
        // into a folder and overwriting.
        File.WriteAllText(Path.Combine(target, "a.txt"), "old");
        FileHelper.CopyDirectory(Path.Combine(_dir, "src"), target);
        Assert.Equal("a", File.ReadAllText(Path.Combine(target, "a.txt")));
        Assert.Equal("b", File.ReadAllText(Path.Combine(target, "sub", "b.txt")));
    }

    /// <summary>
    /// The targets are a new folder inside the source, the source itself, and a nested path whose
    /// upper-case "SRC" shows that the comparison ignores case.
    /// </summary>
    [Theory]
    [InlineData("src/inner")]
    [InlineData("src")]
    [InlineData("SRC/sub/deeper")]
    public void CopyDirectory_into_itself_fails_before_copying(string target)
    {
        var full = Path.Combine(_dir, target);
        var error = Assert.Throws<InvalidOperationException>(() => FileHelper.CopyDirectory(Path.Combine(_dir, "src"), full));
        Assert.Equal("父目录不能拷贝到子目录！", error.Message);
        // The target folder must not have been created either, so the check has to come before any
        // write.
        Assert.False(Directory.Exists(Path.Combine(_dir, "src", "inner")));
    }

    [Fact]
    public void CopyDirectory_to_a_sibling_sharing_the_name_prefix_is_allowed()
    {
        // "src2" begins with "src" but lies beside it. A bare prefix comparison of the two paths
        // would refuse this copy.
        FileHelper.CopyDirectory(Path.Combine(_dir, "src"), Path.Combine(_dir, "src2"));
        Assert.True(File.Exists(Path.Combine(_dir, "src2", "sub", "b.txt")));
    }

    [Fact]
    public void CopyDirectory_of_a_missing_source_does_nothing()
    {
        FileHelper.CopyDirectory(Path.Combine(_dir, "none"), Path.Combine(_dir, "out"));
        // A missing source raises no error, and not even an empty target folder is left behind.
        Assert.False(Directory.Exists(Path.Combine(_dir, "out")));
    }

    [Fact]
    public void CleanDirectory_empties_the_folder_and_keeps_it()
    {
        var src = Path.Combine(_dir, "src");
        FileHelper.CleanDirectory(src);
        Assert.True(Directory.Exists(src));
        // Subfolders have to go as well, since the enumeration covers both files and directories.
        Assert.Empty(Directory.EnumerateFileSystemEntries(src));
    }

    [Fact]
    public void CopyFile_replaces_the_target()
    {
        var target = Path.Combine(_dir, "c.txt");
        // Longer than the new content, so a copy that overwrote without truncating would leave a
        // visible tail.
        File.WriteAllText(target, "longer old content");
        FileHelper.CopyFile(Path.Combine(_dir, "src", "a.txt"), target);
        Assert.Equal("a", File.ReadAllText(target));
    }
}
