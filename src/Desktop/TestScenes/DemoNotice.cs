using Mono;
using Ui;
using UIAutoBinding.MainPkg;

namespace Desktop.TestScenes;

/// <summary>The notice of <see cref="PanelsDemo"/>: the shared message panel with a title and a message.</summary>
[UIResource("MainPkg", "CommonTips")]
public sealed class DemoNotice : UIPanel<UI_CommonTips>
{
    private UiText TitleText => binding.n1;
    private UiText MessageText => binding.n3;

    public void SetTexts(string title, string message)
    {
        TitleText.Text = title;
        MessageText.Text = message;
    }
}
