using Core;
using Model;

namespace Mono;

public sealed partial class ExploreStore
{
    /// <summary>
    /// Stocks the row afresh: the old offers go, <see cref="StockCount"/> rows come from the shop pool (with replacement),
    /// sorted by card type and then colour, both highest first, and each becomes an offer in the row; the scroll stops
    /// are worked out for the new row and the view goes back to its first page. The first stocking of a visit counts the
    /// restocks the role's tags allow; every stocking takes its free bargains from the role's commerce.
    /// </summary>
    public async CTask RestockAsync(bool firstOpen)
    {
        if (cards == null)
        {
            cards = [];
        }
        else
        {
            DisposeCards();
        }
        // Every offer of the new stock may be taken once for an advertisement; the reset comes first, so the offers price
        // themselves with it.
        var role = Role;
        if (role != null)
        {
            role.isADGetStore = false;
        }
        stockCount = StoreRules.StockCount();
        var configs = WeightedPool.PickShopCards(stockCount)
            .OrderByDescending(row => (int)row.type).ThenByDescending(row => row.colorID).ToList();
        var manager = UIManager.Instance ?? throw new InvalidOperationException("The store needs the UI manager");
        foreach (var config in configs)
        {
            var offer = await manager.CreateWidgetAsync<StoreCard>(this, false, false, config);
            if (IsDisposed)
            {
                offer?.Dispose();
                return;
            }
            if (offer?.Component is not { } component)
            {
                continue;
            }
            offer.Store = this;
            binding.cardList.AddChild(component);
            cards.Add(offer);
            if (itemWidth == UnmeasuredWidth)
            {
                itemWidth = component.Width;
            }
        }
        BuildStops();
        Pane.SetPosX(0, false);
        currentPage = pagePositions![0];
        pageSnapPending = false;
        if (firstOpen)
        {
            refreshesLeft = StoreRules.Restocks();
        }
        bargainsLeft = StoreRules.Bargains(role);
        RefreshCurrency();
        RefreshRestockButton();
        RefreshButtons();
    }

    /// <summary>
    /// The scroll stops: one a page of offers apart, as fractions of the scroll range, the last at the end of the range
    /// (where the last page shows the last offers). A row that fits its view has the one stop 0.
    /// </summary>
    private void BuildStops()
    {
        if (pagePositions == null)
        {
            pagePositions = [];
        }
        else
        {
            pagePositions.Clear();
        }
        var range = ScrollRange();
        if (range <= 0)
        {
            pagePositions.Add(0f);
            return;
        }
        var step = StoreRules.CardsPerPage * CardStep / range;
        var count = (int)MathF.Round(1f / step, MidpointRounding.AwayFromZero) + StoreRules.StopMargin;
        for (var i = 0; i <= count; i++)
        {
            var stop = i * step;
            if (stop <= 1f + StoreRules.StopTolerance)
            {
                pagePositions.Add(MathF.Min(stop, 1f));
                continue;
            }
            break;
        }
        if (pagePositions[^1] < 1f - StoreRules.StopTolerance)
        {
            pagePositions.Add(1f);
        }
    }

    // One offer and the gap after it.
    private float CardStep => itemWidth + binding.cardList.ColumnGap;

    // How far the row scrolls: its content (n offers and the gaps between) less its view.
    private float ScrollRange()
    {
        var n = binding.cardList.ChildCount;
        if (n == 0)
        {
            return 0f;
        }
        var content = n * itemWidth + (n - 1) * binding.cardList.ColumnGap;
        return content - binding.cardList.Width;
    }

    /// <summary>The offers in view at the current stop: the page that stop shows (the last offers at the end of the row).</summary>
    public List<StoreCard> CardsOnPage()
    {
        var onPage = new List<StoreCard>(StoreRules.CardsPerPage);
        if (cards == null || cards.Count == 0)
        {
            return onPage;
        }
        var range = MathF.Max(0f, ScrollRange());
        var first = CardStep > 0 ? (int)MathF.Round(currentPage * range / CardStep, MidpointRounding.AwayFromZero) : 0;
        first = Math.Clamp(first, 0, cards.Count - 1);
        for (var i = first; i < first + StoreRules.CardsPerPage && i < cards.Count; i++)
        {
            onPage.Add(cards[i]);
        }
        return onPage;
    }

    /// <summary>Takes the stop nearest the row's scroll position as the page in view and scrolls there.</summary>
    public void SnapToPage()
    {
        pageSnapPending = false;
        if (pagePositions == null || pagePositions.Count == 0)
        {
            return;
        }
        var pane = Pane;
        var at = pane.PercX;
        var nearest = pagePositions[0];
        foreach (var stop in pagePositions)
        {
            if (MathF.Abs(stop - at) < MathF.Abs(nearest - at))
            {
                nearest = stop;
            }
        }
        currentPage = nearest;
        _snapping = true;
        pane.SetPercX(nearest, true);
    }

    private void OnScroll()
    {
        if (!_snapping)
        {
            pageSnapPending = true;
        }
    }

    private void OnScrollEnd() => _snapping = false;

    // A release after the row moved settles it on a page.
    private void OnListTouchEnd()
    {
        if (pageSnapPending && binding.cardList.ScrollPane is { IsDragging: false })
        {
            SnapToPage();
        }
    }
}
