using Model;

namespace Common;

/// <summary>A pill: raises the role's upgrade chance by e0 and heals it by the Tag70 percentages in play.</summary>
[RuleScript(nameof(Skill3))]
public sealed class Skill3 : SkillBase
{
    public override Card? Use(RoleInfo roleInfo)
    {
        roleInfo.upgradeProbAdd += E(0);
        var tags = CardQueries.FindTagsByScript(TagScripts.Tag70);
        if (tags.Count == 0)
        {
            return null;
        }
        var sum = 0;
        foreach (var tag in tags)
        {
            sum += tag.tagConfig!.effectValues[0];
        }
        roleInfo.Heal(SkillMath.Nearest((float)(sum * roleInfo.maxHp) * SkillMath.PercentFactor), false);
        return null;
    }
}
