using Model;

namespace Common;

/// <summary>While in play the role's maximum-health modifier is e0 higher; its strike deals twice the enemy's maximum health.</summary>
[RuleScript(nameof(Skill1031))]
public sealed class Skill1031 : SkillBase
{
    public override void Equip(RoleInfo roleInfo) => roleInfo.AddStatModifier(E(0));

    /// <summary>Marks the enemy and deals it twice its maximum health; returns the amount dealt.</summary>
    public override int Attack(Card enemyCard)
    {
        var dealt = 2 * enemyCard.maxHp;
        enemyCard.isBeKillBy1031 = true;
        enemyCard.TakeDamage(dealt);
        return dealt;
    }

    public override void Destroy()
    {
        if (CanUndo)
        {
            belongsToRole!.AddStatModifier(-E(0));
        }
    }
}
