namespace Ui;

public sealed partial class ScrollPane
{
    private ScrollBar? _verticalBar, _horizontalBar;

    // Bars placed inside the owner stay where they are while the content scrolls.
    private readonly HashSet<UiObject> _fixedChildren = new();

    private bool Scrolls(UiObject child) => _fixedChildren.Count == 0 || !_fixedChildren.Contains(child);

    /// <summary>
    /// The vertical bar, built from a package component (see <see cref="ScrollBar"/>). Setting it leaves the bar where it
    /// already is, keeps it there while the content scrolls, and lays its grip out for the current scroll position.
    /// </summary>
    public ScrollBar? VerticalBar { get => _verticalBar; set => SetBar(ref _verticalBar, value); }

    public ScrollBar? HorizontalBar { get => _horizontalBar; set => SetBar(ref _horizontalBar, value); }

    private void SetBar(ref ScrollBar? bar, ScrollBar? value)
    {
        bar = value;
        if (value is not null) _fixedChildren.Add(value.Component);
        RefreshBars();
    }

    private void RefreshBars()
    {
        var max = MaxPosition;
        var content = ContentSize;
        _verticalBar?.Show(content.Y <= 0 ? 1 : ViewSize.Y / content.Y, max.Y <= 0 ? 0 : _position.Y / max.Y);
        _horizontalBar?.Show(content.X <= 0 ? 1 : ViewSize.X / content.X, max.X <= 0 ? 0 : _position.X / max.X);
    }
}
