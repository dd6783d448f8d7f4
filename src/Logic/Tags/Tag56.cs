/*
 * Reverses penalties already applied by other tag rules and restores them when this tag goes away.
 * Apply adds back what each matching penalty took and records the penalty and role in
 * PenaltyLedger. The penalties' own undo subtracts the count it gets from Release, so one recorded
 * cancellation leaves 1 - 1 = 0 to return. Undo drains those records first, then raises UseTag so
 * that held-back penalties run through their own rules.
 */
using Common;
using Core;
using Model;

namespace Tags;

/// <summary>
/// Cancels the penalties of "Tag1" and "Tag52" while it lives: on use it takes back those in force whose row has
/// rare 1, and when it is taken down it gives them back and lets the held-back ones apply themselves.
/// </summary>
[RuleScript("Tag56")]
public sealed class Tag56 : RoleTagEffect
{
    /// <summary>The `rare` value that marks the penalty form of a row.</summary>
    public const int PenaltyRare = 1;

    private const string ExpPenaltyScript = "Tag52";
    private const string LevelPenaltyScript = "Tag1";

    protected override void Apply(RoleInfo role)
    {
        isUsed = true;
        changedRole = role;
        foreach (var penalty in CardQueries.FindTagsByScript(ExpPenaltyScript))
        {
            if (penalty.isUsed && IsPenaltyForm(penalty))
            {
                role.expAdd += EffectValue(penalty, 0);
                PenaltyLedger.Record(this, penalty, role);
            }
        }
        foreach (var penalty in CardQueries.FindTagsByScript(LevelPenaltyScript))
        {
            // A row without a second value reads as 0 and is skipped here, as are bonuses.
            if (!penalty.isUsed || !IsPenaltyForm(penalty) || EffectValue(penalty, 1) >= 0)
            {
                continue;
            }
            // With e1 = -2 this adds 2 levels, and GiveBack later adds -2.
            ChangeLevels(role, penalty, -EffectValue(penalty, 1));
            PenaltyLedger.Record(this, penalty, role);
        }
    }

    protected override void Undo(RoleInfo role)
    {
        PenaltyLedger.BeginLeaving(tag);
        try
        {
            foreach (var (penalty, changed) in PenaltyLedger.TakeAll(this))
            {
                // A penalty no longer marked used has nothing left to restore, so its record is
                // dropped.
                if (penalty.isUsed)
                {
                    GiveBack(penalty, changed);
                }
            }
            foreach (var penalty in CardQueries.FindTagsByScript(ExpPenaltyScript))
            {
                if (IsPenaltyForm(penalty) && !penalty.isUsed)
                {
                    RaiseUseTag(penalty);
                }
            }
            // Raised penalties apply themselves to the current role, which may differ from the
            // recorded one, so the attributes checked are the current role's.
            var current = CurrentRole;
            foreach (var penalty in CardQueries.FindTagsByScript(LevelPenaltyScript))
            {
                if (current == null || !IsPenaltyForm(penalty) || EffectValue(penalty, 1) >= 0)
                {
                    continue;
                }
                foreach (var attribute in current.attributes)
                {
                    // isUsed is read again for each attribute: once Tag1 has applied itself and
                    // set it, further attributes of that type raise nothing.
                    if ((int)attribute.attributeType == EffectValue(penalty, 0) && !penalty.isUsed)
                    {
                        RaiseUseTag(penalty);
                    }
                }
            }
        }
        finally
        {
            PenaltyLedger.EndLeaving(tag);
        }
    }

    protected override void ProDestroy()
    {
        base.ProDestroy();
        // The base skips Undo when no run is going; records are then taken here without changing
        // any role.
        PenaltyLedger.TakeAll(this);
    }

    private static bool IsPenaltyForm(Tag penalty) => penalty.tagConfig?.rare == PenaltyRare;

    private static void GiveBack(Tag penalty, RoleInfo role)
    {
        if (penalty.tagConfig?.scriptName == ExpPenaltyScript)
        {
            role.expAdd -= EffectValue(penalty, 0);
        }
        else
        {
            ChangeLevels(role, penalty, EffectValue(penalty, 1));
        }
    }

    private static void ChangeLevels(RoleInfo role, Tag penalty, int amount)
    {
        foreach (var attribute in role.attributes)
        {
            if ((int)attribute.attributeType == EffectValue(penalty, 0))
            {
                attribute.AddLevel(amount);
            }
        }
    }

    /// <summary>
    /// Rules compare the guid of the first argument with their own tag, so just the named penalty
    /// responds.
    /// </summary>
    private static void RaiseUseTag(Tag penalty) =>
        EventManager.Instance.Dispatch(CustomEventType.UseTag, new CustomEventArgs { args = [penalty] });
}
