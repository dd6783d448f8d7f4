using Core;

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
}
