using Common;

namespace Tags;

/// <summary>Raises the role's combat (attribute 3) by one level while used.</summary>
[RuleScript("Tag68")]
public sealed class Tag68 : AttributeStepTag
{
    protected override int AttributeType => 3;
}
