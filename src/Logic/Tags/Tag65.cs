using Common;

namespace Tags;

/// <summary>Raises the role's commerce (attribute 8) by one level while used.</summary>
[RuleScript("Tag65")]
public sealed class Tag65 : AttributeStepTag
{
    protected override int AttributeType => 8;
}
