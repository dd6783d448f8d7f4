using Core;
using Model;

namespace Mono;

/// <summary>The numbers of the run's rewarded offers: what each grants and the timer each keeps for itself.</summary>
public static class OfferRules
{
    /// <summary>The slots the extra-slot offer shows (the role's three slot fields), and the room a chosen one adds.</summary>
    public const int SlotCount = OfferGrants.SlotCount, AddedSlotValue = OfferGrants.AddedSlotValue;

    /// <summary>Levels after an extra-slot offer before it comes again.</summary>
    public const int AddSlotLevelStep = OfferGrants.AddSlotLevelStep;

    /// <summary>Action steps after a currency grant before the next currency offer; one offer fewer is left.</summary>
    public const int CurrencyRoundStep = OfferGrants.CurrencyRoundStep, CurrencyCountStep = OfferGrants.CurrencyCountStep;

    /// <summary>What a currency grant sets <c>isGetCurrency</c> to: the cooldown shows above the screens.</summary>
    public const bool CurrencyGotFlag = OfferGrants.CurrencyGotFlag;

    /// <summary>The entries of <c>ConstantConfig.ADGetCurrency</c> that bound the grant (both ends included).</summary>
    public const int CurrencyLowIndex = OfferGrants.CurrencyLowIndex, CurrencyHighIndex = OfferGrants.CurrencyHighIndex;

    /// <summary>Seconds a declined currency offer, or a declined make-friends offer, waits before its own offer may come again.</summary>
    public const int CurrencyDeclineSeconds = OfferGrants.CurrencyDeclineSeconds, BefriendDeclineSeconds = OfferGrants.BefriendDeclineSeconds;

    /// <summary>Seconds a currency cache offered for a short purchase keeps the cache's timer before it may be offered again.</summary>
    public const int ShortPurchaseOfferSeconds = 60;

    /// <summary>Steps on the road a run must have taken before a short purchase offers the currency cache.</summary>
    public const int ShortPurchaseMinSteps = 1;

    /// <summary>The longest wait an offer's own timer is ever set to.</summary>
    public const int LongestDeclineSeconds = OfferGrants.LongestDeclineSeconds;

    /// <summary>Whether an offer whose timer says <paramref name="nextTime"/> may come at <paramref name="now"/>: <see cref="OfferGrants.IsDue"/>.</summary>
    public static bool IsDue(int nextTime, int now) => OfferGrants.IsDue(nextTime, now);

    /// <summary>Offers a watched make-friends offer uses, and what a declined one answers.</summary>
    public const int BefriendStep = 1;
    public const bool BefriendDeclineAnswer = false;

    /// <summary>The usage events each offer reports when it asks for an advertisement.</summary>
    public const string AddSlotUsage = nameof(GAType.ADAddSlot), CurrencyUsage = nameof(GAType.ADGetCurrency), BefriendUsage = nameof(GAType.ADMakeFriends);

    /// <summary>The event a granted slot raises: the equipment area counts its room again.</summary>
    public const CustomEventType SlotEvent = CustomEventType.UpdateEquipArea;

    /// <summary>The event a currency grant raises: the bars show the new sum.</summary>
    public const CustomEventType CurrencyEvent = CustomEventType.UpdateTopArea;

    /// <summary>The slot types of the role's three slot fields, in field order.</summary>
    public static readonly CardType[] SlotTypes = OfferGrants.SlotTypes;

    /// <summary>The role's slot field at <paramref name="index"/>.</summary>
    public static int SlotValue(RoleInfo role, int index) => OfferGrants.SlotValue(role, index);

    /// <summary>Asks for a rewarded advertisement for <paramref name="usage"/>; false (and the player told) when none can be shown.</summary>
    public static bool ShowAd(string usage, Action<bool> onResult)
    {
        if (RewardedAdClient.Instance is not { } client || !client.IsRewardedReady())
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(ExploreTexts.NotReady));
            return false;
        }
        RewardedAdClient.ReportUsage(usage);
        client.ShowRewarded(onResult);
        return true;
    }

    /// <summary>The run's offer fields are part of the saved run.</summary>
    public static void Save() => GameDataRoot.Instance?.SaveRun();
}
