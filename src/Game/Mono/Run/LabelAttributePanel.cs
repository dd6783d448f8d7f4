using Engine;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>A value line: its label at the left and its value at the right, each in its own colour.</summary>
[UIResource("MainPkg", "LabelAttribute")]
public sealed class LabelAttributePanel : UIPanel<UI_LabelAttribute>
{
    private UiText LabelText => binding.n0;
    private UiText ValueText => binding.n1;

    public void SetText(string label, string value, Color labelColour, Color valueColour)
    {
        LabelText.Text = label;
        LabelText.Color = labelColour;
        ValueText.Text = value;
        ValueText.Color = valueColour;
    }
}
