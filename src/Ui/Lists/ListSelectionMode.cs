namespace Ui;

public enum ListSelectionMode
{
    /// <summary>Clicks select nothing.</summary>
    None,
    /// <summary>A click selects the item clicked and clears the others.</summary>
    Single,
    /// <summary>A click toggles the item clicked.</summary>
    Multiple,
}
