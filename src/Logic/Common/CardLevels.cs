using Model;
using Mono;

namespace Common;

/// <summary>The level and rarity index that levelled cards (weapons, techniques, bonus cards) take when they first wake.</summary>
internal static class CardLevels
{
    /// <summary>No wake-up roll raises a level above this.</summary>
    public const int MaxLevel = 9;

    /// <summary>The colour whose rarity index is 0.</summary>
    public const int FirstRarityColour = 2;

    /// <summary>The next level for a new card: the role's level step, at least 1.</summary>
    public static int Next() => Math.Max(1, GameDataRoot.Instance?.NextCardConfigID2() ?? 0);

    /// <summary>
    /// Gives a new levelled card its level (the preset, else the next level with the inheritance and store chances, in
    /// that order) and returns its rarity index.
    /// </summary>
    public static int NewLevel(Card card, CardConfig cardConfig)
    {
        if (card.defaultConfigID2 != 0)
        {
            card.configID2 = card.defaultConfigID2;
            return card.defaultConfigID2 - 1;
        }
        card.configID2 = Next();
        if (card.isInheritance)
        {
            var legacy = CardFactory.FindCardsBySkill(nameof(Skill1040));
            if (legacy.Count > 0 && SkillMath.Chance(legacy[0].cardConfig!.effectValues[5]))
            {
                card.configID2 = Math.Min(MaxLevel, card.configID2 + 1);
            }
        }
        if (card.isInStore && SkillMath.Chance(cardConfig.shopItemlevelUp))
        {
            card.configID2 = Math.Min(MaxLevel, card.configID2 + 1);
        }
        return ColourIndex(cardConfig);
    }

    /// <summary>
    /// Loads the level row of a card whose values are rolled once (weapons, techniques) and returns the rarity index to
    /// roll them with, or null when <paramref name="rolled"/> says they were rolled already. A card that keeps a level but
    /// lost its roll rolls on the row of that level even when its preset level replaces it.
    /// </summary>
    public static int? RowToRoll<TRow>(Card card, CardConfig cardConfig, bool rolled, out TRow? row) where TRow : class, IConfig
    {
        if (card.configID2 == 0)
        {
            var index = NewLevel(card, cardConfig);
            row = ConfigTables.Instance.GetConfig<TRow>(card.configID2);
            return index;
        }
        row = ConfigTables.Instance.GetConfig<TRow>(card.configID2);
        if (rolled)
        {
            return null;
        }
        if (card.defaultConfigID2 != 0)
        {
            card.configID2 = card.defaultConfigID2;
            return card.defaultConfigID2 - 1;
        }
        return ColourIndex(cardConfig);
    }

    /// <summary>The rarity index of a card's colour; colours below the first rarity stay on the first row.</summary>
    public static int ColourIndex(CardConfig cardConfig) => Math.Max(0, cardConfig.colorID - FirstRarityColour);
}
