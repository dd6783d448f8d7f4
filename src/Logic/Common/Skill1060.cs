namespace Common;

/// <summary>A passive whose effect is being in play; other rules look for it by name.</summary>
[RuleScript(nameof(Skill1060))]
public sealed class Skill1060 : SkillBase
{
}
