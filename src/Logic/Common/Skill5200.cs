namespace Common;

/// <summary>An attack technique whose factor is e0 percent of the role's power; its experience share is e3.</summary>
[RuleScript(nameof(Skill5200))]
public sealed class Skill5200 : AttackTechniqueSkill
{
}
