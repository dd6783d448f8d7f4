using System.Numerics;

namespace Engine;

/// <summary>
/// An orthographic camera looking down at the world plane: its object's x and y are the world point at the middle
/// of its view, <see cref="OrthographicSize"/> is half the view's height in world units. <see cref="Render"/> draws
/// the renderers it sees onto the screen or into <see cref="TargetTexture"/>.
/// </summary>
public sealed class Camera2D : Behaviour
{
    /// <summary>Half the design height: one world unit is one design unit.</summary>
    public const float DefaultOrthographicSize = DesignResolution.Height / 2f;

    private readonly List<Renderer> _visible = new();
    private float _orthographicSize = DefaultOrthographicSize;

    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The view must be taller than 0");
    }

    /// <summary>The surface's size in its units: the design size on screen, the target's pixels otherwise.</summary>
    public Vector2 ViewSize { get; set; } = new(DesignResolution.Width, DesignResolution.Height);

    /// <summary>Layers drawn, one bit per <see cref="Renderer.Layer"/>.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>When set, only renderers under this transform are drawn.</summary>
    public Transform? RenderRoot { get; set; }

    /// <summary>Filled behind the world; null leaves what was drawn before (on screen) or clears to transparent (a target).</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Drawn into instead of the screen when valid.</summary>
    public RenderTargetHandle TargetTexture { get; set; }

    /// <summary>Surface units per world unit.</summary>
    public float Zoom => ViewSize.Y / 2f / _orthographicSize;

    /// <summary>World plane to surface units.</summary>
    public Matrix3x2 ViewMatrix
    {
        get
        {
            var p = Transform.Position;
            return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(ViewSize / 2f);
        }
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), ViewMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Matrix3x2.Invert(ViewMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : new Vector2(float.NaN);

    /// <summary>Draws every enabled renderer of an active object that this camera sees, lowest sorting order first.</summary>
    public void Render(IRenderBackend backend)
    {
        CollectVisible();
        var toTarget = TargetTexture.IsValid;
        if (toTarget) backend.BeginRenderTarget(TargetTexture, ClearColor ?? Color.Transparent);
        else if (ClearColor is { } clear) backend.FillRect(new RectF(0, 0, ViewSize.X, ViewSize.Y), clear);
        var view = ViewMatrix;
        backend.PushTransform(in view);
        foreach (var r in _visible)
        {
            var world = r.WorldMatrix2D();
            backend.PushTransform(in world);
            r.Render(backend);
            backend.PopTransform();
        }
        backend.PopTransform();
        if (toTarget) backend.EndRenderTarget();
        _visible.Clear();
    }

    private void CollectVisible()
    {
        _visible.Clear();
        if (RenderRoot != null) Collect(RenderRoot);
        else
            foreach (var root in Owner.Scene.Roots) Collect(root.Transform);
        // A stable sort keeps scene order among equal orders.
        var ordered = _visible.OrderBy(static r => r.SortingOrder).ToArray();
        _visible.Clear();
        _visible.AddRange(ordered);
    }

    private void Collect(Transform t)
    {
        var owner = t.Owner;
        if (owner.IsDestroyed || !owner.ActiveSelf) return;
        foreach (var b in owner.Behaviours)
            if (b is Renderer { Enabled: true } r && (CullingMask & (1 << r.Layer)) != 0 && owner.ActiveInHierarchy) _visible.Add(r);
        foreach (var child in t.Children) Collect(child);
    }
}
