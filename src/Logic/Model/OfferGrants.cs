using Core;
using Mono;

namespace Model;

/// <summary>What the run's rewarded offers grant the role, and when an offer's own timer lets it come again.</summary>
public static class OfferGrants
{
    /// <summary>Action steps after a currency grant before the next currency offer; one offer fewer is left.</summary>
    public const int CurrencyRoundStep = 30, CurrencyCountStep = 1;

    /// <summary>What a currency grant sets <c>isGetCurrency</c> to: the cooldown shows above the screens.</summary>
    public const bool CurrencyGotFlag = true;

    /// <summary>The entries of <c>ConstantConfig.ADGetCurrency</c> that bound the grant (both ends included).</summary>
    public const int CurrencyLowIndex = 0, CurrencyHighIndex = 1;

    /// <summary>Seconds a declined currency offer, or a declined make-friends offer, waits before its own offer may come again.</summary>
    public const int CurrencyDeclineSeconds = 180, BefriendDeclineSeconds = 120;

    /// <summary>The longest wait an offer's own timer is ever set to.</summary>
    public const int LongestDeclineSeconds = CurrencyDeclineSeconds > BefriendDeclineSeconds ? CurrencyDeclineSeconds : BefriendDeclineSeconds;

    /// <summary>
    /// Whether an offer whose timer says <paramref name="nextTime"/> (client seconds) may come at <paramref name="now"/>:
    /// a time further ahead than the longest wait was stamped by a clock that was wrong, and counts as now.
    /// </summary>
    public static bool IsDue(int nextTime, int now) => now >= nextTime || (long)nextTime - now > LongestDeclineSeconds;

    /// <summary>The bounds of a currency grant, both ends included: <c>ADGetCurrency</c>'s two entries, the high one at least the low.</summary>
    public static (int Low, int High) CurrencyBounds()
    {
        var range = Rows.Constants.ADGetCurrency;
        var low = CurrencyLowIndex < range.Length ? range[CurrencyLowIndex] : 0;
        var high = CurrencyHighIndex < range.Length ? range[CurrencyHighIndex] : low;
        return (low, Math.Max(low, high));
    }

    /// <summary>
    /// A watched currency offer: the next one comes <see cref="CurrencyRoundStep"/> steps later, one offer fewer is left,
    /// and the role takes a sum drawn in <see cref="CurrencyBounds"/>, which is returned.
    /// </summary>
    public static int GrantCurrency(RoleInfo role)
    {
        role.nextCurrencyRound += CurrencyRoundStep;
        role.isGetCurrency = CurrencyGotFlag;
        role.getCurrencyCount -= CurrencyCountStep;
        var (low, high) = CurrencyBounds();
        var grant = RandomHelper.RandomInt(low, high + 1);
        role.AddCurrency(grant);
        return grant;
    }

    /// <summary>The slots the extra-slot offer shows (the role's three slot fields), and the room a chosen one adds.</summary>
    public const int SlotCount = 3, AddedSlotValue = 1;

    /// <summary>Levels after an extra-slot offer before it comes again.</summary>
    public const int AddSlotLevelStep = 2;

    /// <summary>The slot types of the role's three slot fields, in field order.</summary>
    public static readonly CardType[] SlotTypes = [CardType.Weapon, CardType.Technique, CardType.Companion];

    /// <summary>The role's slot field at <paramref name="index"/>.</summary>
    public static int SlotValue(RoleInfo role, int index) => index switch
    {
        0 => role.adAddSlot1,
        1 => role.adAddSlot2,
        2 => role.adAddSlot3,
        _ => 0,
    };

    /// <summary>Whether the extra-slot offer is due: its level is reached and a slot field is still open.</summary>
    public static bool AddSlotOfferDue(RoleInfo role)
    {
        if (role.level < role.nextAddSlotLevel)
        {
            return false;
        }
        for (var i = 0; i < SlotCount; i++)
        {
            if (SlotValue(role, i) == 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The slot field at <paramref name="index"/> gains its room (<see cref="AddedSlotValue"/>); false for an index past the fields.</summary>
    public static bool GrantSlot(RoleInfo role, int index)
    {
        switch (index)
        {
            case 0: role.adAddSlot1 = AddedSlotValue; return true;
            case 1: role.adAddSlot2 = AddedSlotValue; return true;
            case 2: role.adAddSlot3 = AddedSlotValue; return true;
            default: return false;
        }
    }

    /// <summary>An extra-slot offer closes, taken or not: it comes again <see cref="AddSlotLevelStep"/> levels on.</summary>
    public static void CloseSlotOffer(RoleInfo role) => role.nextAddSlotLevel = role.level + AddSlotLevelStep;

    /// <summary>Whether the currency offer is due at <paramref name="now"/> (client seconds): caches are left, its age is reached and its decline delay is over.</summary>
    public static bool CurrencyOfferDue(RoleInfo role, int now) =>
        role.getCurrencyCount > 0 && role.age >= role.nextCurrencyRound && IsDue(role.nextCurrencyTime, now);

    /// <summary>A declined currency offer: only its own timer waits, <see cref="CurrencyDeclineSeconds"/> from <paramref name="now"/>.</summary>
    public static void DeclineCurrency(RoleInfo role, int now) => role.nextCurrencyTime = now + CurrencyDeclineSeconds;
}
