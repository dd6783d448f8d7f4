/*
 * Lists the kind strings and maps those usable as component items to the class each must have.
 */
namespace Ui;

/// <summary>The names of kinds as package files write them.</summary>
public static class ComponentKinds
{
    public const string Component = "component";
    public const string Button = "button";
    public const string ProgressBar = "progressBar";
    public const string Slider = "slider";

    /// <summary>
    /// These four are the kinds ClassOf has a class for; one added here without an arm there would
    /// get null.
    /// </summary>
    public static readonly IReadOnlyList<string> ComponentItemKinds = [Component, Button, ProgressBar, Slider];

    public const string Image = "image";
    public const string Text = "text";
    public const string RichText = "richText";
    public const string TextInput = "textInput";
    public const string Loader = "loader";
    public const string Graph = "graph";
    public const string Group = "group";
    public const string List = "list";

    /// <summary>
    /// Button, progressBar and slider are absent because they are kinds of component items, not of
    /// elements; component is in both lists.
    /// </summary>
    public static readonly IReadOnlyList<string> ElementKinds = [Image, Text, RichText, TextInput, Loader, Graph, Group, List, Component];

    /// <summary>The class a component item of <paramref name="kind"/> must be (or derive from).</summary>
    public static Type? ClassOf(string kind) => kind switch
    {
        Component => typeof(UiComponent),
        Button => typeof(UiButton),
        ProgressBar => typeof(UiProgressBar),
        Slider => typeof(UiSlider),
        _ => null,
    };
}
