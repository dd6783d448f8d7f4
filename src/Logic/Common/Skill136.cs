namespace Common;

/// <summary>A tough enemy: its health is raised when it is made; it strikes as the plain enemy.</summary>
[RuleScript(nameof(Skill136))]
public sealed class Skill136 : Skill13
{
}
