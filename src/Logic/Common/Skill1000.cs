namespace Common;

/// <summary>The role's own card: no action beyond the base.</summary>
[RuleScript(nameof(Skill1000))]
public sealed class Skill1000 : SkillBase
{
}
