using Core;
using Engine;

namespace Main;

public sealed partial class ResourceUpdater
{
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
        var root = _updateFolder.EndsWith(Path.DirectorySeparatorChar) ? _updateFolder : _updateFolder + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }

    private async CTask DownloadChanged(VersionInfo version, AssetMD5Info remote, AssetMD5Info? local)
    {
        foreach (var entry in remote.fileInfo!)
        {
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
            var target = TargetPathOf(entry.fileName);
            if (target == null)
            {
                Fail(entry.fileName, "the name leaves the update folder");
                continue;
            }
            _log("开始下载：" + entry.fileName);
            var url = RemoteBase + "/" + version.FolderName + StreamingAssetsFolder + entry.fileName;
            var reason = await DownloadChecked(url, target, entry);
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

    // Returns why the file was not taken, or null when it replaced the old one.
    private static async CTask<string?> DownloadChecked(string url, string target, MD5FileInfo entry)
    {
        var temporary = target + DownloadSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            var request = WebRequest.GetFile(url, temporary);
            await request.SendAsync();
            if (!request.IsSuccess)
            {
                return request.Error ?? "the download failed";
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
    // was sent; otherwise each failed file keeps its old entry (or none), so it counts as changed next time.
    private void SaveState(AssetMD5Info remote, byte[] remoteBytes, AssetMD5Info? local, byte[] versionBytes)
    {
        var manifestBytes = remoteBytes;
        if (Failed.Count > 0)
        {
            var failed = Failed.Select(f => f.FileName).ToHashSet(StringComparer.Ordinal);
            var kept = new List<MD5FileInfo>();
            foreach (var entry in remote.fileInfo!)
            {
                if (!failed.Contains(entry.fileName))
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
        WriteReplacing(Path.Combine(_updateFolder, ManifestFileName), manifestBytes);
        _log("保存md5到本地完成");
        _log("保存versionInfo到本地");
        WriteReplacing(Path.Combine(_updateFolder, VersionFileName), versionBytes);
        _log("保存versionInfo到本地完成");
    }

    private static void WriteReplacing(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + DownloadSuffix;
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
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
        catch (IOException)
        {
        }
    }
}
