using Core;
using Mono;

namespace Model;

/// <summary>The in-run store's stock and prices: how many offers, bargains and restocks a visit has, the bargains drawn and what is left to pay.</summary>
public static class StorePrices
{
    /// <summary>The card row whose effect value at <see cref="StockValueIndex"/> is the number of offers a stocking makes: the wandering merchant.</summary>
    public const int StockRowId = 2401;

    public const int StockValueIndex = 0;

    /// <summary>Offers a stocking makes when the merchant's row gives no positive number.</summary>
    public const int FallbackStockCount = 6;

    /// <summary>The attribute whose level is the number of free bargains of a stocking, and the number without it.</summary>
    public const AttributeType BargainAttribute = AttributeType.JingShang;

    public const int FallbackBargains = 1;

    /// <summary>The card type taken straight onto the table and used there at once: spirit stones pay out.</summary>
    public const CardType DirectType = CardType.SpiritStone;

    /// <summary>
    /// The place a bought card of <paramref name="type"/> goes now: the table for spirit stones, else its slot when
    /// <paramref name="slotHasRoom"/> (the slot the screen shows it in has room), else its bag (<see cref="ExploreRules.BagOf"/>),
    /// and <see cref="StoreDestination.None"/> when that bag is full too.
    /// </summary>
    public static StoreDestination Destination(RoleInfo role, CardType type, bool slotHasRoom)
    {
        if (type == DirectType)
        {
            return StoreDestination.Table;
        }
        if (slotHasRoom)
        {
            return StoreDestination.Slot;
        }
        var bag = ExploreRules.BagOf(type);
        if (ExploreRules.BagFull(role, bag))
        {
            return StoreDestination.None;
        }
        return bag == 1 ? StoreDestination.Bag2 : StoreDestination.Bag1;
    }

    /// <summary>Each tag of this script on the role's cards allows one restock per visit.</summary>
    public const string RestockTagScript = "Tag65";

    /// <summary>How many offers a stocking makes: the merchant row's value, else <see cref="FallbackStockCount"/>.</summary>
    public static int StockCount()
    {
        var count = Rows.At(Rows.Get<CardConfig>(StockRowId)?.effectValues, StockValueIndex);
        return count > 0 ? count : FallbackStockCount;
    }

    /// <summary>Free bargains of a stocking: the level of <see cref="BargainAttribute"/>, else <see cref="FallbackBargains"/>.</summary>
    public static int Bargains(RoleInfo? role) => role?.GetAttribute(BargainAttribute)?.GetLevel() ?? FallbackBargains;

    /// <summary>Restocks a visit allows: the tags of <see cref="RestockTagScript"/> on the role's cards.</summary>
    public static int Restocks() => CardQueries.FindTagsByScript(RestockTagScript).Count;

    /// <summary>Scales a price times a discount in percent to the amount taken off.</summary>
    public const float DiscountFactor = 0.01f;

    /// <summary>The discount range when `discountScope` has fewer than two entries: 20 % off.</summary>
    public const int FallbackKeptPercent = 80;

    /// <summary>One bargain's discount in percent: the rest of a share kept drawn in `discountScope`, both ends included.</summary>
    public static int DrawDiscount()
    {
        var scope = Rows.Constants.discountScope;
        var low = scope.Length > 0 ? scope[0] : FallbackKeptPercent;
        var high = scope.Length > 1 ? Math.Max(low, scope[1]) : low;
        return 100 - RandomHelper.RandomInt(low, high + 1);
    }

    /// <summary>The price after bargains: each discount in turn takes its share off, rounded half away from zero.</summary>
    public static int PriceAfter(int basePrice, IReadOnlyList<int> discounts)
    {
        var price = basePrice;
        foreach (var discount in discounts)
        {
            price -= (int)MathF.Round(price * discount * DiscountFactor, MidpointRounding.AwayFromZero);
        }
        return price;
    }
}
