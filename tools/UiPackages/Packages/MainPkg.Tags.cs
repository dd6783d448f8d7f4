namespace UiPackages;

/// <summary>Tag chips and their detail rows, the label-and-value lines of the card pop-ups, and the list of kinds a card has devoured.</summary>
public static class MainPkgTags
{
    private const string Pkg = "MainPkg";

    /// <summary>A tag chip: two fit side by side on a card face.</summary>
    public const float ChipWidth = 97, ChipHeight = 28;

    /// <summary>Width of a line in a card pop-up's lists.</summary>
    public const float LineWidth = MainPkgCardTips.Inner;
    public const float LabelHeight = 36;
    public const float DetailHeight = 96;

    /// <summary>The round cap at a chip's left end, where the tag pictures carry their glyph; the name starts after it.</summary>
    public const float ChipCap = 28;

    [Component(Pkg, "Tag")]
    private static void Tag(ComponentBuilder b) => TagLook(b, "Vigour", TableArt.Get(SampleTagPicture).Spec);

    /// <summary>The tag picture the sample chip shows: the row of the sample tag.</summary>
    public const string SampleTagPicture = "tag_21";

    /// <summary>A chip of the tag named; the sample rows of the pop-ups show other tags than the chip's own sample.</summary>
    public static void TagLook(ComponentBuilder b, string name, PictureLook picture)
    {
        const float w = ChipWidth, h = ChipHeight;
        b.Size(w, h);
        b.Loader("bg", 0, 0, w, h).Shows(picture).Fit("scaleFree").Rel("size");
        b.Text("name", ChipCap, 0, w - ChipCap - 6, h, name, Style.FontTiny, Palette.Paper).Center().Shrink().SingleLine().Rel("size");
    }

    /// <summary>One tag of a card with what it does under it (two lines), a row of the pop-ups' tag lists.</summary>
    [Component(Pkg, "TagDetail")]
    private static void TagDetail(ComponentBuilder b) => TagDetailLook(b, "Tag", "Maximum health +8%; doubles the protection of Warding tags.");

    /// <summary>The tag detail's look, with the chip component and the description given.</summary>
    public static void TagDetailLook(ComponentBuilder b, string chip, string description)
    {
        const float w = LineWidth, h = DetailHeight;
        b.Size(w, h);
        b.Image("bg", 0, 0, w, h, Pictures.PanelInset).Rel("size");
        b.Nested("n1", chip, 10, 8);
        const float top = 8 + ChipHeight + 4;
        b.Text("n2", 14, top, w - 28, h - top - 4, description, Style.FontTiny, Palette.PaperDim)
            .Align("left", "top").LineSpacing(2).Rel("width");
    }

    /// <summary>A line of a pop-up's list: what it is on the left, how much on the right.</summary>
    [Component(Pkg, "LabelAttribute")]
    private static void LabelAttribute(ComponentBuilder b) => LineLook(b, "Attack", "1,280");

    /// <summary>The line's look with the label and value given.</summary>
    public static void LineLook(ComponentBuilder b, string label, string value)
    {
        const float w = LineWidth, h = LabelHeight;
        b.Size(w, h);
        b.Image("rule", 4, h - 3, w - 8, 2, Pictures.White).Color(Palette.PaleJade).Alpha(0.18f).Rel("width");
        b.Text("n0", 8, 0, w * 0.6f - 8, h, label, Style.FontSmall, Palette.PaperDim).Align("left").Shrink().SingleLine();
        b.Text("n1", w * 0.6f, 0, w * 0.4f - 8, h, value, Style.FontSmall, Palette.Gold).Align("right").Shrink().SingleLine().Rel("width");
    }

    public const float KindWidth = 64, KindHeight = 28;

    /// <summary>One kind a card has devoured, as a small chip.</summary>
    [Component(Pkg, "TunShiGenWidget")]
    private static void TunShiGenWidget(ComponentBuilder b)
    {
        const float w = KindWidth, h = KindHeight;
        b.Size(w, h);
        b.Graph("chip", 0, 0, w, h).RoundRect(h / 2, "#2A0E0CE0").Line(Palette.Cinnabar, 1.5f).Rel("size");
        b.Image("n0", 4, 4, h - 8, h - 8, Pictures.GlyphDevour).Color(Palette.Cinnabar);
        b.Text("n1", h - 2, 0, w - h - 2, h, "Sword", Style.FontTiny, Palette.Paper).Center().Shrink().SingleLine();
    }

    /// <summary>The devoured kinds, a row sitting against the top of the card's tag chips.</summary>
    [Component(Pkg, "TunShiTips")]
    private static void TunShiTips(ComponentBuilder b)
    {
        const float w = 3 * KindWidth + 2 * 4, h = KindHeight;
        b.Size(w, h);
        b.List("n2", 0, 0, w, h).Items("TunShiGenWidget", "row", 0, 4).Rel("size");
    }
}
