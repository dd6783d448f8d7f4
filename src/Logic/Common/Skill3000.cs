namespace Common;

/// <summary>An inheritance card with no rule of its own.</summary>
[RuleScript(nameof(Skill3000))]
public sealed class Skill3000 : SkillBase
{
}
