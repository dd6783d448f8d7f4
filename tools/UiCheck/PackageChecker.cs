using System.Text.RegularExpressions;
using Ui;

namespace UiCheck;

/// <summary>
/// Checks hand-written package files: unknown fields and kinds, bad values, missing pictures, duplicate names and ids,
/// references (nested items, pictures, groups, controller pages, transition targets) that lead nowhere, and components
/// that contain themselves through nested items, loaders or lists, and bindings whose fields the components or the
/// generated classes do not match.
/// </summary>
public static partial class PackageChecker
{
    [GeneratedRegex("^[a-z0-9]{8}$")]
    private static partial Regex PackageIdPattern();

    [GeneratedRegex("^[a-z0-9]{1,8}$")]
    private static partial Regex ItemIdPattern();

    /// <summary>
    /// Checks every <c>*.json</c> package file in <paramref name="folder"/>, together, so references between packages
    /// resolve; with <paramref name="configFolder"/>, also that every picture its tables' rows name is there.
    /// </summary>
    public static IReadOnlyList<Finding> CheckFolder(string folder, string? configFolder = null)
    {
        var findings = new List<Finding>();
        var files = new List<(string Path, PackageFile File)>();
        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                files.Add((path, UiPackage.ReadFile(path)));
            }
            catch (InvalidDataException e)
            {
                findings.Add(new Finding(Path.GetFileName(path), null, e.Message.Replace(path + ": ", "")));
            }
        }
        var byName = new Dictionary<string, PackageFile>(StringComparer.Ordinal);
        var byId = new Dictionary<string, PackageFile>(StringComparer.Ordinal);
        foreach (var (path, file) in files)
        {
            var name = Path.GetFileName(path);
            if (file.Name != Path.GetFileNameWithoutExtension(path)) findings.Add(new Finding(name, null, $"package name \"{file.Name}\" differs from the file name"));
            if (!PackageIdPattern().IsMatch(file.Id)) findings.Add(new Finding(name, null, $"package id \"{file.Id}\" is not eight lower-case letters and digits"));
            if (!byName.TryAdd(file.Name, file)) findings.Add(new Finding(name, null, $"package name \"{file.Name}\" is used twice"));
            if (!byId.TryAdd(file.Id, file)) findings.Add(new Finding(name, null, $"package id \"{file.Id}\" is also used by {byId[file.Id].Name}"));
        }
        foreach (var (path, file) in files)
            new FileCheck(path, file, byId, findings).Run();
        CycleCheck.Run(files, byId, findings);
        BindingCheck.Run(folder, files, findings);
        if (configFolder != null) TablePictureCheck.Run(configFolder, files, findings);
        if (findings.Count == 0) TryBuild(files, findings);
        return findings;
    }

    /// <summary>Builds every component with the game's own builder, which catches whatever the rules above let through.</summary>
    private static void TryBuild(List<(string Path, PackageFile File)> files, List<Finding> findings)
    {
        var packages = new List<(string, UiPackage)>();
        foreach (var (path, file) in files)
        {
            var existing = UiPackage.GetByName(file.Name);
            packages.Add((path, existing ?? UiPackage.AddPackage(file, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, file.Name), path)));
        }
        foreach (var (path, package) in packages)
        {
            foreach (var item in package.Items.Where(i => i.Kind == PackageItemKind.Component))
            {
                try
                {
                    package.CreateObject(item.Name)?.Dispose();
                }
                catch (Exception e) when (e is InvalidDataException or InvalidOperationException or InvalidCastException)
                {
                    findings.Add(new Finding(Path.GetFileName(path), item.Name, e.Message));
                }
            }
        }
    }

    internal static bool IsItemId(string id) => ItemIdPattern().IsMatch(id);
}
