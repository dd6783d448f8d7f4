using Model;

namespace Tags;

/// <summary>Raises the role's experience bonus by e0 while used.</summary>
public abstract class ExpBonusTag : RoleTagEffect
{
    protected override void Apply(RoleInfo role)
    {
        isUsed = true;
        changedRole = role;
        role.expAdd += EffectValue(0);
    }

    protected override void Undo(RoleInfo role) => role.expAdd -= EffectValue(0);
}
