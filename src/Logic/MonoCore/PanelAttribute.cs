namespace Mono;

/// <summary>Ties a panel or view class to the UI package and component it is built from.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PanelAttribute(string package, string component) : Attribute
{
    public string Package { get; } = package;

    public string Component { get; } = component;
}
