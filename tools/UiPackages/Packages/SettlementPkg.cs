/*
 * Builds the windows shown when a run ends and the buttons and bar inside them. Failure and
 * Success both start with Frame, which sets the size and draws the panel and header, then create
 * the group n9 and fill it through Row and Reward. The two success windows differ in height, in
 * the bar and in where the button sits, so Success builds what they share and its callers add the
 * rest. Elements are stacked in the order they are added, which is why Frame has to run first.
 */
namespace UiPackages;

/// <summary>
/// The windows that close a run: the failure window with its advert-backed revive, the two success windows (one with
/// the bar of passed runs towards the pass award), and the buttons they share.
/// </summary>
public static partial class SettlementPkg
{
    private const string Pkg = "SettlementPkg";

    /// <summary>
    /// Both window heights leave 40 under the buttons: 744 + 96 + 40 = 880 without the bar, and 864
    /// + 96 + 40 = 1000 with it. Change a height, a button y or the button height together.
    /// </summary>
    public const float WindowWidth = 660;
    public const float WindowHeight = 880;
    public const float WindowWithBarHeight = 1000;
    public const float ResultButtonWidth = 270;
    public const float ResultButtonHeight = 96;
    public const float ResultButtonY = 744;
    public const float ResultButtonWithBarY = 864;

    /// <summary>Where the failure window's panel puts its buttons: revive and continue side by side, or continue alone.</summary>
    public const float ReviveX = 40;
    /// <summary>
    /// Revive ends at 40 + 270 = 310, so 40 separates the two buttons and continue ends at 620, 40
    /// from the window's right edge. Alone, the button is centred at (660 - 270) / 2 = 195.
    /// </summary>
    public const float ContinueX = 350;
    public const float ContinueAloneX = (WindowWidth - ResultButtonWidth) / 2;

    private const float RowX = 60;
    private const float RowWidth = WindowWidth - 2 * RowX;
    private const float RowHeight = 60;
    private const string FailureInk = "#EC8476";

    /// <summary>
    /// Rows step by 72, a height of 60 and a gap of 12. Revive keeps the title built into Button25,
    /// while Button26 is given its title here.
    /// </summary>
    [Component(Pkg, "ExploreFailure")]
    private static void Failure(ComponentBuilder b)
    {
        Frame(b, Pictures.GlyphFallen, Palette.Cinnabar, "Your Path Ends  道消", FailureInk, "n18", WindowHeight);
        b.Group("n9", RowX, 272, RowWidth, 480);
        Row(b, "n1", 272, "Name: Li Qingyun");
        Row(b, "n2", 344, "Age: 86");
        Row(b, "n3", 416, "Realm: Foundation Early");
        Style.Body(b, "n19", RowX + 8, 496, RowWidth - 16, 96, "Your lifespan ran out before the next breakthrough.", Style.FontBody, Palette.PaperDim)
            .Align("center", "middle").InGroup("n9");
        Reward(b, 616);
        b.Nested("n4", "Button25", ReviveX, ResultButtonY);
        b.Nested("n5", "Button26", ContinueX, ResultButtonY).Title("Continue");
    }

    [Component(Pkg, "ExploreSuccessEd")]
    private static void SuccessEd(ComponentBuilder b)
    {
        Success(b, "n20", WindowHeight);
        b.Nested("n5", "Button26", ContinueAloneX, ResultButtonY).Title("Continue");
    }

    /// <summary>
    /// The taller window makes room for a label and bar between the reward, which ends at 704, and
    /// the button at 864. Both join n9 so that they belong to the same block as the rows.
    /// </summary>
    [Component(Pkg, "ExploreSuccessIng")]
    private static void SuccessIng(ComponentBuilder b)
    {
        Success(b, "n19", WindowWithBarHeight);
        ScreenStyle.Line(b, "barLabel", RowX, 736, RowWidth, 36, "Passed journeys towards the Immortal's Gift", Style.FontSmall, Palette.PaleJade, "center").InGroup("n9");
        var (bw, _) = b.SizeOf("ProgressBar4");
        // The bar is centred by its own width: 500 in a window of 660 gives x = 80.
        b.Nested("n18", "ProgressBar4", (WindowWidth - bw) / 2, 780).Value(60).InGroup("n9");
        b.Nested("n5", "Button26", ContinueAloneX, ResultButtonWithBarY).Title("Continue");
    }

    /// <summary>
    /// The header group's name is a parameter because it differs per window: n20 in one success
    /// window, n19 in the other. Element names carry no fixed meaning across windows; n19 is the
    /// message text in Failure and n18 is the bar in SuccessIng.
    /// </summary>
    private static void Success(ComponentBuilder b, string header, float height)
    {
        Frame(b, Pictures.GlyphPassed, Palette.Gold, "Journey Fulfilled  圆满", Palette.Gold, header, height);
        b.Group("n9", RowX, 272, RowWidth, 440);
        Row(b, "n1", 272, "Name: Li Qingyun");
        Row(b, "n2", 344, "Age: 132");
        Row(b, "n3", 416, "Place 3 among your journeys");
        Style.Body(b, "n17", RowX + 8, 496, RowWidth - 16, 96, "The heavens bear witness to what you have done.", Style.FontBody, Palette.PaperDim)
            .Align("center", "middle").InGroup("n9");
        Reward(b, 616);
    }

    /// <summary>The window: panel, a round emblem over the heading, and the divider under it, the header in a group.</summary>
    private static void Frame(ComponentBuilder b, PictureLook glyph, string tone, string heading, string headingColor, string header, float h)
    {
        // Rays, disc and glyph are added from back to front. Disc and glyph share the centre y 96,
        // 34 + 62 and 50 + 46. The tone colours the rays, the rim and the glyph, while the heading
        // has its own colour, which Failure sets apart from the tone.
        const float w = WindowWidth;
        b.Size(w, h);
        Style.Panel(b, "n0", 0, 0, w, h).Rel("size");
        b.Group(header, 40, 30, w - 80, 220);
        b.Image("halo", (w - 220) / 2, 0, 220, 190, Pictures.Rays).Color(tone).Alpha(0.6f).InGroup(header);
        b.Graph("disc", (w - 124) / 2, 34, 124, 124).Ellipse(Palette.Ink).Line(tone, 4).InGroup(header);
        b.Image("n7", (w - 92) / 2, 50, 92, 92, glyph).Color(tone).InGroup(header);
        ScreenStyle.Line(b, "n6", 40, 168, w - 80, 60, heading, Style.FontTitle, headingColor, "center").InGroup(header);
        b.Image("divider", 60, 238, w - 120, 8, Pictures.Divider).InGroup(header);
    }

    /// <summary>
    /// Each row makes two elements, the text under the given name and its backing as that name plus
    /// Strip. Both go into n9, so the window needs a group of that name.
    /// </summary>
    private static void Row(ComponentBuilder b, string name, float y, string text)
    {
        b.Image(name + "Strip", RowX, y, RowWidth, RowHeight, Pictures.PanelInset).InGroup("n9");
        ScreenStyle.Line(b, name, RowX + 24, y, RowWidth - 48, RowHeight, text, Style.FontBody, Palette.Paper).InGroup("n9");
    }

    /// <summary>
    /// The coin is centred in the 88 high plate, 18 + 52 + 18. It ends at 80 from the plate's left
    /// edge, and the text starts 16 after it.
    /// </summary>
    private static void Reward(ComponentBuilder b, float y)
    {
        b.Image("rewardPlate", RowX, y, RowWidth, 88, Pictures.Slot).InGroup("n9");
        b.Image("rewardCoin", RowX + 28, y + 18, 52, 52, Pictures.IconCoin).Color(Palette.Gold).InGroup("n9");
        ScreenStyle.Line(b, "n8", RowX + 96, y, RowWidth - 120, 88, "Reward: 120 technology points", Style.FontHeading, Palette.Gold).InGroup("n9");
    }

    /// <summary>Revive by watching an advert: the video icon, the title, and a heart on the corner.</summary>
    [Component(Pkg, "Button25")]
    private static void Revive(ComponentBuilder b)
    {
        ScreenStyle.AdvertButton(b, ResultButtonWidth, ResultButtonHeight, "Revive", "n5");
        // Added after the button so it lies over the corner; it spans 240 to 284 on a width of 270
        // and so sticks out 14 to the right and 12 above.
        b.Image("n4", ResultButtonWidth - 30, -12, 44, 44, Pictures.IconHeart).Color(Palette.Cinnabar);
    }

    [Component(Pkg, "Button26")]
    private static void Continue(ComponentBuilder b) => Style.PrimaryButton(b, ResultButtonWidth, ResultButtonHeight, "Continue");

    /// <summary>Passed runs towards the pass award: a gold bar ending in the gift it leads to.</summary>
    [Component(Pkg, "ProgressBar4")]
    private static void PassBar(ComponentBuilder b)
    {
        const float w = 500, h = 56, barH = 32;
        b.Size(w, h).Value(60);
        // The bar is 452 long and 32 high, centred at y 12. The gift's disc starts at 444 and is
        // added later, so it covers the last 8 of the bar and hides the join.
        Style.BarParts(b, "n0", 0, (h - barH) / 2, w - 48, barH, Pictures.BarFillGold);
        b.Text("title", 0, (h - barH) / 2, w - 48, barH, "60%", Style.FontTiny, Palette.Paper).Center().Outline(Palette.Ink, Style.OutlineSize);
        b.Graph("giftBack", w - 56, 0, 56, 56).Ellipse(Palette.Ink).Line(Palette.Gold, 3);
        b.Image("n2", w - 48, 8, 40, 40, Pictures.GlyphTreasure).Color(Palette.Gold);
    }
}
