namespace Core;

/// <summary>The payload of an event; raiser and handler agree on its kind by event type.</summary>
public class CustomEventArgs
{
    public object?[]? args;
}
