using System.Numerics;

namespace Ui;

/// <summary>Shows a picture or a whole component given by "ui://" URL (or package and item name), fitted into its box.</summary>
public class UiLoader : UiObject
{
    private string? _url;
    private LoaderFill _fill;
    private TextAlign _align;
    private VerticalAlign _verticalAlign;
    private RectF _contentRect;

    /// <summary>
    /// What is shown: a "ui://" URL, or a resource name of the package the loader was built in; null or empty shows nothing.
    /// A component that is being built around the loader (it would contain itself without end) shows nothing and logs an error.
    /// </summary>
    public string? Url
    {
        get => _url;
        set
        {
            if (_url == value) return;
            Clear();
            _url = string.IsNullOrEmpty(value) ? null : value;
            if (_url == null) return;
            var item = UiPackage.FindItem(_url, SourcePackage);
            if (item?.Kind == PackageItemKind.Picture) _picture = item.Picture;
            else if (item != null && ObjectBuilder.BuildShown(item, $"loader \"{Name}\"") is { } c)
            {
                c.Host = this;
                c.DisplayObject.SetParent(DisplayObject);
                Component = c;
            }
            Layout();
        }
    }

    private UiPicture? _picture;

    /// <summary>The picture shown, when a picture is; can be set directly for pictures made in code.</summary>
    public UiPicture? Picture
    {
        get => _picture;
        set
        {
            Clear();
            _picture = value;
            Layout();
        }
    }

    /// <summary>The component shown, when the URL names one.</summary>
    public UiComponent? Component { get; private set; }

    public LoaderFill Fill { get => _fill; set { _fill = value; Layout(); } }
    public TextAlign Align { get => _align; set { _align = value; Layout(); } }
    public VerticalAlign VerticalAlign { get => _verticalAlign; set { _verticalAlign = value; Layout(); } }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Cuts what is shown to the loader's box, so a picture that covers the box never draws past it.</summary>
    public bool Clip { get; set; }

    /// <summary>When set, the loader takes the natural size of what it shows.</summary>
    public bool AutoSize { get; set; }

    /// <summary>The shown picture's place in its texture, in 0..1 units (for shaders that sample it).</summary>
    public RectF UvRect => _picture?.UvRect ?? new RectF(0, 0, 1, 1);

    /// <summary>Where the content is drawn, in the loader's coordinates.</summary>
    public RectF ContentRect => _contentRect;

    public void SetItem(string packageName, string resourceName) => Url = UiPackage.GetItemUrl(packageName, resourceName);

    /// <summary>Shows nothing; a component it showed is disposed.</summary>
    public void Clear()
    {
        _url = null;
        _picture = null;
        if (Component != null)
        {
            Component.Host = null;
            Component.Dispose();
            Component = null;
        }
    }

    internal override string? GearIcon { get => Url; set => Url = value; }
    internal override string? GearPicture { get => Url; set => Url = value; }
    internal override Color GearColor { get => Tint; set => Tint = value; }

    internal override void ApplyDescription(ElementDescription d)
    {
        if (d.Fill != null) _fill = DescriptionValues.Enum<LoaderFill>(d.Fill, "fill");
        if (d.Align != null) _align = DescriptionValues.Enum<TextAlign>(d.Align, "align");
        if (d.Valign != null) _verticalAlign = DescriptionValues.Enum<VerticalAlign>(d.Valign, "valign");
        if (d.Color != null) Tint = DescriptionValues.Col(d.Color, "color");
        if (d.Clip is { } clip) Clip = clip;
        if (d.Url != null) Url = d.Url;
        else if (d.Icon != null) Url = d.Icon;
        Layout();
    }

    protected override void OnSizeChanged(float dw, float dh) => Layout();

    private void Layout()
    {
        float pw, ph;
        if (Component != null)
        {
            pw = Component.Width;
            ph = Component.Height;
        }
        else if (_picture?.Size is { } size)
        {
            pw = size.Width;
            ph = size.Height;
        }
        else
        {
            _contentRect = default;
            return;
        }
        if (AutoSize) SetSize(pw, ph);
        float sx = 1, sy = 1;
        if (pw > 0 && ph > 0)
        {
            switch (_fill)
            {
                case LoaderFill.Scale: sx = sy = MathF.Min(Width / pw, Height / ph); break;
                case LoaderFill.ScaleMatchHeight: sx = sy = Height / ph; break;
                case LoaderFill.ScaleMatchWidth: sx = sy = Width / pw; break;
                case LoaderFill.ScaleFree: sx = Width / pw; sy = Height / ph; break;
                case LoaderFill.ScaleNoBorder: sx = sy = MathF.Max(Width / pw, Height / ph); break;
            }
        }
        var w = pw * sx;
        var h = ph * sy;
        var x = _align switch { TextAlign.Center => (Width - w) / 2, TextAlign.Right => Width - w, _ => 0f };
        var y = _verticalAlign switch { VerticalAlign.Middle => (Height - h) / 2, VerticalAlign.Bottom => Height - h, _ => 0f };
        _contentRect = new RectF(MathF.Round(x), MathF.Round(y), w, h);
        if (Component != null)
        {
            Component.SetPosition(_contentRect.X, _contentRect.Y);
            Component.SetScale(sx, sy);
        }
    }

    internal override void DrawContent(IRenderBackend backend, in DrawState state)
    {
        if (_picture == null || _contentRect.Width <= 0 || _contentRect.Height <= 0) return;
        var texture = _picture.GetTexture(backend, state.Grayed);
        if (!texture.IsValid) return;
        var clipped = Overflows;
        if (clipped) backend.PushClip(new RectF(0, 0, Width, Height));
        UiImage.DrawPicture(backend, _picture, texture, _contentRect, state.Apply(Tint));
        if (clipped) backend.PopClip();
    }

    internal override void DrawChildren(IRenderBackend backend, in DrawState state)
    {
        if (Component == null) return;
        var clipped = Overflows;
        if (clipped) backend.PushClip(new RectF(0, 0, Width, Height));
        Component.Draw(backend, in state);
        if (clipped) backend.PopClip();
    }

    // Only a clipping loader whose content passes its box needs the cut.
    private bool Overflows => Clip && (_contentRect.X < 0 || _contentRect.Y < 0
        || _contentRect.X + _contentRect.Width > Width || _contentRect.Y + _contentRect.Height > Height);

    internal override UiObject? HitTestInside(Vector2 local)
    {
        if (Component != null && Component.HitTest(Component.ParentToLocal(local)) is { } hit) return hit;
        return ContainsLocal(local) ? this : null;
    }

    public override void Dispose()
    {
        Clear();
        base.Dispose();
    }
}
