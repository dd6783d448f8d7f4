using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// One of the role's two card bags shown as a pile: the cards slide one by one into the bag's places, the count reads
/// against the bag's limit, and the player can turn the pile, discard the whole bag after confirming, or close it.
/// </summary>
[UIResource("MainPkg", "CardBag")]
public sealed partial class CardBagScreen : UIPanel<UI_CardBag>
{
    public UI_Button9 CloseButton => binding.n2;
    private UI_KaPaiFanYe TurnPageButton => binding.n3;
    private UI_YiJianDiuQi DiscardAllButton => binding.n4;
    private UiText CountText => binding.n5;
    private UiText HintText => binding.cardBg.n3;

    /// <summary>The bag number that shows <c>cardBag1</c>; any other shows <c>cardBag2</c>.</summary>
    public const int FirstBag = 1;

    /// <summary>The places of the pile in the bag (the package's four card outlines): their left edges and top.</summary>
    public static readonly float[] PlaceX = [39, 213, 387, 561];

    public static readonly float[] PlaceY = [120, 120, 120, 120];

    /// <summary>The size of one place; a card stands in its middle.</summary>
    public const float PlaceWidth = 150, PlaceHeight = 242;

    /// <summary>Cards past the last place stack under it, each this much further right, at most this many showing an edge.</summary>
    public const float StackStep = 4f;

    public const int StackEdgesShown = 5;

    /// <summary>The sorting order of the first card; later cards of the pile lie under it.</summary>
    public const int SortingBase = 100;

    /// <summary>The cards come from the middle of the bag's foot: the bag's and the card's widths are halved for it.</summary>
    public const float StartFactor = 2f;

    /// <summary>Milliseconds between two cards made, and the pause of a turn between its two arrangements.</summary>
    public const long DealDelayMs = 40, TurnDelayMs = 200;

    /// <summary>Seconds of a card's slide to its place, and the stagger between two cards.</summary>
    public const float SlideSeconds = 0.25f, SlideStagger = 0.04f;

    /// <summary>Seconds of the bag's slide out when closed, and the wait before it goes.</summary>
    public const float CloseSeconds = 0.25f;

    public const long CloseWaitMs = 260;

    /// <summary>A discard-top event takes the first card only while the bag holds more than this.</summary>
    public const int DiscardTopMinimum = 0;

    /// <summary>The events that take the first card away and that hide the bag.</summary>
    public const CustomEventType DiscardTopEvent = CustomEventType.DestroyBagCardParent, HideEvent = CustomEventType.HideBag;

    /// <summary>The event raised with a card that came into the bag while it was open, once its widget stands in the pile.</summary>
    public const CustomEventType LateCardEvent = CustomEventType.ShowBagCardParent;

    /// <summary>The sound of a pill eaten from the bag.</summary>
    public const int EatSound = SoundIds.Click;

    /// <summary>The sound of the close button.</summary>
    public const int CloseSound = SoundIds.Click;

    private List<Card> cards = [];
    private List<CardSlotController> slots = [];
    private bool arranged;
    private int bagIndex;
    private float _startOffset;
    private int _sortingCounter;
    private bool busy;
    private Card? _leaving;
    private Func<Card, SlotPlacement>? _putIntoSlot;
    private CustomEventHandler? _discardTop, _hide;

    public UI_CardBag Binding => binding;

    /// <summary>The role's bag list itself, not a copy.</summary>
    public IReadOnlyList<Card> Cards => cards;

    /// <summary>One card widget per card, in the order of <see cref="Cards"/>.</summary>
    public IReadOnlyList<CardSlotController> Slots => slots;

    public bool Arranged => arranged;

    public bool Busy => busy;

    public int BagIndex => bagIndex;

    protected override void OnInit()
    {
        if (UiRoot.Instance is { } root)
        {
            binding.SetSize(root.Width, binding.Height);
        }
        arranged = busy = false;
        CloseButton.OnClick.Set(OnCloseClick);
        TurnPageButton.OnClick.Set(OnTurnPageClick);
        DiscardAllButton.OnClick.Set(OnDiscardAllClick);
        _discardTop ??= OnDiscardTop;
        _hide ??= OnHide;
        EventManager.Instance.AddEventListener(DiscardTopEvent, _discardTop);
        EventManager.Instance.AddEventListener(HideEvent, _hide);
    }

    /// <summary>
    /// The first argument is the bag number; the second, when given, puts a pressed card into the slot of its type (the
    /// exploration screen hands over its equipment area's placement).
    /// </summary>
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        bagIndex = args.Length > 0 && args[0] is int bag ? bag : FirstBag;
        _putIntoSlot = args.Length > 1 ? args[1] as Func<Card, SlotPlacement> : null;
        var role = RoleEventListener.Instance?.RoleInfo;
        cards = role == null ? [] : bagIndex == FirstBag ? role.cardBag1 : role.cardBag2;
        HintText.Text = ExploreTexts.Get(bagIndex == FirstBag ? ExploreTexts.BagHint : ExploreTexts.ChestHint);
        await BuildAsync();
        return !IsDisposed;
    }

    /// <summary>Makes one card widget per card of the bag at the bag's foot, one after another, then lays them out.</summary>
    public async CTask BuildAsync()
    {
        slots = [];
        _sortingCounter = SortingBase;
        foreach (var card in cards.ToArray())
        {
            if (await MakeWidgetAsync(card) == null || IsDisposed)
            {
                return;
            }
            await TimerComponent.Instance.WaitAsync(DealDelayMs);
            if (IsDisposed)
            {
                return;
            }
        }
        await ArrangeAsync();
        ShowButtons();
    }

    /// <summary>Lays the widgets into their places and rewrites the count (started without waiting).</summary>
    public void Arrange() => _ = ArrangeAsync();

    /// <summary>Lays every widget into its place (cards past the last place stack under it) and makes the widgets of cards that came in meanwhile.</summary>
    public async CTask ArrangeAsync()
    {
        if (IsDisposed)
        {
            return;
        }
        WriteCount();
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Component is not { } widget)
            {
                continue;
            }
            var (x, y) = PlaceOf(i, widget);
            widget.SortingOrder = SortingBase + slots.Count - i;
            widget.KillTweens();
            widget.TweenMove(new System.Numerics.Vector2(x, y), SlideSeconds).WithEase(Ease.QuadOut).WithDelay(i * SlideStagger);
        }
        // Cards that came into the bag while it was open join the foot of the pile (the card being turned is not one).
        foreach (var card in cards.ToArray())
        {
            if (ReferenceEquals(card, _leaving) || HasWidget(card))
            {
                continue;
            }
            var made = await MakeWidgetAsync(card);
            if (made?.Component is not { } widget || IsDisposed)
            {
                return;
            }
            var index = slots.Count - 1;
            var (x, y) = PlaceOf(index, widget);
            widget.SortingOrder = SortingBase + cards.Count - index;
            widget.TweenMove(new System.Numerics.Vector2(x, y), SlideSeconds).WithEase(Ease.QuadOut);
            EventManager.Instance.Dispatch(LateCardEvent, new CustomEventArgs { args = [card] });
        }
        arranged = true;
    }

    /// <summary>Where the i-th card of the pile stands: its place, or stacked under the last place with a little edge showing.</summary>
    public static (float X, float Y) PlaceOf(int index, UiObject widget)
    {
        var last = PlaceX.Length - 1;
        var place = Math.Min(index, last);
        var extra = index > last ? Math.Min(index - last, StackEdgesShown) * StackStep : 0;
        return (PlaceX[place] + (PlaceWidth - widget.Width) / 2 + extra, PlaceY[place] + (PlaceHeight - widget.Height) / 2);
    }

    private bool HasWidget(Card card)
    {
        foreach (var slot in slots)
        {
            if (ReferenceEquals(slot.Card, card))
            {
                return true;
            }
        }
        return false;
    }

    private async CTask<CardSlotController?> MakeWidgetAsync(Card card)
    {
        var widget = await UIManager.Instance!.CreateWidgetAsync<CardSlotController>(this, false, false, card);
        if (widget?.Component is not { } component)
        {
            return null;
        }
        if (IsDisposed)
        {
            widget.Dispose();
            return null;
        }
        binding.AddChild(component);
        // A press anywhere on the card is the bag's (see OnCardPressed), not only one on its picture.
        if (widget.CardView is { } view)
        {
            view.TipsLocked = true;
        }
        component.OnClick.Set(() => OnCardPressed(widget));
        component.SortingOrder = _sortingCounter++;
        _startOffset = binding.Width / StartFactor - component.Width / StartFactor;
        component.SetPosition(_startOffset, binding.Height);
        slots.Add(widget);
        return widget;
    }

    private void WriteCount()
    {
        var role = RoleEventListener.Instance?.RoleInfo;
        var limit = role == null ? 0 : ExploreRules.BagLimit(role, bagIndex == FirstBag ? 0 : 1);
        // Each bag is titled by the name its button on the bottom bar carries.
        CountText.Text = ExploreTexts.Format(bagIndex == FirstBag ? ExploreTexts.BagCount : ExploreTexts.ChestCount, cards.Count, limit);
    }

    private void ShowButtons()
    {
        TurnPageButton.Visible = cards.Count > 0;
        DiscardAllButton.Visible = cards.Count > 0;
    }
}
