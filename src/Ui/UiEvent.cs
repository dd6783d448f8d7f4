/*
 * Keeps the listeners of one event and runs them in the order they were added, even when they
 * change the list themselves. While a call is running, removal only empties a slot, so positions
 * hold still for the loop, and the outermost call drops the empty slots as it ends.
 */
namespace Ui;

/// <summary>A list of listeners that can be added, removed and cleared while the event is running.</summary>
public sealed class UiEvent
{
    private readonly List<Delegate?> _handlers = new();
    /// <summary>
    /// Depth of nested Invoke calls rather than a flag: a listener may raise the same event again,
    /// and slots must stay put until the outermost call ends.
    /// </summary>
    private int _running;
    private bool _hasHoles;

    public bool IsEmpty
    {
        get
        {
            // The count alone would mislead here, because slots emptied during a call stay in the
            // list until it ends.
            foreach (var h in _handlers)
                if (h != null) return false;
            return true;
        }
    }

    public void Add(Action handler) => AddDelegate(handler);
    public void Add(Action<UiEventContext> handler) => AddDelegate(handler);
    public void Remove(Action handler) => RemoveDelegate(handler);
    public void Remove(Action<UiEventContext> handler) => RemoveDelegate(handler);

    /// <summary>Replaces every listener by <paramref name="handler"/>.</summary>
    public void Set(Action handler)
    {
        Clear();
        Add(handler);
    }

    public void Clear()
    {
        if (_running > 0)
        {
            for (var i = 0; i < _handlers.Count; i++) _handlers[i] = null;
            _hasHoles = true;
        }
        else _handlers.Clear();
    }

    private void AddDelegate(Delegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        // A delegate already listed is ignored, so adding it twice still runs it once per call and
        // one removal takes it off.
        if (_handlers.Contains(handler)) return;
        _handlers.Add(handler);
    }

    private void RemoveDelegate(Delegate handler)
    {
        var i = _handlers.IndexOf(handler);
        if (i < 0) return;
        if (_running > 0)
        {
            _handlers[i] = null;
            _hasHoles = true;
        }
        else _handlers.RemoveAt(i);
    }

    /// <summary>Runs the listeners added before the call; ones added while running wait for the next call.</summary>
    public void Invoke(UiEventContext context)
    {
        _running++;
        try
        {
            var count = _handlers.Count;
            for (var i = 0; i < count && i < _handlers.Count; i++)
            {
                switch (_handlers[i])
                {
                    case Action a: a(); break;
                    case Action<UiEventContext> ac: ac(context); break;
                }
            }
        }
        finally
        {
            // Runs even when a listener throws; otherwise the depth would never return to zero and
            // later removals would only leave holes.
            if (--_running == 0 && _hasHoles)
            {
                _handlers.RemoveAll(h => h == null);
                _hasHoles = false;
            }
        }
    }
}
