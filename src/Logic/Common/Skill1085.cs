namespace Common;

/// <summary>A passive whose effect is being in play; other rules look for it by name.</summary>
[RuleScript(nameof(Skill1085))]
public sealed class Skill1085 : SkillBase
{
}
