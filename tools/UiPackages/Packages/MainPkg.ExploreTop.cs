/*
 * Describes the top bar of the exploration screen as a set of named components. TopArea lays out
 * the bar at fixed coordinates and pulls in the bars, buttons and attribute rows through Nested
 * and Items, which refer to the names in the Component attributes, so a name changed in one place
 * must change in the other. The three progress bars share Bar, and an Attribute row holds a list
 * of AttributeNone pips. Texts and values are samples, and several hidden children wait as
 * alternative states in the same place as a visible one.
 */
namespace UiPackages;

/// <summary>
/// The exploration screen's top bar: the character's portrait with its realm badge, name, age, power, growth and
/// evil-doing, the experience (or blood) and health bars, the level-up badge, the settings button and the attribute pips.
/// </summary>
public static class MainPkgExploreTop
{
    private const string Pkg = "MainPkg";

    public const float TopWidth = Style.DesignWidth;
    public const float TopHeight = 330;

    /// <summary>Where the bars start and how wide they are.</summary>
    public const float BarX = 288;
    public const float BarWidth = 340;
    public const float BarHeight = 30;

    public const int AttributeColumns = 3;
    /// <summary>
    /// Three of these with two gaps of 12 take 3 * 224 + 24 = 696, which has to fit into the list's
    /// width of TopWidth - 36.
    /// </summary>
    public const float AttributeWidth = 224;
    public const float AttributeHeight = 30;
    public const float PipWidth = 12;
    public const float PipHeight = 22;
    public const float PipGap = 1.5f;

    /// <summary>An attribute's level runs to ten, shown as that many pips.</summary>
    public const int PipCount = 10;

    /// <summary>The nine attributes a role has, for the sample rows.</summary>
    public const int AttributeCount = 9;

    [Component(Pkg, "TopAreaInExplore")]
    private static void TopArea(ComponentBuilder b)
    {
        const float w = TopWidth, h = TopHeight;
        b.Size(w, h);
        b.Image("n16", 0, 0, w, h, Pictures.Panel).Rel("width");

        // Portrait, its gold frame and the realm badge on its corner.
        b.Graph("portraitBack", 22, 22, 164, 164).RoundRect(20, Palette.DeepJade);
        ExploreLook.Fitted(b, "pinchFace", "PinchPace", 26, 26, 156, 156);
        b.Image("n17", 16, 16, 176, 176, Pictures.RarityFrame).Color(Palette.Gold);
        b.Loader("loader_jingjie", 134, 138, 72, 72).Shows(Pictures.RealmBadges[0]).Fit();
        // The badge of every realm is in the package: the bar shows the one the character's level row names.
        foreach (var badge in Pictures.RealmBadges) b.UsePicture(badge);

        ExploreLook.Line(b, "text_name", 214, 14, 300, 48, "林清玄", Style.FontTitle, Palette.Paper).Outline(Palette.Ink, Style.OutlineSize);
        ExploreLook.Line(b, "text_age", 214, 62, 120, 34, "Age 16", Style.FontSmall, Palette.PaperShade);
        ExploreLook.Line(b, "n20", 338, 62, 64, 34, "战力", Style.FontTiny, Palette.Muted, "right");
        ExploreLook.RichLine(b, "text_zhandouli", 408, 62, 100, 34, "1,280", Style.FontBody, Palette.Gold);
        ExploreLook.RichLine(b, "text_growExp", 510, 62, 130, 34, "+18 exp/yr", Style.FontSmall, Palette.PaleJade);

        // Experience (or, in the blood layout, blood) and health.
        ExploreLook.Line(b, "n2", 214, 104, 70, 34, "修为", Style.FontSmall, Palette.PaleJade, "center");
        // The drop takes the place of the 修为 label, as progress_blood takes that of progress_exp:
        // the blood layout has to hide one pair and show the other, or they overlap.
        ExploreLook.Icon(b, "n33", 232, 104, 34, Pictures.IconDrop, Palette.Cinnabar).Hidden();
        b.Nested("progress_exp", "ProgressBar1", BarX, 106).Value(40, 100);
        b.Nested("progress_blood", "ProgressBar14", BarX, 106).Value(40, 100).Hidden();
        ExploreLook.Icon(b, "hpIcon", 232, 146, 32, Pictures.IconHeart, Palette.Cinnabar);
        b.Nested("progress_hp", "ProgressBar2", BarX, 146).Value(86, 120);
        // Sits exactly over the fill of progress_hp, 3 inside its edges as in Bar (146 + 3 = 149),
        // and starts empty because its amount is 0. The bar beneath shows through at 0.7 alpha.
        b.Image("n21", BarX + 3, 149, BarWidth - 6, BarHeight - 6, Pictures.BarFillGold).FillBar(amount: 0).Alpha(0.7f);
        ExploreLook.Holder(b, "holder", BarX, 146, BarWidth, BarHeight, Palette.Gold + "FF");

        ExploreLook.Icon(b, "n25", 216, 190, 30, Pictures.IconEvil, Palette.Cinnabar);
        ExploreLook.RichLine(b, "text_evildoing", 252, 188, 200, 34, "Evil 35", Style.FontSmall, Palette.Cinnabar);

        b.Nested("com_levelup", "Levelup", 636, 86);
        b.Nested("n24", "Button37", 670, 14);

        // The 3 is the number of rows, nine attributes over three columns, and 12 is the two gaps
        // of 6 between them. It is written out, so a change to AttributeCount or AttributeColumns
        // must be carried into it by hand.
        var list = b.List("list_attributes", 18, 222, w - 36, 3 * AttributeHeight + 12).Items("Attribute", "flowHorizontal", 6, 12).Columns(AttributeColumns);
        for (var i = 0; i < AttributeCount; i++) list.Item();
        list.Scrolls();
    }

    [Component(Pkg, "Button37")]
    private static void SettingsButton(ComponentBuilder b)
    {
        const float s = 64;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.ButtonRound);
        ExploreLook.Icon(b, "n1", 14, 14, s - 28, Pictures.IconSettings, Palette.Paper);
        Style.Looks(b, "n0", sink: ["n1"]);
    }

    public const float LevelUpSize = 100;

    [Component(Pkg, "Levelup")]
    private static void LevelUp(ComponentBuilder b)
    {
        const float s = LevelUpSize;
        b.Size(s, s + 36).Opaque();
        // The two rings share one rectangle and the muted one shows at first. Both are centred on
        // (50, 44), and the Component1 glow is placed at y -6 so that its own centre, 50 - 6,
        // falls on the same point.
        b.Image("bg_none", 6, 0, s - 12, s - 12, Pictures.LevelUpRing).Color(Palette.Muted);
        b.Image("bg_full", 6, 0, s - 12, s - 12, Pictures.LevelUpRing).Color(Palette.Gold).Hidden();
        b.Nested("n9", "Component1", 0, -6).Hidden();
        ExploreLook.Glyph(b, "glyph", 26, 18, 48, "破", Palette.Paper);
        b.Image("n3", 36, 56, 28, 28, Pictures.IconArrowUp).Color(Palette.Gold).Hidden();
        ExploreLook.Line(b, "text_prob", -8, s - 10, s + 16, 34, "72%", Style.FontSmall, Palette.PaleJade, "center").Outline(Palette.Ink, Style.OutlineSize);
        // Lifts the arrow by 6 and brings it back within a second. The first and last keys equal
        // the position n3 was laid out at, so the arrow does not jump; move all three together.
        b.Transition("t1").AutoPlay()
            .Position("n3", 0, 36, 56).Position("n3", 0.5f, 36, 50, "sineInOut").Position("n3", 1, 36, 56, "sineInOut");
    }

    [Component(Pkg, "Component1")]
    private static void LevelUpGlow(ComponentBuilder b)
    {
        const float s = LevelUpSize;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.LevelUpRays).Pivot(0.5f, 0.5f);
        b.Image("n1", 20, 20, s - 40, s - 40, Pictures.RuneHalo).Color(Palette.Gold);
    }

    /// <summary>
    /// Here 40 is the percentage matching the sample text, 120 of 300; the health bar's 72 is 86 /
    /// 120 rounded. TopArea sets its own value and maximum on each nested bar.
    /// </summary>
    [Component(Pkg, "ProgressBar1")]
    private static void ExpBar(ComponentBuilder b) => Bar(b, "n3", Pictures.BarFill, 40, "120 / 300");

    [Component(Pkg, "ProgressBar2")]
    private static void HpBar(ComponentBuilder b) => Bar(b, "n4", Pictures.BarFillRed, 72, "86 / 120");

    [Component(Pkg, "ProgressBar14")]
    private static void BloodBar(ComponentBuilder b) => Bar(b, "n3", Pictures.BarFillGold, 40, "48 / 120");

    /// <summary>A bar of the top area: the track, the fill filled from the left, the numbers over it.</summary>
    private static void Bar(ComponentBuilder b, string label, PictureLook fill, float value, string text)
    {
        const float w = BarWidth, h = BarHeight;
        b.Size(w, h).Value(value);
        b.Image("n0", 0, 0, w, h, Pictures.BarTrack).Rel("size");
        b.Image(ComponentRules.BarChild, 3, 3, w - 6, h - 6, fill).FillBar().Rel("size");
        b.Text(label, 0, 0, w, h, text, Style.FontTiny, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, Style.OutlineSize).Rel("size");
    }

    [Component(Pkg, "Attribute")]
    private static void Attribute(ComponentBuilder b)
    {
        const float w = AttributeWidth, h = AttributeHeight;
        b.Size(w, h);
        // Ten pips and the nine gaps between them: 10 * 12 + 9 * 1.5 = 133.5. The name gets the
        // rest of 224 less a gap of 8, which is 82.5.
        const float listW = PipCount * PipWidth + (PipCount - 1) * PipGap;
        ExploreLook.Line(b, "name", 0, 0, w - listW - 8, h, "气运", Style.FontTiny, Palette.PaperDim, "right");
        var list = b.List("list", w - listW, (h - PipHeight) / 2, listW, PipHeight).Items("AttributeNone", "row", 0, PipGap);
        for (var i = 0; i < PipCount; i++) list.Item();
    }

    [Component(Pkg, "AttributeNone")]
    private static void Pip(ComponentBuilder b)
    {
        const float w = PipWidth, h = PipHeight;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.Pip).Color("#24403B");
        // Starts visible over the dark base, so an untouched pip looks filled; hiding this layer
        // uncovers the base.
        b.Image("n1", 0, 0, w, h, Pictures.Pip).Color(Palette.PaleJade);
        b.Image("n2", 0, 0, w, h, Pictures.Pip).Color(Palette.Gold).Hidden();
        b.Image("n3", 2, 2, w - 4, h - 4, Pictures.Pip).Color(Palette.White).Alpha(0.6f).Hidden();
    }
}
