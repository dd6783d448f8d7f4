using Mono;

namespace Model;

public static partial class WeightedPool
{
    /// <summary>The entry of `CardConfig.shopCost` that is a store card's price.</summary>
    public const int ShopPriceIndex = 0;

    private static List<CardConfig>? _shopRows;

    /// <summary>
    /// <paramref name="count"/> rows for the in-run store, drawn with replacement by `inShopWeight` from the rows marked
    /// for the shop (`isInShop`), so one card may be offered twice. A marked row without a positive price at
    /// <see cref="ShopPriceIndex"/> is never offered (it would be free): it is left out of the pool, and the log names it
    /// when the pool is built. Fewer rows (none) when the pool is empty.
    /// </summary>
    public static List<CardConfig> PickShopCards(int count)
    {
        var rows = ShopRows;
        var picked = new List<CardConfig>(Math.Max(0, count));
        for (var i = 0; i < count; i++)
        {
            var row = Draw.One(rows, static r => r.inShopWeight);
            if (row == null)
            {
                break;
            }
            picked.Add(row);
        }
        return picked;
    }

    /// <summary>The store card's price from its row: the entry at <see cref="ShopPriceIndex"/>, or null when the row has no positive one.</summary>
    public static int? ShopPrice(CardConfig row) =>
        ShopPriceIndex < row.shopCost.Length && row.shopCost[ShopPriceIndex] > 0 ? row.shopCost[ShopPriceIndex] : null;

    /// <summary>The rows the store can offer, in file order; built on first use.</summary>
    public static IReadOnlyList<CardConfig> ShopRows
    {
        get
        {
            if (_shopRows != null)
            {
                return _shopRows;
            }
            var rows = new List<CardConfig>();
            foreach (var row in Rows.All<CardConfig>())
            {
                if (row.isInShop <= 0 || row.inShopWeight <= SkipFloor)
                {
                    continue;
                }
                if (ShopPrice(row) == null)
                {
                    Engine.Log.Warning($"store: card row {row.ID} is marked for the shop but has no price at shopCost[{ShopPriceIndex}]; it is not stocked");
                    continue;
                }
                rows.Add(row);
            }
            _shopRows = rows;
            return rows;
        }
    }
}
