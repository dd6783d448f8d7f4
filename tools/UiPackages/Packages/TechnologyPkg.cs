/*
 * Builds the technology screen and the components it nests. A Component attribute names each
 * builder method, and the components refer to one another by that name: Technology nests the
 * buttons and fills its lists with TechnologyItem, while TechnologyLevel fills its own list with
 * pips. Tabs, lists and the pages of controller c1 are tied together by index alone, so TabPages,
 * Lists and the TabX positions must keep one order. The texts, amounts and odds are fixed
 * literals, and child names such as n3 repeat from one component to the next with different
 * meanings.
 */
using Model;
using Mono;

namespace UiPackages;

/// <summary>
/// The technology tree: a full screen over the night mountains with the spirit-stone purse, three tabs (roots,
/// fortune, ascent), one list of technology entries per tab, the close button and the advert-backed reset of a tab.
/// </summary>
public static class TechnologyPkg
{
    private const string Pkg = "TechnologyPkg";

    /// <summary>
    /// Three tabs and two gaps span 3 × 210 + 2 × 30 = 690, which equals ItemWidth, so the tab
    /// strip is as wide as the lists under it.
    /// </summary>
    public const float TabWidth = 210;
    public const float TabHeight = 100;
    public const float TabTop = 214;
    public const float TabGap = 30;
    /// <summary>
    /// The tabs end at 214 + 100 = 314, which leaves 26 pixels before the lists; moving or
    /// enlarging the tabs means moving this too.
    /// </summary>
    public const float ListTop = 340;
    public const float ListHeight = 860;
    public const float ItemWidth = 690;
    public const float ItemHeight = 232;

    /// <summary>Where an entry's level pips sit; the entry's panel places its level widget there.</summary>
    public const float PipsX = 136;
    /// <summary>
    /// The pips cover 62 to 90. Item starts its description 8 pixels below them, at 98, so changing
    /// this or PipSize moves the text as well.
    /// </summary>
    public const float PipsY = 62;
    public const float PipSize = 28;
    public const int PipSamples = 5;

    /// <summary>Pages of <c>c1</c>, one per tab, in tab order.</summary>
    public static readonly IReadOnlyList<string> TabPages = ["roots", "fortune", "ascent"];

    /// <summary>
    /// The list shown by each tab, in the order of TabPages: page "fortune" (index 1) shows n10.
    /// </summary>
    private static readonly string[] Lists = ["n8", "n10", "n11"];

    /// <summary>Each technology group's emblem, in group order (1 to 13): its entry shows it in <c>n10</c>.</summary>
    private static readonly string[] GroupGlyphs = ["寿", "财", "囊", "缘", "资", "潜", "储", "议", "报", "驭", "破", "宝", "启"];

    /// <summary>
    /// Groups count from 1 and the array from 0, hence i + 1: the first glyph belongs to group 1.
    /// GlyphOf returns a picture already registered under the name, so enumerating this sequence
    /// again does not trip the duplicate check in Pictures.Add.
    /// </summary>
    [PackagePictures(Pkg)]
    private static IEnumerable<PictureLook> GroupEmblems() =>
        GroupGlyphs.Select((glyph, i) => Pictures.GlyphOf(TechnologyTables.GlyphPicture((TechnologyGroup)(i + 1)), glyph));

    /// <summary>
    /// Left edge of tab i, counted from 0, with the whole strip centred on the screen. Neighbouring
    /// tabs start 210 + 30 = 240 apart.
    /// </summary>
    private static float TabX(int i) => (ScreenStyle.W - 3 * TabWidth - 2 * TabGap) / 2 + i * (TabWidth + TabGap);

    [Component(Pkg, "Technology")]
    private static void Technology(ComponentBuilder b)
    {
        const float w = ScreenStyle.W, h = ScreenStyle.H;
        b.Size(w, h);
        b.Loader("n4", 0, 0, w, h).Shows(Pictures.BackgroundMain).Fit("scaleFree").Rel("size");

        b.Group("n14", 95, 36, 560, 160);
        b.Image("n2", 95, 36, 560, 72, Pictures.TitleBar).InGroup("n14");
        Style.Label(b, "title", 151, 36, 448, 72, "Technology  功法阁", Style.FontTitle, Palette.Gold).InGroup("n14");
        b.Image("purse", 235, 124, 280, 60, Pictures.PanelInset).InGroup("n14");
        // Amount creates both "coin" and "n12", so the two Child lookups that put them into group
        // n14 have to come after it.
        ScreenStyle.Amount(b, "coin", "n12", 255, 124, 60, 220, "12.8K");
        b.Child("coin").InGroup("n14");
        b.Child("n12").InGroup("n14");
        b.Nested("n3", "Button9", w - Style.CloseButtonSize - 20, 36).Rel("right");

        // The glow is larger than a tab by GlowReach on every side, so its corner sits that far up
        // and left of the tab. It starts on the first tab, and the pages of c1 move it.
        b.Image("tabMark", TabX(0) - Style.GlowReach, TabTop - Style.GlowReach, TabWidth + 2 * Style.GlowReach, TabHeight + 2 * Style.GlowReach, Pictures.ButtonGlow);
        b.Nested("n5", "Button10", TabX(0), TabTop);
        b.Nested("n6", "Button11", TabX(1), TabTop);
        b.Nested("n7", "Button12", TabX(2), TabTop);

        for (var i = 0; i < Lists.Length; i++)
        {
            var list = b.List(Lists[i], 30, ListTop, ItemWidth, ListHeight).Items("TechnologyItem", "column", Style.Gap).Scrolls().Rel("height");
            for (var k = 0; k < 3; k++) list.Item();
            // Only the first list starts visible, which matches the first page of c1.
            if (i > 0) list.Hidden();
        }

        // The size is read from the Button14 component, so the button stays centred and 30 pixels
        // above the bottom edge if Reset changes its dimensions.
        var (rw, rh) = b.SizeOf("Button14");
        b.Nested("n13", "Button14", (w - rw) / 2, h - rh - 30).Rel("bottom", "centerX");

        var c1 = b.Controller("c1");
        for (var i = 0; i < TabPages.Count; i++)
        {
            // A for loop has one variable for all its rounds, so the lambda captures this copy; a
            // callback run after the loop would otherwise see i as 3.
            var tab = i;
            c1.Page(TabPages[i], p =>
            {
                p.Position("tabMark", TabX(tab) - Style.GlowReach, TabTop - Style.GlowReach);
                // Each page sets the visibility of all three lists, so the result does not depend
                // on which page was shown before.
                for (var k = 0; k < Lists.Length; k++) p.Visible(Lists[k], k == tab);
            });
        }
    }

    [Component(Pkg, "Button9")]
    private static void Close(ComponentBuilder b) => ScreenStyle.CloseButton(b);

    [Component(Pkg, "Button10")]
    private static void TabRoots(ComponentBuilder b) => Tab(b, Pictures.GlyphRoots, "Roots", "根基");

    [Component(Pkg, "Button11")]
    private static void TabFortune(ComponentBuilder b) => Tab(b, Pictures.GlyphFortune, "Fortune", "机缘");

    [Component(Pkg, "Button12")]
    private static void TabAscent(ComponentBuilder b) => Tab(b, Pictures.GlyphAscent, "Ascent", "登临");

    /// <summary>A tab: its glyph on the left, the English name over the Chinese one.</summary>
    private static void Tab(ComponentBuilder b, PictureLook glyph, string english, string chinese)
    {
        const float w = TabWidth, h = TabHeight;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.ButtonSecondary).Rel("size");
        // The 60-pixel glyph is centred in the height less 4 pixels: (100 - 4 - 60) / 2 = 18,
        // slightly above the true middle at 20.
        b.Image("n1", 14, (h - 4 - 60) / 2, 60, 60, glyph).Color(Palette.Gold);
        ScreenStyle.Line(b, "n2", 84, 12, w - 96, 42, english, Style.FontBody, Palette.Paper);
        ScreenStyle.Line(b, "n3", 84, 52, w - 96, 32, chinese, Style.FontSmall, Palette.PaleJade);
        Style.Looks(b, "n0", null, ["n1", "n2", "n3"], ["n2", "n3"]);
    }

    [Component(Pkg, "Button14")]
    private static void Reset(ComponentBuilder b) => ScreenStyle.AdvertButton(b, 360, Style.ButtonHeight, "Reset this tab", "n3");

    [Component(Pkg, "TechnologyItem")]
    private static void Item(ComponentBuilder b)
    {
        const float w = ItemWidth, h = ItemHeight;
        b.Size(w, h);
        Style.RowFrame(b, "n0", w, h);
        b.Group("n18", 20, 24, 100, 100);
        b.Graph("emblemBack", 20, 24, 100, 100).Ellipse(Palette.DeepJade).Line(Palette.GoldDeep, 3).InGroup("n18");
        // The 76-pixel emblem sits 12 pixels inside the 100-pixel disc on each side. GlyphRoots
        // fills the place where an entry shows its group's emblem.
        b.Image("n10", 32, 36, 76, 76, Pictures.GlyphRoots).Color(Palette.Gold).InGroup("n18");

        ScreenStyle.Line(b, "n1", 136, 14, 370, 44, "Longevity  延寿", Style.FontHeading, Palette.Gold);
        // A long description shrinks to its box, which ends above the odds block.
        Style.Body(b, "n3", 136, PipsY + PipSize + 8, 374, 78, "Every journey begins with ten more years of life.", Style.FontSmall, Palette.PaperDim).Shrink();

        b.Group("n17", 130, 178, 380, 44);
        b.Graph("oddsBack", 130, 178, 380, 44).RoundRect(10, "#07101299").InGroup("n17");
        // Six shares adding up to 100%, named n11 to n16 and coloured as rarities 1 to 6. The last
        // cell starts at 136 + 5 × 62 = 446 and ends at 506, inside the backing's right edge at
        // 510.
        string[] odds = ["52%", "26%", "12%", "6%", "3%", "1%"];
        for (var i = 0; i < odds.Length; i++)
            ScreenStyle.Line(b, $"n{11 + i}", 136 + i * 62, 178, 60, 44, odds[i], Style.FontTiny, Palette.RarityColor(i + 1), "center").InGroup("n17");

        b.Image("n8", 530, 42, 40, 40, Pictures.IconCoin).Color(Palette.Gold);
        ScreenStyle.Line(b, "n4", 578, 36, 96, 52, "1.2K", Style.FontHeading, Palette.Gold);
        // Button13 measures 146 by 72, so it ends at 670 and 212, 20 pixels from the entry's right
        // and bottom edges. Resizing it in Upgrade calls for a new position here.
        b.Nested("n5", "Button13", 524, 140);
    }

    [Component(Pkg, "Button13")]
    private static void Upgrade(ComponentBuilder b) => Style.PrimaryButton(b, 146, 72, "Upgrade");

    [Component(Pkg, "TechnologyLevel")]
    private static void Level(ComponentBuilder b)
    {
        const float w = 360, h = PipSize;
        b.Size(w, h);
        var list = b.List("list", 0, 0, w, h).Items("TechnologyPip", "row", 0, 10);
        // The first two samples name the lit pip; null leaves the others on the list's own item,
        // TechnologyPip.
        for (var i = 0; i < PipSamples; i++) list.Item(item: i < 2 ? "TechnologyPipLit" : null);
    }

    /// <summary>A level not yet reached: a hollow diamond.</summary>
    [Component(Pkg, "TechnologyPip", Id = "tcpip001")]
    private static void Pip(ComponentBuilder b)
    {
        b.Size(PipSize, PipSize);
        b.Image("n0", 0, 0, PipSize, PipSize, Pictures.LevelPip);
    }

    /// <summary>A level reached: a lit gold diamond.</summary>
    [Component(Pkg, "TechnologyPipLit", Id = "tcpip002")]
    private static void PipLit(ComponentBuilder b)
    {
        // The box matches that of TechnologyPip, so a row keeps its spacing when one kind replaces
        // the other.
        b.Size(PipSize, PipSize);
        b.Image("n0", 0, 0, PipSize, PipSize, Pictures.LevelPipLit);
    }

    [Component(Pkg, "ScrollBar1_arrow1")]
    private static void Up(ComponentBuilder b) => Style.ScrollArrow(b, Style.Direction.Up);

    [Component(Pkg, "ScrollBar1_arrow2")]
    private static void Down(ComponentBuilder b) => Style.ScrollArrow(b, Style.Direction.Down);

    [Component(Pkg, "ScrollBar1_grip")]
    private static void Grip(ComponentBuilder b) => Style.ScrollGrip(b, vertical: true);
}
