using Common;

namespace Tags;

/// <summary>A tag whose numbers other rules read by its script name; it does nothing of its own.</summary>
[RuleScript("Tag82")]
public sealed class Tag82 : TagEffectBase
{
    protected override void ProAwake()
    {
    }

    protected override void ProDestroy()
    {
    }
}
