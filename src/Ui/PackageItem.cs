namespace Ui;

/// <summary>One item of a package: a component or a picture, addressed by "ui://" + package id + item id.</summary>
public sealed class PackageItem
{
    internal PackageItem(UiPackage owner, string id, string name, PackageItemKind kind)
    {
        Owner = owner;
        Id = id;
        Name = name;
        Kind = kind;
    }

    public UiPackage Owner { get; }
    public string Id { get; }

    /// <summary>The resource name the item is created by.</summary>
    public string Name { get; }

    public PackageItemKind Kind { get; }

    /// <summary>For components: "component", "button", "progressBar" or "slider".</summary>
    public string ComponentKind => Description?.KindOrDefault ?? "";

    public ComponentDescription? Description { get; internal init; }
    public UiPicture? Picture { get; internal init; }

    public string Url => UiPackage.UrlPrefix + Owner.Id + Id;

    public override string ToString() => $"{Owner.Name}/{Name} ({Url})";
}
