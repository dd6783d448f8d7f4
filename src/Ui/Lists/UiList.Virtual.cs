using System.Numerics;

namespace Ui;

public partial class UiList
{
    private readonly Dictionary<int, UiObject> _shown = new();
    private readonly Dictionary<UiObject, int> _indexOf = new();
    private readonly List<UiObject> _spare = new();
    private int _numItems;
    private Vector2 _itemSize;
    private bool _refreshing;

    /// <summary>Fills item <c>index</c> of the data: called for each item that comes into view or is reused for another index.</summary>
    public Action<int, UiObject>? ItemRenderer { get; set; }

    /// <summary>True once <see cref="SetVirtual"/> ran: only the items in view exist, reused as the list scrolls.</summary>
    public bool IsVirtual { get; private set; }

    /// <summary>Size every item of a virtual list has: the default item's size unless set.</summary>
    public Vector2 VirtualItemSize => _itemSize;

    /// <summary>
    /// How many data items the list shows. A virtual list only remembers the count; a plain list adds items from the pool
    /// or returns them until it has that many, and renders each.
    /// </summary>
    public int NumItems
    {
        get => IsVirtual ? _numItems : ChildCount;
        set
        {
            value = Math.Max(0, value);
            if (IsVirtual)
            {
                _numItems = value;
                RefreshVirtualList();
                return;
            }
            while (ChildCount > value) RemoveChildToPoolAt(ChildCount - 1);
            while (ChildCount < value) AddItemFromPool();
            if (ItemRenderer is { } render)
                for (var i = 0; i < value; i++) render(i, GetChildAt(i));
        }
    }

    /// <summary>
    /// Makes the list virtual: it scrolls along its layout (adding a scroll pane when it has none) and keeps only the items
    /// in view. Every item takes <paramref name="itemSize"/>, or the default item's size when left at zero.
    /// </summary>
    public void SetVirtual(Vector2 itemSize = default)
    {
        if (IsVirtual) return;
        if (itemSize == default)
        {
            var probe = GetFromPool();
            itemSize = probe.Size;
            ItemPool.Return(probe);
        }
        _itemSize = itemSize;
        RemoveChildrenToPool();
        IsVirtual = true;
        var pane = ScrollPane ?? new ScrollPane(this, _layout is ListLayout.Row or ListLayout.FlowVertical or ListLayout.Pagination
            ? ScrollDirection.Horizontal : ScrollDirection.Vertical);
        if (_layout == ListLayout.Pagination) pane.PageMode = true;
        pane.Scrolled += RefreshVirtualList;
        RefreshVirtualList();
    }

    /// <summary>Index of the data item a child shows; for a plain list the child index itself, -1 when it is not an item.</summary>
    public int ChildIndexToItemIndex(int childIndex)
    {
        if (!IsVirtual) return childIndex;
        return childIndex >= 0 && childIndex < ChildCount && _indexOf.TryGetValue(GetChildAt(childIndex), out var i) ? i : -1;
    }

    /// <summary>Child index of the item that shows data item <paramref name="itemIndex"/>, or -1 when it is out of view.</summary>
    public int ItemIndexToChildIndex(int itemIndex)
    {
        if (!IsVirtual) return itemIndex < ChildCount ? itemIndex : -1;
        return _shown.TryGetValue(itemIndex, out var item) ? GetChildIndex(item) : -1;
    }

    /// <summary>The item showing <paramref name="itemIndex"/>, or null when it is out of view.</summary>
    public UiObject? GetItemShowing(int itemIndex) =>
        IsVirtual ? _shown.GetValueOrDefault(itemIndex) : itemIndex >= 0 && itemIndex < ChildCount ? GetChildAt(itemIndex) : null;

    /// <summary>Scrolls so that data item <paramref name="itemIndex"/> is in view.</summary>
    public void ScrollToView(int itemIndex, bool animated = false, bool setFirst = false)
    {
        if (ScrollPane is not { } pane) return;
        if (!IsVirtual)
        {
            if (itemIndex >= 0 && itemIndex < ChildCount) pane.ScrollToView(GetChildAt(itemIndex), animated, setFirst);
            return;
        }
        var p = VirtualPosition(itemIndex);
        pane.ScrollToView(new Engine.RectF(p.X, p.Y, _itemSize.X, _itemSize.Y), animated, setFirst);
    }

    /// <summary>Renders every item in view again (after the data changed).</summary>
    public void RefreshVirtualList()
    {
        if (!IsVirtual || _refreshing) return;
        _refreshing = true;
        try
        {
            var pane = ScrollPane!;
            pane.ContentSize = _numItems == 0 ? Vector2.Zero : VirtualContentSize(_numItems);
            var (first, last) = VisibleRange(pane.Position);
            foreach (var (index, item) in _shown)
                if (index < first || index > last) _spare.Add(item);
            foreach (var item in _spare)
            {
                _shown.Remove(_indexOf[item]);
                _indexOf.Remove(item);
            }
            for (var i = first; i <= last; i++)
            {
                if (_shown.ContainsKey(i)) continue;
                UiObject item;
                if (_spare.Count > 0)
                {
                    item = _spare[^1];
                    _spare.RemoveAt(_spare.Count - 1);
                }
                else item = AddItemFromPool();
                _shown[i] = item;
                _indexOf[item] = i;
                ItemRenderer?.Invoke(i, item);
                ShowSelection(item, i);
            }
            foreach (var item in _spare) ItemPool.Return(item);
            _spare.Clear();
            PlaceVirtualItems();
        }
        finally
        {
            _refreshing = false;
        }
    }

    private void PlaceVirtualItems()
    {
        var scroll = ScrollPane?.Position ?? Vector2.Zero;
        foreach (var (index, item) in _shown)
        {
            var p = VirtualPosition(index) - scroll;
            item.SetPosition(p.X, p.Y);
        }
        ContentSize = _numItems == 0 ? Vector2.Zero : VirtualContentSize(_numItems);
    }

    private Vector2 Step => _itemSize + new Vector2(_columnGap, _lineGap);

    private int PerLine => _layout switch
    {
        ListLayout.FlowHorizontal or ListLayout.Pagination => _columnCount > 0 ? _columnCount : Math.Max(1, (int)((Width + _columnGap) / Step.X)),
        ListLayout.FlowVertical => _lineCount > 0 ? _lineCount : Math.Max(1, (int)((Height + _lineGap) / Step.Y)),
        _ => 1,
    };

    private int RowsPerPage => _lineCount > 0 ? _lineCount : Math.Max(1, (int)((Height + _lineGap) / Step.Y));

    private Vector2 VirtualPosition(int index)
    {
        var per = PerLine;
        return _layout switch
        {
            ListLayout.Column => new Vector2(0, index * Step.Y),
            ListLayout.Row => new Vector2(index * Step.X, 0),
            ListLayout.FlowHorizontal => new Vector2(index % per * Step.X, index / per * Step.Y),
            ListLayout.FlowVertical => new Vector2(index / per * Step.X, index % per * Step.Y),
            _ => PagedPosition(index, per),
        };
    }

    private Vector2 PagedPosition(int index, int per)
    {
        var perPage = per * RowsPerPage;
        var page = index / perPage;
        var inPage = index % perPage;
        return new Vector2(page * Width + inPage % per * Step.X, inPage / per * Step.Y);
    }

    private Vector2 VirtualContentSize(int count)
    {
        var per = PerLine;
        var lines = (count + per - 1) / per;
        return _layout switch
        {
            ListLayout.Column => new Vector2(_itemSize.X, count * Step.Y - _lineGap),
            ListLayout.Row => new Vector2(count * Step.X - _columnGap, _itemSize.Y),
            ListLayout.FlowHorizontal => new Vector2(Math.Min(count, per) * Step.X - _columnGap, lines * Step.Y - _lineGap),
            ListLayout.FlowVertical => new Vector2(lines * Step.X - _columnGap, Math.Min(count, per) * Step.Y - _lineGap),
            _ => new Vector2((count + per * RowsPerPage - 1) / (per * RowsPerPage) * Width, Height),
        };
    }

    /// <summary>First and last data index with any part inside the view at scroll position <paramref name="scroll"/>.</summary>
    private (int First, int Last) VisibleRange(Vector2 scroll)
    {
        if (_numItems == 0) return (0, -1);
        var per = PerLine;
        int first, last;
        switch (_layout)
        {
            case ListLayout.Column:
                first = (int)(scroll.Y / Step.Y);
                last = (int)((scroll.Y + Height) / Step.Y);
                break;
            case ListLayout.Row:
                first = (int)(scroll.X / Step.X);
                last = (int)((scroll.X + Width) / Step.X);
                break;
            case ListLayout.FlowHorizontal:
                first = (int)(scroll.Y / Step.Y) * per;
                last = ((int)((scroll.Y + Height) / Step.Y) + 1) * per - 1;
                break;
            case ListLayout.FlowVertical:
                first = (int)(scroll.X / Step.X) * per;
                last = ((int)((scroll.X + Width) / Step.X) + 1) * per - 1;
                break;
            default:
            {
                var perPage = per * RowsPerPage;
                var width = MathF.Max(1, Width);
                first = (int)(scroll.X / width) * perPage;
                last = ((int)((scroll.X + width - 1) / width) + 1) * perPage - 1;
                break;
            }
        }
        return (Math.Max(0, first), Math.Min(_numItems - 1, last));
    }
}
