namespace Engine;

/// <summary>
/// Code attached to a scene object. The host calls, per frame and in this order: <see cref="OnStart"/> (once, before
/// the first frame it takes part in), <see cref="OnFixedUpdate"/> for each fixed step, <see cref="OnUpdate"/>,
/// <see cref="OnLateUpdate"/>, <see cref="OnFocusChanged"/> when the window's focus changed, and <see cref="OnDestroy"/>
/// at the end of the frame its object was destroyed in. <see cref="OnCreate"/> runs as soon as it is attached to a live object.
/// </summary>
public abstract class Behaviour
{
    internal bool Created;
    internal bool Started;

    /// <summary>The object this behaviour is attached to; set when attached.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public virtual void OnCreate() { }

    public virtual void OnStart() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnUpdate() { }

    public virtual void OnLateUpdate() { }

    public virtual void OnFocusChanged(bool focused) { }

    public virtual void OnDestroy() { }

    /// <summary>The copy a template's instance gets: by default a shallow copy of this behaviour's fields.</summary>
    protected internal virtual Behaviour Clone()
    {
        var copy = (Behaviour)MemberwiseClone();
        copy.Owner = null!;
        copy.Created = false;
        copy.Started = false;
        return copy;
    }
}
