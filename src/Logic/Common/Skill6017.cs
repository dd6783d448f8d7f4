using Model;

namespace Common;

/// <summary>A guardian pet: its weapon bonus grows by e3 each special move; early in a fight (bout e0 + 1) it taunts at e1 percent and takes e2 percent less.</summary>
[RuleScript(nameof(Skill6017))]
public sealed class Skill6017 : PetSkill
{
    public override int Skill(Card targetCard)
    {
        card.faQiuPowerAdd += E(3);
        return 0;
    }
}
