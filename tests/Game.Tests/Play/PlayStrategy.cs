using Model;
using Mono;

namespace Game.Tests.Play;

/// <summary>
/// What the headless player decides where a screen offers a choice. The player does the pressing; a strategy only
/// picks among what is drawn. <see cref="Simple"/> takes the first of everything; <see cref="Good"/> plays to win.
/// </summary>
internal abstract class PlayStrategy
{
    public static readonly PlayStrategy Simple = new SimpleStrategy();

    public static readonly PlayStrategy Good = new GoodStrategy();

    public static IReadOnlyList<PlayStrategy> All => [Simple, Good];

    public static PlayStrategy Named(string name) =>
        All.FirstOrDefault(s => s.Name == name) ?? throw new ArgumentException($"no strategy named \"{name}\"; there are {string.Join(", ", All.Select(s => s.Name))}");

    public abstract string Name { get; }

    /// <summary>Whether to try the breakthrough the top bar offers now.</summary>
    public virtual bool BreaksThrough(RoleInfo role) => true;

    /// <summary>The story option to choose among those that answer a tap (never empty).</summary>
    public virtual DialogueItemPanel ChooseOption(IReadOnlyList<DialogueItemPanel> options, RoleInfo role) => options[0];

    /// <summary>The button to press on a card met on the table, among those that answer (never empty).</summary>
    public virtual CardOptionWidget ChooseButton(Card card, IReadOnlyList<CardOptionWidget> buttons, RoleInfo role) => buttons[0];

    /// <summary>Whether to flee the fight on the table now rather than strike.</summary>
    public virtual bool Flees(Card foe, RoleInfo role) => false;

    /// <summary>The store offer to buy among those it can pay for, or null to leave.</summary>
    public virtual StoreCard? ChooseOffer(IReadOnlyList<StoreCard> affordable, RoleInfo role) => affordable.FirstOrDefault();

    /// <summary>Whether to take the face-up top card of an open pack, at the lifespan a card costs, rather than let it travel on.</summary>
    public virtual bool TakesCard(Card top, RoleInfo role) => true;

    /// <summary>Whether to buy a pack that is for sale at <paramref name="price"/>.</summary>
    public virtual bool BuysPack(int price, RoleInfo role) => role.currency >= price;

    /// <summary>
    /// A card of the slots to drag now, and where (a drop target, or <see cref="DropTarget.None"/> for the top of its
    /// own column), or null to leave the slots as they are. <paramref name="tried"/> holds the moves made this run,
    /// which are not made again.
    /// </summary>
    public virtual SlotMove? ArrangeSlots(EquipArea area, RoleInfo role, IReadOnlySet<(long Card, DropTarget Target)> tried) => null;

    /// <summary>Whether the bag's cards that have a slot are put into their slots before the bag is emptied.</summary>
    public virtual bool SlotsFromBag => false;

    /// <summary>The strongest card of a kind for the slots: rarer first, then the one its rule values most.</summary>
    public static int Strength(Card card) => (card.cardConfig?.colorID ?? 0) * 1000 + card.luckValue;

    private sealed class SimpleStrategy : PlayStrategy
    {
        public override string Name => "simple";
    }
}

/// <summary>A drag of a slot's card to a drop target, or to the top of its column when the target is none.</summary>
internal readonly record struct SlotMove(InvisibleCard Card, DropTarget Target);
