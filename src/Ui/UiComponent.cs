using System.Numerics;

namespace Ui;

/// <summary>An element that holds children, controllers and transitions; the plain component kind of a package.</summary>
public partial class UiComponent : UiObject
{
    private readonly List<UiObject> _children = new();
    private readonly List<Controller> _controllers = new();
    private readonly List<Transition> _transitions = new();

    public IReadOnlyList<UiObject> Children => _children;
    public int ChildCount => _children.Count;
    public IReadOnlyList<Controller> Controllers => _controllers;
    public IReadOnlyList<Transition> Transitions => _transitions;

    /// <summary>When set, children are drawn and hit only inside this component's rectangle.</summary>
    public bool ClipChildren { get; set; }

    /// <summary>When set, the component's own rectangle takes input even where no child is.</summary>
    public bool Opaque { get; set; }

    public T AddChild<T>(T child) where T : UiObject => AddChildAt(child, _children.Count);

    /// <summary>Inserts the child at <paramref name="index"/> (moving it when it is already a child); sorting order still wins.</summary>
    public T AddChildAt<T>(T child, int index) where T : UiObject
    {
        ArgumentNullException.ThrowIfNull(child);
        if (child == this || child.IsAncestorOf(this)) throw new ArgumentException($"Cannot add {child} inside itself");
        if (child.Parent == this)
        {
            SetChildIndex(child, index);
            return child;
        }
        child.Parent?.RemoveChild(child);
        child.Host = null;
        index = Math.Clamp(index, 0, _children.Count);
        _children.Insert(index, child);
        child.Parent = this;
        child.DisplayObject.SetParent(DisplayObject);
        SortChildren();
        OnChildrenChanged();
        if (AnyStageListener && OnStage) child.NotifyStage(added: true);
        return child;
    }

    public void RemoveChild(UiObject child)
    {
        var i = _children.IndexOf(child);
        if (i >= 0) RemoveChildAt(i);
    }

    public UiObject RemoveChildAt(int index)
    {
        var child = _children[index];
        var wasOnStage = AnyStageListener && OnStage;
        _children.RemoveAt(index);
        child.Parent = null;
        if (child.DisplayObject.Parent == DisplayObject) child.DisplayObject.SetParent((UiDisplayObject?)null);
        Root?.ForgetRemoved(child);
        OnChildrenChanged();
        if (wasOnStage) child.NotifyStage(added: false);
        return child;
    }

    public void RemoveChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--) RemoveChildAt(i);
    }

    public UiObject GetChildAt(int index) => _children[index];

    public int GetChildIndex(UiObject child) => _children.IndexOf(child);

    /// <summary>Moves a child to <paramref name="index"/> among its siblings; children of a higher sorting order stay above.</summary>
    public void SetChildIndex(UiObject child, int index)
    {
        var old = _children.IndexOf(child);
        if (old < 0) throw new ArgumentException($"{child} is not a child of {this}");
        index = Math.Clamp(index, 0, _children.Count - 1);
        if (old == index) return;
        _children.RemoveAt(old);
        _children.Insert(index, child);
        SortChildren();
        OnChildrenChanged();
    }

    /// <summary>The first child of that name, or null.</summary>
    public UiObject? GetChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>The child of that name as <typeparamref name="T"/>; null when there is none, an invalid-cast error when it is of another kind.</summary>
    public T? GetChild<T>(string name) where T : UiObject
    {
        var c = GetChild(name);
        if (c == null) return null;
        return c as T ?? throw new InvalidCastException($"Child \"{name}\" of {this} is a {c.GetType().Name}, not a {typeof(T).Name}");
    }

    /// <summary>Follows a dotted path of child names ("panel.ok.title").</summary>
    public UiObject? GetChildByPath(string path)
    {
        UiObject? o = this;
        foreach (var part in path.Split('.'))
        {
            if (o is not UiComponent c) return null;
            o = c.GetChild(part);
        }
        return o;
    }

    public Controller? GetController(string name)
    {
        foreach (var c in _controllers)
            if (c.Name == name) return c;
        return null;
    }

    public Transition? GetTransition(string name)
    {
        foreach (var t in _transitions)
            if (t.Name == name) return t;
        return null;
    }

    public void AddController(Controller controller)
    {
        if (controller.Owner != null && controller.Owner != this) throw new ArgumentException($"Controller \"{controller.Name}\" already belongs to {controller.Owner}");
        controller.Owner = this;
        if (!_controllers.Contains(controller)) _controllers.Add(controller);
    }

    public void AddTransition(Transition transition)
    {
        transition.Owner = this;
        if (!_transitions.Contains(transition)) _transitions.Add(transition);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].Dispose();
        base.Dispose();
    }

    /// <summary>Runs after a child was added, removed or moved.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void SortChildren()
    {
        // Insertion sort: stable, and the list is almost always sorted already.
        for (var i = 1; i < _children.Count; i++)
        {
            var c = _children[i];
            var j = i - 1;
            while (j >= 0 && _children[j].SortingOrder > c.SortingOrder)
            {
                _children[j + 1] = _children[j];
                j--;
            }
            _children[j + 1] = c;
        }
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        foreach (var c in _children) c.FollowParentResize(this, dw, dh);
    }

    internal override void DrawChildren(IRenderBackend backend, in DrawState state)
    {
        if (_children.Count == 0) return;
        if (ClipChildren) backend.PushClip(new RectF(0, 0, Width, Height));
        if (!DrawMasked(backend, in state))
            foreach (var c in _children) c.Draw(backend, in state);
        if (ClipChildren) backend.PopClip();
    }

    internal override UiObject? HitTestInside(Vector2 local)
    {
        var inside = ContainsLocal(local);
        if ((!ClipChildren || inside) && MaskLetsThrough(local))
        {
            for (var i = _children.Count - 1; i >= 0; i--)
            {
                var c = _children[i];
                var hit = c.HitTest(c.ParentToLocal(local));
                if (hit != null) return hit;
            }
        }
        return Opaque && inside ? this : null;
    }
}
