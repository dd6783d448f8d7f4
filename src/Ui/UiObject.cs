using System.Numerics;

namespace Ui;

/// <summary>
/// One element of the retained UI tree: name, place in its parent, transform, looks and input switches.
/// Every widget derives it; only <see cref="UiComponent"/> holds children.
/// </summary>
public partial class UiObject
{
    private string _name = "";
    private float _x, _y, _width, _height;
    private float _scaleX = 1, _scaleY = 1, _rotation, _pivotX, _pivotY;
    private float _alpha = 1;
    private bool _visible = true, _grayed, _enabled = true, _touchable = true;
    private int _sortingOrder;
    private UiGroup? _group;
    private Matrix3x2 _matrix = Matrix3x2.Identity;
    private bool _matrixDirty;

    public UiObject()
    {
        DisplayObject = new UiDisplayObject("", this);
    }

    /// <summary>The element's name inside its component; setting it also renames the display object.</summary>
    public string Name
    {
        get => _name;
        set
        {
            _name = value ?? "";
            DisplayObject.Name = _name;
        }
    }

    public UiComponent? Parent { get; internal set; }

    /// <summary>The element that shows this one without holding it as a child (a loader showing a component).</summary>
    internal UiObject? Host { get; set; }

    /// <summary>The element whose coordinates this one's position is given in.</summary>
    public UiObject? TransformParent => (UiObject?)Parent ?? Host;

    public UiDisplayObject DisplayObject { get; }

    /// <summary>The package item this element was built from, when it came from a package.</summary>
    public PackageItem? PackageItem { get; internal set; }

    /// <summary>The package this element was built in; names of pictures and items it refers to are looked up there.</summary>
    public UiPackage? SourcePackage { get; set; }

    /// <summary>Free slot for whoever drives the element.</summary>
    public object? Data { get; set; }

    public bool IsDisposed { get; private set; }

    public UiRoot? Root
    {
        get
        {
            for (UiObject? o = this; o != null; o = o.TransformParent)
                if (o is UiRoot r) return r;
            return null;
        }
    }

    public float X { get => _x; set => SetPosition(value, _y); }
    public float Y { get => _y; set => SetPosition(_x, value); }
    public Vector2 Position { get => new(_x, _y); set => SetPosition(value.X, value.Y); }
    public float Width { get => _width; set => SetSize(value, _height); }
    public float Height { get => _height; set => SetSize(_width, value); }
    public Vector2 Size { get => new(_width, _height); set => SetSize(value.X, value.Y); }
    public float ScaleX { get => _scaleX; set => SetScale(value, _scaleY); }
    public float ScaleY { get => _scaleY; set => SetScale(_scaleX, value); }
    public Vector2 Scale { get => new(_scaleX, _scaleY); set => SetScale(value.X, value.Y); }

    /// <summary>Clockwise rotation in degrees about the pivot.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            if (_rotation == value) return;
            _rotation = value;
            _matrixDirty = true;
        }
    }

    /// <summary>The point that scale and rotation turn about, as a fraction of the size (0,0 top-left, 1,1 bottom-right).</summary>
    public Vector2 Pivot
    {
        get => new(_pivotX, _pivotY);
        set
        {
            if (_pivotX == value.X && _pivotY == value.Y) return;
            _pivotX = value.X;
            _pivotY = value.Y;
            _matrixDirty = true;
        }
    }

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }

    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value) return;
            _visible = value;
            OnVisibleChanged();
        }
    }

    /// <summary>Drawn desaturated, with everything under it.</summary>
    public bool Grayed { get => _grayed; set => _grayed = value; }

    /// <summary>A disabled element and everything under it takes no input; buttons show their disabled look.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            OnEnabledChanged();
        }
    }

    public bool Touchable { get => _touchable; set => _touchable = value; }

    /// <summary>Higher orders are drawn above, and hit first, among siblings; equal orders keep their child order.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            Parent?.SortChildren();
        }
    }

    /// <summary>The group whose visibility and alpha also apply to this element.</summary>
    public UiGroup? Group
    {
        get => _group;
        set
        {
            if (value == this) throw new ArgumentException("A group cannot be its own member");
            _group = value;
        }
    }

    /// <summary>Own, group and display-object visibility together (not the ancestors').</summary>
    public bool IsShown => _visible && DisplayObject.Active && (_group == null || _group.IsShown);

    /// <summary>Own alpha times the alpha of the groups it belongs to.</summary>
    public float EffectiveAlpha => _group == null ? _alpha : _alpha * _group.EffectiveAlpha;

    /// <summary>True when this element and all its ancestors are shown.</summary>
    public bool IsShownInTree
    {
        get
        {
            for (UiObject? o = this; o != null; o = o.TransformParent)
                if (!o.IsShown) return false;
            return true;
        }
    }

    /// <summary>Set by kinds that gray themselves (a button without a disabled look).</summary>
    internal bool AutoGrayed { get; set; }

    public void SetPosition(float x, float y)
    {
        if (_x == x && _y == y) return;
        var dx = x - _x;
        var dy = y - _y;
        _x = x;
        _y = y;
        _matrixDirty = true;
        OnPositionChanged(dx, dy);
    }

    public void SetSize(float width, float height)
    {
        width = MathF.Max(0, width);
        height = MathF.Max(0, height);
        if (_width == width && _height == height) return;
        var dw = width - _width;
        var dh = height - _height;
        _width = width;
        _height = height;
        _matrixDirty = true;
        OnSizeChanged(dw, dh);
    }

    public void SetScale(float x, float y)
    {
        if (_scaleX == x && _scaleY == y) return;
        _scaleX = x;
        _scaleY = y;
        _matrixDirty = true;
    }

    /// <summary>Places the element's centre at the centre of its parent (or of the root when it has none).</summary>
    public void Center()
    {
        var p = TransformParent ?? (UiObject?)UiRoot.Instance;
        if (p == null) return;
        SetPosition(MathF.Round((p.Width - _width) / 2), MathF.Round((p.Height - _height) / 2));
    }

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    /// <summary>Takes the element out of the tree for good; nothing may use it afterwards.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        RemoveFromParent();
        DisplayObject.Destroy();
    }

    public override string ToString() => $"{GetType().Name} \"{_name}\"";

    protected virtual void OnPositionChanged(float dx, float dy) { }
    protected virtual void OnSizeChanged(float dw, float dh) { }
    protected virtual void OnVisibleChanged() { }
    protected virtual void OnEnabledChanged() { }

    /// <summary>The transform from this element's coordinates into its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (_matrixDirty)
            {
                _matrixDirty = false;
                if (_scaleX == 1 && _scaleY == 1 && _rotation == 0)
                    _matrix = Matrix3x2.CreateTranslation(_x, _y);
                else
                {
                    var pivot = new Vector2(_pivotX * _width, _pivotY * _height);
                    _matrix = Matrix3x2.CreateTranslation(-pivot)
                        * Matrix3x2.CreateScale(_scaleX, _scaleY)
                        * Matrix3x2.CreateRotation(_rotation * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(pivot + new Vector2(_x, _y));
                }
            }
            return _matrix;
        }
    }
}
