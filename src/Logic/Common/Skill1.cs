using Model;
using Mono;

namespace Common;

/// <summary>A scripture pavilion: the Tag69 tags in play give a summed chance of a scripture card of at least colour 3.</summary>
[RuleScript(nameof(Skill1))]
public sealed class Skill1 : SkillBase
{
    /// <summary>Lowest colour of the scripture drawn.</summary>
    public const int LeastColour = 3;

    public override float CalculateExp(float expMulti)
    {
        ShareExpByTag(TagScripts.Tag27);
        return expMulti;
    }

    public override Card? Use(RoleInfo roleInfo)
    {
        var tags = CardQueries.FindTagsByScript(TagScripts.Tag69);
        if (tags.Count == 0)
        {
            return null;
        }
        var chance = 0;
        foreach (var tag in tags)
        {
            chance += tag.tagConfig!.effectValues[0];
        }
        var colour = Math.Max(cardConfig.colorID, LeastColour);
        if (SkillMath.Roll() >= chance)
        {
            return null;
        }
        return NewCardFromPool(CardType.Scripture, colour);
    }
}
