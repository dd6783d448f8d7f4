using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The dimming sheet behind a pop-up; a click on it runs <see cref="Action"/>, which closes the pop-up.</summary>
[UIResource("MainPkg", "CloseBg")]
public sealed class CloseBackground : UIPanel
{
    public UI_CloseBg ui = null!;

    /// <summary>What a click on the sheet does; the window sets it to close its content.</summary>
    public Action? Action { get; set; }

    public override void OnBind()
    {
        ui = (UI_CloseBg)Component!;
        Action = null;
        ui.OnClick.Set(OnClicked);
    }

    private void OnClicked() => Action?.Invoke();
}
