using Model;
using Mono;

namespace Common;

/// <summary>A meditation mat: produces a technique with a colour steered by insight, or a combo card while a Skill1031 card is in play.</summary>
[RuleScript(nameof(Skill4))]
public sealed class Skill4 : ProducerSkill
{
    /// <summary>A combo draw at or below this is a fist combo, above it a kick combo.</summary>
    public const int FistComboUpTo = 49;

    protected override int AttributeType => 4;

    protected override string ShareTagScript => TagScripts.Tag35;

    public override Card? Use(RoleInfo roleInfo)
    {
        var colour = RollColour(roleInfo);
        if (!ComboCardInPlay)
        {
            return NewCardFromPool(CardType.Technique, colour);
        }
        var type = SkillMath.Roll() <= FistComboUpTo ? CardType.ComboFist : CardType.ComboKick;
        var combo = NewCardFromPool(type, colour);
        combo?.BuildSkillCombo();
        return combo;
    }
}
