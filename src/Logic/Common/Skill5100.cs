namespace Common;

/// <summary>An attack technique whose factor is e0 percent of the role's power, then e1 percent of that; its experience share is e2.</summary>
[RuleScript(nameof(Skill5100))]
public sealed class Skill5100 : AttackTechniqueSkill
{
}
