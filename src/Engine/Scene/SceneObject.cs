namespace Engine;

/// <summary>A named object of the scene with a transform, an active switch and the behaviours attached to it.</summary>
public sealed class SceneObject
{
    private readonly List<Behaviour> _behaviours = new();
    private bool _activeSelf = true;

    internal SceneObject(Scene scene, string name, bool isTemplate)
    {
        Scene = scene;
        Name = name;
        IsTemplate = isTemplate;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Scene Scene { get; }

    public Transform Transform { get; }

    /// <summary>A template sits outside the scene: it gets no calls and is only copied by <see cref="Scene.Instantiate"/>.</summary>
    public bool IsTemplate { get; }

    /// <summary>Set as soon as <see cref="Destroy"/> is called; its destroy calls follow at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every parent active too; only such objects get per-frame calls.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.Owner._activeSelf || t.Owner.IsDestroyed) return false;
            return true;
        }
    }

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    public void SetActive(bool active) => _activeSelf = active;

    /// <summary>Attaches a new behaviour; on a live object its create call runs at once and its start call before its first frame.</summary>
    public T AddBehaviour<T>() where T : Behaviour, new() => (T)AddBehaviour(new T());

    public Behaviour AddBehaviour(Behaviour behaviour)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        if (IsDestroyed) throw new InvalidOperationException($"\"{Name}\" has been destroyed");
        if (behaviour.Owner != null) throw new InvalidOperationException($"{behaviour.GetType().Name} is already attached to \"{behaviour.Owner.Name}\"");
        behaviour.Owner = this;
        _behaviours.Add(behaviour);
        if (!IsTemplate) Scene.OnBehaviourAdded(behaviour);
        return behaviour;
    }

    internal void AttachCopied(Behaviour copy) => _behaviours.Add(copy);

    public T? GetBehaviour<T>() where T : class
    {
        foreach (var b in _behaviours)
            if (b is T t) return t;
        return null;
    }

    public void Destroy() => Scene.Destroy(this);

    public override string ToString() => Name;
}
