using Common;
using Core;
using Model;

namespace Mono;

// The run's rewarded offers come when the table has moved on, each on its own timer: the extra slot at its level, the
// hidden cache at its age and once its decline delay is over. The make-friends offer comes from a failed befriending.
public sealed partial class KeepController
{
    /// <summary>Whether the extra-slot offer is due: its level is reached and a slot field is still open.</summary>
    public static bool AddSlotOfferDue(RoleInfo role) => OfferGrants.AddSlotOfferDue(role);

    /// <summary>Whether the currency offer is due (<see cref="OfferGrants.CurrencyOfferDue"/>).</summary>
    public static bool CurrencyOfferDue(RoleInfo role) => OfferGrants.CurrencyOfferDue(role, TimeHelper.ClientNowSeconds());

    /// <summary>
    /// Whether a pack the stones fall short of offers the currency cache: no grant's countdown runs, the run has been on
    /// the road, the cache is due and offers are not switched off.
    /// </summary>
    public static bool ShortPurchaseOffersCurrency(RoleInfo role) =>
        !role.isGetCurrency && role.totalCollect >= OfferRules.ShortPurchaseMinSteps && CurrencyOfferDue(role)
        && ProfileStore.Instance.GetSettings().adMode != RewardedAdClient.AdModeOff;

    /// <summary>
    /// A purchase the stones fall short of: the currency cache is offered when it may be, and its timer waits its interval
    /// so the next short tap does not ask again; null when none was offered (the caller tips the shortfall).
    /// </summary>
    public async CTask<UIPanel?> OfferCurrencyForShortPurchaseAsync()
    {
        if (_screen.IsDisposed || _screen.RoleHasFallen || _screen.Role is not { } role || UIManager.Instance is not { } manager || RewardedAdClient.Instance == null
            || OfferShowing(manager) || StoryShowing() || !ShortPurchaseOffersCurrency(role))
        {
            return null;
        }
        role.nextCurrencyTime = TimeHelper.ClientNowSeconds() + OfferRules.ShortPurchaseOfferSeconds;
        return await manager.OpenPopupAsync<ADGetCurrencyPanel>(false, ADGetCurrencyPanel.Style, ADGetCurrencyPanel.Background, ADGetCurrencyPanel.Animation);
    }

    /// <summary>Opens the offer that is due, the extra slot first; none while one is on the screen, a story is told or the run is over.</summary>
    public async CTask<UIPanel?> OpenDueOfferAsync()
    {
        if (_screen.IsDisposed || _screen.RoleHasFallen || _screen.Role is not { } role || UIManager.Instance is not { } manager || RewardedAdClient.Instance == null
            || OfferShowing(manager) || StoryShowing())
        {
            return null;
        }
        if (AddSlotOfferDue(role))
        {
            return await manager.OpenPopupAsync<ADAddSlotPanel>(false, ADAddSlotPanel.Style, ADAddSlotPanel.Background, ADAddSlotPanel.Animation);
        }
        if (CurrencyOfferDue(role))
        {
            return await manager.OpenPopupAsync<ADGetCurrencyPanel>(false, ADGetCurrencyPanel.Style, ADGetCurrencyPanel.Background, ADGetCurrencyPanel.Animation);
        }
        return null;
    }

    private static bool OfferShowing(UIManager manager) =>
        Showing(manager.GetComponent<ADAddSlotPanel>()) || Showing(manager.GetComponent<ADGetCurrencyPanel>())
        || Showing(manager.GetComponent<ADMakeFriendsPanel>());

    private bool StoryShowing()
    {
        foreach (var child in _screen.ChildEntities)
        {
            if (child is DialoguePanel { IsDisposed: false, IsShown: true })
            {
                return true;
            }
        }
        return false;
    }

    private static bool Showing(UIPanel? panel) => panel is { IsDisposed: false } && panel.GetHostWindow() is { IsShowing: true, IsHiding: false };
}
