using Engine;

namespace Main;

public sealed partial class ResourceUpdater
{
    private bool _temporaryFolderReady;

    /// <summary>
    /// Whether a manifest's file name stays inside the update folder: a relative path of plain segments separated by
    /// '/', with no "..", no drive, no backslash and nothing that makes it absolute.
    /// </summary>
    public static bool IsSafeFileName(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || fileName.StartsWith('/') || Path.IsPathRooted(fileName))
        {
            return false;
        }
        if (fileName.IndexOfAny(['\\', ':', '\0']) >= 0)
        {
            return false;
        }
        foreach (var segment in fileName.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == ".." || segment.EndsWith('.') || segment.Trim().Length != segment.Length)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The file in the update folder for a manifest name, or null when it would land outside the folder.</summary>
    public string? TargetPathOf(string fileName)
    {
        if (!IsSafeFileName(fileName))
        {
            return null;
        }
        var full = Path.GetFullPath(Path.Combine(_updateFolder, fileName));
        return full.StartsWith(UpdateRoot, StringComparison.Ordinal) ? full : null;
    }

    private string UpdateRoot => _updateFolder.EndsWith(Path.DirectorySeparatorChar) ? _updateFolder : _updateFolder + Path.DirectorySeparatorChar;

    // Beside the update folder, not inside it: a manifest name cannot leave the update folder, so it can never name a
    // temporary file, and the asset store never sees half-written files as a bundle.
    private string TemporaryFolder => Path.TrimEndingDirectorySeparator(_updateFolder) + DownloadSuffix;

    /// <summary>
    /// Whether the path from the update folder down to <paramref name="target"/> passes a symbolic link (or another
    /// reparse point) that already exists: writing through it would land wherever the link points.
    /// </summary>
    private bool PassesLink(string target)
    {
        var path = Path.TrimEndingDirectorySeparator(_updateFolder);
        foreach (var segment in target[UpdateRoot.Length..].Split(Path.DirectorySeparatorChar))
        {
            path = Path.Combine(path, segment);
            var info = new FileInfo(path);
            if (info.LinkTarget != null)
            {
                return true;
            }
            if (Directory.Exists(path) || info.Exists)
            {
                if ((info.Attributes & FileAttributes.ReparsePoint) != 0)
                {
                    return true;
                }
                continue;
            }
            return false;
        }
        return false;
    }

    // Made on first use in a run; whatever an earlier run left there (it may have stopped halfway) goes first.
    private string PrepareTemporaryFolder()
    {
        var folder = TemporaryFolder;
        if (!_temporaryFolderReady)
        {
            DeleteTemporaryFolder(folder);
            Directory.CreateDirectory(folder);
            _temporaryFolderReady = true;
        }
        return folder;
    }

    private static void DeleteTemporaryFolder(string folder)
    {
        var info = new DirectoryInfo(folder);
        if (info.LinkTarget != null)
        {
            // A link in its place is removed itself; what it points at is not ours.
            info.Delete();
        }
        else if (info.Exists)
        {
            info.Delete(recursive: true);
        }
        else if (File.Exists(folder))
        {
            File.Delete(folder);
        }
    }

    private void RemoveTemporaryFolder()
    {
        if (!_temporaryFolderReady)
        {
            return;
        }
        try
        {
            DeleteTemporaryFolder(TemporaryFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, "the update's temporary folder could not be removed");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, "a temporary download could not be removed: " + path);
        }
    }
}
