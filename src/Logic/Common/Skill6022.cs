using Model;

namespace Common;

/// <summary>A pet that hits for e1 percent of its power and gains e0 percent of its base power for every Skill701 weapon in play.</summary>
[RuleScript(nameof(Skill6022))]
public sealed class Skill6022 : PetSkill
{
    public override int Skill(Card targetCard)
    {
        var amount = card.GetPetPower() * E(1) / 100;
        targetCard.TakeDamage(amount);
        return amount;
    }
}
