using Model;

namespace Tags;

/// <summary>Raises the role's maximum-hp modifier by e0 while used.</summary>
public abstract class StatModifierTag : RoleTagEffect
{
    protected override void Apply(RoleInfo role)
    {
        isUsed = true;
        changedRole = role;
        role.AddStatModifier(EffectValue(0));
    }

    protected override void Undo(RoleInfo role) => role.AddStatModifier(-EffectValue(0));
}
