/*
 * Numbers the lifecycle kinds, which LifecycleMethods uses as indexes into an array of KindCount
 * (4) slots.
 */
namespace Core;

public enum CustomMethodType
{
    Awake = 0,
    Update = 1,
    LateUpdate = 2,
    Destroy = 3,
}
