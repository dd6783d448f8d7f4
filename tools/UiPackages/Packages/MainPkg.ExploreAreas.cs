/*
 * Lays out the exploration screen and the smaller components used around its lower half, as calls
 * on a ComponentBuilder that set a size, add named children and define transitions over those
 * names. Larger components place smaller ones by component name: BottomArea reaches AdvanceButton
 * as "Button5", the bags as "Button28" and "Button29", and RedDot as "Reddot", so a string here
 * must match the one in the Component attribute. Explore holds the ground and the overlays, and
 * leaves a band of BottomHeight free at its foot. The methods share no state beyond the constants,
 * and texts such as "4/6" are sample values.
 */
namespace UiPackages;

/// <summary>
/// The exploration screen and its lower areas: the screen's ground with the table band and the sleep veil, the card-pack
/// road, the bottom bar with lifespan, spirit stones, the advance button and the two bags, and the card holder.
/// </summary>
public static class MainPkgExploreAreas
{
    private const string Pkg = "MainPkg";

    public const float BottomHeight = 150;
    public const float PackAreaHeight = 300;
    public const float AdvanceSize = 128;
    public const float BagWidth = 110;
    public const float BagHeight = 126;
    public const float DotSize = 36;

    /// <summary>Where the table band lies on the screen: between the equipment area and the bottom bar.</summary>
    public const float TableTop = MainPkgExploreTop.TopHeight + MainPkgExploreEquip.EquipHeight;

    /// <summary>The card holder's size: one card at the size the table shows it.</summary>
    public const float HolderWidth = 136;
    /// <summary>
    /// Keeps the proportions of the full card, 220 by 354: at a width of 136 the exact height would
    /// be about 218.8.
    /// </summary>
    public const float HolderHeight = 218;

    /// <summary>How long the bag-full pulse and the advance button's breath take.</summary>
    public const float PulseSeconds = 0.6f;
    /// <summary>
    /// One full breath, out and back, so the button is at its largest after 1.2 seconds.
    /// </summary>
    public const float BreathSeconds = 2.4f;

    [Component(Pkg, "Explore")]
    private static void Explore(ComponentBuilder b)
    {
        const float w = Style.DesignWidth, h = Style.DesignHeight;
        b.Size(w, h);
        b.Image("n11", 0, 0, w, h, Pictures.BackgroundMain).Rel("size");
        // Starts 6 below TableTop and ends 6 above the bottom bar: the 12 taken off the height is
        // both margins together. The design height must exceed TableTop + 162, or the band has no
        // height left.
        b.Image("n10", 10, TableTop + 6, w - 20, h - TableTop - BottomHeight - 12, Pictures.PanelInset).Rel("width", "height");
        ExploreLook.Holder(b, "holder_red", 0, 0, w, h, Palette.Cinnabar + "FF").Rel("size");
        // Covers the whole screen but starts at alpha 0, so it stays unseen until its alpha is
        // raised.
        b.Nested("cardBg", "OptionCard", 0, 0, w, h).Alpha(0).Rel("size");
        // The sleep veil and its words, n13, are separate hidden children, so both have to be
        // shown and hidden together. The veil is added first to lie beneath the words.
        b.Graph("n12", 0, 0, w, h).Rect(Palette.Dim).Hidden().Rel("size");
        b.Text("n13", 0, h / 2 - 60, w, 120, "闭关中…\nIn seclusion", Style.FontTitle, Palette.Paper).Center().Outline(Palette.Ink, Style.OutlineSize).Hidden().Rel("width", "centerY");
        ExploreLook.Holder(b, "holder", w / 2 - 100, h / 2 - 100, 200, 200, Palette.Gold + "FF").Rel("center");
    }

    [Component(Pkg, "CardPackAreaInExplore")]
    private static void CardPackArea(ComponentBuilder b)
    {
        const float w = Style.DesignWidth, h = PackAreaHeight;
        b.Size(w, h);
        b.Image("road", 0, 30, w, h - 60, Pictures.PackRoad).Rel("width");
        // Three marks at x 18, 40 and 62 with alpha 0.25, 0.5 and 0.75. The last ends at 78, clear
        // of the line of text that starts at 90.
        for (var i = 0; i < 3; i++)
        {
            var x = 18 + i * 22f;
            // The points run from the right edge to a tip at the left middle and back, so the mark
            // points left.
            b.Graph($"chevron{i}", x, h / 2 - 14, 16, 28).Polygon(Palette.Gold, [16, 0], [0, 14], [16, 28]).Alpha(0.25f + 0.25f * i);
        }
        ExploreLook.Line(b, "flow", 90, h - 38, 400, 30, "岁月流转 · Packs drift on as you age", Style.FontTiny, Palette.Muted);
        // Added last so that, once shown, it dims the road, the marks and the text together. The
        // white picture takes its colour from the tint.
        b.Image("showCardMask", 0, 0, w, h, Pictures.White).Color(Palette.Dim).Hidden().Rel("size");
    }

    [Component(Pkg, "BottomAreaInExplore")]
    private static void BottomArea(ComponentBuilder b)
    {
        const float w = Style.DesignWidth, h = BottomHeight;
        b.Size(w, h);
        b.Image("n10", 0, 0, w, h, Pictures.Panel).Rel("size");
        b.Image("n8", 60, -2, w - 120, 8, Pictures.Divider).Rel("width");

        ExploreLook.Icon(b, "lifeIcon", 22, 26, 40, Pictures.IconHourglass, Palette.PaleJade);
        ExploreLook.Line(b, "text_lifespanPre", 70, 14, 180, 30, "寿元 Lifespan", Style.FontTiny, Palette.Muted);
        ExploreLook.Line(b, "text_lifespan", 70, 42, 210, 46, "86 yrs", Style.FontTitle, Palette.Paper);
        ExploreLook.Icon(b, "stoneIcon", 24, 96, 36, Pictures.IconStone, Palette.Gold);
        ExploreLook.Line(b, "text_currency", 70, 92, 210, 44, "1,250", Style.FontHeading, Palette.Gold);

        // Centres the button between the figures, which end at x 280, and the first bag at 494. It
        // clears both while the design width lies between 688 and 860.
        const float ax = (w - AdvanceSize) / 2;
        b.Nested("n1", "Button5", ax, (h - AdvanceSize) / 2).Pivot(0.5f, 0.5f);
        const float bag1 = 494, bag2 = 620, bagY = 12;
        // The pivot in the middle makes the pulses below swell the bag evenly instead of from its
        // corner. The right relation keeps bags and dots together when the bar changes width, so
        // give all four the same one.
        b.Nested("n11", "Button28", bag1, bagY).Title("4/6").Pivot(0.5f, 0.5f).Rel("right");
        b.Nested("n12", "Button29", bag2, bagY).Title("2/4").Pivot(0.5f, 0.5f).Rel("right");
        // The dot hangs 8 over the bag's top right corner: x is 494 + 110 - 36 + 8 = 576. It ends
        // at 612, which leaves 8 before the second bag at 620.
        b.Nested("n13", "Reddot", bag1 + BagWidth - DotSize + 8, bagY - 8).Rel("right");
        b.Nested("n14", "Reddot", bag2 + BagWidth - DotSize + 8, bagY - 8).Rel("right");

        Pulse(b, "t0", "n11");
        Pulse(b, "t1", "n12");
        // Plays by itself, unlike t0 and t1, which wait to be played. It begins and ends at scale
        // 1, so a repeat would show no jump.
        b.Transition("t2").AutoPlay()
            .Scale("n1", 0, 1, 1).Scale("n1", BreathSeconds / 2, 1.05f, 1.05f, "sineInOut").Scale("n1", BreathSeconds, 1, 1, "sineInOut");
    }

    /// <summary>A bag that has reached its limit swells twice.</summary>
    private static void Pulse(ComponentBuilder b, string name, string target)
    {
        // Splits the time into four equal steps, 0.15 seconds each at 0.6: up, down, up, down. The
        // last key returns the target to scale 1, so the bag is left at its own size.
        const float s = PulseSeconds;
        b.Transition(name)
            .Scale(target, 0, 1, 1).Scale(target, s / 4, 1.15f, 1.15f, "quadOut").Scale(target, s / 2, 1, 1, "quadIn")
            .Scale(target, s * 3 / 4, 1.15f, 1.15f, "quadOut").Scale(target, s, 1, 1, "quadIn");
    }

    [Component(Pkg, "Button5")]
    private static void AdvanceButton(ComponentBuilder b)
    {
        const float s = AdvanceSize;
        b.Size(s, s);
        // The two digits added to the colour are its alpha in hex, so the halo is faint. It is 8
        // wider than the button picture on every side and shows as a ring around it.
        b.Graph("halo", 0, 0, s, s).Ellipse(Palette.Gold + "30");
        b.Image("n0", 8, 8, s - 16, s - 16, Pictures.ButtonRound);
        ExploreLook.Icon(b, "n1", 38, 24, 56, Pictures.IconPlay, Palette.Gold);
        ExploreLook.Line(b, "caption", 24, 80, s - 48, 30, "度日", Style.FontSmall, Palette.Paper, "center");
        // The names must be those of children added above. The caption is in both lists, the icon
        // only in the first.
        Style.Looks(b, "n0", sink: ["n1", "caption"], mute: ["caption"]);
    }

    [Component(Pkg, "Button28")]
    private static void Bag1Button(ComponentBuilder b) => Bag(b, Pictures.IconPouch, "行囊 Bag", "4/6");

    [Component(Pkg, "Button29")]
    private static void Bag2Button(ComponentBuilder b) => Bag(b, Pictures.IconChest, "宝匣 Chest", "2/4");

    /// <summary>A bag button: the bag, its count of cards against the limit, and its name.</summary>
    private static void Bag(ComponentBuilder b, PictureLook icon, string label, string count)
    {
        const float w = BagWidth, h = BagHeight;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.ButtonSecondary).Rel("size");
        ExploreLook.Icon(b, "n1", (w - 48) / 2, 10, 48, icon, Palette.Gold);
        ExploreLook.Line(b, "title", 6, 58, w - 12, 32, count, Style.FontBody, Palette.Paper, "center");
        ExploreLook.Line(b, "label", 6, 90, w - 12, 28, label, Style.FontTiny, Palette.PaleJade, "center");
        // Both bags share this body, so a change to these names or lists alters the two buttons
        // alike.
        Style.Looks(b, "n0", sink: ["n1", "title", "label"], mute: ["title", "label"]);
    }

    [Component(Pkg, "Reddot")]
    private static void RedDot(ComponentBuilder b)
    {
        const float s = DotSize;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.Badge);
        // The icon, the "!" and the number share one disc, and only the "!" is visible at first.
        // Showing another means hiding it, or they overlap.
        ExploreLook.Icon(b, "n1", 8, 8, s - 16, Pictures.IconHourglass, Palette.Paper).Hidden();
        b.Text("n2", 0, 0, s, s, "!", Style.FontSmall, Palette.Paper).Center().Shrink().SingleLine();
        b.Text("n3", 0, 0, s, s, "2", Style.FontTiny, Palette.Paper).Center().Shrink().SingleLine().Hidden();
    }

    [Component(Pkg, "CardParent")]
    private static void CardHolder(ComponentBuilder b)
    {
        const float w = HolderWidth, h = HolderHeight;
        b.Size(w, h);
        b.Graph("place", 4, 4, w - 8, h - 8).RoundRect(14, Palette.Ink + "66").Line(Palette.PaleJade + "66", 2).Rel("size");
        ExploreLook.Glyph(b, "placeGlyph", (w - 72) / 2, (h - 72) / 2, 72, "牌", Palette.PaleJade + "40");
        ExploreLook.Holder(b, "holder", 0, 0, w, h, Palette.Gold + "FF").Rel("size");
        ExploreLook.Line(b, "n24", 10, h - 44, w - 20, 34, "第 3 回合", Style.FontSmall, Palette.Gold, "center").Outline(Palette.Ink, Style.OutlineSize);
        // The round text grows from 0.6 while it fades in. Its own alpha is not set to 0, so it is
        // visible until this transition first plays.
        b.Transition("t1")
            .Scale("n24", 0, 0.6f, 0.6f).Alpha("n24", 0, 0)
            .Scale("n24", Style.ShowSeconds, 1, 1, "backOut").Alpha("n24", Style.ShowSeconds, 1, "quadOut");
        // Shakes the place sideways about its resting x of 4, by -8, +6, -4 and back to 0. These
        // are absolute positions, so a change to the inset of 4 above must be made in the keys
        // too.
        b.Transition("t2")
            .Position("place", 0, 4, 4).Position("place", 0.05f, -4, 4).Position("place", 0.1f, 10, 4)
            .Position("place", 0.15f, 0, 4).Position("place", 0.2f, 4, 4);
        // Looked up by name, so this has to follow the line that adds n24. Without it t1 would
        // scale the text from its corner.
        b.Child("n24").Pivot(0.5f, 0.5f);
    }

    [Component(Pkg, "RuneSkillBg")]
    private static void RuneSkillBg(ComponentBuilder b)
    {
        const float s = 160;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.RuneHalo).Pivot(0.5f, 0.5f);
        // One full turn in 8 seconds, 45 degrees a second. 360 looks the same as 0, so the end of
        // a turn is not seen, and the central pivot keeps the halo in place.
        b.Transition("t0").AutoPlay().Rotation("n0", 0, 0).Rotation("n0", 8, 360);
    }
}
