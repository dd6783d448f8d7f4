using Core;
using Engine;
using Model;

namespace Mono;

/// <summary>The fixed values of the in-run store and its offers.</summary>
public static class StoreRules
{
    /// <summary>The card row whose effect value at <see cref="StockValueIndex"/> is the number of offers a stocking makes: the wandering merchant.</summary>
    public const int StockRowId = StorePrices.StockRowId;

    public const int StockValueIndex = StorePrices.StockValueIndex;

    /// <summary>Offers a stocking makes when the merchant's row gives no positive number.</summary>
    public const int FallbackStockCount = StorePrices.FallbackStockCount;

    /// <summary>Offers on one page of the row; a bargain lowers the prices of the page in view.</summary>
    public const int CardsPerPage = 3;

    /// <summary>Scroll stops computed beyond the rounded number of pages, so the last partial page always gets its stop.</summary>
    public const int StopMargin = 1;

    /// <summary>Two stops closer than this (as fractions of the scroll range) are the same stop.</summary>
    public const float StopTolerance = 0.001f;

    /// <summary>The attribute whose level is the number of free bargains of a stocking, and the number without it.</summary>
    public const AttributeType BargainAttribute = StorePrices.BargainAttribute;

    public const int FallbackBargains = StorePrices.FallbackBargains;

    /// <summary>Each tag of this script on the role's cards allows one restock per visit.</summary>
    public const string RestockTagScript = StorePrices.RestockTagScript;

    /// <summary>
    /// The event the store listens to: the stones may have changed (the bottom bar's redraw, no args), or a bought offer
    /// has been placed (args [store card]); the offers price themselves again.
    /// </summary>
    public const CustomEventType StoreEvent = CustomEventType.UpdateBottomArea;

    /// <summary>The event an offer raises when it is paid for: args [the offer's card holder]; the exploration screen places the card.</summary>
    public const CustomEventType PurchaseEvent = CustomEventType.CardBuy;

    /// <summary>The event the store raises when it leaves.</summary>
    public const CustomEventType ClosedEvent = CustomEventType.StoreClose;

    public const int ClickSound = SoundIds.Click, BuySound = SoundIds.Coin;

    /// <summary>Seconds of the slide in from below and of the slide out.</summary>
    public const float SlideSeconds = 0.35f;

    /// <summary>Milliseconds between the slide out and the store's end.</summary>
    public const long CloseWaitMs = 100;

    /// <summary>Scales a price times a discount in percent to the amount taken off.</summary>
    public const float DiscountFactor = StorePrices.DiscountFactor;

    /// <summary>The discount range when `discountScope` has fewer than two entries: 20 % off.</summary>
    public const int FallbackKeptPercent = StorePrices.FallbackKeptPercent;

    /// <summary>Cards of a colour below this may be taken for a rewarded advertisement, one per stocking.</summary>
    public const int AdRarityBelow = 3;

    /// <summary>The card type taken straight onto the table and used there at once: spirit stones pay out.</summary>
    public const CardType DirectType = StorePrices.DirectType;

    /// <summary>Where the card's holder goes among an offer's children: above its stand and place, below its buttons and marks.</summary>
    public const int CardChildIndex = 3;

    /// <summary>Where the card's holder stands in an offer: the package's card place.</summary>
    public const float CardX = 32, CardY = 22;

    /// <summary>The colour of the price on the buy button, and of a bargained price.</summary>
    public static readonly Color PriceColour = ColorPalette.Ink;

    public static readonly Color DiscountPriceColour = Color.FromHex("#1E6B47");

    /// <summary>How many offers a stocking makes: <see cref="StorePrices.StockCount"/>.</summary>
    public static int StockCount() => StorePrices.StockCount();

    /// <summary>Free bargains of a stocking: <see cref="StorePrices.Bargains"/>.</summary>
    public static int Bargains(RoleInfo? role) => StorePrices.Bargains(role);

    /// <summary>Restocks a visit allows: <see cref="StorePrices.Restocks"/>.</summary>
    public static int Restocks() => StorePrices.Restocks();

    /// <summary>One bargain's discount in percent: <see cref="StorePrices.DrawDiscount"/>.</summary>
    public static int DrawDiscount() => StorePrices.DrawDiscount();

    /// <summary>The price after bargains: <see cref="StorePrices.PriceAfter"/>.</summary>
    public static int PriceAfter(int basePrice, IReadOnlyList<int> discounts) => StorePrices.PriceAfter(basePrice, discounts);
}
