namespace Core;

public partial class Entity
{
    // Key lists for walking a table while its entries remove themselves; pooled so that disposal makes no garbage.
    private static readonly Stack<List<Type>> TypeLists = new();
    private static readonly Stack<List<long>> IdLists = new();

    /// <summary>
    /// Disposes the components, then the children, then runs this entity's Destroy methods, detaches it, returns it to
    /// the object pool when it came from there, and ends its registration; a second call does nothing.
    /// </summary>
    public override void Dispose()
    {
        if (InstanceID == 0)
        {
            return;
        }

        if (_components != null)
        {
            var keys = TypeLists.Count > 0 ? TypeLists.Pop() : new List<Type>();
            keys.AddRange(_components.Keys);
            foreach (var key in keys)
            {
                if (_components != null && _components.TryGetValue(key, out var component))
                {
                    component.Dispose();
                }
            }
            keys.Clear();
            TypeLists.Push(keys);
            if (_components != null)
            {
                _components.Clear();
                _dictPool.Recycle(_components);
                _components = null;
            }
        }

        if (_children != null)
        {
            var keys = IdLists.Count > 0 ? IdLists.Pop() : new List<long>();
            keys.AddRange(_children.Keys);
            foreach (var key in keys)
            {
                if (_children != null && _children.TryGetValue(key, out var child))
                {
                    child.Dispose();
                }
            }
            keys.Clear();
            IdLists.Push(keys);
            if (_children != null)
            {
                _children.Clear();
                _childrenPool.Recycle(_children);
                _children = null;
            }
        }

        EventSystem.Instance.Destroy(this);

        domain = null;

        // A parent whose domain is gone has been disposed and dropped its tables; a root keeps its domain, so a
        // disposed child of a root leaves the root's table too.
        if (_parent != null && _parent.domain != null)
        {
            DetachFromParent();
        }
        _parent = null;

        if (_isFromPool)
        {
            CObjectPool.Instance.Recycle(this);
        }

        IsRegister = false;
        InstanceID = 0;
    }
}
