using Core;
using Engine;
using Mono;
using Ui;

namespace Bootstrap;

/// <summary>
/// The card detail of the game: a component of the game root that any card view asks to show its card. It opens the
/// pop-up of the card's kind beside the card, on top of everything, one pop-up per kind, and closes them all on a tap.
/// </summary>
public sealed partial class CardTipsManager : Entity
{
    /// <summary>The event that closes the pop-ups: a tap anywhere.</summary>
    public const CustomEventType HideEvent = CustomEventType.Click;

    /// <summary>Above the table's cards and the windows, below the shared tips.</summary>
    public const int SortingOrder = UIManager.TipsSortingOrder - 1;

    /// <summary>Milliseconds between the tap and the pop-ups closing, so the tap that opened one does not close it.</summary>
    public const long HideDelayMs = 120;

    public static CardTipsManager? Instance;

    private readonly UIPanel?[] slots = new UIPanel?[Enum.GetValues<CardTipsKind>().Length];
    private readonly long[] _shownAt = new long[Enum.GetValues<CardTipsKind>().Length];
    private bool isShowing;
    private CustomEventHandler? _hide;

    public bool IsShowing => isShowing;

    /// <summary>The view whose detail was asked for last; cleared when that view closes.</summary>
    public CardView? ShownFor { get; private set; }

    /// <summary>The open pop-up of a kind, or null.</summary>
    public UIPanel? Slot(CardTipsKind kind) => slots[(int)kind];

    /// <summary>Every open pop-up.</summary>
    public IEnumerable<UIPanel> OpenPopups => slots.Where(p => p is { IsDisposed: false })!;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
        _hide ??= OnHideTips;
        EventManager.Instance.AddEventListener(HideEvent, _hide);
    }

    /// <summary>The pop-up kind of a card type; null for the types that show no detail.</summary>
    public static CardTipsKind? KindOf(CardType type) => type switch
    {
        CardType.None => null,
        CardType.Weapon => CardTipsKind.FaQi,
        CardType.Technique => CardTipsKind.GongFa,
        CardType.Companion or CardType.Npc => CardTipsKind.Mate,
        CardType.Pet => CardTipsKind.Pet,
        CardType.QuanJiao => CardTipsKind.QuanJiao,
        CardType.ComboFist or CardType.ComboKick => CardTipsKind.LianXie,
        _ => CardTipsKind.Common,
    };

    /// <summary>Opens the detail of the view's card beside it; returns at once.</summary>
    public void ShowCardTips(CardView view) => _ = ShowCardTipsAsync(view);

    /// <summary>The show flow: the pop-up of the card's kind replaces an open one of that kind, then is placed.</summary>
    public async CTask ShowCardTipsAsync(CardView view)
    {
        try
        {
            if (view.Card?.cardConfig is not { } row || KindOf(row.type) is not { } kind || UIManager.Instance is not { } manager)
            {
                return;
            }
            ShownFor = view;
            isShowing = true;
            var index = (int)kind;
            // A second detail of one kind closes the first, so no pop-up is left behind without its slot.
            slots[index]?.Dispose();
            slots[index] = null;
            _shownAt[index] = TimeHelper.ClientNow();
            var popup = await CreateAsync(manager, kind, view);
            if (popup == null || IsDisposed)
            {
                popup?.Dispose();
                return;
            }
            slots[index]?.Dispose();
            slots[index] = popup;
            var component = popup.Component!;
            var root = UiRoot.Instance ?? throw new InvalidOperationException("Card details need the UI root");
            root.AddChild(component, SortingOrder);
            Place(component, view.Binding, root);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"The detail of card {view.Card?.configID} could not open");
        }
    }

    /// <summary>
    /// Shows the detail of the view's card with a button titled <paramref name="title"/> that runs <paramref name="use"/>,
    /// placed again beside the card once it has grown to hold the button.
    /// </summary>
    public async CTask ShowCardTipsWithUseAsync(CardView view, string title, Action use)
    {
        await ShowCardTipsAsync(view);
        if (IsDisposed || slots[(int)CardTipsKind.Common] is not CardTipsCommonPopup { IsDisposed: false } popup
            || !ReferenceEquals(popup.CardView, view) || UiRoot.Instance is not { } root)
        {
            return;
        }
        popup.OfferUse(title, use);
        Place(popup.Component!, view.Binding, root);
    }

    private CTask<UIPanel?> CreateAsync(UIManager manager, CardTipsKind kind, CardView view) => kind switch
    {
        CardTipsKind.FaQi => Upcast(manager.CreateWidgetAsync<CardTipsFaQiPopup>(this, false, false, view)),
        CardTipsKind.GongFa => Upcast(manager.CreateWidgetAsync<CardTipsGongFaPopup>(this, false, false, view)),
        CardTipsKind.Mate => Upcast(manager.CreateWidgetAsync<CardTipsMatePopup>(this, false, false, view)),
        CardTipsKind.Pet => Upcast(manager.CreateWidgetAsync<CardTipsPetPopup>(this, false, false, view)),
        CardTipsKind.QuanJiao => Upcast(manager.CreateWidgetAsync<CardTipsQuanJiaoPopup>(this, false, false, view)),
        CardTipsKind.LianXie => Upcast(manager.CreateWidgetAsync<CardTipsLianXiePopup>(this, false, false, view)),
        _ => Upcast(manager.CreateWidgetAsync<CardTipsCommonPopup>(this, false, false, view)),
    };

    private static async CTask<UIPanel?> Upcast<T>(CTask<T?> task) where T : UIPanel => await task;

    /// <summary>The hide handler: the pop-ups open before the tap close after <see cref="HideDelayMs"/>; returns at once.</summary>
    public void OnHideTips(CustomEventArgs? args) => _ = HideAsync();

    private async CTask HideAsync()
    {
        if (slots.All(s => s == null) && TextTips == null)
        {
            return;
        }
        var tappedAt = TimeHelper.ClientNow();
        var open = slots.ToArray();
        await TimerComponent.Instance.WaitAsync(HideDelayMs);
        isShowing = false;
        HideTextTips(tappedAt);
        for (var i = 0; i < slots.Length; i++)
        {
            // A pop-up asked for with the tap itself, or after it, stays.
            if (slots[i] is { } popup && ReferenceEquals(popup, open[i]) && _shownAt[i] < tappedAt - HideDelayMs)
            {
                popup.Dispose();
                slots[i] = null;
            }
        }
    }

    /// <summary>Closes one open pop-up at once, as Escape does; false when it is not one of the open ones.</summary>
    public bool Close(UIPanel popup)
    {
        var index = Array.IndexOf(slots, popup);
        if (index < 0)
        {
            return false;
        }
        slots[index] = null;
        popup.Dispose();
        isShowing = slots.Any(s => s != null) || TextTips != null;
        return true;
    }

    /// <summary>A card view closed: the detail no longer belongs to it.</summary>
    public void CardViewClosed(CardView view)
    {
        if (ShownFor == view)
        {
            ShownFor = null;
        }
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        if (_hide != null)
        {
            EventManager.Instance.RemoveEventListener(HideEvent, _hide);
        }
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i]?.Dispose();
            slots[i] = null;
        }
        DisposeTextTips();
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
