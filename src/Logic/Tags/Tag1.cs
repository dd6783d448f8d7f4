using Common;
using Model;

namespace Tags;

/// <summary>
/// Moves the level of every role attribute of type e0 by e1 while used. A change that is not positive is a penalty:
/// it is held back while a cancelling tag is in play.
/// </summary>
[RuleScript("Tag1")]
public sealed class Tag1 : RoleTagEffect
{
    protected override void Apply(RoleInfo role)
    {
        var attributeType = EffectValue(0);
        var change = EffectValue(1);
        foreach (var attribute in role.attributes)
        {
            if ((int)attribute.attributeType != attributeType)
            {
                continue;
            }
            if (change > 0 || !PenaltyLedger.CancellerInPlay())
            {
                tag.isUsed = true;
                isUsed = true;
                changedRole = role;
                attribute.AddLevel(change);
            }
        }
    }

    protected override void Undo(RoleInfo role)
    {
        var attributeType = EffectValue(0);
        var change = EffectValue(1);
        var remaining = 1;
        if (change <= 0)
        {
            // Every cancelling tag that took this penalty back has already given the level back once.
            remaining -= PenaltyLedger.Release(tag);
            tag.isUsed = false;
        }
        if (remaining == 0)
        {
            return;
        }
        foreach (var attribute in role.attributes)
        {
            if ((int)attribute.attributeType == attributeType)
            {
                attribute.AddLevel(-change * remaining);
            }
        }
    }

    protected override void ProDestroy()
    {
        base.ProDestroy();
        PenaltyLedger.Release(tag);
    }
}
