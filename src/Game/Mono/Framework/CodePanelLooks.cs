using Engine;
using Ui;

namespace Mono;

/// <summary>
/// What the panels the game builds in code from the UI widgets share: the loading screen's colours and a text field
/// helper, so they show without any package file.
/// </summary>
internal static class CodePanelLooks
{
    // The loading screen's colours: the ink backdrop, the emblem's deep jade, its gold ring, paper and the pale jade.
    public static readonly Color Ink = new(9, 17, 19);
    public static readonly Color DeepJade = new(14, 42, 38);
    public static readonly Color Gold = new(232, 196, 106);
    public static readonly Color Paper = new(238, 230, 210);
    public static readonly Color PaleJade = new(134, 196, 170);

    /// <summary>Adds a centred, fixed text that shrinks to fit its box to <paramref name="parent"/>.</summary>
    public static UiText AddText(UiComponent parent, string name, string text, float x, float y, float width, float height, float size, Color color, VerticalAlign valign)
    {
        var field = parent.AddChild(new UiText
        {
            Name = name,
            Text = text,
            FontSize = size,
            Color = color,
            Align = TextAlign.Center,
            VerticalAlign = valign,
            AutoSize = TextAutoSize.Shrink,
        });
        field.SetPosition(x, y);
        field.SetSize(width, height);
        return field;
    }
}
