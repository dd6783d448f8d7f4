/*
 * Holds the authored looks of one package, each method tied to a component name by its Component
 * attribute and run by PackageBuilder instead of the default layout. The methods do not call each
 * other; they refer to one another by resource name. The achievement screen lists
 * AchievementItemWidget rows, which nest Component1, ProgressBar1 and Button1, while the advert
 * list uses AchievementItem rows. Sizes shared between a component and its holder are the
 * constants at the top, so both sides change together. Texts and values are samples.
 */
namespace UiPackages;

/// <summary>
/// Achievements: the screen listing every achievement with its progress and claim button, the banner that announces
/// a completed one, and the advert milestone list with its rows.
/// </summary>
public static class AchievementPkg
{
    private const string Pkg = "AchievementPkg";

    public const float RowWidth = 650;
    public const float RowHeight = 170;
    public const float IconTile = 110;
    public const float MilestoneWidth = 600;
    public const float MilestoneHeight = 84;

    /// <summary>Pages of the achievement screen's <c>c1</c>: the list, or the note shown while nothing is listed.</summary>
    public const string ListPage = "list";

    /// <summary>The round close button both pop-ups carry at the top right of their panel, and the room it keeps clear.</summary>
    public const string CloseButtonName = "btnClose";
    public const float CloseInset = 16;
    public const string EmptyPage = "empty";

    [Component(Pkg, "Achievement")]
    private static void Screen(ComponentBuilder b)
    {
        const float w = ScreenStyle.W, h = ScreenStyle.H, x = 30, y = 80, pw = w - 2 * x, ph = h - 2 * y;
        b.Size(w, h);
        // The list page needs no settings of its own: n3 is visible and emptyText hidden as built,
        // and only the empty page swaps them.
        b.Controller("c1").Page(ListPage).Page(EmptyPage, p => p.Visible("n3", false).Visible("emptyText", true));
        ScreenStyle.Dim(b, "n14");
        Style.Panel(b, "n0", x, y, pw, ph);
        // The title keeps clear of the close button on both sides, so it stays in the middle.
        const float tx = x + 40 + Style.CloseButtonSize, tw = pw - 80 - 2 * Style.CloseButtonSize;
        // The group spans the title's area; the two elements Style.TitleBar makes join it
        // afterwards by name.
        b.Group("n24", tx, y + 28, tw, 72);
        Style.TitleBar(b, "titleBar", "n1", tx, y + 28, tw, "Achievements  成就");
        b.Child("titleBar").InGroup("n24");
        b.Child("n1").InGroup("n24");
        ScreenStyle.Line(b, "n27", x + 40, y + 116, pw - 80, 40, "Achievements claimed: 12 / 30", Style.FontBody, Palette.Gold, "center");
        ScreenStyle.Line(b, "n28", x + 40, y + 158, pw - 80, 36, "Hidden feats found: 2", Style.FontSmall, Palette.PaleJade, "center");
        // Tall enough for four rows of 170 and the three gaps between them, with 40 to spare, and
        // centred across the screen.
        var list = b.List("n3", (w - RowWidth) / 2, y + 210, RowWidth, 4 * RowHeight + 3 * Style.Gap + 40).Items("AchievementItemWidget", "column", Style.Gap).Scrolls();
        for (var i = 0; i < 4; i++) list.Item();
        ScreenStyle.Line(b, "emptyText", x + 40, 600, pw - 80, 60, "No achievements yet. Set out on a journey!", Style.FontBody, Palette.PaleJade, "center").Hidden();
        // The button's real size is read to centre it and keep it 36 above the panel's bottom
        // edge, so Button2 can change size without an edit here.
        var (bw, bh) = b.SizeOf("Button2");
        b.Nested("n29", "Button2", (w - bw) / 2, y + ph - bh - 36);
        // The button's right edge ends CloseInset inside the panel, level with the title.
        // AchievementClose is not in the catalogue, so its attribute has to give an Id, and a Kind
        // to make it a button.
        b.Nested(CloseButtonName, "AchievementClose", x + pw - Style.CloseButtonSize - CloseInset, y + 28);
    }

    /// <summary>Closes the achievement and advert pop-ups: the round close button of the full screens.</summary>
    [Component(Pkg, "AchievementClose", Id = "acclose1", Kind = "button")]
    private static void Close(ComponentBuilder b) => ScreenStyle.CloseButton(b);

    [Component(Pkg, "Button2")]
    private static void Community(ComponentBuilder b) =>
        ScreenStyle.IconTextButton(b, 340, Style.ButtonHeight, Pictures.ButtonPrimary, Pictures.IconUser, "Player community", "n3", Palette.Gold, Style.FontBody);

    /// <summary>
    /// One row of the achievement list, in three columns: the emblem from 18 to 128, the texts and
    /// progress from 144 to 454, and the claim button from 476 to 636 of the 650 width.
    /// </summary>
    [Component(Pkg, "AchievementItemWidget")]
    private static void Row(ComponentBuilder b)
    {
        const float w = RowWidth, h = RowHeight;
        b.Size(w, h);
        b.Image("bg1", 0, 0, w, h, Pictures.ListItem).Rel("size");
        // A gold frame over the normal background, the same size and hidden to begin with.
        b.Image("bg2", 0, 0, w, h, Pictures.RarityFrame).Color(Palette.Gold).Hidden().Rel("size");
        b.Nested("n5", "Component1", 18, (h - IconTile) / 2);
        ScreenStyle.Line(b, "n0", 144, 14, 310, 44, "First Steps  初入道途", Style.FontHeading, Palette.Gold);
        Style.Body(b, "n1", 144, 60, 310, 58, "Finish your first journey on the Dao.", Style.FontSmall, Palette.PaperDim);
        b.Nested("n8", "ProgressBar1", 144, 122).Value(30);
        b.Nested("n9", "Button1", 476, 40);
        // The seal lies over the claim button's area with the date beneath it; both start hidden
        // so the button shows.
        b.Loader("n10", 496, 22, 120, 120).Shows(Pictures.Seal).Fit().Hidden();
        ScreenStyle.Line(b, "n11", 470, 130, 170, 32, "2026-01-01", Style.FontTiny, Palette.Muted, "center").Hidden();
    }

    /// <summary>An achievement's emblem on its tile; <c>n8</c> is the new-mark badge.</summary>
    [Component(Pkg, "Component1")]
    private static void Emblem(ComponentBuilder b)
    {
        // The tile takes its size from IconTile, which the list row and the banner also use to
        // centre it vertically.
        const float s = IconTile;
        b.Size(s, s);
        b.Image("n7", 0, 0, s, s, Pictures.Slot).Rel("size");
        b.Loader("n5", 10, 10, s - 20, s - 20).Shows(TableArt.Get("achievement_1").Spec).Fit().Rel("size");
        // The badge sticks out 6 past the top and right edges of the tile.
        b.Image("n8", s - 30, -6, 36, 36, Pictures.Badge).Hidden();
    }

    [Component(Pkg, "ProgressBar1")]
    private static void Progress(ComponentBuilder b)
    {
        // As wide as the row's text column, since the row nests it without giving a size. The
        // value of 30 matches the sample text "3 / 10".
        const float w = 310, h = 32;
        b.Size(w, h).Value(30);
        Style.BarParts(b, "n0", 0, 0, w, h, Pictures.BarFillGold);
        b.Text("name", 0, 0, w, h, "3 / 10", Style.FontTiny, Palette.Paper).Center().Outline(Palette.Ink, Style.OutlineSize).Rel("width");
    }

    /// <summary>The claim button: label, coin and reward; <c>n5</c> marks a reward waiting to be claimed.</summary>
    [Component(Pkg, "Button1")]
    private static void Claim(ComponentBuilder b)
    {
        const float w = 160, h = 92;
        b.Size(w, h);
        // The glow reaches past the button by GlowReach on every side and comes first, so it lies
        // beneath the face.
        b.Image("n1", -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image("n0", 0, 0, w, h, Pictures.ButtonGold).Rel("size");
        ScreenStyle.Line(b, "n2", 10, 6, w - 20, 40, "Claim", Style.FontBody, Palette.Ink, "center");
        b.Image("n3", 34, 50, 30, 30, Pictures.IconCoin).Color(Palette.GoldDeep);
        ScreenStyle.Line(b, "n4", 70, 44, w - 80, 40, "+50", Style.FontBody, Palette.Ink);
        b.Image("n5", w - 26, -8, 32, 32, Pictures.Badge).Hidden();
        // The coin n3 is in the first list only; the second takes the names of texts, as the call
        // in DefaultLayout does.
        Style.Looks(b, "n0", "n1", ["n2", "n3", "n4"], ["n2", "n4"]);
    }

    /// <summary>A milestone of the advert list: its number, the reward it gives and whether it is reached.</summary>
    [Component(Pkg, "AchievementItem")]
    private static void Milestone(ComponentBuilder b)
    {
        // The disc and its number share one 60 square, centred in the 84 height. The reward text
        // runs from 92 to 512 and leaves the right end to the check mark, from 528 to 580.
        const float w = MilestoneWidth, h = MilestoneHeight;
        b.Size(w, h);
        b.Image("frame", 0, 0, w, h, Pictures.ListItem).Rel("size");
        b.Graph("disc", 14, 12, 60, 60).Ellipse(Palette.Ink).Line(Palette.Gold, 3);
        ScreenStyle.Line(b, "n1", 14, 12, 60, 60, "5", Style.FontHeading, Palette.Gold, "center");
        ScreenStyle.Line(b, "n0", 92, 0, w - 180, h, "Watch 5 adverts: +100 spirit stones", Style.FontBody, Palette.Paper);
        b.Image("n2", w - 72, 16, 52, 52, Pictures.IconCheck).Color(Palette.Gold);
    }

    /// <summary>The banner that announces a completed achievement; <c>t0</c> brings it in.</summary>
    [Component(Pkg, "AchievementTips")]
    private static void Banner(ComponentBuilder b)
    {
        const float w = 620, h = 140;
        b.Size(w, h);
        Style.Panel(b, "n2", 0, 0, w, h).Rel("size");
        // The pivot is in the middle so that the scaling in t0 grows the emblem from its centre;
        // the sparkle has one for its rotation.
        b.Nested("n3", "Component1", 16, (h - IconTile) / 2).Pivot(0.5f, 0.5f);
        b.Group("n11", 144, 16, w - 200, 110);
        ScreenStyle.Line(b, "kicker", 144, 12, w - 200, 30, "Achievement unlocked  成就达成", Style.FontTiny, Palette.PaleJade).InGroup("n11");
        ScreenStyle.Line(b, "n0", 144, 42, w - 200, 44, "First Steps  初入道途", Style.FontHeading, Palette.Gold).InGroup("n11");
        ScreenStyle.Line(b, "n1", 144, 88, w - 200, 36, "Finish your first journey on the Dao.", Style.FontSmall, Palette.PaperDim).InGroup("n11");
        b.Image("n8", w - 76, 10, 60, 60, Pictures.Sparkle).Pivot(0.5f, 0.5f);
        // The keys at time 0 set the starting state. The emblem grows from 0.6 to full size by
        // 0.35 seconds, and the sparkle appears by 0.3 and has turned 90 degrees by 0.8.
        b.Transition("t0")
            .Alpha("", 0, 0).Alpha("", Style.ShowSeconds, 1, "quadOut")
            .Scale("n3", 0, 0.6f, 0.6f).Scale("n3", 0.35f, 1, 1, "backOut")
            .Alpha("n8", 0, 0).Rotation("n8", 0, 0).Alpha("n8", 0.3f, 1).Rotation("n8", 0.8f, 90, "quadOut");
    }

    [Component(Pkg, "ADAchievement")]
    private static void AdvertMilestones(ComponentBuilder b)
    {
        // The panel has a fixed height, so the rows of content below are offsets from y that have
        // to add up to less than 1060.
        const float w = ScreenStyle.W, h = ScreenStyle.H, x = 40, y = 140, pw = w - 2 * x, ph = 1060;
        b.Size(w, h);
        ScreenStyle.Dim(b, "n12");
        Style.Panel(b, "n0", x, y, pw, ph);
        const float tx = x + 40 + Style.CloseButtonSize, tw = pw - 80 - 2 * Style.CloseButtonSize;
        // The group covers the title, the disc and the video icon. Disc and icon share a centre at
        // y + 176, so moving one means moving the other.
        b.Group("n11", x + 40, y + 28, pw - 80, 250);
        Style.TitleBar(b, "titleBar", "n1", tx, y + 28, tw, "Advert Rewards  福缘");
        b.Graph("disc", (w - 120) / 2, y + 116, 120, 120).Ellipse(Palette.Ink).Line(Palette.Gold, 4).InGroup("n11");
        b.Image("n3", (w - 72) / 2, y + 140, 72, 72, Pictures.IconVideo).Color(Palette.Gold).InGroup("n11");
        b.Child("titleBar").InGroup("n11");
        b.Child("n1").InGroup("n11");
        ScreenStyle.Line(b, "n4", x + 40, y + 250, pw - 80, 44, "Adverts watched: 7", Style.FontHeading, Palette.Gold, "center");
        // The column headings line up with the Milestone rows: "Goal" is centred on 44, the middle
        // of the disc, and "Reward" starts at 92 like the row's text.
        var lx = (w - MilestoneWidth) / 2;
        ScreenStyle.Line(b, "n6", lx + 4, y + 310, 80, 36, "Goal", Style.FontSmall, Palette.Muted, "center");
        ScreenStyle.Line(b, "n7", lx + 92, y + 310, 300, 36, "Reward", Style.FontSmall, Palette.Muted);
        // Six rows of 84 and five gaps of 12 make 564, so the list ends at y + 916, above the note
        // at y + 960. The 12 in the height and the one passed to Items must stay equal.
        var list = b.List("n8", lx, y + 352, MilestoneWidth, 6 * MilestoneHeight + 5 * 12).Items("AchievementItem", "column", 12).Scrolls();
        for (var i = 0; i < 6; i++) list.Item();
        Style.Body(b, "n9", x + 40, y + ph - 100, pw - 80, 70, "Every advert you watch counts towards these rewards.", Style.FontSmall, Palette.PaleJade).Align("center", "middle");
        b.Nested(CloseButtonName, "AchievementClose", x + pw - Style.CloseButtonSize - CloseInset, y + 28);
    }
}
