using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ui;

public sealed partial class UiPackage
{
    private static readonly Dictionary<string, UiPackage> PackagesByName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, UiPackage> PackagesById = new(StringComparer.Ordinal);

    /// <summary>How package files are read: camel-case names, comments and trailing commas allowed, unknown fields refused.</summary>
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
    };

    public static IReadOnlyCollection<UiPackage> Packages => PackagesByName.Values;

    /// <summary>Reads a package file; its pictures are in the folder of the same name beside it. A package already added by that name is returned as it is.</summary>
    public static UiPackage AddPackage(string jsonPath)
    {
        var file = ReadFile(jsonPath);
        if (PackagesByName.TryGetValue(file.Name, out var existing)) return existing;
        var dir = Path.GetDirectoryName(Path.GetFullPath(jsonPath)) ?? ".";
        return AddPackage(file, Path.Combine(dir, file.Name), jsonPath);
    }

    /// <summary>Adds a package from its parsed file; picture files are looked for in <paramref name="pictureDirectory"/>.</summary>
    public static UiPackage AddPackage(PackageFile file, string pictureDirectory, string sourcePath = "")
    {
        if (PackagesByName.TryGetValue(file.Name, out var existing)) return existing;
        var package = Create(file, pictureDirectory, sourcePath);
        if (PackagesById.ContainsKey(package.Id)) throw new InvalidDataException($"Package {file.Name}: id \"{file.Id}\" is already used by {PackagesById[package.Id].Name}");
        PackagesByName[package.Name] = package;
        PackagesById[package.Id] = package;
        return package;
    }

    public static PackageFile ReadFile(string jsonPath) => ParseFile(File.ReadAllText(jsonPath), jsonPath);

    public static PackageFile ParseFile(string json, string sourceName = "package")
    {
        try
        {
            return JsonSerializer.Deserialize<PackageFile>(json, JsonOptions) ?? throw new InvalidDataException($"{sourceName}: empty package file");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{sourceName}: {e.Message}", e);
        }
    }

    /// <summary>Builds a package without registering it (the checker looks at packages this way).</summary>
    public static UiPackage Create(PackageFile file, string pictureDirectory, string sourcePath = "")
    {
        if (string.IsNullOrEmpty(file.Name)) throw new InvalidDataException($"{sourcePath}: package has no name");
        if (string.IsNullOrEmpty(file.Id)) throw new InvalidDataException($"{sourcePath}: package {file.Name} has no id");
        var package = new UiPackage(file.Name, file.Id, sourcePath);
        foreach (var p in file.Pictures)
        {
            var border = p.NineSlice is { Length: 4 } b ? new Insets(b[0], b[1], b[2], b[3]) : (Insets?)null;
            var picture = new UiPicture(p.Name, Path.Combine(pictureDirectory, p.FileName), border);
            var item = new PackageItem(package, p.Id, p.Name, PackageItemKind.Picture) { Picture = picture };
            picture.Item = item;
            package.AddItem(item);
        }
        foreach (var c in file.Components)
            package.AddItem(new PackageItem(package, c.Id, c.Name, PackageItemKind.Component) { Description = c });
        return package;
    }

    public static UiPackage? GetByName(string name) => PackagesByName.GetValueOrDefault(name);

    public static UiPackage? GetById(string id) => PackagesById.GetValueOrDefault(id);

    public static void RemovePackage(string name)
    {
        if (PackagesByName.Remove(name, out var p)) PackagesById.Remove(p.Id);
    }

    public static void RemoveAllPackages()
    {
        PackagesByName.Clear();
        PackagesById.Clear();
    }

    /// <summary>Builds the named resource of the named package; null when either is unknown.</summary>
    public static UiObject? CreateObject(string packageName, string resourceName) =>
        GetByName(packageName)?.CreateObject(resourceName);

    /// <summary>Builds the item at a "ui://" URL; null when nothing is there.</summary>
    public static UiObject? CreateObjectFromUrl(string url) =>
        GetItemByUrl(url) is { } item ? ObjectBuilder.Build(item) : null;

    /// <summary>The "ui://" URL of a resource, or null.</summary>
    public static string? GetItemUrl(string packageName, string resourceName) =>
        GetByName(packageName)?.GetItemByName(resourceName)?.Url;

    /// <summary>The item at a "ui://" URL (package id followed by item id), or null.</summary>
    public static PackageItem? GetItemByUrl(string? url)
    {
        if (url == null || !url.StartsWith(UrlPrefix, StringComparison.Ordinal)) return null;
        var rest = url.AsSpan(UrlPrefix.Length);
        foreach (var p in PackagesById.Values)
            if (rest.StartsWith(p.Id, StringComparison.Ordinal) && p.GetItem(rest[p.Id.Length..].ToString()) is { } item)
                return item;
        return null;
    }

    /// <summary>An item by "ui://" URL, or by name within <paramref name="context"/>; null when nothing is there.</summary>
    public static PackageItem? FindItem(string nameOrUrl, UiPackage? context) =>
        nameOrUrl.StartsWith(UrlPrefix, StringComparison.Ordinal) ? GetItemByUrl(nameOrUrl) : context?.GetItemByName(nameOrUrl);

    /// <summary>A picture by "ui://" URL, or by name within <paramref name="context"/>.</summary>
    public static UiPicture? FindPicture(string nameOrUrl, UiPackage? context) => FindItem(nameOrUrl, context)?.Picture;
}
