namespace Common;

/// <summary>A legacy card in play: an inherited weapon or technique has a chance of e5 percent to wake one level higher.</summary>
[RuleScript(nameof(Skill1040))]
public sealed class Skill1040 : SkillBase
{
}
