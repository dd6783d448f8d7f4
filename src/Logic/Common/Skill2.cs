using Model;
using Mono;

namespace Common;

/// <summary>An alchemy furnace: produces a pill with a colour steered by alchemy, unless a Skill1031 card is in play.</summary>
[RuleScript(nameof(Skill2))]
public sealed class Skill2 : ProducerSkill
{
    protected override int AttributeType => 5;

    protected override string ShareTagScript => TagScripts.Tag31;

    public override Card? Use(RoleInfo roleInfo)
    {
        var colour = RollColour(roleInfo);
        return ComboCardInPlay ? null : NewCardFromPool(CardType.Pill, colour);
    }
}
