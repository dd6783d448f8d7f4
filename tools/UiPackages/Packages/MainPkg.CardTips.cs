/*
 * Lays out the detail pop-ups by passing a running y down the panel. Header starts it, the section
 * helpers draw at the y they are given and return the y for what follows, and Finish turns the
 * last value into the pop-up's height. That height is unknown until the content is laid out, so
 * Finish comes last in each pop-up method. The bars and the button nested in the pop-ups are
 * components of their own, found by name. Child names count only within their component: n4 is the
 * value lines in one pop-up and the tag list in another.
 */
namespace UiPackages;

/// <summary>
/// The detail pop-ups a tapped card opens beside itself, one per kind of card: name, level, description, the lines
/// of computed values and the card's tags, on the ink-and-jade panel. They grow downwards with their tag lists.
/// </summary>
public static partial class MainPkgCardTips
{
    private const string Pkg = "MainPkg";

    /// <summary>Width of every card pop-up: beside a table card it still fits the screen.</summary>
    public const float TipsWidth = 440;
    public const float Inset = 24;
    /// <summary>
    /// The width left between the side insets: 440 - 2 * 24 = 392. The rows and the nested bars are
    /// sized from it, so a change to the inset moves them all.
    /// </summary>
    public const float Inner = TipsWidth - 2 * Inset;
    public const float NameHeight = 48;
    public const float SubHeight = 32;
    public const float SectionHeight = 30;
    public const float LineGap = 4;

    /// <summary>How many tag rows the pop-ups show before they grow.</summary>
    public const int TagRows = 2;

    /// <summary>
    /// Two rows and the one gap between them. The 6 is the same row gap that Tags gives its list,
    /// so the two must change together.
    /// </summary>
    private static float TagListHeight => TagRows * MainPkgTags.DetailHeight + (TagRows - 1) * 6;

    /// <summary>The panel, the name at the top and the sub-title under it; gives the y below them.</summary>
    private static float Header(ComponentBuilder b, string name, string? sub, string? subName = "n2")
    {
        // The panel goes in with height 0, since the final height is not known yet; Finish gives
        // it its real size.
        b.Image("n0", 0, 0, TipsWidth, 0, Pictures.Panel).Rel("size");
        b.Text("n1", Inset, 20, Inner, NameHeight, name, Style.FontTitle, Palette.Gold).Center().Shrink().SingleLine().Rel("width");
        var y = 20 + NameHeight;
        // Without a sub-title no child is made under subName, which leaves n2 free: the pet and
        // fist pop-ups use that name for their power and damage text.
        if (sub != null && subName != null)
        {
            b.Text(subName, Inset, y, Inner, SubHeight, sub, Style.FontSmall, Palette.PaleJade).Center().Shrink().SingleLine().Rel("width");
            y += SubHeight;
        }
        b.Image("rule", Inset + 20, y + 6, Inner - 40, 8, Pictures.Divider).Alpha(0.8f).Rel("width");
        // The divider takes y + 6 to y + 14, so content starts 6 below it. With a sub-title the
        // result is 20 + 48 + 32 + 20 = 120, without one 88.
        return y + 20;
    }

    /// <summary>Room for three lines of description.</summary>
    public const float DescriptionHeight = 100;

    /// <summary>
    /// Uses the full height given, however short the text is, and adds 8 below it: with the default
    /// height a y of 120 becomes 228.
    /// </summary>
    private static float Description(ComponentBuilder b, string name, float y, string text, float height = DescriptionHeight)
    {
        Style.Body(b, name, Inset + 4, y, Inner - 8, height, text, Style.FontSmall, Palette.PaperDim).Rel("width");
        return y + height + 8;
    }

    /// <summary>
    /// The heading becomes a child under the given name, which the pet pop-up relies on to put its
    /// talent heading into a group.
    /// </summary>
    private static float Section(ComponentBuilder b, string name, float y, string text)
    {
        b.Text(name, Inset, y, Inner, SectionHeight, text, Style.FontSmall, Palette.Gold).Align("left").Shrink().SingleLine();
        return y + SectionHeight + 4;
    }

    /// <summary>A list of value lines with the sample lines given (each a line component of this package).</summary>
    private static float Lines(ComponentBuilder b, string name, float y, params string[] samples)
    {
        // Counts one gap fewer than rows: three samples need 3 * LabelHeight + 8. At least one
        // sample is expected, since none would give a height of -4.
        var h = samples.Length * MainPkgTags.LabelHeight + (samples.Length - 1) * LineGap;
        var list = b.List(name, Inset, y, Inner, h).Items("LabelAttribute", "column", LineGap).Rel("width");
        // Each sample is the name of a component, not a text, so the row shown is whatever that
        // component draws.
        foreach (var s in samples) list.Item(s);
        return y + h + 12;
    }

    /// <summary>The tag list, with two sample tags; the pop-up's fill grows it and the pop-up past two.</summary>
    private static float Tags(ComponentBuilder b, string name, float y)
    {
        // The heading's name is derived from the list's, so list n7 gets the heading n7Head.
        y = Section(b, name + "Head", y, "Tags  词条");
        // The two items fill exactly the height that TagRows reserves; a different TagRows needs a
        // different number of items here.
        b.List(name, Inset, y, Inner, TagListHeight).Items("TagDetail", "column", 6).Item().Item(SampleTag).Rel("width");
        // The bottom inset is already included, so a pop-up that ends with its tags passes this
        // value to Finish unchanged.
        return y + TagListHeight + Inset;
    }

    /// <summary>Moves a watermark just above the panel, under everything else.</summary>
    private static void Behind(ComponentBuilder b, string name)
    {
        var d = b.Child(name).Description;
        // Removing first matters: the watermark was added before the panel, so its removal moves
        // the panel to index 0, and index 1 is then directly above it. Header must therefore have
        // run before this is called.
        b.Description.Children.Remove(d);
        b.Description.Children.Insert(1, d);
    }

    private static void Finish(ComponentBuilder b, float height)
    {
        // Sets the component's size first and then the panel's to match, replacing the zero height
        // from Header.
        b.Size(TipsWidth, height);
        b.Child("n0").Sized(TipsWidth, height);
    }

    [Component(Pkg, "CardTipsCommon")]
    private static void Common(ComponentBuilder b)
    {
        var y = Header(b, "Spirit Herb  灵草", "Herb");
        // A taller description than the default, as nothing follows it: 120 + 132 + 8 = 260, and
        // 12 more gives a pop-up 272 high.
        y = Description(b, "n3", y, "Eat it to recover 30 health. Rarer herbs heal more and may raise your maximum health.", 132);
        Finish(b, y + 12);
    }

    [Component(Pkg, "CardTipsFaQi")]
    private static void FaQi(ComponentBuilder b)
    {
        // The watermark is faint and takes no room in the running y. It is added ahead of Header,
        // and Behind then puts it between the panel and the text.
        b.Image("n8", TipsWidth - 150, 96, 130, 130, Pictures.GlyphWeapon).Color(Palette.Gold).Alpha(0.08f);
        var y = Header(b, "Flying Sword  飞剑", "Realm: Qi Refining");
        Behind(b, "n8");
        y = Description(b, "n3", y, "Strikes the enemy for 120% of your attack. Wears down with every fight.");
        b.Text("n5", Inset, y, Inner, 30, "Durability 7 / 10", Style.FontSmall, Palette.PaleJade).Align("right").Shrink().SingleLine();
        y += 34;
        // Four rows: the plain LabelAttribute component, which is also the list's item type,
        // followed by three samples.
        y = Lines(b, "n4", y, "LabelAttribute", SampleDurability, SamplePower, SampleRoleAttack);
        y = Tags(b, "n7", y);
        Finish(b, y);
    }

    [Component(Pkg, "CardTipsGongFa")]
    private static void GongFa(ComponentBuilder b)
    {
        var y = Header(b, "Iron Body Art  铁身功", "Realm: Foundation");
        y = Lines(b, "n3", y, SampleExperience, SampleHealthBonus, SamplePowerBonus);
        y = Tags(b, "n4", y);
        Finish(b, y);
    }

    /// <summary>
    /// Side of a link's ring, from which the widths of both chains are worked out.
    /// </summary>
    public const float LinkIcon = 64;

    /// <summary>
    /// The combo pop-up: the chain as three links (<c>n35</c>) or two (<c>n41</c>), the multiplier row (<c>n42</c>),
    /// then name, description and tags.
    /// </summary>
    [Component(Pkg, "CardTipsLianXie")]
    private static void LianXie(ComponentBuilder b)
    {
        var y = Header(b, "Sword Intent  剑意", null);
        const float s = LinkIcon, arrow = 28, gap = 10;
        // Three links and two arrows with a gap on either side: 3 * 64 + 2 * (28 + 20) = 288, so x
        // is 76. The links then start at 76, 188 and 300 and the arrows at 150 and 262.
        var three = 3 * s + 2 * (arrow + 2 * gap);
        var x = (TipsWidth - three) / 2;
        b.Group("n35", x, y, three, s);
        Link(b, "n28", x, y, Pictures.GlyphSword, "n35");
        b.Image("n33", x + s + gap, y + (s - arrow) / 2, arrow, arrow, Pictures.IconArrowRight).Color(Palette.PaleJade).InGroup("n35");
        Link(b, "n29", x + s + arrow + 2 * gap, y, Pictures.GlyphFist, "n35");
        b.Image("n34", x + 2 * s + arrow + 3 * gap, y + (s - arrow) / 2, arrow, arrow, Pictures.IconArrowRight).Color(Palette.PaleJade).InGroup("n35");
        Link(b, "n30", x + 2 * (s + arrow + 2 * gap), y, Pictures.GlyphLink, "n35");
        // The shorter chain is 2 * 64 + 28 + 20 = 176 wide and starts at 132. It lies at the same
        // y as the longer one and starts hidden, so y advances once for both; showing one means
        // hiding the other.
        var two = 2 * s + arrow + 2 * gap;
        var x2 = (TipsWidth - two) / 2;
        b.Group("n41", x2, y, two, s).Hidden();
        Link(b, "n36", x2, y, Pictures.GlyphSword, "n41");
        b.Image("n39", x2 + s + gap, y + (s - arrow) / 2, arrow, arrow, Pictures.IconArrowRight).Color(Palette.PaleJade).InGroup("n41");
        Link(b, "n37", x2 + s + arrow + 2 * gap, y, Pictures.GlyphFist, "n41");
        y += s + 12;
        b.Group("n42", Inset, y, Inner, 40);
        b.Loader("n31", TipsWidth / 2 - 90, y + 2, 36, 36).Shows(Pictures.GlyphLink).Fit().Color(Palette.Gold).InGroup("n42");
        b.Text("n32", TipsWidth / 2 - 46, y, 180, 40, "Attack ×1.5", Style.FontBody, Palette.Gold).Align("left").Shrink().SingleLine().InGroup("n42");
        y += 48;
        y = Description(b, "n3", y, "Each card of the chain that you play in turn adds one more strike at the end of the round.");
        y = Tags(b, "n7", y);
        Finish(b, y);
    }

    /// <summary>
    /// Ring and glyph join the same group, so they show and hide together. The ring is added first
    /// to lie under the glyph, which is inset by 14 on each side and so 36 wide.
    /// </summary>
    private static void Link(ComponentBuilder b, string name, float x, float y, PictureLook glyph, string group)
    {
        b.Image(name + "Ring", x, y, LinkIcon, LinkIcon, Pictures.ButtonRound).InGroup(group);
        b.Loader(name, x + 14, y + 14, LinkIcon - 28, LinkIcon - 28).Shows(glyph).Fit().Color(Palette.Gold).InGroup(group);
    }

    [Component(Pkg, "CardTipsMate")]
    private static void Mate(ComponentBuilder b)
    {
        var y = Header(b, "Lin Qingxue  林清雪", "Wandering Swordswoman");
        b.Image("clock", Inset, y + 3, 24, 24, Pictures.IconClock).Color(Palette.PaleJade);
        b.Text("n9", Inset + 32, y, Inner - 32, 30, "Stays 12 years 3 months", Style.FontSmall, Palette.Paper).Align("left").Shrink().SingleLine();
        y += 38;
        y = Description(b, "n3", y, "A swordswoman who roams the southern hills. While she travels with you, your strikes cut deeper.", 100);
        // The frame is added before its text so that it lies beneath it. It is 64 high, and the
        // step of 76 leaves 12 before the tags.
        b.Image("n11", Inset, y, Inner, 64, Pictures.PanelInset);
        Style.Body(b, "n13", Inset + 14, y + 4, Inner - 28, 56, "Bring her 3 Spirit Herbs (1 / 3) — she will stay longer.", Style.FontTiny, Palette.Gold).Align("left", "middle");
        y += 76;
        y = Tags(b, "n4", y);
        // Asking for the button's size keeps it centred and the pop-up tall enough if Button50
        // changes. At 240 by 72 its x is 100.
        var (bw, bh) = b.SizeOf("Button50");
        // Tags already added an inset of 24 below its list, so taking 8 back leaves 16 above the
        // button. The relation to the bottom lets the button move down when the pop-up grows.
        b.Nested("n14", "Button50", (TipsWidth - bw) / 2, y - 8).Rel("bottom");
        Finish(b, y - 8 + bh + Inset);
    }

    [Component(Pkg, "Button50")]
    private static void Button50(ComponentBuilder b)
    {
        const float w = 240, h = 72;
        b.Size(w, h);
        // The glow is added before the face so that it lies behind it and only its overhang of
        // GlowReach shows around the edge.
        b.Image("n2", -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Hidden();
        b.Image("n0", 0, 0, w, h, Pictures.ButtonPrimary);
        b.Image("n1", 24, (h - 36) / 2, 36, 36, Pictures.IconUser).Color(Palette.Gold);
        b.Text("title", 64, 0, w - 84, h - 4, "Her Story", Style.FontBody, Palette.Paper).Center().Shrink().SingleLine();
        Style.Looks(b, "n0", "n2", ["n1", "title"], ["title"]);
    }

    /// <summary>
    /// Together with the two gaps of 8 these widths decide what is left for the talent bar.
    /// </summary>
    public const float TalentLabelWidth = 96;
    public const float TalentValueWidth = 88;

    [Component(Pkg, "CardTipsPet")]
    private static void Pet(ComponentBuilder b)
    {
        b.Image("n11", TipsWidth - 150, 96, 130, 130, Pictures.GlyphPet).Color(Palette.Gold).Alpha(0.08f);
        var y = Header(b, "Spirit Fox  灵狐", null);
        Behind(b, "n11");
        b.Nested("n27", "ProgressBar12", Inset, y, Inner, Style.BarHeight);
        y += Style.BarHeight + 10;
        b.Image("sword", Inset, y + 3, 24, 24, Pictures.IconSword).Color(Palette.Gold);
        b.Text("n2", Inset + 32, y, Inner - 32, 30, "Power 64", Style.FontSmall, Palette.Paper).Align("left").Shrink().SingleLine();
        y += 38;
        y = Description(b, "n3", y, "Fights at your side and heals between fights. A fox of good talent grows strong.");
        // Remembers where the talent block starts, because its group can be sized only after the
        // rows are laid out.
        var top = y;
        y = Section(b, "talents", y, "Talent  天资");
        y = Talent(b, "n18", "n17", "ProgressBar9", "n24", y, "Health", "1.12");
        y = Talent(b, "n19", "n21", "ProgressBar10", "n25", y, "Power", "0.94");
        y = Talent(b, "n20", "n22", "ProgressBar11", "n26", y, "Recovery", "+3.5");
        // The block is 34 for the heading and 38 for each of three rows, 148 in all. The children
        // exist before the group here, so they are assigned by name afterwards; a new talent row
        // needs its three names added to that list as well.
        b.Group("n23", Inset, top, Inner, y - top);
        foreach (var n in new[] { "talents", "n18", "n17", "n24", "n19", "n21", "n25", "n20", "n22", "n26" }) b.Child(n).InGroup("n23");
        y += 8;
        y = Lines(b, "n4", y, SampleHealthBonus, SamplePowerBonus);
        y = Tags(b, "n7", y);
        Finish(b, y);
    }

    private static float Talent(ComponentBuilder b, string label, string bar, string barItem, string value, float y, string text, string number)
    {
        const float h = 32;
        b.Text(label, Inset, y, TalentLabelWidth, h, text, Style.FontSmall, Palette.PaperDim).Align("left").Shrink().SingleLine();
        // 392 - 96 - 88 - 16 = 192. The bar runs from 128 to 320 and the value starts at 328,
        // which leaves 8 on both sides of the bar. TalentBar repeats this sum for its own size, so
        // the two must stay equal.
        var bw = Inner - TalentLabelWidth - TalentValueWidth - 16;
        b.Nested(bar, barItem, Inset + TalentLabelWidth + 8, y + (h - 20) / 2, bw, 20);
        b.Text(value, Inset + Inner - TalentValueWidth, y, TalentValueWidth, h, number, Style.FontSmall, Palette.Gold).Align("right").Shrink().SingleLine();
        return y + h + 6;
    }

    [Component(Pkg, "ProgressBar9")]
    private static void ProgressBar9(ComponentBuilder b) => TalentBar(b, 70, Pictures.BarFillRed);

    [Component(Pkg, "ProgressBar10")]
    private static void ProgressBar10(ComponentBuilder b) => TalentBar(b, 45, Pictures.BarFillGold);

    [Component(Pkg, "ProgressBar11")]
    private static void ProgressBar11(ComponentBuilder b) => TalentBar(b, 60, Pictures.BarFill);

    /// <summary>A talent's place between its row's lowest and highest value, with a tick at the middle.</summary>
    private static void TalentBar(ComponentBuilder b, float value, PictureLook fill)
    {
        // The same width as the row gives the bar, 192, which puts the tick of width 2 at 95 and
        // so centres it on 96.
        var w = Inner - TalentLabelWidth - TalentValueWidth - 16;
        const float h = 20;
        b.Size(w, h).Value(value);
        Style.BarParts(b, "n0", 0, 0, w, h, fill);
        b.Image("n4", w / 2 - 1, 2, 2, h - 4, Pictures.White).Color(Palette.Paper).Alpha(0.5f);
    }

    /// <summary>The pet's health, a red bar with its heart and the health number.</summary>
    [Component(Pkg, "ProgressBar12")]
    private static void ProgressBar12(ComponentBuilder b)
    {
        // The heart is 8 larger than the bar is high and starts at -4, so it stands out by 4
        // above, below and to the left.
        const float w = Inner, h = Style.BarHeight, heart = h + 8;
        b.Size(w, h).Value(80);
        Style.BarParts(b, "n0", 0, 0, w, h, Pictures.BarFillRed);
        b.Image("n4", -4, -4, heart, heart, Pictures.IconHeart).Color(Palette.Paper);
        b.Text("n5", 0, 0, w, h, "256", Style.FontSmall, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, MainPkgCardSpecials.BarTextOutline).Rel("size");
    }

    [Component(Pkg, "CardTipsQuanJiao")]
    private static void QuanJiao(ComponentBuilder b)
    {
        b.Image("n11", TipsWidth - 150, 96, 130, 130, Pictures.GlyphFist).Color(Palette.Gold).Alpha(0.08f);
        var y = Header(b, "Tiger Fist  虎拳", null);
        Behind(b, "n11");
        b.Nested("n27", "ProgressBar15", Inset, y, Inner, Style.BarHeight);
        // The same bar, stat row and description steps as the pet pop-up, but with no tags, so 12
        // is added at the end as the lower margin.
        y += Style.BarHeight + 10;
        b.Image("sword", Inset, y + 3, 24, 24, Pictures.IconSword).Color(Palette.Gold);
        b.Text("n2", Inset + 32, y, Inner - 32, 30, "Damage 152", Style.FontSmall, Palette.Paper).Align("left").Shrink().SingleLine();
        y += 38;
        y = Description(b, "n3", y, "Every enemy you defeat trains the fist. At 10 victories it becomes the Tiger Claw.");
        Finish(b, y + 12);
    }

    /// <summary>Growth toward the fist's next form, the count on the bar.</summary>
    [Component(Pkg, "ProgressBar15")]
    private static void ProgressBar15(ComponentBuilder b)
    {
        const float w = Inner, h = Style.BarHeight;
        // The fill of 30 agrees with the sample count of 3 / 10 written on the bar; change them
        // together.
        b.Size(w, h).Value(30);
        Style.BarParts(b, "n0", 0, 0, w, h, Pictures.BarFillGold);
        b.Text("progress", 0, 0, w, h, "Victories 3 / 10", Style.FontSmall, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, MainPkgCardSpecials.BarTextOutline).Rel("size");
    }
}
