namespace Mono;

/// <summary>The kind of pop-up as its opener states it; the window keeps it for the content to read.</summary>
public enum PopupStyle
{
    Normal = 0,
    Dialog = 1,
    FullScreen = 2,
    Banner = 3,
}
