namespace Ui;

/// <summary>
/// The scene-side twin of an element: carries the game-object name and the active switch, and can hang under another
/// display object or under a transform of the engine's scene (the UI manager parks unused components under a pool root
/// this way). Its engine <see cref="SceneObject"/> is made on first use, so elements that never meet the scene cost nothing there.
/// </summary>
public sealed class UiDisplayObject
{
    private readonly List<UiDisplayObject> _children = new();
    private string _name;
    private bool _active = true;
    private SceneObject? _sceneObject;

    public UiDisplayObject(string name, UiObject? owner = null)
    {
        _name = name;
        Owner = owner;
    }

    public string Name
    {
        get => _name;
        set
        {
            _name = value;
            if (_sceneObject != null) _sceneObject.Name = value;
        }
    }

    public UiObject? Owner { get; }
    public UiDisplayObject? Parent { get; private set; }
    public IReadOnlyList<UiDisplayObject> Children => _children;

    /// <summary>The scene transform this hangs under when it is outside the UI tree (a pool root), or null.</summary>
    public Transform? SceneParent { get; private set; }

    /// <summary>An inactive display object hides its element and everything under it, and takes no input.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            _sceneObject?.SetActive(value);
        }
    }

    /// <summary>True when this and every display ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var d = this; d != null; d = d.Parent)
                if (!d._active) return false;
            return SceneParent == null || SceneParent.Owner.ActiveInHierarchy;
        }
    }

    /// <summary>The engine object standing for this element, made in the current scene on first use.</summary>
    public SceneObject SceneObject
    {
        get
        {
            if (_sceneObject == null)
            {
                _sceneObject = Scene.Current.CreateObject(_name, SceneParent ?? Parent?.SceneObject.Transform);
                _sceneObject.SetActive(_active);
            }
            return _sceneObject;
        }
    }

    public bool HasSceneObject => _sceneObject != null;

    public void SetParent(UiDisplayObject? parent)
    {
        if (parent == Parent && (parent != null || SceneParent == null)) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent display object \"{Name}\" under its own descendant");
        Parent?._children.Remove(this);
        Parent = parent;
        SceneParent = null;
        parent?._children.Add(this);
        _sceneObject?.Transform.SetParent(parent?.SceneObject.Transform);
    }

    /// <summary>Hangs this under a transform of the scene, out of the UI's display tree.</summary>
    public void SetParent(Transform? sceneParent)
    {
        Parent?._children.Remove(this);
        Parent = null;
        SceneParent = sceneParent;
        if (sceneParent != null || _sceneObject != null) SceneObject.Transform.SetParent(sceneParent);
    }

    internal void Destroy()
    {
        SetParent((UiDisplayObject?)null);
        if (_sceneObject != null && !_sceneObject.IsDestroyed) _sceneObject.Destroy();
        _sceneObject = null;
    }
}
