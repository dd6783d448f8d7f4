using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class StoreCard
{
    /// <summary>The usage event of a card taken for an advertisement.</summary>
    public const GAType AdBuyUsage = GAType.ShangDianGouMai;

    /// <summary>
    /// Buys the card when the stones reach its price and it has somewhere to go: the price is paid and the card is
    /// handed on (the table, its slot or its bag). A card with nowhere to go is refused before anything is paid.
    /// </summary>
    public void OnBuyClick()
    {
        PlayClick();
        var role = RoleEventListener.Instance?.RoleInfo;
        if (!CanHandOn() || role == null || role.currency < price || !HasRoom(role))
        {
            return;
        }
        role.SpendCurrency(price);
        _paid = price;
        binding.btn_canBuy.Visible = false;
        binding.btn_cannotBuy.Visible = false;
        _ = AudioManager.Instance?.PlaySound(StoreRules.BuySound);
        HandOn();
    }

    /// <summary>Asks for an advertisement for the card, once a stocking, when one can be shown and the card has somewhere to go.</summary>
    public void OnAdBuyClick()
    {
        PlayClick();
        var role = RoleEventListener.Instance?.RoleInfo;
        if (!CanHandOn() || role == null || role.isADGetStore || !HasRoom(role))
        {
            return;
        }
        if (RewardedAdClient.Instance is not { } ads || !ads.IsRewardedReady())
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(ExploreTexts.NotReady));
            return;
        }
        RewardedAdClient.ReportUsage(AdBuyUsage.ToString());
        ads.ShowRewarded(OnAdBuyResult);
    }

    /// <summary>The advertisement's answer: a watched one hands the card on for nothing and spends this stocking's advertisement purchase.</summary>
    public void OnAdBuyResult(bool success)
    {
        var role = RoleEventListener.Instance?.RoleInfo;
        if (!success || IsDisposed || !CanHandOn() || role == null || role.isADGetStore || !HasRoom(role))
        {
            return;
        }
        binding.btn_adBuy.Visible = false;
        role.isADGetStore = true;
        _paid = 0;
        _ = UIManager.Instance?.ShowTip(StoreTexts.Get(StoreTexts.AdTaken));
        HandOn();
    }

    private void OnCannotBuyClick()
    {
        PlayClick();
        _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(ExploreTexts.CurrencyShort), true);
    }

    /// <summary>
    /// The card could not be placed after all: what was paid comes back (an advertisement purchase is free again) and
    /// the offer is on sale once more.
    /// </summary>
    public void Refund()
    {
        var role = RoleEventListener.Instance?.RoleInfo;
        if (role != null)
        {
            if (_paid > 0)
            {
                role.SpendCurrency(-_paid);
            }
            else
            {
                role.isADGetStore = false;
            }
        }
        _paid = 0;
        _placing = false;
        RefreshPrice();
    }

    // Only the exploration screen places a bought card, so without one only spirit stones can be bought.
    private bool CanHandOn() =>
        !sold && !_placing && _priced && !IsDisposed && slotController?.Card != null
        && (config.type == StoreRules.DirectType || Screen is { IsDisposed: false });

    // The exploration screen the offer is shown on: the one the offer, or the store it is in, was made under.
    private IExploreSurface? Screen => ExploreScreen.Of(this);

    private bool HasRoom(RoleInfo role)
    {
        if (StorePlacement.Where(role, slotController!.Card!, Screen?.EquipArea) != StoreDestination.None)
        {
            return true;
        }
        var name = LanguageHelper.GetLanguage(config.name);
        _ = UIManager.Instance?.ShowTip(StoreTexts.Format(StoreTexts.NoRoom, name), true);
        return false;
    }

    // Spirit stones are used on the table at once; any other card goes to the screen, which puts it in its place while
    // the store's cover stands.
    private void HandOn()
    {
        _placing = true;
        if (config.type == StoreRules.DirectType)
        {
            _ = slotController!.TakeStoreCardAsync();
            return;
        }
        store?.ShowMask();
        EventManager.Instance.Dispatch(StoreRules.PurchaseEvent, new CustomEventArgs { args = [slotController] });
    }

    private static void PlayClick() => _ = AudioManager.Instance?.PlaySound(StoreRules.ClickSound);
}
