using System.Numerics;
using Core;

namespace Mono;

public sealed partial class CardDragLayer
{
    /// <summary>The scale of a rune flaring on the screen.</summary>
    public const float RuneWidgetScale = 1.5f;

    /// <summary>The sorting order of the rune flare: above the table and the dragged cards.</summary>
    public const int RuneSortingOrder = 950;

    /// <summary>
    /// Lets the rune picture <paramref name="itemName"/> flare on the exploration screen at <paramref name="rootPoint"/>;
    /// <paramref name="onDone"/> runs when the flare closes, or at once when no flare can be shown.
    /// </summary>
    public void ShowRuneWidget(Vector2 rootPoint, string itemName, Action? onDone) => _ = ShowRuneAsync(rootPoint, itemName, onDone);

    private async CTask ShowRuneAsync(Vector2 rootPoint, string itemName, Action? onDone)
    {
        RuneComPanel? rune = null;
        try
        {
            if (ExploreScreen.Of(this) is { IsDisposed: false } screen && UIManager.Instance is { } manager)
            {
                rune = await manager.CreateWidgetAsync<RuneComPanel>(screen, false, false);
            }
            if (rune?.Component is not { } component || ExploreScreen.Of(this)?.Component is not { } parent)
            {
                rune?.Dispose();
                onDone?.Invoke();
                return;
            }
            parent.AddChild(component);
            component.SortingOrder = RuneSortingOrder;
            component.Touchable = false;
            component.SetScale(RuneWidgetScale, RuneWidgetScale);
            var local = parent.RootToLocal(rootPoint) - component.Size * RuneWidgetScale / 2;
            component.SetPosition(local.X, local.Y);
            rune.Show(itemName, onDone);
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, "drag layer: the rune flare failed");
            rune?.Dispose();
            onDone?.Invoke();
        }
    }
}
