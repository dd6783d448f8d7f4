/*
 * Draws a package picture over the element's whole box, with a tint and an optional partial fill.
 * The picture comes from a description, from a gear or from code, and its texture is fetched at
 * each draw. A partial fill is made by clipping, so the picture keeps its full scale and is cut
 * rather than squeezed.
 */
namespace Ui;

/// <summary>Shows a package picture stretched to its box (nine-sliced when the picture has borders), tinted, optionally partly filled.</summary>
public class UiImage : UiObject
{
    private float _fillAmount = 1;


    public UiPicture? Picture { get; set; }
    public Color Tint { get; set; } = Color.White;
    public FillMethod FillMethod { get; set; }
    public FillOrigin FillOrigin { get; set; }

    /// <summary>Shown fraction, 0..1, when <see cref="FillMethod"/> is set.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    internal override void ApplyDescription(ElementDescription d)
    {
        // An unknown picture name stops the build with an error here, while the GearPicture setter
        // just stores null and the image then draws nothing.
        if (d.Picture != null) Picture = UiPackage.FindPicture(d.Picture, SourcePackage) ?? throw new InvalidDataException($"no picture \"{d.Picture}\"");
        if (d.Color != null) Tint = DescriptionValues.Col(d.Color, "color");
        if (d.FillMethod != null) FillMethod = DescriptionValues.Enum<FillMethod>(d.FillMethod, "fillMethod");
        if (d.FillOrigin != null) FillOrigin = DescriptionValues.Enum<FillOrigin>(d.FillOrigin, "fillOrigin");
        if (d.FillAmount is { } fa) FillAmount = fa;
    }

    internal override Color GearColor { get => Tint; set => Tint = value; }

    internal override string? GearPicture
    {
        get => Picture?.Item?.Url ?? Picture?.Name;
        set => Picture = value == null ? null : UiPackage.FindPicture(value, SourcePackage);
    }

    internal override void DrawContent(IRenderBackend backend, in DrawState state)
    {
        if (Picture == null || Width <= 0 || Height <= 0) return;
        var texture = Picture.GetTexture(backend, state.Grayed);
        if (!texture.IsValid) return;
        var clipped = FillMethod != FillMethod.None && _fillAmount < 1;
        if (clipped)
        {
            // Leaves before the clip is pushed, which keeps pushes and pops paired.
            if (_fillAmount <= 0) return;
            backend.PushClip(FillRect(Width, Height, FillMethod, FillOrigin, _fillAmount));
        }
        DrawPicture(backend, Picture, texture, new RectF(0, 0, Width, Height), state.Apply(Tint));
        if (clipped) backend.PopClip();
    }

    /// <summary>
    /// Shared with UiLoader, which passes its fitted content rectangle as the destination. The
    /// source is the whole texture, and borders only choose the nine-slice call.
    /// </summary>
    internal static void DrawPicture(IRenderBackend backend, UiPicture picture, TextureHandle texture, RectF dest, Color tint)
    {
        var source = new RectF(0, 0, texture.Width, texture.Height);
        if (picture.NineSlice is { } border) backend.DrawNineSlice(texture, source, border, dest, tint);
        else backend.DrawTexture(texture, source, dest, tint);
    }

    /// <summary>
    /// Gives the visible part of the box. A width of 200 filled horizontally from the right at 0.25
    /// gives x = 150 and width 50. An origin that does not suit the method counts as left or top,
    /// and other methods give the full box.
    /// </summary>
    internal static RectF FillRect(float w, float h, FillMethod method, FillOrigin origin, float amount) => method switch
    {
        FillMethod.Horizontal when origin == FillOrigin.Right => new RectF(w * (1 - amount), 0, w * amount, h),
        FillMethod.Horizontal => new RectF(0, 0, w * amount, h),
        FillMethod.Vertical when origin == FillOrigin.Bottom => new RectF(0, h * (1 - amount), w, h * amount),
        FillMethod.Vertical => new RectF(0, 0, w, h * amount),
        _ => new RectF(0, 0, w, h),
    };
}
