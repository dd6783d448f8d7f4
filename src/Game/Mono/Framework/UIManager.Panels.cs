using System.Reflection;
using Common;
using Core;
using Engine;
using Ui;

namespace Mono;

public sealed partial class UIManager
{
    /// <summary>The static factory every binding class has.</summary>
    public const string BindingFactoryName = "CreateInstance";

    /// <summary>Text id of the sentence the player reads when a screen could not be opened.</summary>
    public const int OpenFailedTextId = 24;

    /// <summary>Tips of a failed open are flagged, so they show as a warning.</summary>
    public const bool OpenFailedTipFlag = true;

    /// <summary>
    /// Opens a panel of type <typeparamref name="T"/> as a child of <paramref name="parent"/>: its component (parked or
    /// new), its binding, its <see cref="UIElement.OpenAsync"/> with <paramref name="args"/>, then its show, and on the
    /// UI root when <paramref name="addToRoot"/> is set. Null when it did not open; the reason is logged and tipped.
    /// </summary>
    public async CTask<T?> OpenPanelAsync<T>(Entity? parent, bool addToRoot = false, bool fromPool = false, params object?[] args)
        where T : UIElement, new()
    {
        if (parent == null)
        {
            LogHelper.Error($"{typeof(T).FullName} was asked to open without a parent entity");
            return null;
        }
        if (ResourceOf(typeof(T)) is not { } resource)
        {
            return null;
        }
        T? panel = null;
        try
        {
            var component = await CreateComponentAsync(resource);
            if (component == null)
            {
                ReportFailedOpen(typeof(T), NoComponentReason(resource));
                return null;
            }
            panel = parent.AddChild<T>(fromPool);
            panel.Init(component);
            if (!await panel.OpenAsync(args))
            {
                ReportFailedOpen(typeof(T), DeclinedReason);
                panel.Close();
                return null;
            }
        }
        catch (Exception e)
        {
            ReportFailedOpen(typeof(T), e);
            panel?.Close();
            return null;
        }
        panel.Show();
        if (addToRoot)
        {
            AddToRoot(panel.Component!);
        }
        return panel;
    }

    /// <summary>
    /// Opens the one pop-up panel of type <typeparamref name="T"/> (a component of the manager, reused while it exists)
    /// with <paramref name="args"/> and shows it in a free window of the animation kind. Null when it did not open.
    /// </summary>
    public async CTask<T?> OpenPopupAsync<T>(bool fromPool, PopupStyle style, PopupBackground background, PopupAnimation animation, params object?[] args)
        where T : UIPanel, new()
    {
        if (ResourceOf(typeof(T)) is not { } resource)
        {
            return null;
        }
        var panel = GetComponent<T>();
        try
        {
            if (panel == null)
            {
                var component = await CreateComponentAsync(resource);
                if (component == null)
                {
                    ReportFailedOpen(typeof(T), NoComponentReason(resource));
                    return null;
                }
                // Another open of the same type may have made the panel while this one waited for the package.
                panel = GetComponent<T>();
                if (panel != null)
                {
                    ReleaseComponent(component);
                }
                else
                {
                    panel = AddComponent<T>(fromPool);
                    panel.Init(component);
                }
            }
            // A pop-up kept from an earlier open reads in the language now set.
            panel.Component?.RewriteDesignTextsIfStale();
            if (!await panel.OpenAsync(args))
            {
                ReportFailedOpen(typeof(T), DeclinedReason);
                panel.Close();
                return null;
            }
            // A pop-up opened again while it is on screen stays in its window.
            var window = panel.GetHostWindow() ?? AcquireWindow(animation);
            await window.ShowAsync(panel, background, style);
        }
        catch (Exception e)
        {
            ReportFailedOpen(typeof(T), e);
            panel?.Close();
            return null;
        }
        return panel;
    }

    /// <summary>Binds a panel of type <typeparamref name="T"/> to a component that already exists (a list item, a child) and shows it.</summary>
    public T? CreatePanel<T>(UiComponent component, Entity? parent, bool addToRoot = false, bool fromPool = false) where T : UIElement, new()
    {
        if (parent == null)
        {
            LogHelper.Error($"{typeof(T).FullName} was asked to bind without a parent entity");
            return null;
        }
        var panel = parent.AddChild<T>(fromPool);
        panel.Init(component);
        panel.Show();
        if (addToRoot)
        {
            AddToRoot(component);
        }
        return panel;
    }

    /// <summary>Shows a short text on the floating tips; the result is false when the tip was dropped because every row was busy.</summary>
    public async CTask<bool> ShowTip(string text, bool flag = false)
    {
        var tips = GetComponent<TipsPanel>() ?? await CreateTipsPanelAsync();
        return tips != null && await tips.EnqueueAsync(text, flag);
    }

    // Read once per type: reading an attribute makes a new instance each time.
    private static readonly Dictionary<Type, UIResourceAttribute?> Resources = new();

    /// <summary>The package and component of a panel type; a type without them is reported as a failed open.</summary>
    private UIResourceAttribute? ResourceOf(Type panelType)
    {
        var resource = FindResource(panelType);
        if (resource == null)
        {
            ReportFailedOpen(panelType, MissingResourceReason);
        }
        return resource;
    }

    private static UIResourceAttribute? FindResource(Type panelType)
    {
        if (!Resources.TryGetValue(panelType, out var resource))
        {
            resource = panelType.GetCustomAttribute<UIResourceAttribute>();
            Resources.Add(panelType, resource);
        }
        return resource;
    }

    private const string MissingResourceReason = "the type names no UI package and component";
    private const string DeclinedReason = "its OpenAsync gave false";

    private static string NoComponentReason(UIResourceAttribute resource) =>
        $"the UI package {resource.PackageName} has no component {resource.ComponentName}";

    // The log says which panel and why; the player reads a plain sentence of the language table.
    private void ReportFailedOpen(Type panelType, string reason)
    {
        Log.Error($"{panelType.FullName} did not open: {reason}");
        TipFailedOpen();
    }

    private void ReportFailedOpen(Type panelType, Exception failure)
    {
        Log.Exception(failure, $"{panelType.FullName} did not open");
        TipFailedOpen();
    }

    private void TipFailedOpen() => _ = ShowTip(LanguageHelper.GetLanguage(OpenFailedTextId), OpenFailedTipFlag);

    private static void AddToRoot(UiComponent component)
    {
        var root = UiRoot.Instance ?? throw new InvalidOperationException("The UI root has not been made yet");
        root.AddChild(component, ScreenSortingOrder);
    }
}
