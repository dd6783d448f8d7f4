namespace Ui;

public partial class UiObject
{
    /// <summary>The element's painting mode while some requestor keeps it on, else null.</summary>
    public UiPainting? Painting { get; internal set; }

    /// <summary>The particle emitter drawn on top of the element's looks, or null.</summary>
    public ParticleEmitter? Effect { get; set; }

    /// <summary>
    /// Puts the element into painting mode for <paramref name="requestor"/> (any number chosen by the caller); it stays on
    /// until every requestor has left. The returned painting takes the shader and its parameters.
    /// </summary>
    public UiPainting EnterPaintingMode(int requestor = 0)
    {
        Painting ??= new UiPainting(this);
        Painting.Request(requestor);
        return Painting;
    }

    /// <summary>Leaves painting mode for <paramref name="requestor"/>; the render target is freed when no requestor is left.</summary>
    public void LeavePaintingMode(int requestor = 0)
    {
        if (Painting is { } p && p.Drop(requestor)) p.Release();
    }

    // Called by the drawing walk in place of the element's looks and children: true when painting drew them.
    internal bool DrawPainted(IRenderBackend backend, in DrawState state)
    {
        if (Painting is not { IsActive: true } painting) return false;
        painting.Draw(backend, in state);
        return true;
    }

    internal void DrawEffect(IRenderBackend backend, in DrawState state) => Effect?.Draw(backend, in state);
}
