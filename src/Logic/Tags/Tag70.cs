using Common;

namespace Tags;

/// <summary>Raises the role's alchemy (attribute 5) by one level while used.</summary>
[RuleScript("Tag70")]
public sealed class Tag70 : AttributeStepTag
{
    protected override int AttributeType => 5;
}
