using Core;

namespace Mono;

public sealed partial class UIManager
{
    /// <summary>Windows made for pop-ups do not jump above the others when pressed, so stacked pop-ups keep their order.</summary>
    public const bool WindowsBringToFrontOnClick = false;

    private readonly DoubleMap<PopupAnimation, List<PopupWindow>> _windows = new();

    /// <summary>The first free window of the animation kind, or a new one added to the kind's list; windows are never dropped.</summary>
    public PopupWindow AcquireWindow(PopupAnimation animation)
    {
        var list = _windows.GetValueByKey(animation);
        if (list == null)
        {
            list = new List<PopupWindow>();
            _windows.Add(animation, list);
        }
        foreach (var window in list)
        {
            if (window.IsFree)
            {
                return window;
            }
        }
        var made = new PopupWindow { BringToFrontOnClick = WindowsBringToFrontOnClick, Animation = animation };
        list.Add(made);
        return made;
    }

    /// <summary>True when the animation kind has a free window; false when every one is in use or none was made yet.</summary>
    public bool QueryWindows(PopupAnimation animation)
    {
        var list = _windows.GetValueByKey(animation);
        if (list == null)
        {
            return false;
        }
        foreach (var window in list)
        {
            if (window.IsFree)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The windows made for the animation kind, in the order they were made.</summary>
    public IReadOnlyList<PopupWindow> WindowsOf(PopupAnimation animation) => _windows.GetValueByKey(animation) ?? [];
}
