namespace Common;

/// <summary>While in play a beaten human enemy joins the role with a chance of e1 percent.</summary>
[RuleScript(nameof(Skill1090))]
public sealed class Skill1090 : SkillBase
{
}
