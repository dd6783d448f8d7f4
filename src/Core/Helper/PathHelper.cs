using Engine;

namespace Core;

/// <summary>Where resources are read from: the hot-update folder first, then the packaged assets.</summary>
public static class PathHelper
{
    /// <summary>The folder that the resource update downloads into: the data folder, then the application identifier.</summary>
    public static string AppHotfixResPath
    {
        get
        {
            var path = Application.Current.DataFolder + "/" + Application.Identifier + "/";
            if (!Directory.Exists(path))
            {
                LogHelper.Trace("创建目录：" + path);
                Directory.CreateDirectory(path);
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
