/*
 * Event payload of five ints; any the raiser leaves unset read 0.
 */
namespace Core;

public class DefaultIntEventArgs : CustomEventArgs
{
    public int param1;
    public int param2;
    public int param3;
    public int param4;
    public int param5;
}
