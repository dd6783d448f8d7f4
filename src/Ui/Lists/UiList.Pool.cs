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
        var resolved = ResolveItemUrl(url);
        var item = ItemPool.Take(resolved) ?? BuildItem(resolved);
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

    private string ResolveItemUrl(string? url)
    {
        var reference = url ?? DefaultItem ?? throw new InvalidOperationException($"{this} has no default item");
        if (reference.StartsWith(UiPackage.UrlPrefix, StringComparison.Ordinal)) return reference;
        var package = SourcePackage ?? throw new InvalidOperationException($"{this}: \"{reference}\" is not a URL and the list belongs to no package");
        return (package.GetItemByName(reference) ?? throw new InvalidOperationException($"{this}: no item \"{reference}\"")).Url;
    }

    private UiObject BuildItem(string url)
    {
        var item = UiPackage.GetItemByUrl(url) ?? throw new InvalidOperationException($"{this}: \"{url}\" names no item");
        return ObjectBuilder.BuildComponent(item, 0);
    }
}
