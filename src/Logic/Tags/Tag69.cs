using Common;

namespace Tags;

/// <summary>Raises the role's insight (attribute 4) by one level while used.</summary>
[RuleScript("Tag69")]
public sealed class Tag69 : AttributeStepTag
{
    protected override int AttributeType => 4;
}
