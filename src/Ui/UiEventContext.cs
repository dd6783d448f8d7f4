using System.Numerics;

namespace Ui;

/// <summary>What a listener learns about an event: who it started at, who is handling it now, and where the pointer is.</summary>
public sealed class UiEventContext
{
    /// <summary>The element whose listeners are running now (it changes as the event bubbles up).</summary>
    public UiObject? Sender { get; internal set; }

    /// <summary>The element the event started at.</summary>
    public UiObject? Target { get; internal set; }

    /// <summary>Pointer position in root (design) coordinates.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Extra payload: the controller that changed, the list item clicked.</summary>
    public object? Data { get; internal set; }

    public bool IsPropagationStopped { get; private set; }

    /// <summary>Keeps the event from reaching the ancestors of the current sender.</summary>
    public void StopPropagation() => IsPropagationStopped = true;

    internal UiEventContext Reset(UiObject? target, Vector2 position, object? data = null)
    {
        Target = target;
        Sender = target;
        Position = position;
        Data = data;
        IsPropagationStopped = false;
        return this;
    }
}
