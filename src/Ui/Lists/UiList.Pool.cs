namespace Ui;

public partial class UiList
{
    private ListItemPool? _pool;

    /// <summary>Items this list handed back, ready to be reused by <see cref="AddItemFromPool"/>.</summary>
    public ListItemPool ItemPool => _pool ??= new ListItemPool();

    /// <summary>Appends an item of <paramref name="url"/> (the default item when null), reusing the oldest pooled one when there is one.</summary>
    public UiObject AddItemFromPool(string? url = null)
    {
        var item = GetFromPool(url);
        AddChild(item);
        return item;
    }

    /// <summary>The oldest pooled item of <paramref name="url"/> (the default item when null), or a newly built one; not yet in the list.</summary>
    public UiObject GetFromPool(string? url = null)
    {
        var source = ResolveItem(url);
        var item = ItemPool.Take(source) ?? ObjectBuilder.BuildComponent(source);
        item.Visible = true;
        return item;
    }

    /// <summary>Takes <paramref name="item"/> out of the list and keeps it in the pool.</summary>
    public void RemoveChildToPool(UiObject item)
    {
        if (item.Parent != this) throw new ArgumentException($"{item} is not an item of {this}");
        ItemPool.Return(item);
    }

    public void RemoveChildToPoolAt(int index) => ItemPool.Return(GetChildAt(index));

    /// <summary>Moves every item into the pool, first item first.</summary>
    public void RemoveChildrenToPool()
    {
        while (ChildCount > 0) ItemPool.Return(GetChildAt(0));
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        _pool?.Clear();
        base.Dispose();
    }

    // The default item is looked up once; scrolling a virtual list asks for it all the time.
    private string? _resolvedReference;
    private PackageItem? _resolvedItem;

    private PackageItem ResolveItem(string? url)
    {
        var reference = url ?? DefaultItem ?? throw new InvalidOperationException($"{this} has no default item");
        if (ReferenceEquals(reference, _resolvedReference) && _resolvedItem is not null) return _resolvedItem;
        var item = reference.StartsWith(UiPackage.UrlPrefix, StringComparison.Ordinal)
            ? UiPackage.GetItemByUrl(reference)
            : (SourcePackage ?? throw new InvalidOperationException($"{this}: \"{reference}\" is not a URL and the list belongs to no package")).GetItemByName(reference);
        if (item is null) throw new InvalidOperationException($"{this}: \"{reference}\" names no item");
        if (item.Kind != PackageItemKind.Component) throw new InvalidOperationException($"{this}: \"{reference}\" is a picture, not a component");
        _resolvedReference = reference;
        _resolvedItem = item;
        return item;
    }
}
