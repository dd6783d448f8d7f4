/*
 * Run picks its firing path by these; Destroy resets to None.
 */
namespace Core;

public enum TimerType
{
    None = 0,
    Wait = 1,
    Count = 2,
}
