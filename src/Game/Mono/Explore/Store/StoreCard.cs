using System.Globalization;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// One offer of the in-run store: the offered card shown through its own holder, its price (lowered by bargains) and
/// the one buy button that fits the role's stones: buy, cannot buy, or take it for a rewarded advertisement (cards of a
/// low colour, one per stocking). Once its card has been placed the offer stays as a sold offer.
/// </summary>
[UIResource("MainPkg", "CardInStore")]
public sealed partial class StoreCard : UIPanel<UI_CardInStore>
{
    private UiGraph RealmShade => binding.n8;
    private UiText RealmNotReachedText => binding.n11;
    private UiImage BuyDiscountBadge => binding.btn_canBuy.n4;
    private UiImage CannotBuyDiscountBadge => binding.btn_cannotBuy.n4;

    private ExploreStore? store;
    private List<int> discounts = [];
    private int basePrice;
    private int price;
    private CardConfig config = null!;
    private CardSlotController? slotController;
    private bool sold;
    private bool _priced;
    private bool _placing;
    private int _paid;

    public UI_CardInStore Binding => binding;

    /// <summary>The store that holds the offer; set by the store when it stocks it.</summary>
    public ExploreStore? Store
    {
        get => store;
        set => store = value;
    }

    public CardConfig Config => config;

    /// <summary>The offered card, shown by <see cref="SlotController"/>.</summary>
    public Card? Card => slotController?.Card;

    public CardSlotController? SlotController => slotController;

    public IReadOnlyList<int> Discounts => discounts;

    public int BasePrice => basePrice;

    public int Price => price;

    /// <summary>The card has left the store; prices and bargains leave it alone.</summary>
    public bool Sold => sold;

    /// <summary>The row gives a price, so the offer can be sold; a row without one is never sold (for nothing or at all).</summary>
    public bool Priced => _priced;

    /// <summary>The card has been paid for (or watched for) and is on its way to its place.</summary>
    public bool Placing => _placing;

    protected override void OnInit()
    {
        discounts = [];
        binding.btn_canBuy.OnClick.Set(OnBuyClick);
        binding.btn_adBuy.OnClick.Set(OnAdBuyClick);
        binding.btn_cannotBuy.OnClick.Set(OnCannotBuyClick);
        binding.btn_adBuy.title.Text = StoreTexts.Get(StoreTexts.Free);
        RealmNotReachedText.Text = StoreTexts.Get(StoreTexts.RealmNotReached);
    }

    /// <summary>The first argument is the offered card's row; the offer builds its card and prices itself.</summary>
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        config = (CardConfig)args[0]!;
        await RefreshAsync();
        return !IsDisposed;
    }

    /// <summary>
    /// Prices the offer from its row's `shopCost` and builds its card (marked as a store card) in a holder inside the
    /// offer; a card above the role's realm carries the realm mark. A row without a price is logged and never sold.
    /// </summary>
    public async CTask RefreshAsync()
    {
        if (WeightedPool.ShopPrice(config) is { } rowPrice)
        {
            basePrice = rowPrice;
            price = rowPrice;
            _priced = true;
        }
        else
        {
            _priced = false;
            Engine.Log.Warning($"store: card row {config.ID} has no price at shopCost[{WeightedPool.ShopPriceIndex}]; its offer cannot be bought");
        }
        var card = CardFactory.NewCard(config);
        card.isInStore = true;
        var manager = UIManager.Instance ?? throw new InvalidOperationException("A store card needs the UI manager");
        slotController = await manager.CreateWidgetAsync<CardSlotController>(this, false, false, card);
        if (IsDisposed || slotController?.Component is not { } holder)
        {
            return;
        }
        slotController.StoreWidget = this;
        binding.AddChildAt(holder, StoreRules.CardChildIndex);
        holder.SetPosition(StoreRules.CardX, StoreRules.CardY);
        var aboveRealm = card.configID2 > (GameDataRoot.Instance?.NextCardConfigID2() ?? int.MaxValue);
        RealmShade.Visible = aboveRealm;
        RealmNotReachedText.Visible = aboveRealm;
        RefreshPrice();
    }

    /// <summary>
    /// The price after the bargains so far, and the one button that fits: buy when the stones reach it; else take it for
    /// an advertisement when its colour is low and no card of this stocking was taken that way; else cannot buy.
    /// </summary>
    public void RefreshPrice()
    {
        if (sold || _placing)
        {
            return;
        }
        if (!_priced)
        {
            HideButtons();
            return;
        }
        price = StoreRules.PriceAfter(basePrice, discounts);
        var role = RoleEventListener.Instance?.RoleInfo;
        var canBuy = role != null && role.currency >= price;
        var byAd = !canBuy && role != null && config.colorID < StoreRules.AdRarityBelow && !role.isADGetStore;
        binding.btn_canBuy.Visible = canBuy;
        binding.btn_adBuy.Visible = byAd;
        binding.btn_cannotBuy.Visible = !canBuy && !byAd;
        var text = price.ToString(CultureInfo.InvariantCulture);
        var bargained = discounts.Count > 0;
        binding.btn_canBuy.title.Text = text;
        binding.btn_cannotBuy.title.Text = text;
        binding.btn_canBuy.title.Color = bargained ? StoreRules.DiscountPriceColour : StoreRules.PriceColour;
        BuyDiscountBadge.Visible = bargained;
        CannotBuyDiscountBadge.Visible = bargained;
    }

    /// <summary>One bargain: a discount drawn from `discountScope` joins the others and the price is worked out again.</summary>
    public void Bargain()
    {
        if (sold || _placing || !_priced)
        {
            return;
        }
        discounts.Add(StoreRules.DrawDiscount());
        RefreshPrice();
    }

    /// <summary>The offer's card has been placed: the offer is sold and shows no buy button.</summary>
    public void MarkSold()
    {
        sold = true;
        _placing = false;
        HideButtons();
    }

    private void HideButtons()
    {
        binding.btn_canBuy.Visible = false;
        binding.btn_cannotBuy.Visible = false;
        binding.btn_adBuy.Visible = false;
    }
}
