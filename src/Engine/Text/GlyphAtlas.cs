namespace Engine;

/// <summary>
/// Pages of glyph bitmaps packed in shelves, one coverage byte a pixel (glyphs are drawn white with the coverage as
/// alpha). Pages only grow until <see cref="TrimIfFull"/> starts over between frames; backends re-upload a page when
/// its <see cref="AtlasPage.Version"/> moves and drop their textures when <see cref="Generation"/> does.
/// </summary>
public sealed class GlyphAtlas
{
    /// <summary>Side of one atlas page in pixels.</summary>
    public const int PageSize = 1024;

    /// <summary>Past this many pages the atlas is rebuilt from what is drawn next, so a long session cannot grow it forever.</summary>
    public const int MaxPages = 8;

    /// <summary>Empty pixels kept around each glyph so bilinear sampling never picks up a neighbour.</summary>
    private const int Padding = 1;

    /// <summary>Changes remembered per page for <see cref="ChangedRowsSince"/>; an older reader uploads the whole page.</summary>
    private const int ChangeLogLength = 256;

    private readonly List<AtlasPage> _pages = new();
    private readonly List<Queue<(int Version, int Top, int Bottom)>> _changes = new();
    private readonly List<Shelf> _shelves = new();

    public IReadOnlyList<AtlasPage> Pages => _pages;

    /// <summary>Bumped whenever the atlas starts over; every earlier page and slot is gone.</summary>
    public int Generation { get; private set; }

    /// <summary>Raised after the atlas started over, so glyph caches pointing into it can be dropped.</summary>
    internal event Action? Reset;

    /// <summary>Copies a coverage bitmap into a free spot and returns where it went.</summary>
    internal (int Page, RectF Source) Add(ReadOnlySpan<byte> coverage, int width, int height)
    {
        if (width + 2 * Padding > PageSize || height + 2 * Padding > PageSize)
            throw new ArgumentOutOfRangeException(nameof(width), $"Glyph of {width}x{height} pixels does not fit an atlas page");
        var (page, x, y) = Allocate(width + 2 * Padding, height + 2 * Padding);
        var image = _pages[page];
        for (var row = 0; row < height; row++)
            coverage.Slice(row * width, width).CopyTo(image.Coverage.AsSpan((y + Padding + row) * PageSize + x + Padding));
        image.Version++;
        var log = _changes[page];
        if (log.Count == ChangeLogLength) log.Dequeue();
        log.Enqueue((image.Version, y, y + height + 2 * Padding));
        return (page, new RectF(x + Padding, y + Padding, width, height));
    }

    /// <summary>
    /// The band of rows (top inclusive, bottom exclusive) that changed on <paramref name="page"/> after
    /// <paramref name="version"/>, so a backend re-uploads only that; null when the whole page must go up.
    /// </summary>
    public (int Top, int Bottom)? ChangedRowsSince(int page, int version)
    {
        var log = _changes[page];
        if (log.Count == 0 || version < log.Peek().Version - 1) return null;
        var top = int.MaxValue;
        var bottom = int.MinValue;
        foreach (var (v, t, b) in log)
        {
            if (v <= version) continue;
            top = Math.Min(top, t);
            bottom = Math.Max(bottom, b);
        }
        return top == int.MaxValue ? (0, 0) : (top, bottom);
    }

    /// <summary>Starts over when the atlas has outgrown <see cref="MaxPages"/>; call it only between frames.</summary>
    public bool TrimIfFull()
    {
        if (_pages.Count <= MaxPages) return false;
        _pages.Clear();
        _changes.Clear();
        _shelves.Clear();
        Generation++;
        Reset?.Invoke();
        return true;
    }

    private (int Page, int X, int Y) Allocate(int width, int height)
    {
        // A shelf is reused only for glyphs close to its height, so small glyphs don't waste tall rows.
        foreach (var shelf in _shelves)
        {
            if (height <= shelf.Height && height * 10 >= shelf.Height * 7 && shelf.Used + width <= PageSize)
            {
                var x = shelf.Used;
                shelf.Used += width;
                return (shelf.Page, x, shelf.Y);
            }
        }
        var last = _shelves.Count == 0 ? null : _shelves[^1];
        var top = last == null ? PageSize : last.Y + last.Height;
        var pageIndex = last?.Page ?? -1;
        if (pageIndex < 0 || top + height > PageSize)
        {
            _pages.Add(NewPage());
            _changes.Add(new Queue<(int, int, int)>());
            pageIndex = _pages.Count - 1;
            top = 0;
        }
        var created = new Shelf(pageIndex, top, height) { Used = width };
        _shelves.Add(created);
        return (pageIndex, 0, top);
    }

    private static AtlasPage NewPage() => new(new byte[PageSize * PageSize]);

    private sealed class Shelf(int page, int y, int height)
    {
        public int Page { get; } = page;
        public int Y { get; } = y;
        public int Height { get; } = height;
        public int Used { get; set; }
    }
}

/// <summary>One page of the glyph atlas: <see cref="GlyphAtlas.PageSize"/> square, one coverage byte a pixel, rows top to bottom.</summary>
public sealed class AtlasPage(byte[] coverage)
{
    public int Width => GlyphAtlas.PageSize;
    public int Height => GlyphAtlas.PageSize;
    public byte[] Coverage { get; } = coverage;

    /// <summary>Bumped whenever a glyph is added, so backends know to re-upload.</summary>
    public int Version { get; set; }
}
