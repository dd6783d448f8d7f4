namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>
    /// Escape closes the open bag or leaves the market by their own buttons; with neither open it opens the run's
    /// settings (with the button that leaves the run) by the top bar's settings button.
    /// </summary>
    public override bool OnEscape()
    {
        if (CardBag is { } bag)
        {
            return EscapeKey.Press(bag.CloseButton);
        }
        if (Store is { } shop)
        {
            return EscapeKey.Press(shop.Binding.btn_exit);
        }
        return EscapeKey.Press(TopArea?.SettingsButton);
    }
}
