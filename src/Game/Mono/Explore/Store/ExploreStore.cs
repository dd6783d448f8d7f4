using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The market that opens over the exploration screen during a run: a paged row of offered cards drawn from the shop
/// pool, the role's spirit stones, free bargains on the page in view, one bargain over all after a rewarded
/// advertisement, a few restocks and the way out. Each offer is a <see cref="StoreCard"/>.
/// </summary>
[UIResource("MainPkg", "ExploreStore")]
public sealed partial class ExploreStore : UIPanel<UI_ExploreStore>
{
    private UiText RestockLabel => binding.btn_refresh.n4;
    private UiText RestocksLeftText => binding.btn_refresh.n5;
    private UiText LeaveLabel => binding.btn_exit.n4;
    private UiText OnwardLabel => binding.btn_exit.n5;

    /// <summary>The width of an offer before the first one has been measured.</summary>
    public const float UnmeasuredWidth = 0f;

    private int stockCount;
    private float itemWidth = UnmeasuredWidth;
    private bool adBargainUsed;
    private List<float>? pagePositions;
    private List<StoreCard>? cards;
    private float currentPage;
    private int bargainsLeft;
    private int refreshesLeft;
    private bool pageSnapPending;

    private CustomEventHandler? _storeEventHandler;
    private bool _subscribed;
    private bool _snapping;
    private bool _restocking;
    private bool _leaving;
    private float _restY;
    private Action? _scrollHandler, _scrollEndHandler, _touchEndHandler;

    public UI_ExploreStore Binding => binding;

    /// <summary>The offers, in display order; empty before the first stocking.</summary>
    public IReadOnlyList<StoreCard> Cards => cards ?? [];

    /// <summary>The scroll stops of the row, as fractions of its scroll range.</summary>
    public IReadOnlyList<float> PagePositions => pagePositions ?? [];

    /// <summary>The stop in view.</summary>
    public float CurrentPage => currentPage;

    public int StockCount => stockCount;

    public int BargainsLeft => bargainsLeft;

    public int RefreshesLeft => refreshesLeft;

    public bool AdBargainUsed => adBargainUsed;

    /// <summary>The store is on its way out: its buttons answer nothing more.</summary>
    public bool Leaving => _leaving;

    /// <summary>Whether the store's handler is on the bus (while it is shown).</summary>
    public bool Subscribed => _subscribed;

    private ScrollPane Pane => binding.cardList.ScrollPane ?? throw new InvalidOperationException("The store's card row does not scroll");

    protected override void OnInit()
    {
        // A parked store comes back as the last one left it.
        binding.mask.Visible = false;
        binding.mask.Touchable = true;
        binding.cardList.RemoveChildrenToPool();
        var pane = Pane;
        // The store snaps to its own stops; the pane's own pages are the view's width, which is not a page of offers.
        pane.PageMode = false;
        pane.Inertia = false;
        pane.SetPosX(0, false);
        binding.btn_changePrice.OnClick.Set(OnBargainClick);
        binding.btn_adChangePrice.OnClick.Set(OnAdBargainClick);
        binding.btn_refresh.OnClick.Set(OnRefreshClick);
        binding.btn_exit.OnClick.Set(OnExitClick);
        pane.OnScroll.Add(_scrollHandler ??= OnScroll);
        pane.OnScrollEnd.Add(_scrollEndHandler ??= OnScrollEnd);
        binding.cardList.OnTouchEnd.Add(_touchEndHandler ??= OnListTouchEnd);
        RestockLabel.Text = StoreTexts.Get(StoreTexts.Restock);
        LeaveLabel.Text = StoreTexts.Get(StoreTexts.Leave);
        OnwardLabel.Text = StoreTexts.Get(StoreTexts.Onward);
        binding.btn_adChangePrice.title.Text = StoreTexts.Get(StoreTexts.AdBargain);
    }

    /// <summary>The store takes no arguments; it opens at once and stocks itself when it is shown.</summary>
    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    /// <summary>Marks the store shown and puts its handler on the bus, once.</summary>
    public override void Show()
    {
        base.Show();
        if (!_subscribed)
        {
            EventManager.Instance.AddEventListener(StoreRules.StoreEvent, _storeEventHandler ??= OnStoreEvent);
            _subscribed = true;
        }
    }

    public override void Hide()
    {
        Unsubscribe();
        base.Hide();
    }

    /// <summary>
    /// The show sequence: the store waits below the screen while it stocks its first offers, then slides up into the
    /// place the screen gave it.
    /// </summary>
    public async CTask ShowAsync()
    {
        _restY = binding.Y;
        binding.Y = _restY + SlideDistance;
        await RestockAsync(true);
        if (IsDisposed)
        {
            return;
        }
        await SlideAsync(_restY);
    }

    /// <summary>The slide out, back below the screen.</summary>
    public CTask SlideOutAsync() => SlideAsync(_restY + SlideDistance);

    private static float SlideDistance => UiRoot.Instance?.ViewHeight ?? UiRoot.DesignHeight;

    private CTask SlideAsync(float toY)
    {
        var done = CTask.Create();
        binding.TweenMoveY(toY, StoreRules.SlideSeconds).WithEase(Ease.QuadOut).WhenCompleted(done.SetResult);
        return done;
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        Unsubscribe();
        if (binding.cardList.ScrollPane is { } pane)
        {
            pane.OnScroll.Remove(_scrollHandler!);
            pane.OnScrollEnd.Remove(_scrollEndHandler!);
        }
        binding.cardList.OnTouchEnd.Remove(_touchEndHandler!);
        DisposeCards();
        base.Dispose();
        // A slide still running ends here, so its flow finds the store gone and the parked component keeps still.
        binding.KillTweens(complete: true);
    }

    private void Unsubscribe()
    {
        if (_subscribed)
        {
            EventManager.Instance.RemoveEventListener(StoreRules.StoreEvent, _storeEventHandler);
            _subscribed = false;
        }
    }

    // Offers go from the last to the first, each out of the row with its own component.
    private void DisposeCards()
    {
        if (cards == null)
        {
            return;
        }
        for (var i = cards.Count - 1; i >= 0; i--)
        {
            var card = cards[i];
            cards.RemoveAt(i);
            card.Dispose();
        }
        cards.Clear();
    }

    private static RoleInfo? Role => RoleEventListener.Instance?.RoleInfo;
}
