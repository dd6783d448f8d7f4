namespace Ui;

public partial class UiObject
{
    // Walking a subtree on every add and removal is only worth it while someone listens.
    private static int _stageListeners;
    private Action? _addedToStage, _removedFromStage;

    /// <summary>Raised when this element comes under a <see cref="UiRoot"/> (with its parent, or with an ancestor).</summary>
    public event Action AddedToStage
    {
        add { _addedToStage += value; _stageListeners++; }
        remove { _addedToStage -= value; _stageListeners--; }
    }

    /// <summary>Raised when this element leaves the tree of its <see cref="UiRoot"/>.</summary>
    public event Action RemovedFromStage
    {
        add { _removedFromStage += value; _stageListeners++; }
        remove { _removedFromStage -= value; _stageListeners--; }
    }

    /// <summary>Under a <see cref="UiRoot"/>, drawn when shown.</summary>
    public bool OnStage => Root != null;

    internal static bool AnyStageListener => _stageListeners > 0;

    internal void NotifyStage(bool added)
    {
        (added ? _addedToStage : _removedFromStage)?.Invoke();
        if (this is UiComponent component)
            for (var i = 0; i < component.ChildCount; i++) component.GetChildAt(i).NotifyStage(added);
        if (this is UiGraph { NativeObject: { } native }) native.NotifyStage(added);
    }
}
