using Model;

namespace Common;

/// <summary>A pet that strikes with its plain power.</summary>
[RuleScript(nameof(Skill1091))]
public sealed class Skill1091 : SkillBase
{
    public override int Attack(Card enemyCard) => PetAttackHelper.Attack(card, enemyCard);
}
