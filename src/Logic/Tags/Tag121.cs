using Common;

namespace Tags;

/// <summary>A tag whose numbers other rules read by its script name; it does nothing of its own.</summary>
[RuleScript("Tag121")]
public sealed class Tag121 : TagEffectBase
{
}
