using Mono;
using UIAutoBinding.MainPkg;

namespace Desktop.TestScenes;

/// <summary>The notice of <see cref="PanelsDemo"/>: the shared message panel with a title and a message.</summary>
[UIResource("MainPkg", "CommonTips")]
public sealed class DemoNotice : UIPanel
{
    public UI_CommonTips ui = null!;

    public override void OnBind() => ui = (UI_CommonTips)Component!;

    public void SetTexts(string title, string message)
    {
        ui.n1.Text = title;
        ui.n3.Text = message;
    }
}
