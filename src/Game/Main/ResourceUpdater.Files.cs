using Core;
using Engine;

namespace Main;

public sealed partial class ResourceUpdater
{
    // Names inside the temporary folder: a download, and the saved manifest and version file before they replace the old ones.
    private const string DownloadFileName = "file";

    private readonly List<string> _leftOver = new();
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

    private async CTask DownloadChanged(VersionInfo version, AssetMD5Info remote, AssetMD5Info? local)
    {
        var entries = remote.fileInfo!;
        for (var i = 0; i < entries.Count; i++)
        {
            if (_budget.IsCancellationRequested)
            {
                SkipTheRest(entries, i);
                return;
            }
            var entry = entries[i];
            if (entry == null)
            {
                Fail($"fileInfo[{i}]", "the manifest entry is null");
                continue;
            }
            if (string.IsNullOrEmpty(entry.fileName))
            {
                continue;
            }
            var known = local?.Find(entry.fileName);
            if (known != null && string.Equals(known.md5, entry.md5, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }
            if (!IsNeedUpdate)
            {
                IsNeedUpdate = true;
                DownloadStarted?.Invoke();
            }
            var reason = Refusal(entry, out var target);
            if (reason == null)
            {
                _log("开始下载：" + entry.fileName);
                var url = RemoteBase + "/" + version.FolderName + StreamingAssetsFolder + entry.fileName;
                reason = await DownloadChecked(url, target!, entry);
            }
            if (reason == null)
            {
                Downloaded.Add(entry.fileName);
            }
            else
            {
                Fail(entry.fileName, reason);
            }
        }
    }

    // Why an entry is not even requested, or null when it may be downloaded to the returned target.
    private string? Refusal(MD5FileInfo entry, out string? target)
    {
        target = TargetPathOf(entry.fileName);
        if (target == null)
        {
            return "the name leaves the update folder";
        }
        if (PassesLink(target))
        {
            return "the path goes through a link";
        }
        return entry.size < 0 ? $"the manifest gives the size {entry.size}" : null;
    }

    private void SkipTheRest(List<MD5FileInfo> entries, int from)
    {
        var names = entries.Skip(from).Where(e => e != null && !string.IsNullOrEmpty(e.fileName)).Select(e => e.fileName).ToList();
        _leftOver.AddRange(names);
        _log($"更新超时，其余{names.Count}个文件下次启动时下载");
    }

    // Returns why the file was not taken, or null when it replaced the old one.
    private async CTask<string?> DownloadChecked(string url, string target, MD5FileInfo entry)
    {
        string temporary;
        try
        {
            temporary = Path.Combine(PrepareTemporaryFolder(), DownloadFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        try
        {
            var request = WebRequest.GetFile(url, temporary);
            request.ExpectedLength = entry.size;
            await Send(request);
            if (!request.IsSuccess)
            {
                return _budget.IsCancellationRequested ? "the update ran out of time" : request.Error ?? "the download failed";
            }
            var size = new FileInfo(temporary).Length;
            if (size != entry.size)
            {
                return $"{size} bytes arrived, the manifest says {entry.size}";
            }
            var md5 = MD5Helper.FileMD5(temporary);
            if (!string.Equals(md5, entry.md5, StringComparison.OrdinalIgnoreCase))
            {
                return $"its digest is {md5}, the manifest says {entry.md5}";
            }
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // The folders may have been made just now; look again right before the file goes in.
            if (PassesLink(target))
            {
                return "the path goes through a link";
            }
            File.Move(temporary, target, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    private void Fail(string fileName, string reason)
    {
        Failed.Add((fileName, reason));
        _log(fileName + "下载失败！" + " (" + reason + ")");
    }

    // The saved manifest is what the next start compares with. When every file arrived it is the server's manifest as it
    // was sent; otherwise each file that failed or was left for later keeps its old entry (or none), so it counts as
    // changed next time.
    private void SaveState(AssetMD5Info remote, byte[] remoteBytes, AssetMD5Info? local, byte[] versionBytes)
    {
        var manifestBytes = remoteBytes;
        if (Failed.Count > 0 || _leftOver.Count > 0)
        {
            var notTaken = Failed.Select(f => f.FileName).Concat(_leftOver).ToHashSet(StringComparer.Ordinal);
            var kept = new List<MD5FileInfo>();
            foreach (var entry in remote.fileInfo!)
            {
                if (entry == null)
                {
                    continue;
                }
                if (!notTaken.Contains(entry.fileName))
                {
                    kept.Add(entry);
                }
                else if (local?.Find(entry.fileName) is { } old)
                {
                    kept.Add(old);
                }
            }
            manifestBytes = new AssetMD5Info(kept).ToJsonBytes();
        }
        _log("保存md5到本地");
        WriteReplacing(ManifestFileName, manifestBytes);
        _log("保存md5到本地完成");
        _log("保存versionInfo到本地");
        WriteReplacing(VersionFileName, versionBytes);
        _log("保存versionInfo到本地完成");
    }

    private void WriteReplacing(string name, byte[] bytes)
    {
        Directory.CreateDirectory(_updateFolder);
        var temporary = Path.Combine(PrepareTemporaryFolder(), name);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, Path.Combine(_updateFolder, name), overwrite: true);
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
