namespace Ui;

/// <summary>
/// Items handed back by a list, kept per item URL for reuse. Items come back out oldest first, so an item that was
/// returned long ago (and has settled) is reused before one that was just returned.
/// </summary>
public sealed class ListItemPool
{
    private readonly Dictionary<string, Queue<UiObject>> _byUrl = new(StringComparer.Ordinal);

    /// <summary>Items waiting in the pool, all URLs together.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var q in _byUrl.Values) n += q.Count;
            return n;
        }
    }

    public int CountOf(string url) => _byUrl.TryGetValue(url, out var q) ? q.Count : 0;

    /// <summary>The oldest pooled item of <paramref name="url"/>, or null when there is none.</summary>
    public UiObject? Take(string url)
    {
        if (!_byUrl.TryGetValue(url, out var q)) return null;
        while (q.Count > 0)
        {
            var item = q.Dequeue();
            if (!item.IsDisposed) return item;
        }
        return null;
    }

    /// <summary>Keeps <paramref name="item"/> for reuse under the URL of the package item it was built from.</summary>
    public void Return(UiObject item)
    {
        var url = item.PackageItem?.Url ?? throw new ArgumentException($"{item} was not built from a package item, so it cannot be pooled");
        item.RemoveFromParent();
        if (!_byUrl.TryGetValue(url, out var q)) _byUrl[url] = q = new Queue<UiObject>();
        if (!q.Contains(item)) q.Enqueue(item);
    }

    /// <summary>Disposes every pooled item.</summary>
    public void Clear()
    {
        foreach (var q in _byUrl.Values)
            while (q.Count > 0) q.Dequeue().Dispose();
        _byUrl.Clear();
    }
}
