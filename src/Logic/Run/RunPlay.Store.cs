using Model;
using Mono;

namespace Run;

public sealed partial class RunPlay
{
    /// <summary>An offer of the store: the row, its price after the bargains and whether it is sold.</summary>
    public sealed record Offer(CardConfig Row, int Price)
    {
        public bool Sold { get; set; }
    }

    /// <summary>
    /// A visit to the store: <see cref="StorePrices.StockCount"/> rows from the shop pool, the free bargains of the role's
    /// commerce on the first offers (<see cref="StorePrices.DrawDiscount"/>, <see cref="StorePrices.PriceAfter"/>), then
    /// the offers the choices buy while the stones reach them; a bought card comes into play.
    /// </summary>
    private void VisitStore()
    {
        var offers = new List<Offer>();
        var bargains = StorePrices.Bargains(Role);
        foreach (var row in WeightedPool.PickShopCards(StorePrices.StockCount()))
        {
            if (WeightedPool.ShopPrice(row) is not { } basePrice)
            {
                continue;
            }
            List<int> discounts = bargains-- > 0 ? [StorePrices.DrawDiscount()] : [];
            offers.Add(new Offer(row, StorePrices.PriceAfter(basePrice, discounts)));
        }
        var open = offers;
        while (!Over && open.Count > 0 && Choices.ChooseOffer(this, open) is var pick && pick >= 0 && pick < open.Count)
        {
            var offer = open[pick];
            if (Role.currency < offer.Price)
            {
                break;
            }
            Role.SpendCurrency(offer.Price);
            offer.Sold = true;
            Tally.Bought++;
            PutIntoPlay(CardFactory.NewCard(offer.Row));
            open = open.FindAll(o => !o.Sold);
        }
        ResolveLeaving();
    }
}
