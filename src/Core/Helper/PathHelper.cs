using Engine;

namespace Core;

/// <summary>Where resources are read from: the hot-update folder first, then the packaged assets.</summary>
public static class PathHelper
{
    // The update folder that could not be made: it is tried, and its failure logged, once and not on every resource read.
    private static string? _unusableFolder;

    /// <summary>The folder that the resource update downloads into: the data folder, then the application identifier.</summary>
    public static string AppHotfixResPath
    {
        get
        {
            var path = Application.Current.DataFolder + "/" + Application.Identifier + "/";
            if (!Directory.Exists(path) && path != _unusableFolder)
            {
                LogHelper.Trace("创建目录：" + path);
                try
                {
                    Directory.CreateDirectory(path);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Without its update folder the game still runs, on the packaged resources.
                    _unusableFolder = path;
                    Log.Exception(e, $"the update folder {path} cannot be made; the packaged resources are used");
                }
            }
            return path;
        }
    }

    public static string GetResPath(string resourceName)
    {
        var hotfix = Path.Combine(AppHotfixResPath, resourceName);
        return File.Exists(hotfix) ? hotfix : Path.Combine(Application.Current.AssetsFolder, resourceName);
    }
}
