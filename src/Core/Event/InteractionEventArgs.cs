/*
 * Event payload pairing an int with an untyped object that handlers must cast.
 */
namespace Core;

public class InteractionEventArgs : CustomEventArgs
{
    public int param1;
    public object? param2;
}
