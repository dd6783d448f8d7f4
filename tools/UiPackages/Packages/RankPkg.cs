/*
 * Lays out the rank list screen and the components it is assembled from. Each method marked with
 * Component fills a ComponentBuilder for one component, and components find each other by name
 * string: Screen places the close button, the tabs, the toggle and the own-row holder with Nested,
 * and names ButtonInherit and RankItem as the items of its two lists. ButtonInherit in turn wraps
 * ButtonInheritType. The shared size constants keep lists, items and holder fitting together, and
 * renaming a component means changing each string that refers to it.
 */
using Ui;

namespace UiPackages;

/// <summary>
/// The rank list: a full screen with the online and local tabs, a row of board buttons (one per kind of card), the
/// ranked journeys with gold, silver and bronze for the first three, the player's own row and the old-version toggle.
/// </summary>
public static class RankPkg
{
    private const string Pkg = "RankPkg";

    /// <summary>
    /// Shared by both lists, the ranked row and the own-row holder. It also equals seven boards
    /// with six gaps, 7 * 90 + 6 * 10 = 690, so changing it alone breaks that fit.
    /// </summary>
    public const float RowWidth = 690;
    public const float RowHeight = 96;
    public const float BoardWidth = 90;
    public const float BoardHeight = 136;

    /// <summary>Room between board buttons: seven boards fill the row.</summary>
    public const float BoardGap = 10;
    public const float TabWidth = 280;
    public const float TabHeight = 80;
    public const float TabTop = 132;

    /// <summary>Pages of <c>c1</c>: the online board and the local records.</summary>
    public const string OnlinePage = "online";
    public const string LocalPage = "local";

    /// <summary>Gold, silver and bronze of the first three places.</summary>
    public static readonly IReadOnlyList<string> PlaceColors = [Palette.Gold, "#C9D1D6", "#C98A52"];

    /// <summary>
    /// The first tab ends at 80 + 280 = 360, which leaves 30 before the second at 390. Tabs and
    /// glow both read these values, so they move together.
    /// </summary>
    private const float OnlineX = 80;
    private const float LocalX = 390;

    /// <summary>
    /// Elements added later lie over earlier ones, so the ink sheet and the background come first.
    /// The background is drawn at 0.7 alpha and lets the ink show through.
    /// </summary>
    [Component(Pkg, "Rank")]
    private static void Screen(ComponentBuilder b)
    {
        const float w = ScreenStyle.W, h = ScreenStyle.H;
        b.Size(w, h);
        b.Graph("n14", 0, 0, w, h).Rect(Palette.Ink).Rel("size");
        b.Image("n0", 0, 0, w, h, Pictures.BackgroundMain).Alpha(0.7f).Rel("size");
        b.Image("n2", 95, 36, 560, 72, Pictures.TitleBar);
        Style.Label(b, "n1", 151, 36, 448, 72, "Leaderboard  排行榜", Style.FontTitle, Palette.Gold);
        b.Nested("btnClose", "RankClose", w - Style.CloseButtonSize - 20, 36).Rel("right");

        // One glow serves both tabs. It is added before them so that it lies behind, and it
        // reaches out by GlowReach on all four sides, hence twice that in its width and height.
        b.Image("tabMark", OnlineX - Style.GlowReach, TabTop - Style.GlowReach, TabWidth + 2 * Style.GlowReach, TabHeight + 2 * Style.GlowReach, Pictures.ButtonGlow);
        b.Nested("n17", "ButtonRankType", OnlineX, TabTop).Title("Online  全服");
        b.Nested("n16", "ButtonRankType", LocalX, TabTop).Title("Local  本地");
        // The online page changes nothing because tabMark is built at the online tab; the local
        // page moves it. If the online tab moves, the glow's built position must follow, which
        // OnlineX takes care of.
        b.Controller("c1").Page(OnlinePage).Page(LocalPage, p => p.Position("tabMark", LocalX - Style.GlowReach, TabTop - Style.GlowReach));

        // The list is exactly one board high and scrolls sideways. Five boards take 5 * 90 + 4 *
        // 10 = 490 of the 690, and scrolling matters from the eighth board on.
        var boards = b.List("n20", 30, 232, RowWidth, BoardHeight).Items("ButtonInherit", "row", 0, BoardGap).Scrolls("horizontal");
        for (var i = 0; i < 5; i++) boards.Item();

        // The headings use screen coordinates while RankItem uses its own, which start at the
        // list's x of 30: the place number at 10 in a row lies under the heading at 40. Moving a
        // column means changing both.
        const float hy = 396;
        ScreenStyle.Line(b, "n4", 40, hy, 80, 36, "Place", Style.FontSmall, Palette.Muted);
        ScreenStyle.Line(b, "n8", 126, hy, 70, 36, "Card", Style.FontSmall, Palette.Muted);
        ScreenStyle.Line(b, "n5", 206, hy, 200, 36, "Player", Style.FontSmall, Palette.Muted);
        ScreenStyle.Line(b, "n6", 460, hy, 110, 36, "Age", Style.FontSmall, Palette.Muted, "center");
        ScreenStyle.Line(b, "n7", 590, hy, 110, 36, "Realm", Style.FontSmall, Palette.Muted, "center");

        // The height holds six whole rows and the five gaps between them, 6 * 96 + 5 * 8 = 616.
        // The list thus ends at 1056, 16 above the player's own row block at 1072, and its height
        // follows the screen.
        var rows = b.List("n3", 30, 440, RowWidth, 6 * RowHeight + 5 * 8).Items("RankItem", "column", 8).Scrolls().Rel("height");
        for (var i = 0; i < 6; i++) rows.Item();

        b.Group("n24", 30, 1072, RowWidth, 144);
        ScreenStyle.Line(b, "n22", 30, 1072, 400, 40, "Your best journey", Style.FontBody, Palette.Gold).InGroup("n24");
        b.Nested("n26", "ComponentRankItemNull", 30, 1118).InGroup("n24").Rel("bottom");
        // The box is 48 wide, so its label starts 8 after it at 440 + 48 + 8 = 496 and ends at
        // 720, level with the right edge of the rows.
        b.Nested("n23", "隐藏老版本记录", 440, 1070).Rel("bottom");
        ScreenStyle.Line(b, "n11", 496, 1070, 224, 44, "Hide old versions", Style.FontSmall, Palette.PaperDim).Rel("bottom");
        ScreenStyle.Line(b, "n27", 30, 1240, RowWidth, 40, "Only journeys of age 20 and more are ranked", Style.FontSmall, Palette.PaleJade, "center").Rel("bottom");
    }

    /// <summary>Leaves the rank list: the round close button of the full screens.</summary>
    [Component(Pkg, "RankClose", Id = "rkclose1", Kind = "button")]
    private static void Close(ComponentBuilder b) => ScreenStyle.CloseButton(b);

    /// <summary>
    /// SecondaryButton supplies the face, and radio mode lets a tab stay selected. The caption
    /// given here is a default that Screen replaces with a title for each of its two tabs.
    /// </summary>
    [Component(Pkg, "ButtonRankType")]
    private static void ViewTab(ComponentBuilder b)
    {
        Style.SecondaryButton(b, TabWidth, TabHeight, "Online  全服");
        b.Description.Mode = "radio";
    }

    /// <summary>Hides the journeys of older versions: a box that shows its check while selected.</summary>
    [Component(Pkg, "隐藏老版本记录")]
    private static void HideOld(ComponentBuilder b)
    {
        const float s = 48;
        b.Size(s, s).Mode("check");
        b.Image("n0", 0, 0, s, s, Pictures.CheckBox);
        // The check is inset by 6 on each side, 36 in a box of 48, and starts hidden; only the
        // pages below reveal it.
        b.Image("n1", 6, 6, s - 12, s - 12, Pictures.IconCheck).Color(Palette.Gold).Hidden();
        // The up page has no changes because the built look is the unselected one. Both the down
        // and the selected page show the check; the tints touch the box only.
        b.Controller(UiButton.LooksController)
            .Page(UiButton.UpPage)
            .Page(UiButton.DownPage, p => p.Visible("n1", true).Color("n0", Palette.PressedTint))
            .Page(UiButton.OverPage, p => p.Color("n0", Palette.OverTint))
            .Page(UiButton.SelectedPage, p => p.Visible("n1", true))
            .Page(UiButton.DisabledPage, p => p.Color("n0", Palette.DisabledTint));
    }

    /// <summary>
    /// Wraps the real button in a component of the same size, so the list measures a board at 90 by
    /// 136 and the button fills it from 0, 0.
    /// </summary>
    [Component(Pkg, "ButtonInherit")]
    private static void Board(ComponentBuilder b)
    {
        b.Size(BoardWidth, BoardHeight);
        b.Nested("n1", "ButtonInheritType", 0, 0);
    }

    /// <summary>A board button: the card kind's glyph (paper, gold while selected) on a round face, its name under it.</summary>
    [Component(Pkg, "ButtonInheritType")]
    private static void BoardButton(ComponentBuilder b)
    {
        const float w = BoardWidth, d = 84;
        b.Size(w, BoardHeight).Mode("radio");
        // Centres the 84 wide face in the 90 wide board, giving x = 3. The glyphs sit 18 further
        // in on each side, which makes them 48 square.
        var x = (w - d) / 2;
        b.Image("ring", x - Style.GlowReach, -Style.GlowReach, d + 2 * Style.GlowReach, d + 2 * Style.GlowReach, Pictures.RingGlow).Hidden();
        b.Image("face", x, 0, d, d, Pictures.ButtonRound);
        b.Loader("n0", x + 18, 18, d - 36, d - 36).Shows(Pictures.GlyphCompanion).Fit().Color(Palette.Paper);
        // Same place and same glyph as n0 but gold. The selected page hides n0 and shows this one,
        // so a new glyph has to be set on both loaders or it changes when the board is selected.
        b.Loader("n1", x + 18, 18, d - 36, d - 36).Shows(Pictures.GlyphCompanion).Fit().Color(Palette.Gold).Hidden();
        b.Text("title", 0, d + 8, w, 40, "Companions", Style.FontSmall, Palette.Paper).Center().Shrink().SingleLine();
        b.Controller(UiButton.LooksController)
            .Page(UiButton.UpPage)
            .Page(UiButton.DownPage, p => p.Color("face", Palette.PressedTint).Visible("ring", true))
            .Page(UiButton.OverPage, p => p.Visible("ring", true))
            .Page(UiButton.SelectedPage, p => p.Visible("ring", true).Visible("n0", false).Visible("n1", true).Color("title", Palette.Gold))
            .Page(UiButton.DisabledPage, p => p.Color("face", Palette.DisabledTint).Color("title", Palette.Muted));
    }

    /// <summary>Holds the player's own row; until one is added it says there is none.</summary>
    [Component(Pkg, "ComponentRankItemNull")]
    private static void OwnRowHolder(ComponentBuilder b)
    {
        // Has the size of a RankItem, so a row placed at 0, 0 covers the frame exactly.
        b.Size(RowWidth, RowHeight);
        b.Image("frame", 0, 0, RowWidth, RowHeight, Pictures.PanelInset).Rel("size");
        ScreenStyle.Line(b, "none", 24, 0, RowWidth - 48, RowHeight, "No journey on this board yet", Style.FontBody, Palette.Muted, "center");
    }

    [Component(Pkg, "RankItem")]
    private static void Row(ComponentBuilder b)
    {
        const float w = RowWidth, h = RowHeight;
        b.Size(w, h);
        b.Image("frame", 0, 0, w, h, Pictures.ListItem).Rel("size");
        // The names run in order of place and pair by index with PlaceColors: bg1 and n8 are first
        // place, bg3 and n10 third. PlaceColors therefore needs at least three entries, or the
        // loops below throw.
        string[] bgs = ["bg1", "bg2", "bg3"], marks = ["n8", "n9", "n10"];
        for (var i = 0; i < 3; i++) b.Image(bgs[i], 0, 0, w, h, Pictures.RarityFrame).Color(PlaceColors[i]).Hidden().Rel("size");
        // Medals are added after all the tinted frames so that they lie over them. A medal spans
        // 16 to 88 and the place number 10 to 94, so both are centred on 52.
        for (var i = 0; i < 3; i++) b.Image(marks[i], 16, 12, 72, 72, Pictures.Medal).Color(PlaceColors[i]).Hidden();
        ScreenStyle.Line(b, "n2", 10, 0, 84, h, "4", Style.FontTitle, Palette.Paper, "center");
        b.Loader("n11", 104, 16, 64, 64).Shows(Pictures.GlyphCompanion).Fit().Color(Palette.PaleJade);
        ScreenStyle.Line(b, "n3", 178, 8, 270, 46, "Li Qingyun", Style.FontHeading, Palette.Paper);
        ScreenStyle.Line(b, "n4", 178, 52, 270, 34, "Version 1.0.0", Style.FontTiny, Palette.Muted);
        ScreenStyle.Line(b, "n5", 452, 0, 126, h, "Age 132", Style.FontBody, Palette.Gold, "center");
        b.Loader("n7", 600, 10, 76, 76).Shows(Pictures.RealmBadges[2]).Fit();
    }
}
