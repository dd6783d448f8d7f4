using Core;

namespace Main;

/// <summary>Where the resource update keeps its files, and where a resource is read from: the updated copy first, else the packaged one.</summary>
public static class HotSyncContent
{
    /// <summary>The folder below the application's folder on the resource server.</summary>
    public const string platform = "Android";

    /// <summary>The writable update folder (data folder, identifier, slash); made when missing.</summary>
    public static string AppHotfixResPath => PathHelper.AppHotfixResPath;

    public static string GetResPath(string resourceName) => PathHelper.GetResPath(resourceName);

    /// <summary>The address to read a resource through a web request: a file address unless it already is one of another kind.</summary>
    public static string GetWebRequestPath(string resourceName)
    {
        var path = GetResPath(resourceName);
        return path.Contains("://", StringComparison.Ordinal) ? path : "file://" + path;
    }
}
