using Model;

namespace Tags;

/// <summary>
/// A tag rule that changes values of the role: it remembers the role it changed, so its undo goes back to that role
/// even when another role has become the current one since.
/// </summary>
public abstract class RoleTagEffect : TagEffectBase
{
    /// <summary>The role this rule's last apply changed; null until it changed one.</summary>
    protected RoleInfo? changedRole;

    /// <summary>The undo runs while a run is going, on a rule that applied its change to a role.</summary>
    protected bool CanUndo => HasRoleListener && isUsed && changedRole != null;

    public override void Use()
    {
        var role = CurrentRole;
        if (role == null)
        {
            // Without a run there is nothing to change; the tag stays unapplied, so a later use can still apply it.
            return;
        }
        Apply(role);
    }

    protected override void ProDestroy()
    {
        if (!CanUndo)
        {
            return;
        }
        Undo(changedRole!);
        changedRole = null;
    }

    /// <summary>Applies the change to <paramref name="role"/> and sets the flags the rule sets; records the role when it changed it.</summary>
    protected abstract void Apply(RoleInfo role);

    protected abstract void Undo(RoleInfo role);
}
