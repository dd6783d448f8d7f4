using Model;

namespace Tags;

/// <summary>Raises every role attribute of one type by exactly one level while used, whatever the row's effect values hold.</summary>
public abstract class AttributeStepTag : RoleTagEffect
{
    /// <summary>The attribute type (1 to 8) this rule raises.</summary>
    protected abstract int AttributeType { get; }

    protected override void Apply(RoleInfo role)
    {
        isUsed = true;
        changedRole = role;
        Step(role, 1);
    }

    protected override void Undo(RoleInfo role) => Step(role, -1);

    private void Step(RoleInfo role, int levels)
    {
        foreach (var attribute in role.attributes)
        {
            if ((int)attribute.attributeType == AttributeType)
            {
                attribute.AddLevel(levels);
            }
        }
    }
}
