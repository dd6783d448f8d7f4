using Ui;

namespace Main;

/// <summary>A screen the UI manager opens: its component and what happens when it opens and closes.</summary>
public abstract class UIScreen
{
    public UiComponent View { get; private set; } = null!;

    public bool IsOpen { get; private set; }

    internal void Open(UiComponent view, object?[] args)
    {
        View = view;
        IsOpen = true;
        OnOpen(args);
    }

    internal void Close()
    {
        if (!IsOpen)
        {
            return;
        }
        IsOpen = false;
        OnClose();
        View.RemoveFromParent();
        View.Dispose();
    }

    protected virtual void OnOpen(object?[] args)
    {
    }

    protected virtual void OnClose()
    {
    }
}
