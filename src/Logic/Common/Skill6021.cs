using Model;

namespace Common;

/// <summary>A pet whose special move raises the role's chance to run away by e2.</summary>
[RuleScript(nameof(Skill6021))]
public sealed class Skill6021 : PetSkill
{
    public override int Skill(Card targetCard)
    {
        CurrentRole!.runAwayProb += E(2);
        return 0;
    }
}
