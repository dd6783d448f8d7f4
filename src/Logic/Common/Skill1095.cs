using Model;

namespace Common;

/// <summary>A pet that gains e0 percent of its base power for every other pet in play.</summary>
[RuleScript(nameof(Skill1095))]
public sealed class Skill1095 : SkillBase
{
    public override int Attack(Card enemyCard) => PetAttackHelper.Attack(card, enemyCard);
}
