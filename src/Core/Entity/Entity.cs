namespace Core;

/// <summary>
/// A node of the entity tree: children keyed by <see cref="ID"/>, at most one component per exact type, a domain (the
/// root of its tree) and an <see cref="InstanceID"/> under which the lifecycle dispatcher knows it.
/// </summary>
public partial class Entity : CObject
{
    private static readonly Pool<Dictionary<Type, Entity>> _dictPool = new();
    private static readonly Pool<Dictionary<long, Entity>> _childrenPool = new();

    private bool _isFromPool;
    private bool _isComponent;
    private bool _isRegister;
    private Dictionary<Type, Entity>? _components;
    private Entity? _parent;
    private Dictionary<long, Entity>? _children;

    /// <summary>The root of the tree this entity lives in; a root sets it to itself.</summary>
    protected Entity? domain;

    public Entity()
    {
    }

    /// <summary>The run-time identity, given when the entity first enters a tree; 0 when not live.</summary>
    public long InstanceID { get; protected set; }

    public bool IsDisposed => InstanceID == 0;

    /// <summary>The logical id: the key of a child in its parent's table; a component carries its parent's.</summary>
    public long ID { get; set; }

    /// <summary>Writing true registers the entity with the dispatcher under its current instance id; false drops it.</summary>
    protected bool IsRegister
    {
        get => _isRegister;
        set
        {
            if (_isRegister == value)
            {
                return;
            }
            _isRegister = value;
            EventSystem.Instance.RegisterSystem(this, value);
        }
    }

    public Dictionary<Type, Entity> Components => _components ??= _dictPool.Fetch();

    public Dictionary<long, Entity> children => _children ??= _childrenPool.Fetch();

    /// <summary>The owning entity; writing it attaches this entity as a child of the new parent.</summary>
    public Entity? parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Entity? Domain
    {
        get => domain;
        private set => SetDomain(value);
    }

    private Entity ComponentParent
    {
        set => SetComponentParent(value);
    }

    // Every check runs before anything changes, so a refused parent leaves the entity as it was.
    private void SetParent(Entity? p)
    {
        if (p == null)
        {
            throw new Exception("cant set parent null: " + GetType().Name);
        }
        if (p == this)
        {
            throw new Exception("cant set parent self: " + GetType().Name);
        }
        if (_parent == p)
        {
            throw new Exception("重复设置了Parent: " + GetType().Name + " parent: " + p.GetType().Name);
        }
        if (p.domain == null)
        {
            throw new Exception("domain cant set null: " + GetType().Name);
        }
        if (p._children != null && p._children.ContainsKey(ID))
        {
            var error = new ArgumentException($"An item with the same key has already been added. Key: {ID}");
            LogHelper.Error(error);
            throw error;
        }

        if (_parent != null)
        {
            DetachFromParent();
        }
        _parent = p;
        p.children.Add(ID, this);
        _isComponent = false;
        Domain = p.domain;
    }

    private void SetComponentParent(Entity p)
    {
        if (_parent != null)
        {
            throw new Exception("Component parent is not null: " + GetType().Name);
        }
        if (p.domain == null)
        {
            throw new Exception("domain cant set null: " + GetType().Name);
        }
        _parent = p;
        _isComponent = true;
        Domain = p.domain;
    }

    private void SetDomain(Entity? d)
    {
        if (d == null)
        {
            throw new Exception("domain cant set null: " + GetType().Name);
        }
        if (domain == d)
        {
            return;
        }
        var old = domain;
        domain = d;
        if (old == null)
        {
            InstanceID = IdGenerater.GenerateId();
            IsRegister = true;
        }
        if (_children != null)
        {
            foreach (var child in _children.Values)
            {
                child.Domain = domain;
            }
        }
        if (_components != null)
        {
            foreach (var component in _components.Values)
            {
                component.Domain = domain;
            }
        }
    }

    private void DetachFromParent()
    {
        if (_isComponent)
        {
            _parent!.RemoveFromComponent(GetType(), this);
        }
        else
        {
            _parent!.RemoveChild(this);
        }
    }

    private void RemoveChild(Entity child)
    {
        if (_children == null)
        {
            return;
        }
        _children.Remove(child.ID);
        if (_children.Count == 0)
        {
            // Emptied by removals, the table still keeps its freed slots, which the next entity to take it would fill
            // last-freed first, listing its children in another order than they were added: it goes back cleared.
            _children.Clear();
            _childrenPool.Recycle(_children);
            _children = null;
        }
    }

    private void RemoveFromComponent(Type type, Entity component)
    {
        if (_components == null)
        {
            return;
        }
        _components.Remove(type);
        if (_components.Count == 0 && _isFromPool)
        {
            _components.Clear();
            _dictPool.Recycle(_components);
            _components = null;
        }
    }
}
