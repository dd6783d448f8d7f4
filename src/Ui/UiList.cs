namespace Ui;

/// <summary>A component whose children are items built from package items and laid out in a column or a row.</summary>
public partial class UiList : UiComponent
{
    private ListLayout _layout;
    private float _lineGap, _columnGap;
    private UiEvent? _onClickItem;
    private UiEventContext? _context;
    private bool _arranging;

    /// <summary>URL or resource name of the item <see cref="AddItem"/> builds when given none.</summary>
    public string? DefaultItem { get; set; }

    public ListLayout Layout { get => _layout; set { _layout = value; Arrange(); } }

    /// <summary>Space between items of a column.</summary>
    public float LineGap { get => _lineGap; set { _lineGap = value; Arrange(); } }

    /// <summary>Space between items of a row.</summary>
    public float ColumnGap { get => _columnGap; set { _columnGap = value; Arrange(); } }

    /// <summary>Raised when an item, or anything inside it, was clicked; the context's data is the item.</summary>
    public UiEvent OnClickItem => _onClickItem ??= new UiEvent();

    /// <summary>Builds an item from <paramref name="item"/> (URL or resource name; the default item when null) and appends it.</summary>
    public UiObject AddItem(string? item = null)
    {
        var built = ObjectBuilder.BuildComponent(ResolveReference(item));
        AddChild(built);
        return built;
    }

    private PackageItem ResolveReference(string? item)
    {
        var reference = item ?? DefaultItem ?? throw new InvalidOperationException($"{this} has no default item");
        var package = SourcePackage ?? UiPackage.GetItemByUrl(reference)?.Owner
            ?? throw new InvalidOperationException($"{this}: \"{reference}\" names no item");
        return ObjectBuilder.ResolveItem(reference, package, ToString());
    }

    public int ItemCount => ChildCount;

    /// <summary>Places the items by the layout with the gaps in between.</summary>
    public void Arrange()
    {
        if (_arranging || IsBuilding) return;
        _arranging = true;
        try
        {
            LayoutItems();
        }
        finally
        {
            _arranging = false;
        }
    }

    protected override void OnChildrenChanged() => Arrange();

    internal override void HandleClick(UiEventContext e)
    {
        if (_onClickItem == null || e.Target == null) return;
        foreach (var c in Children)
        {
            if (!c.IsAncestorOf(e.Target)) continue;
            _onClickItem.Invoke((_context ??= new UiEventContext()).Reset(this, e.Position, c));
            return;
        }
    }

    internal override void ApplyDescription(ElementDescription d)
    {
        base.ApplyDescription(d);
        DefaultItem = d.DefaultItem;
        if (d.Layout != null) _layout = DescriptionValues.Enum<ListLayout>(d.Layout, "layout");
        if (d.LineGap is { } lg) _lineGap = lg;
        if (d.ColumnGap is { } cg) _columnGap = cg;
        ApplyListDescription(d);
        if (d.Items == null) return;
        foreach (var it in d.Items)
        {
            // An item that is being built around the list is left out (and logged): it would contain itself without end.
            if (ObjectBuilder.BuildShown(ResolveReference(it.Item), $"list \"{Name}\"") is not { } o) continue;
            AddChild(o);
            if (it.Name != null) o.Name = it.Name;
            if (it.Title != null) o.GearText = it.Title;
            if (it.Icon != null) o.GearIcon = it.Icon;
        }
    }
}
