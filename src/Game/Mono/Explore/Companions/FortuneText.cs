using Common;
using Model;

namespace Mono;

/// <summary>The words of a companion's fortune: the row's template with the companion's name and a word for them by sex.</summary>
public static class FortuneText
{
    /// <summary>Where the template takes the companion's name.</summary>
    public const string NamePlaceholder = "{name}";

    /// <summary>Where the template takes the word for the companion (he or she).</summary>
    public const string PronounPlaceholder = "{pronoun}";

    /// <summary>Put around the name; the event lines are plain text, so the name stands as it is.</summary>
    public const string NamePrefix = "", NameSuffix = "";

    /// <summary>The value of <c>sex</c> of a woman; any other value reads as a man.</summary>
    public const int Female = 1;

    /// <summary>The event line of history card <paramref name="card"/>; empty when its fortune has no row.</summary>
    public static string Of(Card card)
    {
        var row = ConfigTables.Instance.GetConfig<MateFortuneConfig>(card.fortuneConfigID);
        if (row == null)
        {
            Engine.Log.Warning($"Fortune {card.fortuneConfigID} of card {card.configID} has no MateFortuneConfig row");
            return "";
        }
        var name = card.cardConfig?.type == CardType.Companion && !string.IsNullOrEmpty(card.name)
            ? StaticTables.InPlayersLanguage(card.name)
            : LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        return LanguageHelper.GetLanguage(row.des)
            .Replace(NamePlaceholder, NamePrefix + name + NameSuffix)
            .Replace(PronounPlaceholder, CompanionTexts.Text(card.sex == Female ? CompanionTexts.She : CompanionTexts.He));
    }
}
