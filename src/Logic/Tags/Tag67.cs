using Common;

namespace Tags;

/// <summary>Raises the role's physique (attribute 2) by one level while used.</summary>
[RuleScript("Tag67")]
public sealed class Tag67 : AttributeStepTag
{
    protected override int AttributeType => 2;
}
