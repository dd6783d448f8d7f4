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
    public virtual bool BreaksThrough(SeenRole role) => true;

    /// <summary>The story option to choose (its index) among the lines drawn that answer a tap (never empty).</summary>
    public virtual int ChooseOption(IReadOnlyList<string> options, SeenRole role) => 0;

    /// <summary>
    /// The button to press (its index) on a card met on the table, among those drawn that answer (never empty), each
    /// with the option its caption names; <paramref name="card"/> is the card as drawn, null when its name is not read.
    /// </summary>
    public virtual int ChooseButton(SeenFace? card, IReadOnlyList<CardOptionKind?> buttons, SeenRole role) => 0;

    /// <summary>Whether to flee the fight on the table now rather than strike.</summary>
    public virtual bool Flees(SeenFoe foe, SeenRole role) => false;

    /// <summary>The store offer to buy (its index) among those drawn that it can pay for, or null to leave.</summary>
    public virtual int? ChooseOffer(IReadOnlyList<SeenWare> affordable, SeenRole role) => affordable.Count > 0 ? 0 : null;

    /// <summary>Whether to take the face-up top card of an open pack, at the lifespan a card costs, rather than let it travel on.</summary>
    public virtual bool TakesCard(SeenFace top, SeenRole role) => true;

    /// <summary>Whether to buy a pack that is for sale at <paramref name="price"/>.</summary>
    public virtual bool BuysPack(int price, SeenRole role) => role.Stones >= price;

    /// <summary>
    /// A card of the slots to drag now, and where (a drop target, or <see cref="DropTarget.None"/> for the top of its
    /// own column), or null to leave the slots as they are. <paramref name="tried"/> holds the moves made this run,
    /// which are not made again.
    /// </summary>
    public virtual SlotMove? ArrangeSlots(SeenSlots slots, SeenRole role, IReadOnlySet<SlotMoveKey> tried) => null;

    /// <summary>Whether the player reads the equipment area for the strategy's moves (its columns, cards and drop targets).</summary>
    public virtual bool LooksAtSlots => false;

    /// <summary>Whether the bag's cards that have a slot are put into their slots before the bag is emptied.</summary>
    public virtual bool SlotsFromBag => false;

    /// <summary>The strongest card of a kind for the slots: the rarer, by the colour its name is drawn in.</summary>
    public static int Strength(SeenFace card) => card.Colour;

    private sealed class SimpleStrategy : PlayStrategy
    {
        public override string Name => "simple";
    }
}

/// <summary>A drag of a slot's card to a drop target, or to the top of its column when the target is none.</summary>
internal readonly record struct SlotMove(SeenSlotCard Card, DropTarget Target)
{
    public SlotMoveKey Key => new(Card.Element, Card.Face?.Name, Target);
}

/// <summary>A move made: the card (the element drawn for it in its column, and its name) and where it was dragged.</summary>
internal readonly record struct SlotMoveKey(Ui.UiObject Card, string? Name, DropTarget Target);
