using Common;
using Model;

namespace Tags;

/// <summary>Raises the role's forging (attribute 6) by e0 levels while used; its e1 is a share of forge experience that <c>Skill6</c> reads.</summary>
[RuleScript("Tag89")]
public sealed class Tag89 : RoleTagEffect
{
    private const int Forging = 6;

    protected override void Apply(RoleInfo role)
    {
        foreach (var attribute in role.attributes)
        {
            if ((int)attribute.attributeType == Forging)
            {
                tag.isUsed = true;
                isUsed = true;
                changedRole = role;
                attribute.AddLevel(EffectValue(0));
            }
        }
    }

    protected override void Undo(RoleInfo role)
    {
        foreach (var attribute in role.attributes)
        {
            if ((int)attribute.attributeType == Forging)
            {
                tag.isUsed = false;
                isUsed = false;
                attribute.AddLevel(-EffectValue(0));
            }
        }
    }
}
