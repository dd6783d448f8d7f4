namespace Common;

/// <summary>An enemy against which the weapon rule's heals do not happen.</summary>
[RuleScript(nameof(Skill132))]
public sealed class Skill132 : Skill13
{
}
