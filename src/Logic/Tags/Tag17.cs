using Common;

namespace Tags;

/// <summary>A tag whose numbers other rules read by its script name; it does nothing of its own.</summary>
[RuleScript("Tag17")]
public sealed class Tag17 : TagEffectBase
{
    protected override void ProAwake()
    {
    }

    protected override void ProDestroy()
    {
    }
}
