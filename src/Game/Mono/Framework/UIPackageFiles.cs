using Engine;
using Ui;

namespace Mono;

/// <summary>Finds the UI packages of the game: "ui/&lt;Package&gt;.json" in the assets folder, its pictures in the folder of the same name.</summary>
public static class UIPackageFiles
{
    public const string Folder = "ui";
    public const string Extension = ".json";

    public static string FolderPath => Path.Combine(Application.Current.AssetsFolder, Folder);

    public static string PathOf(string packageName) => Path.Combine(FolderPath, packageName + Extension);

    /// <summary>
    /// Reads and builds every package file of <paramref name="folder"/> without registering it, as start-up checks the
    /// configuration tables: a package that cannot be read stops start-up with an error naming its file, instead of a
    /// panel failing to open in the middle of a run.
    /// </summary>
    public static void CheckAll(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*" + Extension).Order(StringComparer.Ordinal))
        {
            try
            {
                var file = UiPackage.ReadFile(path);
                UiPackage.Create(file, Path.Combine(folder, file.Name), path);
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                throw new InvalidDataException($"The UI package {Path.GetFileName(path)} cannot be read ({path}): {e.Message}", e);
            }
        }
    }

    /// <summary>The package of that name, read from its file the first time.</summary>
    public static UiPackage Load(string packageName) => UiPackage.GetByName(packageName) ?? UiPackage.AddPackage(PathOf(packageName));
}
