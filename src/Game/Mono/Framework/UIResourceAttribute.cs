namespace Mono;

/// <summary>The UI package and the component inside it that a panel type drives; the manager opens panels by this.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIResourceAttribute(string packageName, string componentName) : Attribute
{
    public string PackageName { get; } = packageName;

    /// <summary>The component's resource name in its package; with the package it keys the component pool.</summary>
    public string ComponentName { get; } = componentName;
}
