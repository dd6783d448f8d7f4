using System.Numerics;

namespace Engine;

/// <summary>Where a scene object sits: its parent, its children and its local position, rotation and scale.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => _parent;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Scale, then rotation, then translation, relative to the parent.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => _parent == null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;

    /// <summary>Position in the scene; setting it moves the object so that its world position becomes the value.</summary>
    public Vector3 Position
    {
        get => _parent == null ? LocalPosition : Vector3.Transform(LocalPosition, _parent.WorldMatrix);
        set
        {
            if (_parent == null || !Matrix4x4.Invert(_parent.WorldMatrix, out var inverse)) LocalPosition = value;
            else LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>The first direct child with this name, or null.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in _children)
            if (!child.Owner.IsDestroyed && child.Owner.Name == name) return child;
        return null;
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: to the scene's top level), keeping its local values.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent == _parent) return;
        if (parent != null)
        {
            if (parent.Owner.Scene != Owner.Scene) throw new InvalidOperationException($"\"{Owner.Name}\" and \"{parent.Owner.Name}\" belong to different scenes");
            if (parent.Owner.IsTemplate != Owner.IsTemplate)
                throw new InvalidOperationException($"\"{Owner.Name}\" cannot be parented to \"{parent.Owner.Name}\": templates and live objects do not mix");
            for (var t = parent; t != null; t = t._parent)
                if (t == this) throw new InvalidOperationException($"\"{Owner.Name}\" cannot become a child of its own descendant \"{parent.Owner.Name}\"");
        }
        var wasRoot = _parent == null;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        if (!Owner.IsTemplate) Owner.Scene.OnParentChanged(Owner, wasRoot);
    }

    public IEnumerable<Transform> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children)
            foreach (var t in child.SelfAndDescendants())
                yield return t;
    }
}
