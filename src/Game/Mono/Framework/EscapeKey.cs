using Ui;

namespace Mono;

/// <summary>
/// The Escape key: it closes the top pop-up or panel by the button a player would press to close it, and on a screen
/// with nothing to close it presses the screen's settings button. A key typed into a text field only leaves the field.
/// </summary>
public static class EscapeKey
{
    /// <summary>Hands the key to what is on top of the screen, from the top down, until one takes it.</summary>
    public static void Handle()
    {
        if (UiRoot.Instance is not { } root)
        {
            return;
        }
        for (var i = root.ChildCount - 1; i >= 0; i--)
        {
            var child = root.GetChildAt(i);
            // The top layer holds tips, floating texts and what is dragged: nothing that closes.
            if (!child.IsShown || child is TopLayer)
            {
                continue;
            }
            if (child is WindowLayer layer)
            {
                if (TopPopup(layer) is { } window)
                {
                    // A pop-up holds the key, whether or not it can be closed now: what is under it is out of reach.
                    // One still leaving holds it too, so a second quick press does not open what the first closed.
                    if (!window.IsHiding && window.Content is { IsDisposed: false } content && !content.OnEscape()
                        && window.CloseBackground?.Component is { } background)
                    {
                        Press(background);
                    }
                    return;
                }
                continue;
            }
            if (child.Data is UIElement { IsDisposed: false, IsShown: true } panel && panel.OnEscape())
            {
                return;
            }
        }
    }

    private static PopupWindow? TopPopup(WindowLayer layer)
    {
        for (var i = layer.ChildCount - 1; i >= 0; i--)
        {
            if (layer.GetChildAt(i) is PopupWindow { IsShown: true } window && (window.IsHiding || window.Content != null))
            {
                return window;
            }
        }
        return null;
    }

    /// <summary>Presses <paramref name="button"/> as a tap on it would; false when it is not on screen or takes no input now.</summary>
    public static bool Press(UiObject? button) => button != null && UiRoot.Instance is { } root && root.Press(button);
}
