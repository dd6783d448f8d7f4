using Common;

namespace Tags;

/// <summary>Raises the role's qi sense (attribute 1) by one level while used.</summary>
[RuleScript("Tag66")]
public sealed class Tag66 : AttributeStepTag
{
    protected override int AttributeType => 1;
}
