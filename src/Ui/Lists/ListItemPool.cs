namespace Ui;

/// <summary>
/// Items handed back by a list, kept per package item for reuse. Items come back out oldest first, so an item that was
/// returned long ago (and has settled) is reused before one that was just returned.
/// </summary>
public sealed class ListItemPool
{
    private readonly Dictionary<PackageItem, Queue<UiObject>> _byItem = new();

    /// <summary>Items waiting in the pool, all kinds together.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var q in _byItem.Values) n += q.Count;
            return n;
        }
    }

    public int CountOf(string url) => UiPackage.GetItemByUrl(url) is { } item && _byItem.TryGetValue(item, out var q) ? q.Count : 0;

    /// <summary>The oldest pooled item built from the item at <paramref name="url"/>, or null when there is none.</summary>
    public UiObject? Take(string url) => UiPackage.GetItemByUrl(url) is { } item ? Take(item) : null;

    /// <summary>The oldest pooled item built from <paramref name="item"/>, or null when there is none.</summary>
    public UiObject? Take(PackageItem item)
    {
        if (!_byItem.TryGetValue(item, out var q)) return null;
        while (q.Count > 0)
        {
            var pooled = q.Dequeue();
            if (!pooled.IsDisposed) return pooled;
        }
        return null;
    }

    /// <summary>Keeps <paramref name="item"/> for reuse under the package item it was built from.</summary>
    public void Return(UiObject item)
    {
        var source = item.PackageItem ?? throw new ArgumentException($"{item} was not built from a package item, so it cannot be pooled");
        item.RemoveFromParent();
        if (!_byItem.TryGetValue(source, out var q)) _byItem[source] = q = new Queue<UiObject>();
        if (!q.Contains(item)) q.Enqueue(item);
    }

    /// <summary>Disposes every pooled item.</summary>
    public void Clear()
    {
        foreach (var q in _byItem.Values)
            while (q.Count > 0) q.Dequeue().Dispose();
        _byItem.Clear();
    }
}
