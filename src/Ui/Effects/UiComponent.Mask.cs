using System.Numerics;

namespace Ui;

public partial class UiComponent
{
    /// <summary>Name of the shader that cuts a picture by the alpha of a mask picture.</summary>
    public const string MaskShader = "mask";

    private UiObject? _mask;
    private MaskSurfaces? _maskSurfaces;

    /// <summary>
    /// A child whose shape limits where the other children show; it is not drawn itself. A rectangle clips by scissor,
    /// any other shape (or a reversed mask) is cut with the mask shader. An image, or a loader showing a picture, masks
    /// by the picture's alpha.
    /// </summary>
    public UiObject? Mask
    {
        get => _mask;
        set
        {
            if (value is not null && value.Parent != this) throw new ArgumentException($"The mask of {this} must be one of its children, not {value}");
            _mask = value;
            // The mask is only a shape: it is never drawn, so it must not take the pointer either.
            if (value is not null) value.Touchable = false;
        }
    }

    /// <summary>Shows the children only outside the mask's shape.</summary>
    public bool ReversedMask { get; set; }

    internal void ApplyMaskDescription(ComponentDescription d, PackageItem item)
    {
        if (d.Mask is null) return;
        Mask = GetChild(d.Mask) ?? throw new InvalidDataException($"{item}: mask \"{d.Mask}\" is not a child of the component");
        ReversedMask = d.ReversedMask ?? false;
    }

    // Called by the drawing walk before the children are drawn: true when the mask drew them.
    internal bool DrawMasked(IRenderBackend backend, in DrawState state)
    {
        if (_mask is not { } mask || mask.Parent != this) return false;
        if (!ReversedMask && IsRectangle(mask))
        {
            backend.PushClip(RectInParent(mask));
            DrawChildrenExcept(mask, backend, in state);
            backend.PopClip();
            return true;
        }
        _maskSurfaces ??= new MaskSurfaces();
        _maskSurfaces.Draw(this, mask, backend, in state);
        return true;
    }

    /// <summary>Whether a point (in this component's coordinates) is where the mask shows the children.</summary>
    internal bool MaskLetsThrough(Vector2 local)
    {
        if (_mask is not { } mask || mask.Parent != this) return true;
        var p = mask.ParentToLocal(local);
        bool within;
        if (ShownPicture(mask, out var place, out var shown) is { } picture) within = shown.Contains(p) && OpaqueAt(picture, place, p);
        else if (mask is UiGraph { Shape: GraphShape.Ellipse } && mask.Width > 0 && mask.Height > 0)
        {
            var d = (p - mask.Size / 2) / (mask.Size / 2);
            within = d.LengthSquared() <= 1f;
        }
        else within = mask.ContainsLocal(p);
        return within != ReversedMask;
    }

    internal void DrawChildrenExcept(UiObject skipped, IRenderBackend backend, in DrawState state)
    {
        for (var ci = 0; ci < ChildCount; ci++)
        {
            var c = GetChildAt(ci);
            if (c != skipped) c.Draw(backend, in state);
        }
    }

    private static bool IsRectangle(UiObject mask) =>
        mask.Rotation % 90 == 0 && mask is not UiGraph { Shape: not GraphShape.Rectangle } && ShownPicture(mask, out _, out _) is null;

    // The picture a mask shows, the box it is stretched over and the part of that box shown (an image's fill), in the mask's coordinates.
    private static UiPicture? ShownPicture(UiObject mask, out RectF place, out RectF shown)
    {
        switch (mask)
        {
            case UiImage { Picture: { } picture } image:
                place = new RectF(0, 0, image.Width, image.Height);
                shown = UiImage.FillRect(image.Width, image.Height, image.FillMethod, image.FillOrigin, image.FillAmount);
                return picture;
            case UiLoader { Picture: { } picture } loader:
                place = shown = loader.ContentRect;
                return picture;
            default:
                place = shown = default;
                return null;
        }
    }

    // Whether the picture drawn over `place` is at least half opaque at `p`, so the mask shows more than it hides there
    // (and the other way round when reversed). Nine-sliced pictures map the point through the piece it falls in.
    private static bool OpaqueAt(UiPicture picture, RectF place, Vector2 p)
    {
        if (picture.Image is not { } image) return false;
        var source = new RectF(0, 0, image.Width, image.Height);
        Span<(RectF Source, RectF Dest)> pieces = stackalloc (RectF, RectF)[9];
        var count = 1;
        if (picture.NineSlice is { } border) count = NineSlice.Split(source, border, place, pieces);
        else pieces[0] = (source, place);
        for (var i = 0; i < count; i++)
        {
            var (s, d) = pieces[i];
            if (!d.Contains(p)) continue;
            var x = Math.Clamp((int)(s.X + (p.X - d.X) / d.Width * s.Width), 0, image.Width - 1);
            var y = Math.Clamp((int)(s.Y + (p.Y - d.Y) / d.Height * s.Height), 0, image.Height - 1);
            return image.Rgba[(y * image.Width + x) * 4 + 3] >= 128;
        }
        return false;
    }

    private static RectF RectInParent(UiObject o)
    {
        var m = o.LocalMatrix;
        var a = Vector2.Transform(Vector2.Zero, m);
        var b = Vector2.Transform(o.Size, m);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// The two render targets of a shaped mask: the children, and the mask drawn as it would show (for an image, its
    /// picture). They hold as many pixels as the owner covers on the screen, not its size in design units.
    /// </summary>
    private sealed class MaskSurfaces
    {
        private IRenderBackend? _backend;
        private RenderTargetHandle _content, _shape;
        private ShaderHandle _shader;

        public void Draw(UiComponent owner, UiObject mask, IRenderBackend backend, in DrawState state)
        {
            var g = owner.GetGlobalMatrix();
            var scale = MathF.Sqrt(MathF.Abs(g.M11 * g.M22 - g.M12 * g.M21)) * backend.ScreenScale;
            if (!(scale > 0) || float.IsInfinity(scale)) scale = 1f;
            var w = Math.Max(1, (int)MathF.Ceiling(owner.Width * scale));
            var h = Math.Max(1, (int)MathF.Ceiling(owner.Height * scale));
            var toPixels = Matrix3x2.CreateScale(scale);
            if (_backend != backend || _content.Width != w || _content.Height != h)
            {
                if (_backend is not null)
                {
                    _backend.DestroyRenderTarget(_content);
                    _backend.DestroyRenderTarget(_shape);
                }
                // The mask shader is loaded once per backend; a new size only needs new targets.
                if (_backend != backend) _shader = backend.LoadShader(MaskShader);
                _backend = backend;
                _content = backend.CreateRenderTarget(w, h);
                _shape = backend.CreateRenderTarget(w, h);
            }
            var full = new DrawState(1f, state.Grayed);
            backend.BeginRenderTarget(_content, Color.Transparent);
            backend.PushTransform(toPixels);
            owner.DrawChildrenExcept(mask, backend, in full);
            backend.PopTransform();
            backend.EndRenderTarget();
            backend.BeginRenderTarget(_shape, Color.Transparent);
            backend.PushTransform(toPixels);
            mask.Draw(backend, in full);
            backend.PopTransform();
            backend.EndRenderTarget();

            backend.SetShaderTexture(_shader, "maskTexture", backend.GetRenderTargetTexture(_shape));
            backend.SetShaderValue(_shader, "reversed", owner.ReversedMask ? 1f : 0f);
            backend.BeginShader(_shader);
            backend.DrawTexture(backend.GetRenderTargetTexture(_content), new RectF(0, 0, w, h), new RectF(0, 0, w / scale, h / scale), Color.White.WithAlpha(state.Alpha));
            backend.EndShader();
        }
    }
}
