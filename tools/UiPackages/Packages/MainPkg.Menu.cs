/*
 * Builds the start menu, the panel that plays a rewarded offer and the collection book. MainMenu
 * nests its buttons by component name, gives the four large ones their titles and then defines t0,
 * an entrance that fades and moves the same children; its keys address them by name and repeat
 * their laid-out positions, so layout and animation have to change together. OfferPlayer and
 * Tujian borrow components from MainPkgSettings, ButtonCloud1 and SettingClose, and Tujian fills
 * its list from BookEntries.
 */
namespace UiPackages;

/// <summary>The main menu: the night-mountain start screen with its four large buttons and the round buttons to the other screens; the collection book.</summary>
public static class MainPkgMenu
{
    private const string Pkg = "MainPkg";

    public const float MenuButtonWidth = 360;
    public const float MenuButtonHeight = 96;
    public const float MenuButtonTop = 770;
    public const float MenuButtonGap = 20;

    [Component(Pkg, "Main")]
    private static void MainMenu(ComponentBuilder b)
    {
        const float w = Style.DesignWidth, h = Style.DesignHeight;
        b.Size(w, h);
        b.Loader("n4", 0, 0, w, h).Shows(Pictures.BackgroundMain).Fit("scaleFree").Rel("size");
        b.Graph("n15", 175, 230, 400, 400).Ellipse("#86C4AA1C").Rel("centerX");
        // Shares its centre, (375, 430), with the halo behind it. The central pivot makes t0 scale
        // it from the middle; without it the emblem would grow out of a corner.
        b.Image("n7", 235, 290, 280, 280, Pictures.Emblem).Pivot(0.5f, 0.5f).Rel("centerX");
        b.Text("n16", 0, 586, w, 84, "道途卡牌", Style.FontHuge + 8, Palette.Gold).Center().Outline(Palette.Ink, 3).Rel("width");
        b.Text("n12", 0, 672, w, 52, "Dao of Cards", Style.FontTitle, Palette.Paper).Center().Outline(Palette.Ink, Style.OutlineSize).Rel("width");
        // The index becomes the child's name, n0 for Continue up to n3 for Quit, so reordering the
        // titles changes which button each name means. A fifth title would be named n4, which the
        // background already has.
        string[] titles = ["Continue", "New Run", "Technology", "Quit"];
        for (var i = 0; i < titles.Length; i++)
            b.Nested($"n{i}", "Button30", (w - MenuButtonWidth) / 2, MenuButtonTop + i * (MenuButtonHeight + MenuButtonGap)).Title(titles[i]).Rel("centerX", "bottom");
        const float side = Style.Pad, right = w - Style.Pad - Style.RoundButtonWidth, step = 170, top = 48;
        b.Nested("n13", "成就", side, top);
        b.Nested("n10", "Button33", side, top + step);
        b.Nested("n9", "Button32", right, top).Rel("right");
        b.Nested("n8", "Button31", right, top + step).Rel("right");
        b.Nested("n14", "Button31_1", right, top + 2 * step).Rel("right");
        var t = b.Transition("t0");
        // Keys at time 0 set the start state, transparent and at 0.85 scale, and those at 0.5 end
        // in the laid-out look. The transition is not set to play by itself, unlike breathe in
        // OfferPlayer.
        t.Alpha("n7", 0, 0).Scale("n7", 0, 0.85f, 0.85f).Alpha("n7", 0.5f, 1, "quadOut").Scale("n7", 0.5f, 1, 1, "backOut");
        t.Alpha("n16", 0.1f, 0).Alpha("n16", 0.5f, 1, "quadOut").Alpha("n12", 0.2f, 0).Alpha("n12", 0.6f, 1, "quadOut");
        for (var i = 0; i < titles.Length; i++)
        {
            var y = MenuButtonTop + i * (MenuButtonHeight + MenuButtonGap);
            // Staggers the buttons by 0.08: they start at 0.25, 0.33, 0.41 and 0.49, and the last
            // settles at 0.79. Each rises by 40 into x and y, which must equal the place given to
            // Nested above.
            var start = 0.25f + 0.08f * i;
            var x = (w - MenuButtonWidth) / 2;
            t.Alpha($"n{i}", start, 0).Position($"n{i}", start, x, y + 40)
                .Alpha($"n{i}", start + 0.3f, 1, "quadOut").Position($"n{i}", start + 0.3f, x, y, "backOut");
        }
        // A round button has to be listed here to fade in with the rest; one left out would be
        // visible from the start.
        foreach (var n in new[] { "n13", "n10", "n9", "n8", "n14" }) t.Alpha(n, 0.4f, 0).Alpha(n, 0.8f, 1, "quadOut");
    }

    [Component(Pkg, "Button30")]
    private static void Button30(ComponentBuilder b) => Style.PrimaryButton(b, MenuButtonWidth, MenuButtonHeight, "New Run");

    [Component(Pkg, "Button31")]
    private static void Button31(ComponentBuilder b) => Style.RoundIconButton(b, Pictures.IconVideo, "Rewards");

    [Component(Pkg, "Button31_1")]
    private static void Button31Alt(ComponentBuilder b) => Style.RoundIconButton(b, Pictures.IconStar, "Offers");

    [Component(Pkg, "Button32")]
    private static void Button32(ComponentBuilder b) => Style.RoundIconButton(b, Pictures.IconSettings, "Settings", Palette.Paper);

    [Component(Pkg, "Button33")]
    private static void Button33(ComponentBuilder b) => Style.RoundIconButton(b, Pictures.IconFlag, "Rank");

    [Component(Pkg, "成就")]
    private static void Achievements(ComponentBuilder b)
    {
        Style.RoundIconButton(b, Pictures.IconTrophy, "Achievements");
        // Comes after RoundIconButton because it reads the component's width. Half of width plus
        // button size is the right edge of a centred button, and taking off 30 lines the badge's
        // right edge up with it: a width of 100 and a button of 80 would give 60.
        b.Image("n3", (b.Width + Style.RoundButtonSize) / 2 - 30, 0, 30, 30, Pictures.Badge).Hidden();
    }

    public const float OfferWidth = 600;
    public const float OfferHeight = 620;

    /// <summary>
    /// The local rewarded offer: a panel with the sect's emblem breathing in its halo, the seconds left, a filling bar and a
    /// close button. Nothing binds it; the game reaches its children by name.
    /// </summary>
    [Component(Pkg, "OfferPlayer", Id = "ofrply01")]
    private static void OfferPlayer(ComponentBuilder b)
    {
        const float w = OfferWidth, h = OfferHeight, x0 = 40;
        b.Size(w, h);
        Style.Panel(b, "frame", 0, 0, w, h).Rel("size");
        Style.TitleBar(b, "titleBar", "title", x0, 28, w - 2 * x0, "Spirit offering");
        b.Graph("halo", (w - 240) / 2, 120, 240, 240).Ellipse("#86C4AA22");
        b.Image("emblem", (w - 200) / 2, 140, 200, 200, Pictures.Emblem).Pivot(0.5f, 0.5f);
        b.Text("message", x0, 370, w - 2 * x0, 48, "Your reward arrives in 5 s", Style.FontBody, Palette.Paper).Center().Shrink().SingleLine();
        b.Image("track", x0 + 20, 432, w - 2 * x0 - 40, 24, Pictures.BarTrack);
        b.Image("fill", x0 + 20 + Style.BarInset, 432 + Style.BarInset, w - 2 * x0 - 40 - 2 * Style.BarInset, 24 - 2 * Style.BarInset, Pictures.BarFillGold).FillBar(amount: 0);
        var (bw, _) = b.SizeOf("ButtonCloud1");
        b.Nested("close", "ButtonCloud1", (w - bw) / 2, 500).Title("Close");
        var t = b.Transition("breathe");
        // Each value at 2.4 equals the one at 0, so the breath can repeat without a jump.
        t.AutoPlay().Scale("emblem", 0, 1, 1).Scale("emblem", 1.2f, 1.06f, 1.06f, "sineInOut").Scale("emblem", 2.4f, 1, 1, "sineInOut")
            .Alpha("halo", 0, 0.6f).Alpha("halo", 1.2f, 1, "sineInOut").Alpha("halo", 2.4f, 0.6f, "sineInOut");
    }

    public const float BookWidth = 680;
    public const float EntryWidth = 180;
    public const float EntryHeight = 210;
    public const int BookColumns = 3;
    /// <summary>
    /// The gap between rows; the columns are 30 apart, as 3 * 180 + 2 * 30 fills the list's 600.
    /// Twelve entries in three columns make the four rows and three gaps counted in BookHeight,
    /// which comes to 1082.
    /// </summary>
    public const float BookGap = 24;
    public const float BookListTop = 130;

    /// <summary>Tall enough for every entry without scrolling; more entries would scroll.</summary>
    public static readonly float BookHeight = BookListTop + 4 * EntryHeight + 3 * BookGap + 40;

    /// <summary>The kinds of card the collection book shows, with their emblems.</summary>
    public static readonly IReadOnlyList<(string Title, PictureLook Glyph)> BookEntries =
    [
        ("Herb", Pictures.GlyphHerb), ("Pill", Pictures.GlyphPill), ("Scripture", Pictures.GlyphScripture),
        ("Technique", Pictures.GlyphTechnique), ("Ore", Pictures.GlyphOre), ("Weapon", Pictures.GlyphWeapon),
        ("Treasure", Pictures.GlyphTreasure), ("Talisman", Pictures.GlyphTalisman), ("Companion", Pictures.GlyphCompanion),
        ("Beast", Pictures.GlyphBeast), ("Pet", Pictures.GlyphPet), ("Rune", Pictures.GlyphRune),
    ];

    [Component(Pkg, "Tujian")]
    private static void Tujian(ComponentBuilder b)
    {
        float w = BookWidth, h = BookHeight;
        // The title bar leaves room at its right for the round close button the settings have too.
        Style.Window(b, w, h, "Collection  图鉴", "n1", "titleText", sideRoom: Style.CloseButtonSize);
        // Needs the Window call first, since the two children put into the group are not created
        // here but looked up by name.
        b.Group("n2", 40 + Style.CloseButtonSize, Style.TitleBarTop, w - 80 - 2 * Style.CloseButtonSize, Style.TitleBarHeight);
        b.Child("titleBar").InGroup("n2");
        b.Child("titleText").InGroup("n2");
        b.Nested(MainPkgSettings.CloseButtonName, "SettingClose", w - Style.CloseButtonSize - MainPkgSettings.CloseInset, Style.TitleBarTop).Rel("right");
        var list = b.List("n0", 40, BookListTop, w - 80, h - BookListTop - 40).Items("TujianEntry", "flowHorizontal", BookGap, 30).Columns(BookColumns).Scrolls().Rel("size");
        foreach (var (title, glyph) in BookEntries) list.Item(title: title, icon: b.UsePicture(glyph));
    }

    [Component(Pkg, "TujianEntry", Id = "tjent001", Kind = "button")]
    private static void TujianEntry(ComponentBuilder b)
    {
        const float w = EntryWidth, h = EntryHeight;
        b.Size(w, h);
        b.Image("frame", 0, 0, w, h, Pictures.ListItem).Rel("size");
        b.Loader("icon", 30, 22, w - 60, w - 60).Shows(Pictures.GlyphDao).Fit().Color(Palette.Gold);
        b.Image("divider", 20, w - 30, w - 40, 8, Pictures.Divider).Alpha(0.7f);
        // Heights are measured from the width of 180: the icon ends at 142, the divider sits at
        // 150 and the title at 162, with 210 - 180 + 10 = 40 of height.
        b.Text("title", 8, w - 18, w - 16, h - w + 10, "Herb", Style.FontBody, Palette.Paper).Center().Shrink().SingleLine();
        Style.Looks(b, "frame", null, ["icon", "title"]);
    }
}
