/*
 * Builds the run summary as one screen, ExploreSumup, holding a sideways list of four page
 * components, Sumup01 to Sumup04. Sumup stacks the backgrounds and the three result ribbons in the
 * same places and leaves one look visible, the fulfilled one; the other outcomes are reached by
 * switching visibility. Each page method calls Page first for size and paper, then adds its
 * content with the local Heading and Line helpers or with ScreenStyle. The card tile and the two
 * reward buttons are components of their own, found by name.
 */
namespace UiPackages;

/// <summary>
/// The run summary: a full screen whose background and title follow how the run ended, and the horizontal list of
/// its pages (totals, cards of a kind, a farewell note, the reward with its advert doubling and the way home).
/// </summary>
public static partial class SettlementPkg
{
    /// <summary>
    /// Page sizes all four pages with these two values, and the list in Sumup takes its height from
    /// PageHeight, so pages and list stay equally tall.
    /// </summary>
    public const float PageWidth = 560;
    public const float PageHeight = 1000;
    public const float PageGap = 24;
    public const float PagesTop = 236;
    public const float SummaryCardWidth = 150;
    public const float SummaryCardHeight = 204;

    private const float PageX = 40;
    /// <summary>
    /// The text column left between the side margins: 560 - 2 * 40 = 480.
    /// </summary>
    private const float PageInner = PageWidth - 2 * PageX;

    [Component(Pkg, "ExploreSumup")]
    private static void Sumup(ComponentBuilder b)
    {
        const float w = ScreenStyle.W, h = ScreenStyle.H;
        b.Size(w, h);
        b.Image("n1", 0, 0, w, h, Pictures.White).Color(Palette.Ink).Rel("size");
        // Both backgrounds fill the screen, with bg1 hidden and bg2 shown, matching the ribbons
        // below where title2 alone is visible. Change the default of one and the others must
        // change with it.
        b.Loader("bg1", 0, 0, w, h).Shows(Pictures.BackgroundDusk).Fit("scaleFree").Hidden().Rel("size");
        b.Loader("bg2", 0, 0, w, h).Shows(Pictures.BackgroundMain).Fit("scaleFree").Rel("size");
        const float tw = 480, th = 120, tx = (w - tw) / 2, ty = 70;
        b.Image("title1", tx, ty, tw, th, Pictures.SumupFallen).Hidden().Rel("centerX");
        b.Image("title2", tx, ty, tw, th, Pictures.SumupPassed).Rel("centerX");
        // The list starts at the margin but runs to the right edge of the screen. One page and its
        // gap end at 40 + 560 + 24 = 624, so on a wider screen the next page shows at the side and
        // hints at scrolling.
        var list = b.List("n21", PageX, PagesTop, w - PageX, PageHeight).Items("Sumup01", "row", 0, PageGap).Scrolls("horizontal").Rel("height");
        // Each item names its own component in place of the list's default Sumup01. The order here
        // is the order of the pages.
        foreach (var page in new[] { "Sumup01", "Sumup02", "Sumup03", "Sumup04" }) list.Item(item: page);
        b.Image("title3", tx, ty, tw, th, Pictures.SumupAscended).Hidden().Rel("centerX");
        // Each ribbon's words, read in the player's language, shown with their ribbon.
        foreach (var (name, text, hidden) in TitleTexts)
        {
            // Added after all three ribbons so the words lie on top, and inset by 40 at each end:
            // 400 of the ribbon's 480. The hidden flag must agree with that of the ribbon image,
            // since the two are separate elements.
            var title = b.Text(name, tx + 40, ty, tw - 80, th, text, Style.FontHuge, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, Style.OutlineSize).Rel("centerX");
            if (hidden) title.Hidden();
        }
    }

    /// <summary>The words on the three result ribbons <c>title1</c> to <c>title3</c>, by the name of their text element.</summary>
    public static readonly (string Name, string Text, bool Hidden)[] TitleTexts =
    [
        ("title1Text", "Fallen on the Path  道消身殒", true),
        ("title2Text", "Journey Fulfilled  功德圆满", false),
        ("title3Text", "Ascended to Heaven  白日飞升", true),
    ];

    [Component(Pkg, "Sumup01")]
    private static void Totals(ComponentBuilder b)
    {
        Page(b);
        Heading(b, "n5", 36, "The Traveller  行者");
        Line(b, "n4", 110, "Li Qingyun", Style.FontTitle, Palette.Ink);
        Line(b, "n6", 170, "Age at the end: 86");
        Line(b, "n7", 226, "Realm: Foundation Early");
        b.Image("divider", PageX, 300, PageInner, 8, Pictures.Divider).Color(Palette.GoldDeep);
        Heading(b, "n8", 330, "The Harvest  所得");
        Line(b, "n9", 404, "Cards collected: 42");
        Line(b, "n10", 460, "Spirit stones earned: 1,280");
        Line(b, "n11", 516, "Card packs opened: 9");
        Style.Body(b, "n12", PageX, 580, PageInner, 300,
            "Orange cards: 3\nRed cards: 1\nGold cards: 0\nFoes defeated: 27\nBosses defeated: 2", Style.FontBody, "#3A2E22").Align("center", "top").LineSpacing(14);
    }

    [Component(Pkg, "Sumup02")]
    private static void Cards(ComponentBuilder b)
    {
        Page(b);
        Heading(b, "n0", 36, "Techniques learned: 6");
        // Three cards and two gaps need 3 * 150 + 2 * 14 = 478. The list is 8 wider than the text
        // column on each side, 496 in all, so three fit in a row. It ends at 960, 40 above the
        // page's bottom edge.
        var list = b.List("n1", PageX - 8, 120, PageInner + 16, PageHeight - 160).Items("SumupCard", "flowHorizontal", 20, 14).Columns(3).ListAlign("center").Scrolls();
        (string, PictureLook)[] cards = [("Iron Body", Pictures.GlyphTechnique), ("Cloud Step", Pictures.GlyphTechnique), ("Pill Craft", Pictures.GlyphPill),
            ("Sword Heart", Pictures.GlyphWeapon), ("Spirit Eye", Pictures.GlyphScripture), ("Talisman", Pictures.GlyphTalisman)];
        // The title and icon given to an item correspond to the elements named title and icon in
        // SumupCard, so those names must stay.
        foreach (var (title, icon) in cards) list.Item(title: title, icon: b.UsePicture(icon));
    }

    /// <summary>A card the summary lists: a gold-rimmed tile with the card's emblem and name.</summary>
    [Component(Pkg, "SumupCard", Id = "sumcard1", Kind = "button")]
    private static void SummaryCard(ComponentBuilder b)
    {
        const float w = SummaryCardWidth, h = SummaryCardHeight;
        b.Size(w, h);
        b.Image("frame", 0, 0, w, h, Pictures.ListItem).Rel("size");
        Style.RarityBorder(b, "rim", 0, 0, w, h, 5).Rel("size");
        // The icon is a square of 100 centred in the 150 wide tile and ends at y 120. The title
        // follows at 130 and is 64 high, ending 10 above the tile's bottom edge.
        b.Loader("icon", 25, 20, w - 50, w - 50).Shows(Pictures.GlyphTechnique).Fit().Color(Palette.Gold);
        b.Text("title", 8, w - 20, w - 16, h - w + 10, "Iron Body", Style.FontSmall, Palette.Paper).Center().Shrink().SingleLine();
        Style.Looks(b, "frame", null, ["icon", "title"]);
    }

    [Component(Pkg, "Sumup03")]
    private static void Note(ComponentBuilder b)
    {
        Page(b);
        b.Image("emblem", (PageWidth - 240) / 2, 150, 240, 240, Pictures.Emblem);
        Style.Body(b, "n13", PageX, 450, PageInner, 140, "This was your 12th journey on the Dao.", Style.FontTitle, Palette.Ink).Align("center", "middle");
        Style.Body(b, "n14", PageX, 620, PageInner, 160, "Farewell, Li Qingyun. May the next life climb higher.", Style.FontHeading, "#3A2E22").Align("center", "middle");
    }

    [Component(Pkg, "Sumup04")]
    private static void RewardPage(ComponentBuilder b)
    {
        Page(b);
        Heading(b, "n24", 36, "Your Reward  奖励");
        // Rays and coin share a centre: 130 + 150 and 205 + 75 both give y 280. Moving one means
        // moving the other.
        b.Image("glow", (PageWidth - 300) / 2, 130, 300, 300, Pictures.Rays).Alpha(0.8f);
        b.Image("n25", (PageWidth - 150) / 2, 205, 150, 150, Pictures.IconCoin).Color(Palette.GoldDeep);
        ScreenStyle.Line(b, "n26", PageX, 450, PageInner, 90, "120", Style.FontHuge + 16, Palette.GoldDeep, "center");
        ScreenStyle.Line(b, "unit", PageX, 540, PageInner, 44, "technology points  功法点", Style.FontBody, "#3A2E22", "center");
        // The widths are read from the button components, so the buttons stay centred if those
        // change: 400 wide gives x = 80, and 320 wide gives x = 120.
        var (aw, _) = b.SizeOf("商店广告议价");
        b.Nested("n27", "商店广告议价", (PageWidth - aw) / 2, 680);
        var (rw, _) = b.SizeOf("Button39");
        b.Nested("n23", "Button39", (PageWidth - rw) / 2, 820);
    }

    /// <summary>Pays the reward once more for an advert: gold face, video icon, title, and a "x2" badge.</summary>
    [Component(Pkg, "商店广告议价")]
    private static void DoubleReward(ComponentBuilder b)
    {
        const float w = 400, h = Style.ButtonHeight + 8;
        // The icon is n2 here because the face and glow keep their default names n0 and n1. The
        // call comes first so that the badge added after it lies over the button's corner.
        ScreenStyle.IconTextButton(b, w, h, Pictures.ButtonGold, Pictures.IconVideo, "Double the reward", "n2", Palette.Ink, Style.FontHeading, Palette.Ink);
        // The badge spans 360 to 416 on a button 400 wide, so it sticks out 16 to the right and 16
        // above. The text uses the same rectangle to stay centred on it.
        b.Image("n3", w - 40, -16, 56, 56, Pictures.Badge);
        b.Text("times", w - 40, -16, 56, 56, "×2", Style.FontSmall, Palette.Paper).Center().SingleLine();
    }

    /// <summary>Back to the main menu: a jade face with the back arrow and its label.</summary>
    [Component(Pkg, "Button39")]
    private static void Home(ComponentBuilder b)
    {
        const float w = 320, h = Style.ButtonHeight;
        b.Size(w, h);
        b.Image("glow", -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image("n0", 0, 0, w, h, Pictures.ButtonPrimary).Rel("size");
        // The icon ends at 28 + 44 = 72 and the label starts at 82. Both are centred in h - 4
        // rather than h, so they sit 2 above the middle of the face.
        b.Image("n1", 28, (h - 4 - 44) / 2, 44, 44, Pictures.IconBack).Color(Palette.Paper);
        ScreenStyle.Line(b, "label", 82, 0, w - 104, h - 4, "Main Menu", Style.FontHeading, Palette.Paper, "center");
        Style.Looks(b, "n0", "glow", ["n1", "label"], ["label"]);
    }

    /// <summary>
    /// Must be called before a page adds its content, because the paper frame would otherwise cover
    /// what was added earlier.
    /// </summary>
    private static void Page(ComponentBuilder b)
    {
        b.Size(PageWidth, PageHeight);
        b.Image("frame", 0, 0, PageWidth, PageHeight, Pictures.PanelPaper).Rel("size");
    }

    private static void Heading(ComponentBuilder b, string name, float y, string text) =>
        ScreenStyle.Line(b, name, PageX, y, PageInner, 56, text, Style.FontTitle, Palette.GoldDeep, "center");

    /// <summary>
    /// Fixes the margins and centring for a summary page. An unqualified Line inside this class
    /// means this helper; the result windows have other widths and call ScreenStyle.Line instead.
    /// </summary>
    private static void Line(ComponentBuilder b, string name, float y, string text, float size = Style.FontBody, string color = "#3A2E22") =>
        ScreenStyle.Line(b, name, PageX, y, PageInner, 48, text, size, color, "center");
}
