namespace Ui;

/// <summary>The generated class of a component: its name and the elements it reaches, in declaration order.</summary>
public sealed class BindingDescription
{
    public string Class { get; set; } = "";

    /// <summary>Names of controllers, children and transitions of the component, in the order the class declares them.</summary>
    public List<string> Fields { get; set; } = new();
}
