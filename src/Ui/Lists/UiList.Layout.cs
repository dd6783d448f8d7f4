using System.Numerics;

namespace Ui;

public partial class UiList
{
    private int _lineCount, _columnCount;
    private TextAlign _align;
    private VerticalAlign _verticalAlign;

    /// <summary>Flowing vertically: items per column; paged: rows per page. 0 fits as many as the view holds.</summary>
    public int LineCount { get => _lineCount; set { _lineCount = Math.Max(0, value); Arrange(); } }

    /// <summary>Flowing horizontally: items per row; paged: columns per page. 0 fits as many as the view holds.</summary>
    public int ColumnCount { get => _columnCount; set { _columnCount = Math.Max(0, value); Arrange(); } }

    /// <summary>Where content narrower than the list sits.</summary>
    public TextAlign Align { get => _align; set { _align = value; Arrange(); } }

    /// <summary>Where content shorter than the list sits.</summary>
    public VerticalAlign VerticalAlign { get => _verticalAlign; set { _verticalAlign = value; Arrange(); } }

    /// <summary>Size of all items as laid out, gaps included.</summary>
    public Vector2 ContentSize { get; private set; }

    private Vector2 ViewSize => Size;

    /// <summary>Sets the list's length along its layout to what its first <paramref name="itemCount"/> items need (all by default).</summary>
    public void ResizeToFit(int itemCount = int.MaxValue, float minSize = 0)
    {
        var needed = Vector2.Zero;
        var n = 0;
        if (IsVirtual)
        {
            var count = Math.Min(itemCount, NumItems);
            if (count > 0) needed = VirtualContentSize(count);
        }
        else
        {
            for (var ci = 0; ci < ChildCount; ci++)
            {
                var c = GetChildAt(ci);
                if (!c.IsShown) continue;
                if (n++ >= itemCount) break;
                needed = Vector2.Max(needed, Place(c, n - 1, out _) + c.Size);
            }
            _placeState = default;
        }
        if (_layout is ListLayout.Row or ListLayout.FlowVertical) Width = MathF.Max(minSize, needed.X);
        else Height = MathF.Max(minSize, needed.Y);
    }

    // Children sit at their layout position, shifted by the alignment and less the scroll position.
    private void LayoutItems()
    {
        if (IsVirtual)
        {
            PlaceVirtualItems();
            return;
        }
        var content = Vector2.Zero;
        var n = 0;
        _placeState = default;
        for (var ci = 0; ci < ChildCount; ci++)
        {
            var c = GetChildAt(ci);
            if (!c.IsShown) continue;
            var p = Place(c, n++, out var _);
            _positions[c] = p;
            content = Vector2.Max(content, p + c.Size);
        }
        _placeState = default;
        ContentSize = content;
        var shift = AlignmentShift(content) - (ScrollPane?.Position ?? Vector2.Zero);
        for (var ci = 0; ci < ChildCount; ci++)
        {
            var c = GetChildAt(ci);
            if (c.IsShown && _positions.TryGetValue(c, out var p)) c.SetPosition(p.X + shift.X, p.Y + shift.Y);
        }
        _positions.Clear();
        if (ScrollPane is { } pane)
        {
            if (_layout == ListLayout.Pagination) pane.PageSize = ViewSize;
            pane.ContentSize = content;
        }
    }

    private readonly Dictionary<UiObject, Vector2> _positions = new();
    private PlaceState _placeState;

    private struct PlaceState
    {
        public float X, Y, Line;
        public int InLine, Lines, Page;
    }

    /// <summary>Where the next item goes in the flow; items must be placed in order starting from a cleared state.</summary>
    private Vector2 Place(UiObject c, int index, out int page)
    {
        ref var s = ref _placeState;
        var view = ViewSize;
        page = 0;
        switch (_layout)
        {
            case ListLayout.Column:
            {
                var p = new Vector2(0, s.Y);
                s.Y += c.Height + _lineGap;
                return p;
            }
            case ListLayout.Row:
            {
                var p = new Vector2(s.X, 0);
                s.X += c.Width + _columnGap;
                return p;
            }
            case ListLayout.FlowVertical:
            {
                var full = _lineCount > 0 ? s.InLine == _lineCount : s.Y + c.Height > view.Y;
                if (s.InLine > 0 && full)
                {
                    s.X += s.Line + _columnGap;
                    s.Y = 0;
                    s.Line = 0;
                    s.InLine = 0;
                }
                var p = new Vector2(s.X, s.Y);
                s.Y += c.Height + _lineGap;
                s.Line = MathF.Max(s.Line, c.Width);
                s.InLine++;
                return p;
            }
            default:
            {
                // Flowing horizontally, and paged: rows that wrap; a page turns when the next row would not fit.
                var full = _columnCount > 0 ? s.InLine == _columnCount : s.X + c.Width > view.X;
                if (s.InLine > 0 && full)
                {
                    s.Y += s.Line + _lineGap;
                    s.X = 0;
                    s.Line = 0;
                    s.InLine = 0;
                    s.Lines++;
                    var pageFull = _lineCount > 0 ? s.Lines == _lineCount : s.Y + c.Height > view.Y;
                    if (_layout == ListLayout.Pagination && pageFull)
                    {
                        s.Page++;
                        s.Y = 0;
                        s.Lines = 0;
                    }
                }
                var p = new Vector2(s.X + (_layout == ListLayout.Pagination ? s.Page * view.X : 0), s.Y);
                s.X += c.Width + _columnGap;
                s.Line = MathF.Max(s.Line, c.Height);
                s.InLine++;
                page = s.Page;
                return p;
            }
        }
    }

    private Vector2 AlignmentShift(Vector2 content)
    {
        var view = ViewSize;
        var free = Vector2.Max(Vector2.Zero, view - content);
        var x = _align switch { TextAlign.Center => free.X / 2, TextAlign.Right => free.X, _ => 0 };
        var y = _verticalAlign switch { VerticalAlign.Middle => free.Y / 2, VerticalAlign.Bottom => free.Y, _ => 0 };
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        if (IsVirtual) RefreshVirtualList();
        else Arrange();
    }

    // The list fields of the package format that the first-half reader leaves to this file.
    private void ApplyListDescription(ElementDescription d)
    {
        if (d.LineCount is { } lines) _lineCount = Math.Max(0, lines);
        if (d.ColumnCount is { } columns) _columnCount = Math.Max(0, columns);
        if (d.Align != null) _align = DescriptionValues.Enum<TextAlign>(d.Align, "align");
        if (d.Valign != null) _verticalAlign = DescriptionValues.Enum<VerticalAlign>(d.Valign, "valign");
        if (d.Scroll != null)
        {
            var pane = ScrollPane ?? new ScrollPane(this, DescriptionValues.Enum<ScrollDirection>(d.Scroll, "scroll"));
            pane.PageMode = d.PageMode ?? _layout == ListLayout.Pagination;
        }
    }
}
