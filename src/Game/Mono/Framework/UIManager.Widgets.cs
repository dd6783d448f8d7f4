using Core;

namespace Mono;

public sealed partial class UIManager
{
    /// <summary>
    /// Makes a widget of type <typeparamref name="T"/> as a child of <paramref name="parent"/>: its component (parked or
    /// new), its binding and its <see cref="UIElement.OpenAsync"/> with <paramref name="args"/>, then shows it. The caller
    /// places the widget's component. Unlike a screen, a widget that fails is not tipped to the player: its exception
    /// goes to the caller after the half-made widget is disposed. Null when the parent was disposed meanwhile or the
    /// widget declined to open.
    /// </summary>
    public async CTask<T?> CreateWidgetAsync<T>(Entity parent, bool addToRoot = false, bool fromPool = false, params object?[] args)
        where T : UIElement, new()
    {
        var resource = FindResource(typeof(T))
            ?? throw new InvalidOperationException($"{typeof(T).FullName} names no UI package and component");
        var component = await CreateComponentAsync(resource)
            ?? throw new InvalidOperationException($"{typeof(T).FullName}: {NoComponentReason(resource)}");
        if (parent.IsDisposed)
        {
            ReleaseComponent(component);
            return null;
        }
        var panel = parent.AddChild<T>(fromPool);
        panel.Init(component);
        try
        {
            if (!await panel.OpenAsync(args))
            {
                panel.Dispose();
                return null;
            }
        }
        catch
        {
            panel.Dispose();
            throw;
        }
        if (panel.IsDisposed)
        {
            return null;
        }
        panel.Show();
        if (addToRoot)
        {
            AddToRoot(component);
        }
        return panel;
    }
}
