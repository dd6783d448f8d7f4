namespace Ui;

/// <summary>
/// The scene-side twin of an element: carries the game-object name and the active switch, and can hang under
/// another display object (the UI manager parks unused components under a pool root this way).
/// </summary>
public sealed class UiDisplayObject
{
    private readonly List<UiDisplayObject> _children = new();

    public UiDisplayObject(string name, UiObject? owner = null)
    {
        Name = name;
        Owner = owner;
    }

    public string Name { get; set; }
    public UiObject? Owner { get; }
    public UiDisplayObject? Parent { get; private set; }
    public IReadOnlyList<UiDisplayObject> Children => _children;

    /// <summary>An inactive display object hides its element and everything under it, and takes no input.</summary>
    public bool Active { get; set; } = true;

    /// <summary>True when this and every display ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var d = this; d != null; d = d.Parent)
                if (!d.Active) return false;
            return true;
        }
    }

    public void SetParent(UiDisplayObject? parent)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent display object \"{Name}\" under its own descendant");
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
    }
}
