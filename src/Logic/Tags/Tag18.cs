using Common;

namespace Tags;

/// <summary>Raises the role's maximum-hp modifier by e0 while used.</summary>
[RuleScript("Tag18")]
public sealed class Tag18 : StatModifierTag
{
}
