namespace Core;

/// <summary>A pooled list holder that disposes its elements, in order, when it is disposed.</summary>
public class ListComponentDisposeChildren<T> : CObject where T : CObject
{
    private bool _isDispose;

    public List<T> List = new();

    public static ListComponentDisposeChildren<T> Create()
    {
        var holder = CObjectPool.Instance.Fetch<ListComponentDisposeChildren<T>>();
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
        // An element that throws leaves the holder marked and out of the pool, with its elements still in it.
        for (var i = 0; i < List.Count; i++)
        {
            List[i].Dispose();
        }
        List.Clear();
        CObjectPool.Instance.Recycle(this);
    }
}
