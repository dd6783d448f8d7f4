using Common;

namespace Tags;

/// <summary>Raises the role's charm (attribute 7) by one level while used.</summary>
[RuleScript("Tag72")]
public sealed class Tag72 : AttributeStepTag
{
    protected override int AttributeType => 7;
}
