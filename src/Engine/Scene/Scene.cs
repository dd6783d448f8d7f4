namespace Engine;

/// <summary>
/// All live scene objects, the templates they can be copied from, and the per-frame calls to their behaviours.
/// The game has one scene for its whole life, so every object outlives any change of screen.
/// </summary>
public sealed partial class Scene
{
    private static Scene? _current;

    private readonly List<SceneObject> _roots = new();
    private readonly List<Behaviour> _behaviours = new();
    private List<Behaviour> _pendingStart = new();
    private List<Behaviour> _startBatch = new();
    private readonly List<SceneObject> _pendingDestroy = new();
    private readonly Dictionary<string, SceneObject> _templates = new(StringComparer.Ordinal);
    private Behaviour[] _snapshot = new Behaviour[16];

    /// <summary>The scene of the running game; the host sets it, code without a host at hand reads it.</summary>
    public static Scene Current
    {
        get => _current ??= new Scene();
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Top-level live objects, in creation order.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Makes a live, active object; under <paramref name="parent"/> when given, else at the top level.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new SceneObject(this, name, isTemplate: false);
        _roots.Add(obj);
        if (parent != null) obj.Transform.SetParent(parent);
        return obj;
    }

    /// <summary>Makes an object outside the scene that only serves to be copied; it gets no calls.</summary>
    public SceneObject CreateTemplate(string name, Transform? parent = null)
    {
        var obj = new SceneObject(this, name, isTemplate: true);
        if (parent != null) obj.Transform.SetParent(parent);
        return obj;
    }

    /// <summary>Makes a template findable by its name with <see cref="FindTemplate"/>; a later one of the same name replaces it.</summary>
    public void RegisterTemplate(SceneObject template)
    {
        if (!template.IsTemplate) throw new ArgumentException($"\"{template.Name}\" is not a template", nameof(template));
        _templates[template.Name] = template;
    }

    public SceneObject? FindTemplate(string name) => _templates.GetValueOrDefault(name);

    /// <summary>
    /// Copies <paramref name="original"/> (a template or a live object) with its children, active switches, transforms and
    /// behaviours into the scene; the copies' create calls run once the whole copy exists.
    /// </summary>
    public SceneObject Instantiate(SceneObject original, Transform? parent = null)
    {
        if (original.IsDestroyed) throw new InvalidOperationException($"\"{original.Name}\" has been destroyed and cannot be copied");
        var created = new List<Behaviour>();
        var copy = CopyTree(original, parent, created);
        foreach (var b in created) OnBehaviourAdded(b);
        return copy;
    }

    /// <summary>The first live object with this name, searching top-level objects and then their children depth-first; inactive ones count.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
            foreach (var t in root.Transform.SelfAndDescendants())
                if (!t.Owner.IsDestroyed && t.Owner.Name == name) return t.Owner;
        return null;
    }

    /// <summary>Marks the object and its children destroyed now; their destroy calls run at the end of the frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj.IsTemplate)
        {
            foreach (var t in obj.Transform.SelfAndDescendants()) t.Owner.IsDestroyed = true;
            obj.Transform.SetParent(null);
            if (_templates.GetValueOrDefault(obj.Name) == obj) _templates.Remove(obj.Name);
            return;
        }
        foreach (var t in obj.Transform.SelfAndDescendants()) t.Owner.IsDestroyed = true;
        _pendingDestroy.Add(obj);
    }

    /// <summary>Destroys every live object and runs their destroy calls; used when the game shuts down.</summary>
    public void DestroyAll()
    {
        foreach (var root in _roots.ToArray()) Destroy(root);
        RunDestroys();
    }

    internal void OnBehaviourAdded(Behaviour behaviour)
    {
        _behaviours.Add(behaviour);
        _pendingStart.Add(behaviour);
        behaviour.Created = true;
        Invoke(behaviour, static b => b.OnCreate(), nameof(Behaviour.OnCreate));
    }

    internal void OnParentChanged(SceneObject obj, bool wasRoot)
    {
        var isRoot = obj.Transform.Parent == null;
        if (wasRoot && !isRoot) _roots.Remove(obj);
        else if (!wasRoot && isRoot) _roots.Add(obj);
    }

    private SceneObject CopyTree(SceneObject source, Transform? parent, List<Behaviour> created)
    {
        var copy = new SceneObject(this, source.Name, isTemplate: false);
        _roots.Add(copy);
        copy.SetActive(source.ActiveSelf);
        var st = source.Transform;
        copy.Transform.LocalPosition = st.LocalPosition;
        copy.Transform.LocalRotation = st.LocalRotation;
        copy.Transform.LocalScale = st.LocalScale;
        if (parent != null) copy.Transform.SetParent(parent);
        foreach (var b in source.Behaviours)
        {
            var c = b.Clone();
            c.Owner = copy;
            copy.AttachCopied(c);
            created.Add(c);
        }
        foreach (var child in st.Children)
            if (!child.Owner.IsDestroyed) CopyTree(child.Owner, copy.Transform, created);
        return copy;
    }
}
