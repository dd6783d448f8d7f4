/*
 * Names the language rows of the settlement screens and looks them up through LanguageHelper on
 * each call, keeping no text itself.
 */
using Common;
using Core;

namespace Mono;

/// <summary>The language rows of the result windows and the run summary, one name per text.</summary>
public static class SettlementTexts
{
    public const int NameLine = 3000;
    public const int AgeLine = 3001;
    /// <summary>
    /// Sumup01Panel fills this row as well, though its number lies outside the totals' own rows.
    /// </summary>
    public const int RealmLine = 3002;
    public const int CauseLifespan = 3003;
    public const int CauseFell = 3004;
    public const int RewardLine = 3005;
    public const int Revive = 3006;
    public const int Continue = 3007;
    public const int PlaceLine = 3008;
    /// <summary>
    /// Takes no value: SuccessWindow shows it when the rank index is not above
    /// SettlementRules.RankIndexBound.
    /// </summary>
    public const int NoPlaceLine = 3009;
    public const int TotalsName = 3020;
    public const int TotalsAge = 3021;
    public const int TotalsCollected = 3022;
    public const int TotalsCurrency = 3023;
    public const int TotalsPacks = 3024;
    /// <summary>
    /// One row takes five values in this order: the totals of colours 5, 6 and 7, then enemies and
    /// bosses killed.
    /// </summary>
    public const int TotalsFive = 3025;
    public const int TechniquesTitle = 3030;
    public const int WeaponsTitle = 3031;
    public const int CompanionsTitle = 3032;
    public const int NoteJourney = 3040;
    public const int NoteFarewell = 3041;
    public const int RewardTotal = 3050;
    public const int DoubleReward = 3051;
    public const int MainMenu = 3052;
    public const int LeftoverPaid = 3053;

    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    public static string Format(int id, params object?[] args) => StringHelper.Format(Get(id), args);
}
