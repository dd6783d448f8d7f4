/*
 * Listens on the global event bus for chosen event types and keeps what arrives, in order, until
 * disposed. Use it in a using statement: handlers left on the bus would go on recording after the
 * test.
 */
using Core;

namespace Logic.Tests.Model;

/// <summary>Records what the bus carries for some event types while it lives.</summary>
internal sealed class EventRecorder : IDisposable
{
    private readonly List<(CustomEventType type, CustomEventHandler handler)> _handlers = [];

    public EventRecorder(params CustomEventType[] types)
    {
        // A type listed twice would otherwise get two handlers and record each event double.
        foreach (var type in types.Distinct())
        {
            CustomEventHandler handler = args => Raised.Add((type, args));
            // Kept so that Dispose removes the very delegate that was added.
            _handlers.Add((type, handler));
            EventManager.Instance.AddEventListener(type, handler);
        }
    }

    public List<(CustomEventType type, CustomEventArgs? args)> Raised { get; } = [];

    public List<CustomEventArgs?> Of(CustomEventType type) => Raised.Where(e => e.type == type).Select(e => e.args).ToList();

    public void Dispose()
    {
        foreach (var (type, handler) in _handlers)
        {
            EventManager.Instance.RemoveEventListener(type, handler);
        }
    }
}
