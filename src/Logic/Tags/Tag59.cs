using Common;

namespace Tags;

/// <summary>Raises the role's experience bonus by e0 while used.</summary>
[RuleScript("Tag59")]
public sealed class Tag59 : ExpBonusTag
{
}
