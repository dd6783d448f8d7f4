using Engine;

namespace Core;

/// <summary>Where resources are read from: the hot-update folder first, then the packaged assets.</summary>
public static class PathHelper
{
    /// <summary>
    /// The folder that the resource update downloads into: the data folder, then the application identifier. Reading
    /// it makes nothing; the update makes the folder when it has a file to put there.
    /// </summary>
    public static string AppHotfixResPath => Application.Current.DataFolder + "/" + Application.Identifier + "/";

    public static string GetResPath(string resourceName)
    {
        var hotfix = Path.Combine(AppHotfixResPath, resourceName);
        return File.Exists(hotfix) ? hotfix : Path.Combine(Application.Current.AssetsFolder, resourceName);
    }
}
