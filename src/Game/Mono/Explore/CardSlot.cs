using Bootstrap;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// One column of the equipment area: the role's cards of one type. For every card it holds the slot owns a drag layer
/// in <c>invisibleList</c>, the invisible card on it and the card's visual in <c>visualList</c>, kept in three lists of
/// the same length and order (entry i of each belongs to the i-th card from the top).
/// </summary>
[UIResource("MainPkg", "CardSlot")]
public sealed partial class CardSlot : UIPanel<UI_CardSlot>
{
    private UiText FightsText => binding.n6;

    /// <summary>The event that makes every slot lay itself out and redraw its count again.</summary>
    public const CustomEventType RefreshEvent = CustomEventType.UpdateEquipArea;

    /// <summary>The technology whose level row's first value adds room to every slot.</summary>
    public const TechnologyGroup RoomTechnology = SlotRules.RoomTechnology;

    /// <summary>Width of a card standing in a slot, in the slot's units (its list is 160 wide).</summary>
    public const float SlotCardWidth = 160f;

    /// <summary>The most a card shows of itself above the next one down the column.</summary>
    public const float MaxFanStep = 72f;

    /// <summary>The index a freshly made slot's reorder counter starts at: no drag under way.</summary>
    public const int NoTargetIndex = -1;

    private CardType type;
    private readonly List<Card> cards = [];
    private List<CardDragLayer> layers = [];
    private List<InvisibleCard> invisibleCards = [];
    private List<CardVisual> visuals = [];
    private InvisibleCard? activeCard;
    private bool _reordered;
    private int _targetIndex = NoTargetIndex;
    private CustomEventHandler? _refreshHandler;

    public UI_CardSlot Binding => binding;

    public CardType Type => type;

    /// <summary>One drag layer per held card, top card first.</summary>
    public IReadOnlyList<CardDragLayer> Layers => layers;

    /// <summary>One invisible card per held card, in the order of <see cref="Layers"/>; its length is the card count.</summary>
    public IReadOnlyList<InvisibleCard> InvisibleCards => invisibleCards;

    /// <summary>One visual per held card, in the order of <see cref="Layers"/>.</summary>
    public IReadOnlyList<CardVisual> Visuals => visuals;

    /// <summary>The held cards, in the order of <see cref="Layers"/>.</summary>
    public IReadOnlyList<Card> Cards => cards;

    /// <summary>The invisible card being pressed or dragged, or null.</summary>
    public InvisibleCard? ActiveCard => activeCard;

    /// <summary>Set when the last drag moved its card to another place in the column.</summary>
    public bool Reordered => _reordered;

    /// <summary>Decides drops outside the slot for every card of it (the table sets it); see <see cref="CardDragLayer.DropRule"/>.</summary>
    public Func<InvisibleCard, System.Numerics.Vector2, CTask<bool>>? DropRule { get; set; }

    /// <summary>Told when a card of the slot starts being dragged and when its drag has ended (the table lights the target open to it).</summary>
    public Action<InvisibleCard>? DragStarted { get; set; }

    public Action<InvisibleCard>? DragFinished { get; set; }

    protected override void OnInit()
    {
        layers = [];
        invisibleCards = [];
        visuals = [];
        cards.Clear();
        FightsText.Visible = false;
        // Touches go to the invisible cards under the visuals.
        binding.visualList.Touchable = false;
        // The column fans its cards to fit, so it never scrolls, and a drag belongs to the card under the pointer.
        if (binding.invisibleList.ScrollPane is { } pane)
        {
            pane.TouchEnabled = false;
        }
        _refreshHandler ??= _ => Refresh();
        EventManager.Instance.AddEventListener(RefreshEvent, _refreshHandler);
    }

    /// <summary>Gives the slot its card type: its count badge, its caption line and its room; the held cards stay.</summary>
    public CTask SetTypeAsync(CardType cardType)
    {
        type = cardType;
        FightsText.Visible = ShowsFightLine(cardType);
        Refresh();
        var task = CTask.Create();
        task.SetResult();
        return task;
    }

    /// <summary>The line under the column naming what its cards do: pets fight beside the role.</summary>
    public static bool ShowsFightLine(CardType cardType) => cardType == CardType.Pet;

    /// <summary>How many cards a slot of the type holds before its technology and advertisement room (<see cref="SlotRules.BaseCapacity"/>).</summary>
    public static int BaseCapacity(CardType cardType) => SlotRules.BaseCapacity(cardType);

    /// <summary>The room a slot of the type gains from advertisements watched in this run (<see cref="SlotRules.AdvertisementRoom"/>).</summary>
    public static int AdvertisementRoom(CardType cardType, RoleInfo? role) => SlotRules.AdvertisementRoom(cardType, role);

    /// <summary>The room the technology adds to every slot (<see cref="SlotRules.TechnologyRoom"/>).</summary>
    public static int TechnologyRoom(RoleInfo? role) => SlotRules.TechnologyRoom(role);

    /// <summary>How many cards a slot of the type may hold for the role (<see cref="SlotRules.CapacityOf"/>).</summary>
    public static int CapacityOf(CardType cardType, RoleInfo? role) => SlotRules.CapacityOf(cardType, role);

    public int Capacity => CapacityOf(type, Role);

    /// <summary>True when the slot holds as many cards as it may.</summary>
    public bool IsFull() => invisibleCards.Count >= Capacity;

    /// <summary>True while one more card fits.</summary>
    public bool HasRoom() => invisibleCards.Count < Capacity;

    private static RoleInfo? Role => RoleEventListener.Instance?.RoleInfo;

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        if (_refreshHandler != null)
        {
            EventManager.Instance.RemoveEventListener(RefreshEvent, _refreshHandler);
        }
        foreach (var layer in layers)
        {
            layer.Dispose();
        }
        foreach (var card in invisibleCards)
        {
            card.Dispose();
        }
        foreach (var visual in visuals)
        {
            visual.Dispose();
        }
        layers.Clear();
        invisibleCards.Clear();
        visuals.Clear();
        cards.Clear();
        activeCard = null;
        // The slot's component is a child of the equipment area's own and stays there.
        DisposeEntityOnly();
    }
}
