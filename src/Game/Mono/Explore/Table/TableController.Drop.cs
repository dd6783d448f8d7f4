using System.Numerics;
using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class TableController
{
    /// <summary>The picture of the rune stone that flares where a rune is spent.</summary>
    public const string RunePicture = "runeGlyph";

    private Func<InvisibleCard, Vector2, CTask<bool>>? _dropRule;
    private Action<InvisibleCard>? _dragStarted, _dragFinished;
    private UiObject? _litTarget;

    /// <summary>The target lit for the card being dragged, or null.</summary>
    public UiObject? LitTarget => _litTarget;

    // Every slot of the equipment area lets its drops outside the slot be decided by the table's rules.
    internal void SetDropRules()
    {
        if (_screen.EquipArea == null)
        {
            return;
        }
        _dropRule ??= DropCardAsync;
        _dragStarted ??= OnSlotDragStarted;
        _dragFinished ??= OnSlotDragFinished;
        foreach (var slot in _screen.EquipArea.Slots)
        {
            slot.DropRule = _dropRule;
            slot.DragStarted = _dragStarted;
            slot.DragFinished = _dragFinished;
        }
    }

    /// <summary>The component that stands for <paramref name="target"/> on the screen, or null.</summary>
    public UiObject? TargetComponent(DropTarget target) => target switch
    {
        DropTarget.Destroy => _screen.EquipArea?.DestroyCardPart,
        DropTarget.RuneSocket => _screen.EquipArea?.Binding.n5bg,
        DropTarget.Role => _screen.TopArea?.Binding.pinchFace,
        DropTarget.Table => _screen.TableHolder?.Component,
        _ => null,
    };

    private int _liftedFrom = -1;

    // A card dragged out of its slot is drawn above the other areas (the pack strip and the bottom bar lie after the
    // equipment area), so it stays in sight wherever it is carried; its area goes back to its place once it is let go.
    private void OnSlotDragStarted(InvisibleCard dragged)
    {
        if (_screen.EquipArea?.Component is { } area && _liftedFrom < 0 && _screen.Binding.GetChildIndex(area) is var index and >= 0)
        {
            _liftedFrom = index;
            _screen.Binding.SetChildIndex(area, _screen.Binding.ChildCount - 1);
        }
        LightOpenTarget(dragged);
    }

    private void OnSlotDragFinished(InvisibleCard dragged)
    {
        DarkenOpenTarget(dragged);
        if (_screen.EquipArea?.Component is { } area && _liftedFrom >= 0 && _screen.Binding.GetChildIndex(area) >= 0)
        {
            _screen.Binding.SetChildIndex(area, _liftedFrom);
        }
        _liftedFrom = -1;
    }

    /// <summary>Whether the equipment area is drawn above the other areas for a card being dragged.</summary>
    public bool DragLifted => _liftedFrom >= 0;

    // The drag-start task: the target the dragged card would act on lights up while it is dragged.
    private void LightOpenTarget(InvisibleCard dragged)
    {
        if (dragged.Card is not { } card || _screen.Role is not { } role || _screen.EquipArea == null)
        {
            return;
        }
        DarkenOpenTarget(dragged);
        if (TargetComponent(DropRules.OpenTarget(card, role)) is { } target)
        {
            _litTarget = target;
            _ = _screen.EquipArea.HighlightAsync(target, CardSlotState.Open);
        }
    }

    private void DarkenOpenTarget(InvisibleCard dragged)
    {
        if (_litTarget is { } lit && _screen.EquipArea != null)
        {
            _litTarget = null;
            _ = _screen.EquipArea.ClearHighlightAsync(lit);
        }
    }

    /// <summary>The target under <paramref name="rootPoint"/>: the discard target, the rune socket, the role's portrait or the table card.</summary>
    public DropTarget DropTargetAt(Vector2 rootPoint)
    {
        if (_screen.EquipArea is { Binding: { } area } equip)
        {
            if (Covers(equip.DestroyCardPart, rootPoint))
            {
                return DropTarget.Destroy;
            }
            if (Covers(area.n5bg, rootPoint))
            {
                return DropTarget.RuneSocket;
            }
        }
        if (_screen.TopArea?.Binding.pinchFace is { } face && Covers(face, rootPoint))
        {
            return DropTarget.Role;
        }
        if (_screen.TableHolder is { IsDisposed: false, Component: { } table } && Covers(table, rootPoint))
        {
            return DropTarget.Table;
        }
        return DropTarget.None;
    }

    private static bool Covers(UiObject target, Vector2 rootPoint)
    {
        if (!target.Visible)
        {
            return false;
        }
        var p = target.RootToLocal(rootPoint);
        return p.X >= 0 && p.Y >= 0 && p.X <= target.Width && p.Y <= target.Height;
    }

    /// <summary>
    /// The drop of a slot's card at <paramref name="rootPoint"/>: the rules decide by the card and the target, the role
    /// and the card change, and the screen shows it. Completes with true when the card left its slot.
    /// </summary>
    public CTask<bool> DropCardAsync(InvisibleCard dragged, Vector2 rootPoint)
    {
        var done = CTask<bool>.Create();
        var taken = false;
        try
        {
            taken = Drop(dragged.Card, DropTargetAt(rootPoint), rootPoint);
        }
        catch (Exception e)
        {
            _failedFlows++;
            Engine.Log.Exception(e, "table: a drop failed; the card goes back to its place");
        }
        done.SetResult(taken);
        return done;
    }

    private bool Drop(Card? card, DropTarget target, Vector2 rootPoint)
    {
        if (card == null || _screen.Role is not { } role || _screen.EquipArea == null)
        {
            return false;
        }
        var outcome = DropRules.Decide(card, target, role);
        if (outcome == DropOutcome.Returned)
        {
            if (DropRules.ReturnTip(card, target, role) is { } why)
            {
                _ = UIManager.Instance?.ShowTip(why);
            }
            return false;
        }
        // A given-up card's lasting change is undone while its rule is still in play.
        var rule = _screen.EquipArea.FindController(card)?.CardView?.Skill;
        (outcome, var tip) = DropRules.Apply(card, outcome, role);
        switch (outcome)
        {
            case DropOutcome.Destroyed:
                rule?.Destroy();
                if (rule != null)
                {
                    // The view releases its rule as the card leaves the slot: what was undone here is not undone twice.
                    rule.isUsed = false;
                }
                _screen.EquipArea.RemoveCard(card);
                _ = AudioManager.Instance?.PlaySound(SoundIds.CardFlip);
                EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
                break;
            case DropOutcome.Runed:
                ShowRuneAt(card, rootPoint);
                break;
            case DropOutcome.Fortune:
                _screen.EquipArea.UpdateCard(card);
                break;
        }
        if (tip != null)
        {
            _ = UIManager.Instance?.ShowTip(tip);
        }
        EventManager.Instance.Dispatch(CustomEventType.UpdateEquipArea, null);
        GameDataRoot.Instance?.SaveRun();
        return outcome == DropOutcome.Destroyed;
    }

    // The rune flares where it was spent; the card shows its new luck or fortune when the flare is over.
    private void ShowRuneAt(Card card, Vector2 rootPoint)
    {
        var slot = _screen.EquipArea?.FindSlot(card.cardConfig!.type);
        var index = slot?.IndexOf(card.guid) ?? -1;
        void Refresh() => _screen.EquipArea?.UpdateCard(card);
        if (slot == null || index < 0)
        {
            Refresh();
            return;
        }
        slot.Layers[index].ShowRuneWidget(rootPoint, RunePicture, Refresh);
    }
}
