namespace Common;

/// <summary>An enemy that behaves as the plain enemy.</summary>
[RuleScript(nameof(Skill139))]
public sealed class Skill139 : Skill13
{
}
