namespace Model;

public partial class RoleInfo
{
    /// <summary>
    /// The chance (of 100) to win <paramref name="card"/> over: a base, less the card's own penalty tags, plus the charm
    /// level above the card's colour, plus the role's charm tags (the last only towards a card of the same sex).
    /// </summary>
    public int GetCardAttributeChance(Card card)
    {
        var chance = CharmChanceBase;
        foreach (var script in CharmOwnPenaltyTags)
        {
            foreach (var tag in CardQueries.FindTagsOfCard(card, script))
            {
                chance -= Rows.At(tag.tagConfig?.effectValues, 0);
            }
        }
        var charm = GetAttribute(CharmAttribute)?.GetLevel() ?? 0;
        chance += (charm - (card.cardConfig?.colorID ?? 0)) * CharmChancePerLevel;
        foreach (var script in CharmRoleTags)
        {
            foreach (var (owner, tag) in CardQueries.FindCardTagsByScript(script))
            {
                if (script == SameSexCharmTag && owner.sex != card.sex)
                {
                    continue;
                }
                chance += Rows.At(tag.tagConfig?.effectValues, 0);
            }
        }
        foreach (var bonus in CharmChanceBonuses)
        {
            chance += bonus;
        }
        return chance;
    }

    /// <summary>Same as <see cref="GetCardAttributeChance"/>, by the name the card flows use.</summary>
    public int CardValueA(Card card) => GetCardAttributeChance(card);

    /// <summary>Same as <see cref="GetCardAttributeScore"/>, by the name the card flows use.</summary>
    public int CardValueB(Card card) => GetCardAttributeScore(card);

    /// <summary>A score of how well the role charms <paramref name="card"/>: the charm level and the role's charm-score tags; none for the guide's card.</summary>
    public int GetCardAttributeScore(Card card)
    {
        if (card.configID == ScorelessCardID)
        {
            return 0;
        }
        var score = (GetAttribute(CharmAttribute)?.GetLevel() ?? 0) * CharmScorePerLevel;
        foreach (var script in CharmScoreTags)
        {
            foreach (var tag in CardQueries.FindTagsByScript(script))
            {
                score += Rows.At(tag.tagConfig?.effectValues, 0);
            }
        }
        foreach (var bonus in CharmScoreBonuses)
        {
            score += bonus;
        }
        return score;
    }
}
