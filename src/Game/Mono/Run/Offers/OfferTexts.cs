/*
 * Keeps the offer panels' wording out of their code by giving language row ids names and turning
 * an id into text on request. A panel uses Get for fixed wording and Format when a sum, count or
 * name goes into it.
 */
using Common;
using Core;

namespace Mono;

/// <summary>The language rows of the run's rewarded offers, one name per text.</summary>
public static class OfferTexts
{
    public const int BefriendTitle = 2820;
    public const int BefriendText = 2821;
    public const int BefriendLeft = 2822;
    public const int BefriendAccept = 2823;
    public const int Decline = 2824;
    public const int CurrencyTitle = 2825;
    public const int CurrencyText = 2826;
    public const int CurrencyLeft = 2827;
    public const int CurrencyAccept = 2828;
    public const int CurrencyGot = 2829;
    public const int AddSlotTitle = 2830;
    public const int AddSlotText = 2831;
    /// <summary>
    /// SlotNames lists these three by slot field index, so index 1 gives row 2833; that order must
    /// match OfferRules.SlotTypes.
    /// </summary>
    public const int WeaponSlot = 2832;
    public const int TechniqueSlot = 2833;
    public const int CompanionSlot = 2834;
    public const int WatchToOpen = 2835;
    public const int SlotOpened = 2836;
    public const int SlotAdded = 2837;
    public const int AdReward = 2838;
    public const int TapOutside = 2839;
    public const int Breakthrough = 2840;

    /// <summary>The name of each of the role's three slot fields, in field order.</summary>
    public static readonly int[] SlotNames = [WeaponSlot, TechniqueSlot, CompanionSlot];

    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>
    /// The looked-up row is the pattern, so arguments must suit it: CurrencyText gets the low
    /// bound, then the high.
    /// </summary>
    public static string Format(int id, params object[] args) => StringHelper.Format(Get(id), args);
}
