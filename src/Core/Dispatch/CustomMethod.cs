namespace Core;

/// <summary>Marks a public method of an entity type as one of its lifecycle methods, run by <see cref="EventSystem"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CustomMethod : Attribute
{
    public CustomMethodType CustomMethodType;

    public CustomMethod(CustomMethodType customMethodType)
    {
        CustomMethodType = customMethodType;
    }
}
