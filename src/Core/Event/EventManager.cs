namespace Core;

/// <summary>The game-wide event bus: handlers registered by event type run synchronously inside <see cref="Dispatch"/>.</summary>
public class EventManager : Singleton<EventManager>
{
    // A type's chain is an immutable multicast delegate; null once its last handler is removed.
    private readonly Dictionary<CustomEventType, CustomEventHandler?> _eventHandlers = new();

    public void AddEventListener(CustomEventType type, CustomEventHandler? handle)
    {
        if (handle == null)
        {
            return;
        }
        _eventHandlers[type] = _eventHandlers.TryGetValue(type, out var chain) ? chain + handle : handle;
    }

    /// <summary>Removes the equal handler nearest the end of the chain; the type's entry stays even when it becomes empty.</summary>
    public void RemoveEventListener(CustomEventType type, CustomEventHandler? handle)
    {
        if (handle == null || !_eventHandlers.TryGetValue(type, out var chain))
        {
            return;
        }
        _eventHandlers[type] = chain - handle;
    }

    /// <summary>Runs the chain registered at this moment, in order; a handler that throws stops it and the exception reaches the raiser.</summary>
    public void Dispatch(CustomEventType type, CustomEventArgs? args)
    {
        if (!_eventHandlers.TryGetValue(type, out var chain))
        {
            LogHelper.Log("没有注册：" + type);
            return;
        }
        chain?.Invoke(args);
    }

    /// <summary>How many handlers are registered for <paramref name="type"/>.</summary>
    public int ListenerCount(CustomEventType type) =>
        _eventHandlers.TryGetValue(type, out var chain) && chain != null ? chain.GetInvocationList().Length : 0;

    /// <summary>How many handlers are registered over all event types.</summary>
    public int ListenerCount()
    {
        var count = 0;
        foreach (var type in _eventHandlers.Keys)
        {
            count += ListenerCount(type);
        }
        return count;
    }
}
