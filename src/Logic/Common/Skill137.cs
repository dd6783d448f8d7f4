namespace Common;

/// <summary>An enemy that always leaves loot, its colour raised by e0.</summary>
[RuleScript(nameof(Skill137))]
public sealed class Skill137 : Skill13
{
}
