namespace Common;

/// <summary>An enemy whose first two strikes gain e0 percent of its power.</summary>
[RuleScript(nameof(Skill133))]
public sealed class Skill133 : Skill13
{
}
