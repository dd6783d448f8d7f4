using System.Numerics;
using Core;
using Ui;

namespace Mono;

public sealed partial class CardDragLayer
{
    private void OnTouchBegin(UiEventContext e)
    {
        if (current is not { IsDisposed: false } card)
        {
            return;
        }
        _pressed = true;
        _moved = false;
        card.Dropped = false;
        card.SetPressed(true);
        card.PressBegan?.Invoke(card);
    }

    private void OnTouchMove(UiEventContext e)
    {
        if (_pressed && !dragging)
        {
            _moved = true;
        }
    }

    private void OnTouchEnd(UiEventContext e)
    {
        if (current is not { IsDisposed: false } card || !_pressed)
        {
            return;
        }
        _pressed = false;
        card.SetPressed(false);
        card.PressEnded?.Invoke(card);
    }

    private void OnClick(UiEventContext e)
    {
        if (current is not { IsDisposed: false } card || dragging)
        {
            return;
        }
        card.Clicked?.Invoke(card);
    }

    // Past the threshold on either axis the press becomes a drag: the card keeps the point it was taken by under the
    // pointer and is drawn above its neighbours.
    private void OnDragStart(UiEventContext e)
    {
        if (current is not { IsDisposed: false } card)
        {
            e.StopPropagation();
            return;
        }
        dragging = true;
        card.Dragging = true;
        _grabOffset = e.Position - card.Component!.LocalToRoot(Vector2.Zero);
        card.Component.KillTweens();
        card.DragBegan?.Invoke(card);
    }

    private void OnDragMove(UiEventContext e)
    {
        if (current is not { IsDisposed: false } card || !dragging)
        {
            return;
        }
        MoveTo(card, e.Position);
        card.DragMoved?.Invoke(card, IsOverOwnSlot(e.Position));
    }

    private void OnDragEnd(UiEventContext e)
    {
        if (current is not { IsDisposed: false } card || !dragging)
        {
            return;
        }
        dragging = false;
        card.Dragging = false;
        _ = DropAsync(card, e.Position);
    }

    /// <summary>Puts the card's taken point under the pointer (root coordinates), wherever its layer stands now.</summary>
    public void MoveTo(InvisibleCard card, Vector2 pointer)
    {
        var local = binding.RootToLocal(pointer - _grabOffset);
        card.Component!.SetPosition(local.X, local.Y);
    }

    private bool IsOverOwnSlot(Vector2 pointer)
    {
        var list = binding.Parent;
        if (list == null)
        {
            return false;
        }
        var p = list.RootToLocal(pointer);
        return p.X >= 0 && p.Y >= 0 && p.X <= list.Width && p.Y <= list.Height;
    }

    // A drop over the card's own slot leaves it in the place the drag gave it; anywhere else the drop rule decides, and a
    // card no target takes goes back to its place.
    private async CTask DropAsync(InvisibleCard card, Vector2 pointer)
    {
        var taken = false;
        // A card the drop takes out of play is disposed with its handlers: the drag still ends for the slot and the
        // screen, which put the lifted equipment area back and darken the lit target.
        var ended = card.DragEnded;
        if (!IsOverOwnSlot(pointer) && DropRule is { } rule)
        {
            taken = await rule(card, pointer);
        }
        if (card.IsDisposed)
        {
            ended?.Invoke(card);
            return;
        }
        card.Dropped = taken;
        if (!taken)
        {
            card.ReturnHome();
        }
        card.DragEnded?.Invoke(card);
        card.DroppedOn?.Invoke(card, taken);
    }

    /// <summary>Flies the card of this layer's visual to the top bar's centre, shrinking, then waits a moment.</summary>
    public async CTask ReturnToTopAreaAsync()
    {
        var holder = current?.Visual?.SlotController?.Component;
        var top = ExploreScreen.Of(this)?.TopArea?.Component;
        if (holder?.Parent is not { } parent || top == null)
        {
            return;
        }
        var target = top.LocalToRoot(new Vector2(top.Width / 2, top.Height / 2));
        // The holder scales about its top-left corner, so its corner goes half its shrunk size before the point.
        var to = parent.RootToLocal(target) - holder.Size * TopAreaScale / 2;
        holder.TweenMove(to, TopAreaSeconds).WithEase(Ease.QuadIn);
        holder.TweenScale(new Vector2(TopAreaScale, TopAreaScale), TopAreaSeconds).WithEase(Ease.QuadIn);
        await TimerComponent.Instance.WaitAsync(TopAreaWaitMs);
    }
}
