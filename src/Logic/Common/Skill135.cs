namespace Common;

/// <summary>An enemy that heals e0 percent of each strike's damage.</summary>
[RuleScript(nameof(Skill135))]
public sealed class Skill135 : Skill13
{
}
