using Model;

namespace Common;

/// <summary>A pet that strikes with its plain power; when it taunts it always draws the enemy's strike.</summary>
[RuleScript(nameof(Skill1097))]
public sealed class Skill1097 : SkillBase
{
    public override int Attack(Card enemyCard) => PetAttackHelper.Attack(card, enemyCard);
}
