namespace Ui;

public partial class UiRoot
{
    /// <summary>Set when the current press turned into a scroll or a drag; its release then clicks nothing.</summary>
    internal bool ClickCancelled { get; private set; }

    /// <summary>Keeps the press now held from ending in a click.</summary>
    public void CancelClick() => ClickCancelled = true;
}
