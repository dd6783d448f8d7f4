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
        LabelText(line).Text = label;
        ValueText(line).Text = value;
        LabelText(line).Color = labelColour;
        ValueText(line).Color = valueColour;
    }

    private static UiText LabelText(UI_LabelAttribute line) => line.n0;

    private static UiText ValueText(UI_LabelAttribute line) => line.n1;
}
