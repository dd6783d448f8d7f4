namespace Common;

/// <summary>An enemy that strikes in threes: two weakened by e0 percent of its power, the third strengthened by e1 percent.</summary>
[RuleScript(nameof(Skill134))]
public sealed class Skill134 : Skill13
{
}
