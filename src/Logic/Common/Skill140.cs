namespace Common;

/// <summary>An enemy that behaves as the plain enemy.</summary>
[RuleScript(nameof(Skill140))]
public sealed class Skill140 : Skill13
{
}
