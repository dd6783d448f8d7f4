using Engine;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>A value line: its label at the left and its value at the right, each in its own colour.</summary>
[UIResource("MainPkg", "LabelAttribute")]
public sealed class LabelAttributePanel : UIPanel<UI_LabelAttribute>
{
    public void SetText(string label, string value, Color labelColour, Color valueColour)
    {
        binding.n0.Text = label;
        binding.n0.Color = labelColour;
        binding.n1.Text = value;
        binding.n1.Color = valueColour;
    }
}
