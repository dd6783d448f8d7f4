namespace Ui;

/// <summary>A loaded package: a name, an eight-character id and its items.</summary>
public sealed partial class UiPackage
{
    public const string UrlPrefix = "ui://";

    private readonly Dictionary<string, PackageItem> _byId = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PackageItem> _byName = new(StringComparer.Ordinal);
    private readonly List<PackageItem> _items = new();

    private UiPackage(string name, string id, string sourcePath)
    {
        Name = name;
        Id = id;
        SourcePath = sourcePath;
    }

    public string Name { get; }
    public string Id { get; }

    /// <summary>The file it was loaded from (empty when made from text).</summary>
    public string SourcePath { get; }

    public IReadOnlyList<PackageItem> Items => _items;

    public PackageItem? GetItem(string id) => _byId.GetValueOrDefault(id);

    public PackageItem? GetItemByName(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Builds the item of that resource name; null when the package has none.</summary>
    public UiObject? CreateObject(string resourceName) =>
        GetItemByName(resourceName) is { } item ? ObjectBuilder.Build(item) : null;

    private void AddItem(PackageItem item)
    {
        if (!_byId.TryAdd(item.Id, item)) throw new InvalidDataException($"Package {Name}: item id \"{item.Id}\" is used twice");
        if (!_byName.TryAdd(item.Name, item)) throw new InvalidDataException($"Package {Name}: item name \"{item.Name}\" is used twice");
        _items.Add(item);
    }

    public override string ToString() => $"{Name} ({Id})";
}
