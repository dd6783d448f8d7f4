using Engine;
using Ui;

namespace Main;

/// <summary>Finds the UI packages of the game: "ui/&lt;Package&gt;.json" in the assets folder, its pictures in the folder of the same name.</summary>
public static class UIPackageFiles
{
    public const string Folder = "ui";
    public const string Extension = ".json";

    public static string FolderPath => Path.Combine(Application.Current.AssetsFolder, Folder);

    public static string PathOf(string packageName) => Path.Combine(FolderPath, packageName + Extension);

    /// <summary>The package of that name, read from its file the first time.</summary>
    public static UiPackage Load(string packageName) => UiPackage.GetByName(packageName) ?? UiPackage.AddPackage(PathOf(packageName));
}
