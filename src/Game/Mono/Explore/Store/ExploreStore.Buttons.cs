using System.Globalization;
using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class ExploreStore
{
    /// <summary>A free bargain: the offers of the page in view each take one discount, while bargains are left.</summary>
    public void OnBargainClick()
    {
        PlayClick();
        if (_leaving || bargainsLeft <= 0)
        {
            return;
        }
        bargainsLeft--;
        RefreshButtons();
        foreach (var card in CardsOnPage())
        {
            card.Bargain();
        }
    }

    /// <summary>The bargain after an advertisement, once a stocking: every offer takes one discount when the advertisement paid out.</summary>
    public void OnAdBargainClick()
    {
        PlayClick();
        if (_leaving || adBargainUsed || RewardedAdClient.Instance is not { } ads || !ads.IsRewardedReady())
        {
            if (!_leaving && !adBargainUsed)
            {
                _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(ExploreTexts.NotReady));
            }
            return;
        }
        RewardedAdClient.ReportUsage(AdBargainUsage.ToString());
        ads.ShowRewarded(OnAdBargainResult);
    }

    /// <summary>The usage event of the advertisement bargain.</summary>
    public const GAType AdBargainUsage = GAType.YiJia;

    /// <summary>The advertisement's answer: a watched one bargains every offer once; otherwise nothing changes.</summary>
    public void OnAdBargainResult(bool success)
    {
        if (!success || IsDisposed || adBargainUsed)
        {
            return;
        }
        adBargainUsed = true;
        RefreshButtons();
        foreach (var card in Cards)
        {
            card.Bargain();
        }
    }

    private void OnRefreshClick() => _ = RefreshAsync();

    /// <summary>
    /// The restock button: while restocks are left the row is stocked afresh, the advertisement bargain comes back and
    /// the free bargains start again; a click while a restock runs is ignored.
    /// </summary>
    public async CTask RefreshAsync()
    {
        PlayClick();
        if (_leaving || _restocking || refreshesLeft <= 0)
        {
            return;
        }
        _restocking = true;
        try
        {
            adBargainUsed = false;
            RefreshButtons();
            await RestockAsync(false);
            if (IsDisposed)
            {
                return;
            }
            bargainsLeft = StoreRules.Bargains(Role);
            refreshesLeft--;
            RefreshRestockButton();
            RefreshButtons();
        }
        finally
        {
            _restocking = false;
        }
    }

    private void OnExitClick() => _ = ExitAsync();

    /// <summary>The way out: the store slides down, says it closed, waits a moment and goes. Ignored while an offer is being placed.</summary>
    public async CTask ExitAsync()
    {
        PlayClick();
        if (_leaving || binding.mask.Visible)
        {
            return;
        }
        _leaving = true;
        await SlideOutAsync();
        if (IsDisposed)
        {
            return;
        }
        EventManager.Instance.Dispatch(StoreRules.ClosedEvent, null);
        await TimerComponent.Instance.WaitAsync(StoreRules.CloseWaitMs);
        Close();
    }

    /// <summary>
    /// The bargain buttons, both always in their places: the free one is active, with the bargains left, while there
    /// are any; then the advertisement one, until it was used; when both are used up neither is.
    /// </summary>
    public void RefreshButtons()
    {
        binding.btn_changePrice.title.Text = StoreTexts.Format(StoreTexts.Bargain, StringHelper.ToKMString(bargainsLeft));
        binding.btn_changePrice.Enabled = bargainsLeft > 0;
        binding.btn_adChangePrice.Enabled = bargainsLeft <= 0 && !adBargainUsed;
    }

    private void RefreshRestockButton()
    {
        binding.btn_refresh.Enabled = refreshesLeft > 0;
        RestocksLeftText.Text = StoreTexts.Format(StoreTexts.RestocksLeft, StringHelper.ToKMString(refreshesLeft));
    }

    private void RefreshCurrency() =>
        binding.text_currency.Text = (Role?.currency ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the cover that stands over the store while a bought card is taken to its place.</summary>
    public void ShowMask() => binding.mask.Visible = true;

    /// <summary>
    /// The store event: the offer it carries (if any) has been placed and is sold; every other offer prices itself again
    /// against the role's stones, and the stones are written again. The placing cover stays while an offer is still on
    /// its way to its place.
    /// </summary>
    public void OnStoreEvent(CustomEventArgs? args)
    {
        var placed = args?.args is { Length: > 0 } a ? a[0] as StoreCard : null;
        foreach (var card in Cards)
        {
            if (card == placed)
            {
                card.MarkSold();
            }
            else
            {
                card.RefreshPrice();
            }
        }
        RefreshCurrency();
        binding.mask.Visible = Cards.Any(c => c.Placing);
    }

    private static void PlayClick() => _ = AudioManager.Instance?.PlaySound(StoreRules.ClickSound);
}
