using System.Numerics;

namespace Engine;

/// <summary>
/// The transform and clip stacks shared by every backend. Each surface (the screen, or a render target being drawn
/// into) starts with the identity transform and no clip, and gets the outer surface's stacks back when it ends.
/// </summary>
public sealed class RenderState
{
    private readonly Stack<Matrix3x2> _transforms = new();
    private readonly Stack<RectF?> _clips = new();
    private readonly Stack<(Matrix3x2 Transform, RectF? Clip, int Transforms, int Clips)> _surfaces = new();

    /// <summary>Local design units to surface units.</summary>
    public Matrix3x2 Transform { get; private set; } = Matrix3x2.Identity;

    /// <summary>The visible part of the surface in surface units, or null when nothing clips.</summary>
    public RectF? Clip { get; private set; }

    public int SurfaceDepth => _surfaces.Count;

    public void Reset()
    {
        _transforms.Clear();
        _clips.Clear();
        _surfaces.Clear();
        Transform = Matrix3x2.Identity;
        Clip = null;
    }

    public void PushTransform(in Matrix3x2 local)
    {
        _transforms.Push(Transform);
        Transform = local * Transform;
    }

    public void PopTransform()
    {
        if (_transforms.Count == 0 || TopBelongsToOuterSurface(_transforms.Count, s => s.Transforms))
            throw new InvalidOperationException("PopTransform without a matching PushTransform");
        Transform = _transforms.Pop();
    }

    /// <summary>Pushes <paramref name="local"/> (transformed, as its bounding box) intersected with the clip in force; returns the result.</summary>
    public RectF PushClip(RectF local)
    {
        var bounds = TransformBounds(Transform, local);
        _clips.Push(Clip);
        Clip = Clip is { } outer ? outer.Intersect(bounds) : bounds;
        return Clip.Value;
    }

    public void PopClip()
    {
        if (_clips.Count == 0 || TopBelongsToOuterSurface(_clips.Count, s => s.Clips))
            throw new InvalidOperationException("PopClip without a matching PushClip");
        Clip = _clips.Pop();
    }

    public void BeginSurface()
    {
        _surfaces.Push((Transform, Clip, _transforms.Count, _clips.Count));
        Transform = Matrix3x2.Identity;
        Clip = null;
    }

    public void EndSurface()
    {
        if (_surfaces.Count == 0) throw new InvalidOperationException("EndRenderTarget without a matching BeginRenderTarget");
        var (transform, clip, transforms, clips) = _surfaces.Pop();
        if (_transforms.Count != transforms || _clips.Count != clips)
            throw new InvalidOperationException("A render target ended with transforms or clips still pushed inside it");
        Transform = transform;
        Clip = clip;
    }

    /// <summary>Axis-aligned bounds of <paramref name="rect"/> after <paramref name="m"/>.</summary>
    public static RectF TransformBounds(in Matrix3x2 m, RectF rect)
    {
        var a = Vector2.Transform(rect.Position, m);
        var b = Vector2.Transform(new Vector2(rect.Right, rect.Y), m);
        var c = Vector2.Transform(new Vector2(rect.X, rect.Bottom), m);
        var d = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private bool TopBelongsToOuterSurface(int count, Func<(Matrix3x2, RectF?, int Transforms, int Clips), int> depth)
        => _surfaces.Count > 0 && count <= depth(_surfaces.Peek());
}
