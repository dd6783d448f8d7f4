using Model;

namespace Common;

/// <summary>A pet with a special move: its ordinary strike is the pet damage rule, its special move is its own.</summary>
public abstract class PetSkill : SkillBase
{
    public override int Attack(Card enemyCard) => PetAttackHelper.Attack(card, enemyCard);

    public abstract override int Skill(Card targetCard);
}
