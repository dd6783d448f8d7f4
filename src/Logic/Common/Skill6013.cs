using Model;

namespace Common;

/// <summary>A pet that hits e1 times for e2 percent of its power and sets the role's fourth power bonus to e0 while equipped.</summary>
[RuleScript(nameof(Skill6013))]
public sealed class Skill6013 : PetSkill
{
    public override void Equip(RoleInfo roleInfo) => roleInfo.powerAdd4 = E(0);

    public override int Skill(Card targetCard)
    {
        for (var i = 0; i < E(1); i++)
        {
            targetCard.TakeDamage(card.GetPetPower() * E(2) / 100);
        }
        return 0;
    }

    public override void Destroy()
    {
        if (CanUndo)
        {
            belongsToRole!.powerAdd4 = 0;
        }
    }
}
