namespace Common;

/// <summary>An enemy that grows: its added power rises by e0 percent after every strike, skipped or not.</summary>
[RuleScript(nameof(Skill131))]
public sealed class Skill131 : Skill13
{
}
