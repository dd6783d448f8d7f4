namespace Core;

/// <summary>A pooled list holder: <see cref="Create"/> takes one from the object pool, <see cref="Dispose"/> empties it and gives it back.</summary>
public class ListComponent<T> : CObject
{
    private bool _isDispose;

    public List<T> List { get; } = new();

    public static ListComponent<T> Create()
    {
        var holder = CObjectPool.Instance.Fetch<ListComponent<T>>();
        holder._isDispose = false;
        return holder;
    }

    public override void Dispose()
    {
        if (_isDispose)
        {
            return;
        }
        _isDispose = true;
        base.Dispose();
        List.Clear();
        CObjectPool.Instance.Recycle(this);
    }
}
