using Common;

namespace Tags;

/// <summary>Raises the role's maximum-hp modifier by e0 while used.</summary>
[RuleScript("Tag21")]
public sealed class Tag21 : StatModifierTag
{
}
