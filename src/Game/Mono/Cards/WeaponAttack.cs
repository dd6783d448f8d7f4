using Common;
using Model;

namespace Mono;

/// <summary>The damage a weapon or attack technique on a card view would deal now, by the damage rule the attack uses.</summary>
public static class WeaponAttack
{
    /// <summary>
    /// The main hit's damage; null for a card whose rule makes no weapon or technique attack, and when no run is in
    /// progress (a face drawn on the run's summary), since a strike reads the running role.
    /// </summary>
    public static int? Of(CardView view)
    {
        if (RoleEventListener.Instance?.RoleInfo is not { } running)
        {
            return null;
        }
        var role = view.Skill?.belongsToRole ?? running;
        return view.Skill switch
        {
            WeaponSkill weapon => weapon.PreviewAttack(role),
            AttackTechniqueSkill technique => FaQiAttackHelper.Preview(technique.card, role, 0, true),
            _ => null,
        };
    }
}
