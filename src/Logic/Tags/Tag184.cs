using Common;

namespace Tags;

/// <summary>Raises the role's experience bonus by e0 while used.</summary>
[RuleScript("Tag184")]
public sealed class Tag184 : ExpBonusTag
{
}
