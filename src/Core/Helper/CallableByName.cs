namespace Core;

/// <summary>
/// Marks a class-wide method that <see cref="ReflectionHelper.Call{T}"/> may call by its module, type and method
/// name; no other method can be reached by name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallableByName : Attribute
{
}
