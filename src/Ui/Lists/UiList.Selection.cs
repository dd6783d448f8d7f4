/*
 * Keeps the selected data indexes of a list and mirrors them onto the items that exist at the
 * moment. Changes go into the sorted set first and then through ShowSelection, which reads the set
 * back, so the set must be up to date before an item is shown. Because indexes are stored rather
 * than items, a selection outlives the item that showed it: RefreshVirtualList calls ShowSelection
 * again whenever an item is reused.
 */
namespace Ui;

public partial class UiList
{
    private readonly SortedSet<int> _selected = new();
    private ListSelectionMode _selectionMode;
    /// <summary>
    /// Keeps SelectClicked from being added again on later mode changes.
    /// </summary>
    private bool _selectionHooked;

    /// <summary>What a click on an item does to the selection; buttons among the items show it as their selected look.</summary>
    public ListSelectionMode SelectionMode
    {
        get => _selectionMode;
        set
        {
            _selectionMode = value;
            if (value == ListSelectionMode.None || _selectionHooked) return;
            _selectionHooked = true;
            OnClickItem.Add(SelectClicked);
        }
    }

    /// <summary>The lowest selected data index, or -1; setting it selects only that item.</summary>
    public int SelectedIndex
    {
        get => _selected.Count == 0 ? -1 : _selected.Min;
        set
        {
            ClearSelection();
            if (value >= 0) AddSelection(value);
        }
    }

    /// <summary>Selected data indexes, lowest first.</summary>
    public IReadOnlyCollection<int> Selection => _selected;

    public void AddSelection(int index, bool scrollIntoView = false)
    {
        // An index outside the data is ignored: setting SelectedIndex to 7 on a list of 5 items
        // leaves nothing selected.
        if (index < 0 || index >= NumItems) return;
        if (_selectionMode == ListSelectionMode.Single) ClearSelection();
        _selected.Add(index);
        if (GetItemShowing(index) is { } item) ShowSelection(item, index);
        if (scrollIntoView) ScrollToView(index);
    }

    public void RemoveSelection(int index)
    {
        if (!_selected.Remove(index)) return;
        if (GetItemShowing(index) is { } item) ShowSelection(item, index);
    }

    public void ClearSelection()
    {
        if (_selected.Count == 0) return;
        // Copied because the set has to be empty before ShowSelection reads it, or the buttons
        // would keep their selected look.
        var was = _selected.ToArray();
        _selected.Clear();
        foreach (var i in was)
            if (GetItemShowing(i) is { } item) ShowSelection(item, i);
    }

    private void SelectClicked(UiEventContext e)
    {
        if (e.Data is not UiObject item) return;
        var index = IsVirtual ? _indexOf.GetValueOrDefault(item, -1) : GetChildIndex(item);
        if (index < 0) return;
        // In Single mode a click on the selected item clears it and adds it again, so it stays
        // selected.
        if (_selectionMode == ListSelectionMode.Multiple && _selected.Contains(index)) RemoveSelection(index);
        else AddSelection(index);
    }

    private void ShowSelection(UiObject item, int index)
    {
        if (item is UiButton button) button.Selected = _selected.Contains(index);
    }
}
