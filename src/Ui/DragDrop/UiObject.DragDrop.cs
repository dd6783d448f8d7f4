namespace Ui;

public partial class UiObject
{
    private UiEvent? _onDrop;

    internal DragControl? DragControl { get; set; }

    /// <summary>Makes the element follow the pointer when dragged; the control carries the threshold, bounds and events.</summary>
    public bool Draggable
    {
        get => DragControl is { Enabled: true };
        set
        {
            if (value) DragControl.Attach(this).Enabled = true;
            else if (DragControl is { } c)
            {
                c.StopDrag();
                c.Enabled = false;
            }
        }
    }

    /// <summary>Raised when the drag agent is released over this element or one inside it; the context's data is the agent's data.</summary>
    public UiEvent OnDrop => _onDrop ??= new UiEvent();

    internal bool HasDropListeners => _onDrop is { IsEmpty: false };
}
