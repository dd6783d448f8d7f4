using Common;
using Model;

namespace Tags;

/// <summary>Lowers the role's experience bonus by e0 while used, unless a cancelling tag is in play when it is used.</summary>
[RuleScript("Tag52")]
public sealed class Tag52 : RoleTagEffect
{
    /// <summary>The penalty is in force when the tag is marked used; a held-back one may still be applied later.</summary>
    protected override bool IsApplied => tag.isUsed;

    protected override void Apply(RoleInfo role)
    {
        isUsed = true;
        if (PenaltyLedger.CancellerInPlay())
        {
            return;
        }
        tag.isUsed = true;
        changedRole = role;
        role.expAdd -= EffectValue(0);
    }

    protected override void Undo(RoleInfo role)
    {
        if (!tag.isUsed)
        {
            return;
        }
        // Every cancelling tag that took this penalty back has already given the bonus back once.
        var remaining = 1 - PenaltyLedger.Release(tag);
        if (remaining != 0)
        {
            role.expAdd += EffectValue(0) * remaining;
        }
    }

    protected override void ProDestroy()
    {
        base.ProDestroy();
        PenaltyLedger.Release(tag);
    }
}
