using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The role's equipment on the exploration screen: four columns of card slots (weapons, techniques, companions, pets)
/// under a row of tools. It routes cards into and out of the slots and lights up a drop target while a card is dragged.
/// </summary>
[UIResource("MainPkg", "EquipCardAreaInExplore")]
public sealed partial class EquipArea : UIPanel<UI_EquipCardAreaInExplore>
{
    public UI_DestroyCard DestroyCardPart => binding.n0;
    private UI_CardSlot Slot1 => binding.n1;
    private UI_CardSlot Slot2 => binding.n2;
    private UI_CardSlot Slot3 => binding.n3;
    private UI_CardSlot Slot4 => binding.n4;
    private UI_InheritSkillBtn InheritButton => binding.n19;
    private UI_MuteEventBtn MuteButton => binding.n20;
    private UiImage InheritBadge => InheritButton.n5;
    private UiLoader InheritGlyph => InheritButton.n6;
    private UiText InheritName => InheritButton.n7;
    private UI_Button49 MuteToggle => MuteButton.n4;

    /// <summary>The card type of each slot, in the order of the children n1 to n4.</summary>
    public static readonly CardType[] SlotTypes = SlotRules.SlotTypes;

    private RoleInfo? role;
    private List<CardSlot> slots = [];

    public UI_EquipCardAreaInExplore Binding => binding;

    public RoleInfo? Role => role;

    /// <summary>The four slots, in the order n1 to n4.</summary>
    public IReadOnlyList<CardSlot> Slots => slots;

    protected override void OnInit()
    {
        BindTools();
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        role = args.Length > 0 ? args[0] as RoleInfo : null;
        await BuildSlotsAsync();
        // A continued run's numbers already hold what its slot cards add: they are equipped again (so leaving play
        // still takes it back) and the saved numbers put back over what that added a second time.
        var saved = role is { slotEffectsHeld: true } ? JsonHelper.ToJson(role) : null;
        await ShowRoleCardsAsync();
        if (role != null && !IsDisposed)
        {
            if (saved != null)
            {
                role.RestoreSavedValues(saved);
            }
            role.slotEffectsHeld = true;
        }
        await RefreshInheritAsync();
        return !IsDisposed;
    }

    /// <summary>Binds a slot to each of n1 to n4 and gives it its card type.</summary>
    public async CTask BuildSlotsAsync()
    {
        foreach (var old in slots)
        {
            old.Dispose();
        }
        slots = [];
        UI_CardSlot[] children = [Slot1, Slot2, Slot3, Slot4];
        for (var i = 0; i < children.Length; i++)
        {
            var slot = AddChild<CardSlot>();
            slot.Init(children[i]);
            await slot.SetTypeAsync(SlotTypes[i]);
            slots.Add(slot);
        }
        RefreshSlots();
    }

    /// <summary>Puts every card the role holds of a slot's type into that slot (a run opened again shows its cards).</summary>
    public async CTask ShowRoleCardsAsync()
    {
        if (role == null)
        {
            return;
        }
        foreach (var card in role.cards.ToArray())
        {
            if (card.cardConfig is { } row && FindSlot(row.type) is { } slot && slot.IndexOf(card.guid) < 0)
            {
                await slot.InsertCardAsync(card, false);
            }
        }
    }

    /// <summary>The slot a card of this type is kept in: special characters walk with the companions.</summary>
    public static CardType SlotTypeOf(CardType type) => type == CardType.Npc ? CardType.Companion : type;

    /// <summary>The slot a card of that type is kept in (<see cref="SlotTypeOf"/>), or null.</summary>
    public CardSlot? FindSlot(CardType type)
    {
        var kept = SlotTypeOf(type);
        foreach (var slot in slots)
        {
            if (slot.Type == kept)
            {
                return slot;
            }
        }
        return null;
    }

    /// <summary>The slot of that card type when it has room, or null.</summary>
    public CardSlot? FindSlot(CardType type, bool needsRoom)
    {
        var slot = FindSlot(type);
        return slot == null || (needsRoom && !slot.HasRoom()) ? null : slot;
    }

    /// <summary>The holder showing the card (by guid) in any slot, or null.</summary>
    public CardSlotController? FindController(Card card)
    {
        foreach (var slot in slots)
        {
            var index = slot.IndexOf(card.guid);
            if (index >= 0)
            {
                return slot.Visuals[index].SlotController;
            }
        }
        return null;
    }

    /// <summary>Puts the card into the slot of its type (equipping it for the role); false when no slot takes that type.</summary>
    public bool PlaceCard(Card card, bool settle)
    {
        if (card.cardConfig is not { } row || FindSlot(row.type) is not { } slot)
        {
            return false;
        }
        _ = slot.InsertCardAsync(card, settle);
        return true;
    }

    /// <summary>
    /// Puts the card into the slot of its type when that slot has room: it settles in and the role equips it (the settle
    /// runs on by itself). Nothing changes when no slot takes its type or its slot is full; the result says which.
    /// </summary>
    public SlotPlacement PlaceInSlot(Card card)
    {
        if (card.cardConfig is not { } row || FindSlot(row.type) is not { } slot)
        {
            return SlotPlacement.NoSlot;
        }
        if (!slot.HasRoom())
        {
            return SlotPlacement.Full;
        }
        _ = slot.PlaceCardAsync(card);
        return SlotPlacement.Placed;
    }

    /// <summary>Gives a changed card to the slot that shows it; a card no slot holds changes nothing.</summary>
    public void UpdateCard(Card card)
    {
        foreach (var slot in slots)
        {
            if (slot.UpdateCard(card))
            {
                return;
            }
        }
    }

    /// <summary>Gives the new card to the invisible card (and view) holding the card with that guid; nothing when none does.</summary>
    public void ReplaceCard(Card card, long guid)
    {
        foreach (var slot in slots)
        {
            if (slot.ReplaceCard(card, guid))
            {
                return;
            }
        }
    }

    /// <summary>Takes the card out of whichever slot holds it; false when none does.</summary>
    public bool RemoveCard(Card card)
    {
        foreach (var slot in slots)
        {
            if (slot.RemoveCard(card))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True when every slot is full.</summary>
    public bool AllFull() => slots.TrueForAll(s => s.IsFull());

    /// <summary>True when some slot has room.</summary>
    public bool AnyRoom() => slots.Exists(s => s.HasRoom());

    /// <summary>Lays every slot out again.</summary>
    public void RefreshSlots()
    {
        foreach (var slot in slots)
        {
            slot.Refresh();
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        EndHighlights();
        UnbindTools();
        foreach (var slot in slots)
        {
            slot.Dispose();
        }
        slots.Clear();
        // The slot cards' rules took their changes back as they went.
        if (role != null)
        {
            role.slotEffectsHeld = false;
        }
        base.Dispose();
    }
}
