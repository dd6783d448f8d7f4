/*
 * Names the language rows by number and turns a number into display text, either as it stands
 * through Text or filled with values through Format, which itself calls Text.
 */
using Common;

namespace Mono;

/// <summary>The language rows of the card widgets and detail pop-ups, one name per text.</summary>
public static class CardTipsTexts
{
    public const int Realm = 2500;
    public const int Durability = 2501;
    public const int Attack = 2502;
    public const int Wear = 2503;
    public const int Percent = 2504;
    public const int WeaponPower = 2505;
    public const int RoleAttack = 2506;
    public const int Experience = 2507;
    public const int HealthBonus = 2508;
    public const int PowerBonus = 2509;
    public const int Plus = 2510;
    public const int ComboMultiplier = 2511;
    public const int LifespanSplit = 2512;
    public const int Years = 2513;
    public const int Months = 2514;
    public const int CompanionTitle = 2515;
    public const int OldFriendTitle = 2516;
    /// <summary>
    /// 2517 has no name here, so the ids can't be worked out by counting on from the one before.
    /// </summary>
    public const int Fraction = 2518;
    public const int BonusHealth = 2519;
    public const int BonusPower = 2520;
    public const int LeavesIn = 2521;
    public const int Away = 2522;
    public const int Lifespan = 2523;

    /// <summary>
    /// Keeps nothing: each call asks LanguageHelper again.
    /// </summary>
    public static string Text(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>
    /// The row is the template, so argument order matters: the fist-and-kick popup passes Fraction
    /// its progress first, then the target.
    /// </summary>
    public static string Format(int id, params object?[] values) => Core.StringHelper.Format(Text(id), values);
}
