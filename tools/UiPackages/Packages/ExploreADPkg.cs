/*
 * Lays out the advert offers and the breakthrough notice as separate components with sample
 * wording. The befriending and currency offers both go through Offer, which draws the shared
 * window and nests the accept button by the resource name it is handed, next to a common ignore
 * button. ADAddSlot covers the screen and fills a row with ADAddSlotWidget cards, while ADLevelUp
 * stands alone. Nothing here plays an advert or reacts to a click; the methods only describe
 * elements, and the width constants keep the buttons and cards in line with the containers that
 * position them.
 */
namespace UiPackages;

/// <summary>
/// The rewarded-advert offers of a run: befriending and spirit stones (an emblem, the offer, the offers left, the
/// advert button and the ignore button), the extra equipment slot with its three slot cards over a dimmed screen,
/// and the breakthrough notice.
/// </summary>
public static class ExploreADPkg
{
    private const string Pkg = "ExploreADPkg";

    public const float OfferWidth = 620;
    public const float OfferHeight = 740;
    /// <summary>
    /// Offer uses this width to place the ignore button beside the accept button, and both accept
    /// buttons are built with it, so the two stay apart by the intended gap when it changes.
    /// </summary>
    public const float AcceptWidth = 300;
    public const float DeclineWidth = 200;
    public const float OfferButtonHeight = 96;
    public const float SlotWidth = 196;
    public const float SlotHeight = 270;
    public const int SlotCount = 3;

    [Component(Pkg, "ADMakeFriends")]
    private static void MakeFriends(ComponentBuilder b) =>
        Offer(b, "A Kindred Spirit  结交", Pictures.GlyphFriend, "真诚结交按钮",
            "A wandering cultivator smiles at you. Watch an advert to win them over as a companion.", "Befriending chances left: 3");

    [Component(Pkg, "ADGetCurrency")]
    private static void GetCurrency(ComponentBuilder b) =>
        Offer(b, "Hidden Cache  灵石", Pictures.IconCoin, "前往探索交按钮",
            "A cache of spirit stones lies off the path. Watch an advert to collect 200 to 500 of them.", "Caches left on this journey: 2");

    /// <summary>
    /// Builds one offer window. The accept argument is the resource name of the button component to
    /// nest, not its label, so it must match a Component attribute in this package; offer is the
    /// description and left the line counting the remaining chances.
    /// </summary>
    private static void Offer(ComponentBuilder b, string title, PictureLook emblem, string accept, string offer, string left)
    {
        const float w = OfferWidth, h = OfferHeight;
        b.Size(w, h);
        Style.Panel(b, "n0", 0, 0, w, h).Rel("size");
        b.Group("n25", 30, 30, w - 60, 360);
        Style.TitleBar(b, "titleBar", "n1", 30, 30, w - 60, title);
        // Halo, disc and emblem share one centre at y 220: 100 + 240 / 2, 130 + 180 / 2 and 156 +
        // 128 / 2. Move all three together or the emblem slips off its disc.
        b.Image("halo", (w - 260) / 2, 100, 260, 240, Pictures.Rays).Alpha(0.7f);
        b.Graph("disc", (w - 180) / 2, 130, 180, 180).Ellipse(Palette.Ink).Line(Palette.Gold, 4);
        b.Image("n20", (w - 128) / 2, 156, 128, 128, emblem).Color(Palette.Gold);
        b.Image("n21", (w - 320) / 2, 318, 320, 60, Pictures.Ribbon);
        ScreenStyle.Line(b, "ribbonText", (w - 320) / 2 + 30, 318, 260, 60, "Advert reward", Style.FontBody, Palette.Paper, "center");
        // The heading's parts are put into the group afterwards, looked up by name, because the
        // title bar's two elements are made inside Style.TitleBar. A part renamed above must be
        // renamed in this array as well.
        foreach (var n in new[] { "titleBar", "n1", "halo", "disc", "n20", "n21", "ribbonText" }) b.Child(n).InGroup("n25");
        Style.Body(b, "n2", 50, 400, w - 100, 130, offer, Style.FontBody, Palette.PaperDim).Align("center", "middle");
        ScreenStyle.Line(b, "n26", 50, 540, w - 100, 40, left, Style.FontSmall, Palette.PaleJade, "center");
        const float gap = 20, y = 610;
        // Centres the pair of buttons as one block: (620 - 300 - 200 - 20) / 2 = 50, so accept
        // spans 50 to 350 and ignore 370 to 570, with 50 left over on the right too.
        var x = (w - AcceptWidth - DeclineWidth - gap) / 2;
        b.Nested("n23", accept, x, y);
        b.Nested("n24", "置之不理按钮", x + AcceptWidth + gap, y);
    }

    [Component(Pkg, "真诚结交按钮")]
    private static void Befriend(ComponentBuilder b) => ScreenStyle.AdvertButton(b, AcceptWidth, OfferButtonHeight, "Befriend", "n3");

    [Component(Pkg, "前往探索交按钮")]
    private static void Collect(ComponentBuilder b) => ScreenStyle.AdvertButton(b, AcceptWidth, OfferButtonHeight, "Collect", "n3");

    [Component(Pkg, "置之不理按钮")]
    private static void Ignore(ComponentBuilder b) => Style.SecondaryButton(b, DeclineWidth, OfferButtonHeight, "Ignore");

    /// <summary>
    /// The dimming stays outside group n25, while the window and its contents are all inside, so
    /// the window can be moved or hidden as a unit without touching the dimmed ground.
    /// </summary>
    [Component(Pkg, "ADAddSlot")]
    private static void AddSlot(ComponentBuilder b)
    {
        const float w = ScreenStyle.W, h = ScreenStyle.H, x = 40, y = 330, pw = w - 2 * x, ph = 620;
        b.Size(w, h);
        ScreenStyle.Dim(b, "n30");
        b.Group("n25", x, y, pw, ph);
        Style.Panel(b, "n0", x, y, pw, ph).InGroup("n25");
        b.Image("n20", x + 40, y + 28, pw - 80, 72, Pictures.TitleBar).InGroup("n25");
        ScreenStyle.Line(b, "n1", x + 96, y + 28, pw - 192, 72, "Golden Core: one more slot", Style.FontHeading, Palette.Gold, "center").InGroup("n25");
        Style.Body(b, "n29", x + 40, y + 112, pw - 80, 76, "Watch an advert to open an extra equipment slot for this journey.", Style.FontSmall, Palette.PaperDim)
            .Align("center", "middle").InGroup("n25");
        // The 20 here has to equal the gap passed to Items on the list. Three cards then fill 3 *
        // 196 + 2 * 20 = 628 exactly, and the row stays centred on the screen.
        const float listW = SlotCount * SlotWidth + (SlotCount - 1) * 20;
        var list = b.List("n31", (w - listW) / 2, y + 204, listW, SlotHeight).Items("ADAddSlotWidget", "row", 0, 20).InGroup("n25");
        for (var i = 0; i < SlotCount; i++) list.Item();
        b.Image("n21", x + 40, y + 498, pw - 80, 8, Pictures.Divider).InGroup("n25");
        ScreenStyle.Line(b, "hint", x + 40, y + 520, pw - 80, 60, "Tap outside the window to close", Style.FontSmall, Palette.PaleJade, "center").InGroup("n25");
    }

    /// <summary>One slot: an open slot waiting for its advert (<c>n0_1</c>) or one already taken (<c>n0_2</c>); <c>n7</c> takes the click.</summary>
    [Component(Pkg, "ADAddSlotWidget")]
    private static void SlotWidget(ComponentBuilder b)
    {
        const float w = SlotWidth, h = SlotHeight;
        b.Size(w, h);
        b.Image("n0_1", 0, 0, w, h, Pictures.ListItem).Rel("size");
        // Both grounds fill the card and only this one starts hidden, so the sample is an open
        // slot. The other parts have no second version: a taken slot needs its icon and texts
        // changed as well as its ground.
        b.Image("n0_2", 0, 0, w, h, Pictures.Slot).Hidden().Rel("size");
        // The ring and the plus share the centre (98, 84): 26 + 116 / 2 and 46 + 76 / 2 both give
        // 84, which leaves 20 of the disc showing around the icon's box.
        b.Graph("ring", (w - 116) / 2, 26, 116, 116).Ellipse(Palette.Ink).Line(Palette.GoldDeep, 3);
        b.Loader("n1", (w - 76) / 2, 46, 76, 76).Shows(Pictures.IconPlus).Fit().Color(Palette.Gold);
        ScreenStyle.Line(b, "n2", 10, 152, w - 20, 44, "Extra slot 1", Style.FontBody, Palette.Paper, "center");
        b.Image("n3", 18, 208, 40, 40, Pictures.IconVideo).Color(Palette.Gold);
        ScreenStyle.Line(b, "n4", 64, 204, w - 76, 48, "Watch to open", Style.FontSmall, Palette.PaleJade);
        // Transparent and added last, so it lies over the pictures and texts and receives the
        // click wherever the card is hit.
        b.Graph("n7", 0, 0, w, h).Rect("#00000000").Rel("size");
    }

    /// <summary>
    /// The rays, disc and glyph are centred on y 210, from 0 + 420 / 2, 110 + 200 / 2 and 140 + 140
    /// / 2. The ribbon starts at 390, covering the last 30 of the rays.
    /// </summary>
    [Component(Pkg, "ADLevelUp")]
    private static void LevelUp(ComponentBuilder b)
    {
        const float w = 600, h = 520;
        b.Size(w, h);
        b.Image("n0", (w - 420) / 2, 0, 420, 420, Pictures.Rays);
        b.Graph("disc", (w - 200) / 2, 110, 200, 200).Ellipse(Palette.DeepJade).Line(Palette.Gold, 5);
        b.Image("n1", (w - 140) / 2, 140, 140, 140, Pictures.GlyphRise).Color(Palette.Gold);
        b.Image("n4", 40, 390, w - 80, 100, Pictures.Ribbon);
        ScreenStyle.Line(b, "n2", 90, 390, w - 180, 100, "Breakthrough!  突破", Style.FontTitle, Palette.Paper, "center").Outline(Palette.Ink, Style.OutlineSize);
    }
}
