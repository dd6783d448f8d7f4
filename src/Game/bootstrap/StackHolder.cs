using Core;

namespace Bootstrap;

/// <summary>A stack of values and one number that screens hand to each other.</summary>
public sealed class StackHolder : Entity
{
    public static StackHolder? Instance;

    public readonly Stack<object?> values = new();
    public float value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;
}
