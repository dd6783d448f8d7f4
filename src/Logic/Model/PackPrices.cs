using Core;
using Mono;

namespace Model;

/// <summary>
/// What a sold card pack costs. The base price is rolled once when the pack is priced and kept on the pack; a running
/// price event changes what is shown and paid, applied to that base each time and never stored.
/// </summary>
public static class PackPrices
{
    /// <summary>Action steps per unit of the price's rise.</summary>
    public const int ProgressDivisor = 10;

    /// <summary>The level term is this less the level's `cardpackDown`, counted in tenths.</summary>
    public const int LevelConstant = 10, LevelDivisor = 10;

    public const int PercentDivisor = 100;

    /// <summary>Prices above this read in the warning colour.</summary>
    public const int PriceColourThreshold = 200;

    /// <summary>The events that change pack prices, each by its `values[0]` percent: the market boom lowers them, the unrest raises them.</summary>
    public const string DiscountEvent = GlobalEventScripts.MarketBoom, SurchargeEvent = GlobalEventScripts.DemonicUnrest;
    public const int EventValueIndex = 0;

    /// <summary>The technology that makes packs cheaper: its row's first value is the percent taken off.</summary>
    public const TechnologyGroup BargainingGroup = TechnologyGroup.CardPackPrice;
    public const int BargainingValueIndex = 0;

    /// <summary>
    /// (cardpackCost + rise × level term ÷ 10) × a percentage drawn in `cardpackCostFloatRange` (its upper entry
    /// excluded), doubled (by `PetCardPackPriceMul`) for a pack with a pet, less the run's Bargaining percent.
    /// </summary>
    public static int RollBasePrice(RoleInfo? role, bool hasPet)
    {
        var c = ConfigTables.Instance.Constants;
        var progress = (role?.ElapsedTime ?? 0) / ProgressDivisor;
        var rise = progress * c.cardpackCostRise;
        var level = LevelConstant - (role?.levelConfig?.cardpackDown ?? 0);
        var range = c.cardpackCostFloatRange;
        var low = range.Length > 0 ? range[0] : PercentDivisor;
        var high = range.Length > 1 ? range[1] : low;
        var percent = high > low ? RandomHelper.RandomInt(low, high) : low;
        var price = (c.cardpackCost + rise * level / LevelDivisor) * percent / PercentDivisor;
        if (hasPet && c.PetCardPackPriceMul > 0)
        {
            price *= c.PetCardPackPriceMul;
        }
        price = price * (PercentDivisor - Bargaining(role)) / PercentDivisor;
        return Math.Max(0, price);
    }

    /// <summary>The percent the run's Bargaining takes off a pack (the player's own level while no run is on), within 0 to 100.</summary>
    public static int Bargaining(RoleInfo? role)
    {
        var value = role?.GetTechnologyValue(BargainingGroup, BargainingValueIndex)
            ?? Rows.At(RoleInfo.RunTechnologyRow(BargainingGroup)?.values, BargainingValueIndex);
        return Math.Clamp(value, 0, PercentDivisor);
    }

    /// <summary>The base price with a running price event's percent applied once.</summary>
    public static int WithEvent(int basePrice, GlobalEvent? running)
    {
        var config = running?.globalEventConfig;
        if (config == null)
        {
            return basePrice;
        }
        var value = EventValueIndex < config.values.Length ? config.values[EventValueIndex] : 0;
        return config.scriptName switch
        {
            DiscountEvent => basePrice * (PercentDivisor - value) / PercentDivisor,
            SurchargeEvent => basePrice * (PercentDivisor + value) / PercentDivisor,
            _ => basePrice,
        };
    }
}
