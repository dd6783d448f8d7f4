using Core;
using Model;

namespace Tags;

/// <summary>
/// The rule object of one tag: it lives as long as the tag's view, applies the tag's effect when the <c>UseTag</c> event
/// names its tag, and takes the effect back when it is disposed.
/// </summary>
public abstract class TagEffectBase : Entity
{
    /// <summary>The card that carries the tag; null when the view was opened without one.</summary>
    public Card? card;

    public Tag tag = null!;

    /// <summary>This rule object has applied its effect; most undos act only while it is set.</summary>
    public bool isUsed;

    private CustomEventHandler? _useTagHandler;

    /// <summary>
    /// Whether the tag's effect is already in force, so that a repeated <c>UseTag</c> does not apply it a second time
    /// while the undo would take it back only once.
    /// </summary>
    protected virtual bool IsApplied => isUsed;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(Card? card, Tag tag)
    {
        this.card = card;
        this.tag = tag;
        ProAwake();
        _useTagHandler ??= UseTag;
        EventManager.Instance.AddEventListener(CustomEventType.UseTag, _useTagHandler);
    }

    /// <summary>Handler of the <c>UseTag</c> event: runs <see cref="Use"/> when the event's first argument is this rule's tag.</summary>
    public void UseTag(CustomEventArgs? customEventArgs)
    {
        if (customEventArgs?.args is not { Length: > 0 } args || args[0] is not Tag used || tag == null || used.guid != tag.guid)
        {
            return;
        }
        if (IsApplied)
        {
            return;
        }
        Use();
    }

    public virtual void Use()
    {
        isUsed = true;
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        // A failing undo must still leave the object unsubscribed and detached, or it would keep answering events.
        try
        {
            if (tag != null)
            {
                ProDestroy();
                tag.isUsed = false;
            }
        }
        finally
        {
            if (_useTagHandler != null)
            {
                EventManager.Instance.RemoveEventListener(CustomEventType.UseTag, _useTagHandler);
            }
            base.Dispose();
        }
    }

    protected virtual void ProAwake()
    {
    }

    protected virtual void ProDestroy()
    {
    }

    /// <summary>Element <paramref name="index"/> of the tag row's effect values; 0 when the row is shorter, so a short row changes nothing.</summary>
    protected int EffectValue(int index) => EffectValue(tag, index);

    /// <summary>Element <paramref name="index"/> of another tag's effect values, 0 when its row is shorter or missing.</summary>
    protected static int EffectValue(Tag other, int index)
    {
        var values = other.tagConfig?.effectValues;
        return values != null && index >= 0 && index < values.Length ? values[index] : 0;
    }

    /// <summary>The current run's role, or null when no run is going.</summary>
    protected static RoleInfo? CurrentRole => RoleEventListener.Instance?.RoleInfo;

    /// <summary>Undos act only while a run is going; after a run has ended the role's values stay as they are.</summary>
    protected static bool HasRoleListener => RoleEventListener.Instance != null;
}
