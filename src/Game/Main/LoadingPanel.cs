using Mono;
using Ui;

namespace Main;

/// <summary>The loading screen's view: the bar <c>n1</c> and the tips line <c>n3</c> over the whole UI root.</summary>
[UIResource(FirstScene.LoadingPackage, FirstScene.LoadingComponent)]
public sealed class LoadingPanel : UIPanel
{
    public UiSlider? Bar { get; private set; }

    public UiText? Tips { get; private set; }

    public override void OnBind()
    {
        var view = Component!;
        if (UiRoot.Instance is { } root)
        {
            view.SetSize(root.ViewWidth, root.ViewHeight);
        }
        Bar = view.GetChild<UiSlider>("n1");
        Tips = view.GetChild<UiText>("n3");
    }
}
