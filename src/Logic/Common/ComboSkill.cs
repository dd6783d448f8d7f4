using Core;
using Model;

namespace Common;

/// <summary>A combo card: a special attack armed with its multiplier plus the combo bonus gathered for it.</summary>
public abstract class ComboSkill : SkillBase
{
    /// <summary>The combo bonus (percent) for the next attack; gathered by the table and spent by the attack.</summary>
    public int lianXieAdd;

    /// <summary>`param1` of the combo event that names this combo.</summary>
    protected abstract int ComboKind { get; }

    /// <summary>The percent bonus handed to the damage rule.</summary>
    protected abstract int AddOf(int bonus);

    public override int Attack(Card enemyCard)
    {
        card.tempAtkMulti = card.atkMulti + lianXieAdd;
        var o = FaQiAttackHelper.Attack(card, enemyCard, belongsToRole, AddOf(lianXieAdd), true);
        lianXieAdd = 0;
        EventManager.Instance.Dispatch(CustomEventType.UpdateLianXie, new DefaultIntEventArgs { param1 = ComboKind });
        return o;
    }
}
