using Common;
using Core;

namespace Mono;

/// <summary>The language rows of the table's drops and holder flows, one name per text.</summary>
public static class TableTexts
{
    public const int GivenUp = 2600;
    public const int AttributeUp = 2601;
    public const int EvildoingUp = 2602;
    public const int NewFortune = 2603;
    public const int FortuneRunning = 2604;
    public const int Runed = 2605;
    public const int NoRune = 2606;
    public const int RuneHeld = 2607;
    public const int Healed = 2608;
    public const int GainTipStart = 2609;
    public const int GainTipEnd = 2610;
    public const int Collected = 2611;

    /// <summary>"Spoils: +{0} spirit stones".</summary>
    public const int Spoils = 2650;

    /// <summary>"Market boom spoils: +{0} spirit stones", the spoils under the market boom.</summary>
    public const int BoomSpoils = 2651;

    /// <summary>"{0} becomes {1}".</summary>
    public const int BecomesCard = 2652;

    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    public static string Format(int id, params object[] args) => StringHelper.Format(Get(id), args);
}
