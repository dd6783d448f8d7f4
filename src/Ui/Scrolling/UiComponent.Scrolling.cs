namespace Ui;

public partial class UiComponent
{
    /// <summary>The pane that scrolls this component's children, or null when it does not scroll.</summary>
    public ScrollPane? ScrollPane { get; internal set; }
}
