using Common;

namespace Tags;

/// <summary>Raises the role's forging (attribute 6) by one level while used.</summary>
[RuleScript("Tag71")]
public sealed class Tag71 : AttributeStepTag
{
    protected override int AttributeType => 6;
}
