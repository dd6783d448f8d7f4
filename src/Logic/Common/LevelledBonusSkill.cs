using Model;

namespace Common;

/// <summary>A bonus card that takes a level when it first wakes and changes the role only while equipped.</summary>
public abstract class LevelledBonusSkill : SkillBase
{
    protected override void ProAwake()
    {
        if (card.configID2 != 0)
        {
            return;
        }
        card.configID2 = card.defaultConfigID2 != 0 ? card.defaultConfigID2 : CardLevels.Next();
    }

    public override void Equip(RoleInfo roleInfo) => Apply(roleInfo, 1);

    public override void Destroy()
    {
        if (CanUndo)
        {
            Apply(belongsToRole!, -1);
        }
    }

    /// <summary>Adds the card's bonuses to <paramref name="role"/> (<paramref name="sign"/> 1) or takes them back (-1).</summary>
    protected abstract void Apply(RoleInfo role, int sign);
}
