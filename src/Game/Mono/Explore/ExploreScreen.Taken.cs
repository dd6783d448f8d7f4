using System.Numerics;
using Core;
using Engine;
using Ui;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>Seconds a taken card takes to rise out of its pack, stays shown, and takes to fly into its bag.</summary>
    public const float TakenRiseSeconds = 0.25f, TakenShowSeconds = 0.6f, TakenFlySeconds = 0.4f;

    /// <summary>The size a taken card is shown at, and the size it has shrunk to when it reaches its bag.</summary>
    public const float TakenShowScale = 1.2f, TakenEndScale = 0.25f;

    /// <summary>How far above the middle of the pack strip a taken card is shown (design units).</summary>
    public const float TakenShowLift = 300f;

    /// <summary>
    /// Shows a card just taken from a pack, which its rule has already put into a bag: its holder rises out of the pack to
    /// above the strip, stays a moment so the player sees what was taken, then flies into the bag's button and goes.
    /// </summary>
    public void ShowTakenCard(CardSlotController holder, bool secondBag) => _ = ShowTakenCardAsync(holder, secondBag);

    private async CTask ShowTakenCardAsync(CardSlotController holder, bool secondBag)
    {
        try
        {
            if (holder.Component is not { } component || bottomArea == null || IsDisposed)
            {
                return;
            }
            // It leaves the pack at the size it is drawn there, whatever the pack's own scale.
            var from = binding.RootToLocal(component.LocalToRoot(Vector2.Zero));
            var scale = component.Width > 0 ? (binding.RootToLocal(component.LocalToRoot(new Vector2(component.Width, 0))).X - from.X) / component.Width : 1f;
            component.Touchable = false;
            binding.AddChild(component);
            component.SetScale(scale, scale);
            component.SetPosition(from.X, from.Y);
            var strip = cardPackArea?.Component;
            var middleY = strip == null ? binding.Height / 2 : strip.Y + strip.Height / 2;
            var shown = new Vector2((binding.Width - component.Width * TakenShowScale) / 2, middleY - TakenShowLift - component.Height * TakenShowScale / 2);
            component.TweenMove(shown, TakenRiseSeconds).WithEase(Ease.QuadOut);
            component.TweenScale(new Vector2(TakenShowScale), TakenRiseSeconds).WithEase(Ease.QuadOut);
            await TimerComponent.Instance.WaitAsync((long)((TakenRiseSeconds + TakenShowSeconds) * 1000));
            if (IsDisposed || holder.IsDisposed)
            {
                return;
            }
            var bag = secondBag ? bottomArea.Bag2Position() : bottomArea.Bag1Position();
            component.TweenMove(bag, TakenFlySeconds).WithEase(Ease.QuadIn);
            component.TweenScale(new Vector2(TakenEndScale), TakenFlySeconds).WithEase(Ease.QuadIn);
            await TimerComponent.Instance.WaitAsync((long)(TakenFlySeconds * 1000));
        }
        catch (Exception e)
        {
            Log.Exception(e, "explore: a taken card could not be shown on its way to its bag");
        }
        finally
        {
            if (!holder.IsDisposed)
            {
                holder.Dispose();
            }
        }
    }
}
