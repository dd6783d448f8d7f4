using Model;

namespace Common;

/// <summary>A pet that hits for e1 percent of its power and sets the role's pet maximum-health modifier to e0 while equipped.</summary>
[RuleScript(nameof(Skill6005))]
public sealed class Skill6005 : PetSkill
{
    public override void Equip(RoleInfo roleInfo) => roleInfo.SetStatModifier(E(0));

    public override int Skill(Card targetCard)
    {
        var amount = card.GetPetPower() * E(1) / 100;
        targetCard.TakeDamage(amount);
        return amount;
    }

    public override void Destroy()
    {
        if (CanUndo)
        {
            belongsToRole!.SetStatModifier(0);
        }
    }
}
