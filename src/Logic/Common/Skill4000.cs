using Model;

namespace Common;

/// <summary>While equipped the herb and ore draw bonuses are e0 higher and every forging attribute e1 levels higher.</summary>
[RuleScript(nameof(Skill4000))]
public sealed class Skill4000 : SkillBase
{
    /// <summary>The attribute type whose levels the card raises (forging).</summary>
    public const int RaisedAttributeType = 6;

    public override void Equip(RoleInfo roleInfo)
    {
        roleInfo.cardType2ProbAdd += E(0);
        roleInfo.cardType6ProbAdd += E(0);
        if (CurrentRole is { } current)
        {
            AddLevels(current, E(1));
        }
    }

    public override void Destroy()
    {
        if (!CanUndo)
        {
            return;
        }
        belongsToRole!.cardType2ProbAdd -= E(0);
        belongsToRole.cardType6ProbAdd -= E(0);
        // The levels go back on the role the card belongs to, which need not be the current one once its run has ended.
        AddLevels(belongsToRole, -E(1));
    }

    private static void AddLevels(RoleInfo role, int n)
    {
        foreach (var attribute in role.attributes)
        {
            if ((int)attribute.attributeType == RaisedAttributeType)
            {
                attribute.AddLevel(n);
            }
        }
    }
}
