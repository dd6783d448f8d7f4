namespace Ui;

/// <summary>A component item: its kind, size, children, controllers and transitions, as the package file gives them.</summary>
public sealed class ComponentDescription
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";

    /// <summary>"component" (the default), "button", "progressBar" or "slider".</summary>
    public string? Kind { get; set; }

    public float[]? Size { get; set; }

    /// <summary>Whether empty space of the component takes input; buttons, bars and sliders default to yes.</summary>
    public bool? Opaque { get; set; }

    /// <summary>Clip children to the component's rectangle.</summary>
    public bool? Clip { get; set; }

    /// <summary>Buttons: "common", "check" or "radio".</summary>
    public string? Mode { get; set; }

    /// <summary>Progress bars and sliders.</summary>
    public float? Value { get; set; }
    public float? Max { get; set; }

    /// <summary>Progress bars and sliders: "percent", "valueAndMax", "value" or "max" for the "title" child.</summary>
    public string? TitleType { get; set; }

    /// <summary>Sliders: whether the value snaps to whole numbers.</summary>
    public bool? WholeNumbers { get; set; }

    /// <summary>Name of the child used as the mask of the others.</summary>
    public string? Mask { get; set; }

    /// <summary>Show the children outside the mask's shape instead of inside.</summary>
    public bool? ReversedMask { get; set; }

    /// <summary>The generated class that is built for this component, if it has one.</summary>
    public BindingDescription? Binding { get; set; }

    public List<ElementDescription> Children { get; set; } = new();
    public List<ControllerDescription> Controllers { get; set; } = new();
    public List<TransitionDescription> Transitions { get; set; } = new();

    [System.Text.Json.Serialization.JsonIgnore]
    public string KindOrDefault => string.IsNullOrEmpty(Kind) ? ComponentKinds.Component : Kind;
}
