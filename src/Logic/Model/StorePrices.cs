using Core;

namespace Model;

/// <summary>The prices of the in-run store's offers: the bargains drawn for them and what is left to pay.</summary>
public static class StorePrices
{
    /// <summary>A bargain keeps a share of the price drawn in `ConstantConfig.discountScope` (percent, both ends included); its discount is the rest.</summary>
    public const int WholePercent = 100;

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
        return WholePercent - RandomHelper.RandomInt(low, high + 1);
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
