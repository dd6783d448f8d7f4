/*
 * Carries one bool to event handlers, which cast the payload to read it.
 */
namespace Core;

public class DefaultBoolEventArgs : CustomEventArgs
{
    public bool param;
}
