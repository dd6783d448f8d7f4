using System.Numerics;
using Ui;

namespace Mono;

public sealed partial class CardSlot
{
    private Action<InvisibleCard>? _pressBegan, _pressEnded, _clicked, _dragBegan, _dragEnded;
    private Action<InvisibleCard, bool>? _dragMoved, _droppedOn;

    private void Hook(InvisibleCard card, CardDragLayer layer)
    {
        _pressBegan ??= OnPressBegan;
        _pressEnded ??= OnPressEnded;
        _clicked ??= OnClicked;
        _dragMoved ??= OnDragMoved;
        _dragBegan ??= OnDragBegan;
        _dragEnded ??= OnDragEnded;
        _droppedOn ??= OnDroppedOn;
        card.PressBegan += _pressBegan;
        card.PressEnded += _pressEnded;
        card.Clicked += _clicked;
        card.DragMoved += _dragMoved;
        card.DragBegan += _dragBegan;
        card.DragEnded += _dragEnded;
        card.DroppedOn += _droppedOn;
        layer.DropRule = DropOutside;
    }

    // The slot's rule, read at the moment of the drop, so a rule set later reaches every card already held.
    private Core.CTask<bool> DropOutside(InvisibleCard card, Vector2 pointer)
    {
        if (DropRule is { } rule)
        {
            return rule(card, pointer);
        }
        var task = Core.CTask<bool>.Create();
        task.SetResult(false);
        return task;
    }

    private void OnPressBegan(InvisibleCard card) => activeCard = card;

    private void OnPressEnded(InvisibleCard card)
    {
        if (!card.Dragging && ReferenceEquals(activeCard, card))
        {
            activeCard = null;
        }
    }

    private void OnClicked(InvisibleCard card)
    {
        var index = invisibleCards.IndexOf(card);
        if (index >= 0 && visuals[index].SlotController?.CardView is { } view)
        {
            view.OnClick();
        }
    }

    private void OnDragBegan(InvisibleCard card)
    {
        activeCard = card;
        _reordered = false;
        _targetIndex = invisibleCards.IndexOf(card);
        DragStarted?.Invoke(card);
    }

    private void OnDragMoved(InvisibleCard card, bool overOwnSlot)
    {
        if (overOwnSlot)
        {
            Reorder(card);
        }
    }

    private void OnDragEnded(InvisibleCard card)
    {
        if (ReferenceEquals(activeCard, card))
        {
            activeCard = null;
        }
        _targetIndex = NoTargetIndex;
        DragFinished?.Invoke(card);
    }

    private void OnDroppedOn(InvisibleCard card, bool taken)
    {
    }

    /// <summary>
    /// Moves the dragged card to the place in the column its middle has reached: it goes below every other card whose
    /// middle lies above its own. The three lists move with it, and the card stays under the pointer.
    /// </summary>
    public void Reorder(InvisibleCard card)
    {
        var from = invisibleCards.IndexOf(card);
        if (from < 0 || card.Component is not { } target || card.Layer is not { } layer)
        {
            return;
        }
        var list = binding.invisibleList;
        var middle = list.RootToLocal(target.LocalToRoot(new Vector2(0, target.Height / 2))).Y;
        var to = 0;
        for (var i = 0; i < layers.Count; i++)
        {
            if (i == from || layers[i].Component is not { } other)
            {
                continue;
            }
            if (other.Y + other.Height / 2 < middle)
            {
                to++;
            }
        }
        _targetIndex = to;
        if (to == from)
        {
            return;
        }
        var pointer = target.LocalToRoot(Vector2.Zero);
        Move(layers, from, to);
        Move(invisibleCards, from, to);
        Move(visuals, from, to);
        Move(cards, from, to);
        list.SetChildIndex(layer.Component!, to);
        _reordered = true;
        Refresh();
        // The layer moved with the column; the card keeps its place on the screen.
        var local = layer.Component!.RootToLocal(pointer);
        target.SetPosition(local.X, local.Y);
    }

    private static void Move<T>(List<T> items, int from, int to)
    {
        var item = items[from];
        items.RemoveAt(from);
        items.Insert(to, item);
    }
}
