/*
 * Event payload of one int array, null until the raiser sets it.
 */
namespace Core;

public class DefaultIntArrayEventArgs : CustomEventArgs
{
    public int[]? param1;
}
