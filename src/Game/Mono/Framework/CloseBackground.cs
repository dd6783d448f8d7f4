using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>The dimming sheet behind a pop-up; a click on it runs <see cref="Action"/>, which closes the pop-up.</summary>
[UIResource("MainPkg", "CloseBg")]
public sealed class CloseBackground : UIPanel<UI_CloseBg>
{
    /// <summary>What a click on the sheet does; the window sets it to close its content.</summary>
    public Action? Action { get; set; }

    protected override void OnInit()
    {
        Action = null;
        binding.OnClick.Set(OnClicked);
    }

    private void OnClicked() => Action?.Invoke();
}
