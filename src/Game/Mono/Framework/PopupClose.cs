using Ui;

namespace Mono;

/// <summary>
/// The ways out of a pop-up that dims the screen with a backdrop of its own: its close button, and a tap on the backdrop
/// beside its panel (the backdrop would otherwise take the tap from the window's closing background under it). Escape
/// presses the close button (the pop-up's <see cref="UIElement.OnEscape"/>).
/// </summary>
public static class PopupClose
{
    public static void Wire(UiObject? closeButton, UiObject? backdrop, Action close)
    {
        closeButton?.OnClick.Set(close);
        if (backdrop != null)
        {
            backdrop.Touchable = true;
            backdrop.OnClick.Set(close);
        }
    }
}
