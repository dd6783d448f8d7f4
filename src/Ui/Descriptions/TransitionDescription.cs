using System.Text.Json;

namespace Ui;

public sealed class TransitionDescription
{
    public string Name { get; set; } = "";
    public bool AutoPlay { get; set; }
    /// <summary>How often an auto-play runs; 0 means for ever.</summary>
    public int? Times { get; set; }
    public List<KeyDescription> Keys { get; set; } = new();
}

/// <summary>One keyframe; <see cref="Value"/> is a number, an [x, y] pair, a colour, true/false or a string as the property needs.</summary>
public sealed class KeyDescription
{
    /// <summary>Child name; empty for the component itself.</summary>
    public string Target { get; set; } = "";
    public string Property { get; set; } = "";
    public float Time { get; set; }
    public JsonElement Value { get; set; }
    public string? Ease { get; set; }
    /// <summary>For "page" keys: the controller of the component whose page is set.</summary>
    public string? Controller { get; set; }
}
