using Model;

namespace Common;

/// <summary>A pet that strikes with its plain power.</summary>
[RuleScript(nameof(Skill1096))]
public sealed class Skill1096 : SkillBase
{
    public override int Attack(Card enemyCard) => PetAttackHelper.Attack(card, enemyCard);
}
