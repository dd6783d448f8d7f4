using Model;

namespace Common;

/// <summary>
/// An attack technique: it fights with the role's own strength through the weapon damage rule, and using it costs the
/// role the power it took when it woke.
/// </summary>
public abstract class AttackTechniqueSkill : SkillBase
{
    protected override void ProAwake()
    {
        card.matePower = CurrentRole?.power ?? 0;
        card.wastage = 0;
    }

    public override float CalculateExp(float expMulti) => expMulti;

    public override Card? Use(RoleInfo roleInfo)
    {
        roleInfo.TakeDamage(card.matePower, true, true, false);
        return null;
    }

    public override int Attack(Card enemyCard) => FaQiAttackHelper.Attack(card, enemyCard, belongsToRole, 0, true);

    /// <summary>After the first hit <paramref name="a"/>, a raised split flag gives one second hit of e[<paramref name="index"/>] percent.</summary>
    protected void SecondHit(Card enemyCard, int a, int index)
    {
        if (!card.isFenXin)
        {
            return;
        }
        card.isFenXin = false;
        enemyCard.TakeDamage(a * E(index) / 100);
    }
}
