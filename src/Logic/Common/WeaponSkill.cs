using Model;
using Mono;

namespace Common;

/// <summary>
/// What the three weapon rules share: the level, power and wear rolled once when a new weapon wakes, and an attack
/// through the weapon damage rule with the bonus of the weapon kind's tags in play.
/// </summary>
public abstract class WeaponSkill : SkillBase
{
    /// <summary>Highest wear a new weapon starts with.</summary>
    public const int MaxStartWastage = 10;

    protected WeaponConfig? _weaponConfig;

    /// <summary>The row of the weapon's level.</summary>
    public WeaponConfig? weaponConfig => _weaponConfig;

    /// <summary>The tag whose e0, summed over the cards in play, is this weapon's added percentage.</summary>
    protected abstract string BonusTagScript { get; }

    protected override void ProAwake()
    {
        if (CardLevels.RowToRoll(card, cardConfig, card.matePower != 0, out _weaponConfig) is not { } index)
        {
            return;
        }
        var row = _weaponConfig ?? throw new InvalidOperationException($"No weapon row for level {card.configID2}");
        var power = Core.RandomHelper.RandomInt(row.minPower, row.maxPower + 1);
        card.matePower = (int)(power * row.rareAward[index]);
        card.wastage = Core.RandomHelper.RandomInt(0, MaxStartWastage + 1);
    }

    public override float CalculateExp(float expMulti) => expMulti;

    public override int Attack(Card enemyCard) => FaQiAttackHelper.Attack(card, enemyCard, belongsToRole, BonusPercent(), false);

    /// <summary>The damage <see cref="Attack"/> would deal now for <paramref name="role"/>, for the weapon's detail.</summary>
    public virtual int PreviewAttack(RoleInfo? role) => FaQiAttackHelper.Preview(card, role, BonusPercent(), false);

    /// <summary>The added percentage of the weapon kind's tags on the cards in play.</summary>
    public int BonusPercent()
    {
        var add = 0;
        foreach (var tag in CardQueries.FindTagsByScript(BonusTagScript))
        {
            add += tag.tagConfig!.effectValues[0];
        }
        return add;
    }
}
