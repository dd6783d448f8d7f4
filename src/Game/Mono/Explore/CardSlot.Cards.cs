using Core;
using Model;

namespace Mono;

public sealed partial class CardSlot
{
    /// <summary>Height of a card standing in a slot: a whole card at <see cref="SlotCardWidth"/>.</summary>
    public const float SlotCardHeight = SlotCardWidth * CardVisualHeight / CardVisualWidth;

    /// <summary>The size of the card visual's component: a whole card.</summary>
    public const float CardVisualWidth = 220f, CardVisualHeight = 354f;

    /// <summary>The event raised with the card once a card has been placed in its slot.</summary>
    public const CustomEventType PlacedEvent = CustomEventType.UpdateEquipArea;

    /// <summary>Whether a card placed by the game settles into its slot with the drop-in animation.</summary>
    public const bool PlaceSettles = true;

    /// <summary>The entry used by the rest of the game to put a card into this slot; runes keep to the rune socket.</summary>
    public async CTask PlaceCardAsync(Card card)
    {
        if (card.cardConfig?.type == CardType.Rune)
        {
            Role?.AddCard(card);
            EventManager.Instance.Dispatch(PlacedEvent, null);
            return;
        }
        await InsertCardAsync(card, PlaceSettles);
        if (!IsDisposed)
        {
            EventManager.Instance.Dispatch(PlacedEvent, null);
        }
    }

    /// <summary>
    /// Gives the card to the role and builds its layer, invisible card and visual at the foot of the column; with
    /// <paramref name="settle"/> the card drops in with the visual's settle animation. The three lists grow together: a
    /// widget that cannot be made takes the ones made for this card with it, and the failure goes to the caller.
    /// </summary>
    public async CTask InsertCardAsync(Card card, bool settle)
    {
        var role = Role;
        if (role != null && !role.cards.Contains(card))
        {
            role.AddCard(card);
        }
        var manager = UIManager.Instance!;
        CardDragLayer? layer = null;
        InvisibleCard? invisible = null;
        CardVisual? visual = null;
        try
        {
            layer = await manager.CreateWidgetAsync<CardDragLayer>(this, false, false)
                ?? throw new InvalidOperationException("The card slot got no drag layer");
            layer.Component!.SetSize(SlotCardWidth, SlotCardHeight);
            invisible = await manager.CreateWidgetAsync<InvisibleCard>(this, false, false, card)
                ?? throw new InvalidOperationException("The card slot got no invisible card");
            invisible.Component!.SetSize(SlotCardWidth, SlotCardHeight);
            layer.Component.AddChild(invisible.Component);
            invisible.Layer = layer;
            layer.Attach(invisible);
            if (IsDisposed)
            {
                throw new ObjectDisposedException(nameof(CardSlot));
            }
            binding.invisibleList.AddChild(layer.Component);
            visual = await manager.CreateWidgetAsync<CardVisual>(this, false, false, invisible)
                ?? throw new InvalidOperationException("The card slot got no card visual");
            if (IsDisposed)
            {
                throw new ObjectDisposedException(nameof(CardSlot));
            }
        }
        catch
        {
            visual?.Dispose();
            invisible?.Dispose();
            layer?.Dispose();
            throw;
        }
        layers.Add(layer);
        invisibleCards.Add(invisible);
        visuals.Add(visual);
        cards.Add(card);
        Hook(invisible, layer);
        binding.visualList.AddChild(visual.Component!);
        Refresh();
        visual.SnapToTarget();
        if (settle)
        {
            visual.Binding.t0.Play();
        }
        if (visual.SlotController?.CardView is { Skill: not null } view && role != null)
        {
            view.EquipAsync(role);
            view.RefreshTagsAsync();
        }
    }

    /// <summary>
    /// Takes the card out of the slot: its layer, invisible card and visual are torn down together, the role lets it go
    /// and the column closes up. A card the slot does not hold changes nothing.
    /// </summary>
    public bool RemoveCard(Card card)
    {
        var index = IndexOf(card.guid);
        if (index < 0)
        {
            return false;
        }
        RemoveAt(index);
        Role?.RemoveCard(card);
        Refresh();
        return true;
    }

    /// <summary>Index of the held card with that guid, or -1.</summary>
    public int IndexOf(long guid)
    {
        for (var i = 0; i < invisibleCards.Count; i++)
        {
            if (invisibleCards[i].Card?.guid == guid)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Shows a changed card in place of the held card with the same guid; false when the slot holds none.</summary>
    public bool UpdateCard(Card card) => ReplaceCard(card, card.guid);

    /// <summary>Gives the held card with that guid's invisible card and view the new card; false when the slot holds none.</summary>
    public bool ReplaceCard(Card card, long guid)
    {
        var index = IndexOf(guid);
        if (index < 0)
        {
            return false;
        }
        var old = invisibleCards[index].Card;
        invisibleCards[index].Card = card;
        cards[index] = card;
        if (visuals[index].SlotController?.CardView is { } view)
        {
            if (ReferenceEquals(old, card))
            {
                view.RefreshTagsAsync();
            }
            else if (!ReferenceEquals(view.Card, card))
            {
                // A holder that transformed its card shows the new one already.
                view.SetCardLater(card);
            }
        }
        return true;
    }

    /// <summary>Lays the column out again: the cards fan down the list as far as they fit, and the bubble counts them.</summary>
    public void Refresh()
    {
        if (IsDisposed)
        {
            return;
        }
        binding.name.Text = StringHelper.ToKMString(invisibleCards.Count);
        var list = binding.invisibleList;
        var count = list.ChildCount;
        var step = count <= 1 ? MaxFanStep : MathF.Min(MaxFanStep, (list.Height - SlotCardHeight) / (count - 1));
        list.LineGap = step - SlotCardHeight;
        list.Arrange();
    }

    private void RemoveAt(int index)
    {
        var layer = layers[index];
        var invisible = invisibleCards[index];
        var visual = visuals[index];
        layers.RemoveAt(index);
        invisibleCards.RemoveAt(index);
        visuals.RemoveAt(index);
        cards.RemoveAt(index);
        if (ReferenceEquals(activeCard, invisible))
        {
            activeCard = null;
        }
        invisible.Dispose();
        layer.Dispose();
        visual.Dispose();
    }
}
