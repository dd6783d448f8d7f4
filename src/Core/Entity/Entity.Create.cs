/*
 * Makes entities, hangs them under this one as children or components, and finds or removes them
 * again. The child overloads pack their arguments into an array and meet in AttachChild, the
 * generic component overloads in AddComponentOf. A new entity comes from the pool or a
 * constructor, gets its ID, joins the tree and only then has Awake run. Children are keyed by ID,
 * components by exact type, and this entity needs a domain before it can take either.
 */
namespace Core;

public partial class Entity
{
    /// <summary>Makes an entity of exactly <paramref name="type"/>, from the object pool when <paramref name="isFromPool"/> is set.</summary>
    protected static Entity Create(Type type, bool isFromPool)
    {
        if (!isFromPool)
        {
            return (Entity)Activator.CreateInstance(type)!;
        }
        var entity = (Entity)CObjectPool.Instance.Fetch(type);
        // The flag makes Dispose hand the entity back to the pool, and lets its component table be
        // recycled once removals empty it.
        entity._isFromPool = true;
        return entity;
    }

    private static T Create<T>(bool isFromPool) where T : Entity, new()
    {
        if (!isFromPool)
        {
            return new T();
        }
        var entity = CObjectPool.Instance.Fetch<T>();
        entity._isFromPool = true;
        return entity;
    }

    private T AttachChild<T>(long id, bool isFromPool, object?[]? data) where T : Entity, new()
    {
        var child = Create<T>(isFromPool);
        // SetParent files the child under its ID, so the ID has to be in place before the parent
        // is written.
        child.ID = id;
        try
        {
            child.parent = this;
        }
        catch
        {
            // Refused before it went live: a pooled one goes straight back.
            if (isFromPool)
            {
                // Dispose would return at once for a refused child, whose InstanceID is still 0,
                // so the pool is called directly.
                CObjectPool.Instance.Recycle(child);
            }
            throw;
        }
        // Awake comes last so that its methods already see the parent, the domain and a non-zero
        // InstanceID.
        EventSystem.Instance.Awake(child, data);
        return child;
    }

    /// <summary>
    /// The component takes this entity's ID and goes live through ComponentParent; it enters the
    /// table after Awake, so GetComponent called inside Awake does not find it yet.
    /// </summary>
    private Entity AttachComponent(Type type, Entity component, object?[]? data)
    {
        component.ID = ID;
        component.ComponentParent = this;
        EventSystem.Instance.Awake(component, data);
        Components.Add(type, component);
        return component;
    }

    private void CheckNoComponent(Type type)
    {
        // Reads the field, because the Components property would fetch a table from the pool just
        // for the check.
        if (_components != null && _components.ContainsKey(type))
        {
            throw new Exception("entity already has component: " + type.FullName);
        }
    }

    public T AddChild<T>(bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(IdGenerater.GenerateId(), isFromPool, null);

    public T AddChild<T, A>(A a, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(IdGenerater.GenerateId(), isFromPool, [a]);

    public T AddChild<T, A, B>(A a, B b, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(IdGenerater.GenerateId(), isFromPool, [a, b]);

    public T AddChild<T, A, B, C>(A a, B b, C c, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(IdGenerater.GenerateId(), isFromPool, [a, b, c]);

    public T AddChild<T, A, B, C, D>(A a, B b, C c, D d, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(IdGenerater.GenerateId(), isFromPool, [a, b, c, d]);

    public T AddChild<T, A, B, C, D, E>(A a, B b, C c, D d, E e, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(IdGenerater.GenerateId(), isFromPool, [a, b, c, d, e]);

    /// <summary>
    /// The caller picks the id: while a child 7 is attached, asking for 7 again logs and throws an
    /// ArgumentException.
    /// </summary>
    public T AddChildWithId<T>(long id, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(id, isFromPool, null);

    public T AddChildWithId<T, A>(long id, A a, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(id, isFromPool, [a]);

    public T AddChildWithId<T, A, B>(long id, A a, B b, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(id, isFromPool, [a, b]);

    public T AddChildWithId<T, A, B, C>(long id, A a, B b, C c, bool isFromPool = false) where T : Entity, new() =>
        AttachChild<T>(id, isFromPool, [a, b, c]);

    public K AddComponent<K>(bool isFromPool = false) where K : Entity, new() => AddComponentOf<K>(isFromPool, null);

    public K AddComponent<K, P1>(P1 p1, bool isFromPool = false) where K : Entity, new() =>
        AddComponentOf<K>(isFromPool, [p1]);

    public K AddComponent<K, P1, P2>(P1 p1, P2 p2, bool isFromPool = false) where K : Entity, new() =>
        AddComponentOf<K>(isFromPool, [p1, p2]);

    public K AddComponent<K, P1, P2, P3>(P1 p1, P2 p2, P3 p3, bool isFromPool = false) where K : Entity, new() =>
        AddComponentOf<K>(isFromPool, [p1, p2, p3]);

    public Entity AddComponent(Type type, bool isFromPool = false)
    {
        CheckNoComponent(type);
        CheckCanAttach();
        return AttachComponent(type, Create(type, isFromPool), null);
    }

    /// <summary>Attaches an existing entity as a component, without <c>Awake</c> and keeping its <see cref="ID"/>.</summary>
    public Entity AddComponent(Entity component)
    {
        var type = component.GetType();
        CheckNoComponent(type);
        CheckCanAttach();
        // Attached before it is stored, so a component that already has a parent throws here and
        // leaves the table unchanged.
        component.ComponentParent = this;
        Components.Add(type, component);
        return component;
    }

    private K AddComponentOf<K>(bool isFromPool, object?[]? data) where K : Entity, new()
    {
        var type = typeof(K);
        CheckNoComponent(type);
        CheckCanAttach();
        return (K)AttachComponent(type, Create<K>(isFromPool), data);
    }

    // A component needs a domain to go live; refuse before making one that could not be attached.
    private void CheckCanAttach()
    {
        if (domain == null)
        {
            throw new Exception("domain cant set null: " + GetType().Name);
        }
    }

    /// <summary>
    /// Matches the exact type only: a component stored under a subclass of K is not found by asking
    /// for K.
    /// </summary>
    public virtual K? GetComponent<K>() where K : Entity =>
        _components != null && _components.TryGetValue(typeof(K), out var component) ? (K)component : null;

    public virtual Entity? GetComponent(Type type) =>
        _components != null && _components.TryGetValue(type, out var component) ? component : null;

    /// <summary>
    /// Null means either no child with this id or a child that is not a K.
    /// </summary>
    public K? GetChild<K>(long id) where K : Entity =>
        _children != null && _children.TryGetValue(id, out var child) ? child as K : null;

    /// <summary>
    /// Builds a new list of the direct children, subclasses of K included, so the caller may remove
    /// children while walking it.
    /// </summary>
    public List<K> GetAllChild<K>() where K : Entity
    {
        var list = new List<K>();
        if (_children != null)
        {
            foreach (var child in _children.Values)
            {
                if (child is K k)
                {
                    list.Add(k);
                }
            }
        }
        return list;
    }

    public void RemoveComponent<K>() where K : Entity => RemoveComponent(typeof(K));

    public void RemoveComponent(Type type)
    {
        if (_components == null || !_components.TryGetValue(type, out var component))
        {
            return;
        }
        // Taken out of the table first, so Destroy methods no longer find it by type; the detach
        // inside Dispose tolerates the missing entry.
        RemoveFromComponent(type, component);
        component.Dispose();
    }

    public void RemoveComponent(Entity component)
    {
        if (_components == null)
        {
            return;
        }
        RemoveComponent(component.GetType());
    }
}
