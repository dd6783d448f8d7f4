using Common;

namespace Tags;

/// <summary>A tag whose numbers other rules read by its script name; it does nothing of its own.</summary>
[RuleScript("Tag97")]
public sealed class Tag97 : TagEffectBase
{
    protected override void ProAwake()
    {
    }

    protected override void ProDestroy()
    {
    }
}
