using Model;

namespace Common;

/// <summary>A pet whose special move raises its power bonus by e1 / 100.</summary>
[RuleScript(nameof(Skill6025))]
public sealed class Skill6025 : PetSkill
{
    public override int Skill(Card targetCard)
    {
        card.petPowerAdd += E(1) / 100;
        return 0;
    }
}
