namespace Core;

public static class FileHelper
{
    /// <summary>Deletes everything inside <paramref name="dir"/> and keeps the folder itself.</summary>
    public static void CleanDirectory(string dir)
    {
        foreach (var subdir in Directory.GetDirectories(dir))
        {
            Directory.Delete(subdir, true);
        }
        foreach (var file in Directory.GetFiles(dir))
        {
            File.Delete(file);
        }
    }

    /// <summary>Copies a folder tree, overwriting files of the same name; a folder cannot be copied into itself or below itself.</summary>
    public static void CopyDirectory(string srcDir, string tgtDir)
    {
        var source = new DirectoryInfo(srcDir);
        var target = new DirectoryInfo(tgtDir);
        if (IsSameOrBelow(target.FullName, source.FullName))
        {
            throw new InvalidOperationException("父目录不能拷贝到子目录！");
        }
        if (!source.Exists)
        {
            return;
        }
        if (!target.Exists)
        {
            target.Create();
        }
        foreach (var file in source.GetFiles())
        {
            file.CopyTo(Path.Combine(target.FullName, file.Name), true);
        }
        foreach (var subdir in source.GetDirectories())
        {
            CopyDirectory(subdir.FullName, Path.Combine(target.FullName, subdir.Name));
        }
    }

    public static void CopyFile(string sourceFile, string destFile) =>
        File.WriteAllBytes(destFile, File.ReadAllBytes(sourceFile));

    // Compared folder by folder, so that "/a/bc" is not taken to lie inside "/a/b".
    private static bool IsSameOrBelow(string path, string folder)
    {
        var a = Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar;
        var b = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        return a.StartsWith(b, StringComparison.OrdinalIgnoreCase);
    }
}
