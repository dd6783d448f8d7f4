namespace Ui;

/// <summary>A named state switch of a component: one page is selected at a time, and each page may change the looks of children.</summary>
public sealed partial class Controller
{
    private readonly List<string> _pages;
    private readonly List<ControllerGear> _gears = new();
    private int _selectedIndex = -1;
    private UiEvent? _onChanged;
    private UiEventContext? _context;

    public Controller(string name, IEnumerable<string> pages)
    {
        Name = name;
        _pages = pages.ToList();
        if (_pages.Count > 0) _selectedIndex = 0;
    }

    public string Name { get; }
    public UiComponent? Owner { get; internal set; }
    public IReadOnlyList<string> Pages => _pages;
    public int PageCount => _pages.Count;
    public int PreviousIndex { get; private set; } = -1;

    /// <summary>Raised after a new page was selected and applied; the context's data is this controller.</summary>
    public UiEvent OnChanged => _onChanged ??= new UiEvent();

    /// <summary>The selected page; setting it applies the page's changes at once and raises <see cref="OnChanged"/> if it differs.</summary>
    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            if (value < -1 || value >= _pages.Count) throw new ArgumentOutOfRangeException(nameof(value), $"Controller \"{Name}\" has {_pages.Count} pages, not {value}");
            if (value == _selectedIndex) return;
            PreviousIndex = _selectedIndex;
            _selectedIndex = value;
            Apply();
            if (_onChanged != null)
            {
                _context ??= new UiEventContext();
                _onChanged.Invoke(_context.Reset(Owner, default, this));
            }
        }
    }

    /// <summary>Name of the selected page, or null; setting an unknown name does nothing.</summary>
    public string? SelectedPage
    {
        get => _selectedIndex >= 0 ? _pages[_selectedIndex] : null;
        set
        {
            var i = value == null ? -1 : _pages.IndexOf(value);
            if (i >= 0) SelectedIndex = i;
        }
    }

    public int GetPageIndex(string page) => _pages.IndexOf(page);

    public bool HasPage(string page) => _pages.Contains(page);

    /// <summary>Selects a page without raising <see cref="OnChanged"/> (used when building and by kinds driving their own looks).</summary>
    public void SetSelectedIndexQuietly(int index)
    {
        if (index < -1 || index >= _pages.Count || index == _selectedIndex) return;
        PreviousIndex = _selectedIndex;
        _selectedIndex = index;
        Apply();
    }

    public IReadOnlyList<ControllerGear> Gears => _gears;

    /// <summary>Makes <paramref name="property"/> of <paramref name="target"/> follow this controller; the current value becomes the default for pages that don't set it.</summary>
    public ControllerGear GetOrAddGear(UiObject target, GearProperty property)
    {
        foreach (var g in _gears)
            if (g.Target == target && g.Property == property) return g;
        var gear = new ControllerGear(this, target, property);
        _gears.Add(gear);
        return gear;
    }

    /// <summary>Applies the selected page to every child that this controller drives.</summary>
    public void Apply()
    {
        foreach (var g in _gears) g.Apply(_selectedIndex);
    }
}
