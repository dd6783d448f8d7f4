using Core;
using Ui;

namespace Mono;

/// <summary>
/// An entity that drives one component built from a UI package. The UI manager makes it, binds it (<see cref="Init"/>,
/// <see cref="OnBind"/>), opens it (<see cref="OpenAsync"/>) and shows it; <see cref="Close"/> hides its pop-up window or
/// disposes it, and disposing it parks the component in the manager's pool for the next panel of that component.
/// </summary>
public class UIElement : Entity
{
    /// <summary>Sorting order a component is given when it goes back to the pool.</summary>
    public const int ReleasedSortingOrder = 0;

    /// <summary>The component the element drives; null until <see cref="Init"/> and again once the element is disposed.</summary>
    public UiComponent? Component { get; private set; }

    /// <summary>The component's object name as it was when the element was bound.</summary>
    public string Name { get; private set; } = "";

    public bool IsShown { get; private set; }

    /// <summary>Takes the component, remembers its name and runs <see cref="OnBind"/>.</summary>
    public void Init(UiComponent component)
    {
        Component = component;
        Name = component.Name;
        // The Escape key finds the panel of what is on top of the screen through its component.
        component.Data = this;
        OnBind();
    }

    /// <summary>Takes the binding out of <see cref="Component"/> and wires its buttons and lists; once per element.</summary>
    public virtual void OnBind()
    {
    }

    /// <summary>Reads the arguments and fills the panel; the result says whether it opened.</summary>
    public virtual CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    /// <summary>Marks the element shown; in a pop-up window it brings that window to the front.</summary>
    public virtual void Show()
    {
        IsShown = true;
        GetHostWindow()?.BringToFront();
    }

    /// <summary>
    /// What the Escape key does while this element is the top one on screen: it presses the element's close or back
    /// button (through <see cref="EscapeKey.Press"/>) and says true, or says false when the element has none, and the key
    /// goes on to what is under it. A pop-up that says false closes by its dimming background, when it has one.
    /// </summary>
    public virtual bool OnEscape() => false;

    /// <summary>Runs once a pop-up's enter animation has ended; screens that need it give it a body.</summary>
    public virtual void SecondaryHook()
    {
    }

    /// <summary>
    /// In a pop-up window: asks the UI root to hide the window (its hide animation, then its clean-up) and gives the
    /// component its name back. Anywhere else: disposes the element. Nothing when it is disposed or has no component.
    /// </summary>
    public virtual void Close()
    {
        if (IsDisposed || Component == null)
        {
            return;
        }
        if (GetHostWindow() is { } window)
        {
            HideWindow(window);
            return;
        }
        Dispose();
    }

    /// <summary>Like <see cref="Close"/> in a pop-up window; anywhere else it only hides the element, which stays bound.</summary>
    public virtual void Dismiss()
    {
        if (IsDisposed || Component == null)
        {
            return;
        }
        if (GetHostWindow() is { } window)
        {
            HideWindow(window);
            return;
        }
        Hide();
    }

    /// <summary>Marks the element hidden; in a pop-up window it starts that window's hide.</summary>
    public virtual void Hide()
    {
        IsShown = false;
        GetHostWindow()?.Hide();
    }

    /// <summary>Hides the element, then disposes it.</summary>
    public virtual void Finish()
    {
        Hide();
        Dispose();
    }

    /// <summary>The pop-up window the component sits in, or null.</summary>
    public virtual PopupWindow? GetHostWindow() => Component?.Parent as PopupWindow;

    /// <summary>Disposes the entity (children, components, lifecycle) and parks the component in the UI manager's pool.</summary>
    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        var component = Component;
        base.Dispose();
        Component = null;
        if (component?.Data == this)
        {
            component.Data = null;
        }
        Name = "";
        IsShown = false;
        if (component == null)
        {
            return;
        }
        component.SortingOrder = ReleasedSortingOrder;
        if (UIManager.Instance is { } manager)
        {
            manager.ReleaseComponent(component);
        }
        else
        {
            // Nothing to park it with (the loading screen can end before the manager exists): it goes for good.
            component.RemoveFromParent();
            component.Dispose();
        }
    }

    /// <summary>Disposes the entity alone; the component stays where it is and is not parked.</summary>
    public void DisposeEntityOnly()
    {
        if (IsDisposed)
        {
            return;
        }
        base.Dispose();
        Component = null;
        Name = "";
        IsShown = false;
    }

    // The root's hide of a window plays its hide animation; the window clears itself when that ends.
    private void HideWindow(PopupWindow window)
    {
        window.Hide();
        Component!.Name = Name;
    }
}
