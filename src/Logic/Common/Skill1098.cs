using Model;

namespace Common;

/// <summary>A pet that strikes with its plain power.</summary>
[RuleScript(nameof(Skill1098))]
public sealed class Skill1098 : SkillBase
{
    public override int Attack(Card enemyCard) => PetAttackHelper.Attack(card, enemyCard);
}
