using Core;

namespace Model;

/// <summary>
/// The desktop's cloud save: the files live in a folder of their own on this machine. A save writes a temporary file and
/// renames it, so a failed save leaves the previous copy whole.
/// </summary>
public sealed class LocalCloudSave : ICloudSave
{
    public const string TemporarySuffix = ".tmp";

    public LocalCloudSave(string folder)
    {
        Folder = Path.GetFullPath(folder);
    }

    public string Folder { get; }

    public CTask Save(string fileName, byte[] bytes)
    {
        var task = CTask.Create(isPool: false);
        try
        {
            var path = PathOf(fileName);
            Directory.CreateDirectory(Folder);
            var temporary = path + TemporarySuffix;
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
            task.SetResult();
        }
        catch (Exception e)
        {
            task.SetException(e);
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
            task.SetException(e);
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
            task.SetException(e);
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
}
