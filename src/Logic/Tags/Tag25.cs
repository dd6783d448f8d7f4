using Common;

namespace Tags;

/// <summary>Raises the role's experience bonus by e0 while used.</summary>
[RuleScript("Tag25")]
public sealed class Tag25 : ExpBonusTag
{
}
