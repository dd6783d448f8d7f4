namespace Common;

/// <summary>An enemy that runs away once it has struck e0 times.</summary>
[RuleScript(nameof(Skill138))]
public sealed class Skill138 : Skill13
{
}
