/*
 * Brings the update folder in line with the server's manifest and records how far it got.
 * DownloadChanged walks the remote entries, skips those whose digest the local manifest already
 * has, and passes the others through Refusal and DownloadChecked, which puts a file in place only
 * after its size and digest match. Names that were tried or refused without success collect in
 * Failed, names the time budget cut off in _leftOver. SaveState reads both lists, so it has to run
 * after DownloadChanged.
 */
using Core;
using Engine;

namespace Main;

public sealed partial class ResourceUpdater
{
    // A download's name inside the temporary folder; the saved manifest and version file keep their own names there.
    private const string DownloadFileName = "file";

    /// <summary>
    /// Names never reached before the budget ran out. They are kept apart from Failed because
    /// nothing went wrong with them, yet SaveState treats both lists alike.
    /// </summary>
    private readonly List<string> _leftOver = new();

    private async CTask DownloadChanged(VersionInfo version, AssetMD5Info remote, AssetMD5Info? local)
    {
        var entries = remote.fileInfo!;
        for (var i = 0; i < entries.Count; i++)
        {
            // Looked at between files only; a download cut short in the middle comes back from
            // DownloadChecked as a failure, and the next pass ends here.
            if (_budget.IsCancellationRequested)
            {
                SkipTheRest(entries, i);
                return;
            }
            var entry = entries[i];
            if (entry == null)
            {
                // Counting a null entry as a failure also makes SaveState rebuild the manifest,
                // which leaves the null out.
                Fail($"fileInfo[{i}]", "the manifest entry is null");
                continue;
            }
            if (string.IsNullOrEmpty(entry.fileName))
            {
                continue;
            }
            // With no local manifest nothing is known, so each named entry counts as changed.
            var known = local?.Find(entry.fileName);
            if (known != null && string.Equals(known.md5, entry.md5, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }
            // The flag keeps the event to the first changed entry, and it is raised before
            // Refusal, so even a refused file announces a download.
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
        // Digests are not compared here, so unchanged files are listed too; SaveState then keeps
        // their old entry, which carries the same digest.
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
            // The manifest's size goes along with the request, but the file on disk is still
            // measured below.
            request.ExpectedLength = entry.size;
            await Send(request);
            if (!request.IsSuccess)
            {
                return _budget.IsCancellationRequested ? "the update ran out of time" : request.Error ?? "the download failed";
            }
            // Length comes before digest: it needs no reading of the content and gives a plainer
            // reason.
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
            // Runs on each way out, so a partial or rejected file does not linger under the name
            // the next download uses; after a successful move nothing is left there.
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
            // Example: the server lists a, b and c, b failed and c was left over, and the local
            // manifest knows only b. The saved one holds the new a and the old b; c is missing, so
            // Find returns null for it next time and it is fetched.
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
        // The manifest goes first: if writing it throws, the version file stays as it was.
        WriteReplacing(ManifestFileName, manifestBytes);
        _log("保存md5到本地完成");
        _log("保存versionInfo到本地");
        WriteReplacing(VersionFileName, versionBytes);
        _log("保存versionInfo到本地完成");
    }

    /// <summary>
    /// Writes the bytes under a temporary name and then moves them over the old file, so a write
    /// that breaks off leaves the old one whole. Exceptions go to the caller.
    /// </summary>
    private void WriteReplacing(string name, byte[] bytes)
    {
        Directory.CreateDirectory(_updateFolder);
        var temporary = Path.Combine(PrepareTemporaryFolder(), name);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, Path.Combine(_updateFolder, name), overwrite: true);
    }
}
