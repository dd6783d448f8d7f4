using Core;
using Engine;

namespace Model;

/// <summary>
/// The desktop's cloud save: the files live in a folder of their own on this machine. A save writes a temporary file,
/// flushes it and renames it, so a failed save leaves the previous copy whole; a temporary file that a failed save or a
/// crash left behind is removed when the store is made, at start-up. A failed call completes its task carrying the
/// exception (rethrown by <c>GetResult</c>) without the task's own error line, so the failure is logged once, by the caller
/// that handles it; a missing file is an answer, not a fault.
/// </summary>
public sealed class LocalCloudSave : ICloudSave
{
    public const string TemporarySuffix = AtomicFile.TemporarySuffix;

    public LocalCloudSave(string folder)
    {
        Folder = Path.GetFullPath(folder);
        RemoveStaleTemporaryFiles();
    }

    public string Folder { get; }

    /// <summary>Writes the copy; a failure fails the task with the exception and leaves no temporary file behind.</summary>
    public CTask Save(string fileName, byte[] bytes)
    {
        var task = CTask.Create(isPool: false);
        try
        {
            AtomicFile.Write(PathOf(fileName), bytes, $"the cloud copy {fileName}");
            task.SetResult();
        }
        catch (Exception e)
        {
            task.SetResult(e);
        }
        return task;
    }

    public CTask<byte[]> Load(string fileName)
    {
        var task = CTask<byte[]>.Create(isPool: false);
        try
        {
            task.SetResult(File.ReadAllBytes(PathOf(fileName)));
        }
        catch (Exception e)
        {
            task.SetResult(null!, e);
        }
        return task;
    }

    public CTask Delete(string fileName)
    {
        var task = CTask.Create(isPool: false);
        try
        {
            File.Delete(PathOf(fileName));
            task.SetResult();
        }
        catch (Exception e)
        {
            task.SetResult(e);
        }
        return task;
    }

    /// <summary>File names are the game's own constants; anything that would leave the folder is refused.</summary>
    private string PathOf(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or "..")
        {
            throw new ArgumentException("not a plain file name: " + fileName, nameof(fileName));
        }
        return Path.Combine(Folder, fileName);
    }

    private void RemoveStaleTemporaryFiles()
    {
        if (!Directory.Exists(Folder))
        {
            return;
        }
        try
        {
            foreach (var path in Directory.EnumerateFiles(Folder, "*" + TemporarySuffix))
            {
                AtomicFile.RemoveTemporary(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, $"left-over temporary files of the cloud copies in {Folder} could not be listed");
        }
    }
}
