/*
 * Maps named constants to numeric language ids and turns an id into display text. Callers pass a
 * constant to Get for a plain row, or to Format when the row takes values; Format itself goes
 * through Get, so both read the same rows. Nothing is cached here, so each call looks its row up
 * again.
 */
using Common;
using Core;

namespace Mono;

/// <summary>The language rows of the exploration screen, one name per text.</summary>
public static class ExploreTexts
{
    /// <summary>
    /// The number is the lookup key, so changing one means changing the language row with it; two
    /// names given the same number would compile and show the same text.
    /// </summary>
    public const int Age = 1900;
    public const int Evildoing = 1901;
    public const int GrowPrefix = 1902;
    public const int Chance = 1903;
    public const int BagFull = 1904;
    public const int CurrencyShort = 1905;
    public const int LevelUpDone = 1906;
    public const int LevelUpFailed = 1907;
    public const int NotReady = 1908;
    public const int LifespanWithSleep = 1909;
    public const int TimeDaysSteps = 1910;
    public const int TimeSteps = 1911;
    public const int PackBought = 1912;
    public const int SettingsRefused = 1913;
    public const int NoLevelUp = 1914;
    public const int Seclusion = 1915;
    public const int LifespanLabel = 1916;
    public const int LifespanSpent = 1917;
    public const int GrowthGained = 1918;
    public const int CultivationLabel = 1919;
    public const int FightRound = 1940;
    public const int EnemyWithdrew = 1941;
    public const int LootGot = 1942;
    public const int LootLost = 1943;
    public const int EnemyBeaten = 1944;
    public const int CompanionDied = 1960;
    public const int CompanionLeft = 1961;
    public const int CompanionSoared = 1962;
    public const int InheritTitle = 1963;
    public const int InheritNone = 1964;
    public const int InheritStages = 1965;
    public const int BagsFullAdvance = 1966;
    public const int TableGain = 1967;
    public const int BagGuide = 1968;
    public const int MuteQuestion = 1969;
    /// <summary>
    /// Out of numeric order: 1970 to 1972 follow below, so 1973 is already taken.
    /// </summary>
    public const int PenaltiesOnTheRoad = 1973;
    public const int UnmuteQuestion = 1970;
    public const int Muted = 1971;
    public const int Unmuted = 1972;
    public const int PutInSlot = 1980;
    public const int SlotFull = 1981;
    public const int BagHint = 1982;
    public const int ChestHint = 1983;
    public const int EatButton = 1984;
    public const int PillEaten = 1985;
    public const int PillHealed = 1986;
    public const int CompanionJoined = 1995;
    /// <summary>
    /// 1920 to 1922 sit after 1995, so search the whole list before choosing a new id.
    /// </summary>
    public const int BagCount = 1920;
    public const int ChestCount = 1922;
    public const int DiscardBagQuestion = 1921;

    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>
    /// The fetched row is itself the format string, so the arguments must match what that row
    /// expects.
    /// </summary>
    public static string Format(int id, params object[] args) => StringHelper.Format(Get(id), args);
}
