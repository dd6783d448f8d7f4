using Engine;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>One line of a pop-up's list: a label and its value, each in its own colour.</summary>
public static class AttributeLabel
{
    /// <summary>Appends a line to <paramref name="list"/> and fills it.</summary>
    public static UI_LabelAttribute Add(UiList list, string label, string value, Color labelColour, Color valueColour)
    {
        var line = (UI_LabelAttribute)list.AddItem(UI_LabelAttribute.URL);
        SetLine(line, label, value, labelColour, valueColour);
        return line;
    }

    public static void SetLine(UI_LabelAttribute line, string label, string value, Color labelColour, Color valueColour)
    {
        line.n0.Text = label;
        line.n1.Text = value;
        line.n0.Color = labelColour;
        line.n1.Color = valueColour;
    }
}
