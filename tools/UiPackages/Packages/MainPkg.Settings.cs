/*
 * Builds the settings pop-up and the small components it nests: sliders, language buttons, cloud
 * and link buttons. Setting places its sections from top to bottom at fixed heights, with Row,
 * Heading and Info making the repeated pieces, and ties the account section to the controller c1
 * through the group n50. Nested children are referred to by component name, and some widths are
 * read back with SizeOf to align them to the right margin. CloseButtonName, CloseInset,
 * SettingClose and ButtonCloud1 also serve MainPkgMenu.
 */
namespace UiPackages;

/// <summary>The settings pop-up: volumes, language, account and cloud save, the collection book and the web page.</summary>
public static class MainPkgSettings
{
    private const string Pkg = "MainPkg";

    public const float PanelWidth = 680;
    /// <summary>
    /// The last info line ends at 1098 + 68 + 32 = 1198, leaving 22 to the lower edge.
    /// </summary>
    public const float PanelHeight = 1220;
    public const float SliderWidth = 300;
    public const float SliderHeight = 56;
    /// <summary>
    /// Three buttons with gaps of 24 fill the inner width exactly: 3 * 184 + 2 * 24 = 600. A fourth
    /// language needs narrower buttons or a second row.
    /// </summary>
    public const float LanguageButtonWidth = 184;
    public const float LanguageButtonHeight = 100;
    public const float SquareButtonSize = 88;

    /// <summary>Pages of the settings panel's <c>c1</c>: the account and cloud section shown, or hidden where there is no cloud.</summary>
    public const string CloudPage = "cloud";
    public const string NoCloudPage = "noCloud";

    /// <summary>The round close button at the top right of the panel, and its gap to the panel's edge.</summary>
    public const string CloseButtonName = "btnClose";
    public const float CloseInset = 16;

    [Component(Pkg, "Setting")]
    private static void Setting(ComponentBuilder b)
    {
        const float w = PanelWidth, h = PanelHeight, x0 = 40, inner = w - 2 * x0;
        // The noCloud page hides the group n50 by name, ahead of its creation further down. A
        // child of the account section that is not put into that group would stay on screen there.
        b.Controller("c1").Page(CloudPage).Page(NoCloudPage, p => p.Visible("n50", false));
        Style.Window(b, w, h, "Settings  设置", "n11", "n4", sideRoom: Style.CloseButtonSize);
        b.Nested(CloseButtonName, "SettingClose", w - Style.CloseButtonSize - CloseInset, Style.TitleBarTop).Rel("right");

        b.Graph("n28", 28, 118, w - 56, 176).RoundRect(Style.Corner, "#071012C8").Line("#86C4AA55", 2);
        Row(b, "n15", "n17", "n23", 134, "Music");
        Row(b, "n16", "n18", "n24", 214, "Sound");

        Heading(b, "n22", x0, 314, "Language");
        b.Nested("n19", "Button34", x0, 366);
        b.Nested("n20", "Button35", x0 + LanguageButtonWidth + 24, 366);
        b.Nested("n44", "Button35_1", x0 + 2 * (LanguageButtonWidth + 24), 366);

        b.Group("n50", x0, 490, inner, 300);
        Heading(b, "n43", x0, 490, "Account and cloud save").InGroup("n50");
        b.Nested("n51", "Button5Google", x0, 546).InGroup("n50");
        Style.Body(b, "n47", x0 + SquareButtonSize + 20, 546, inner - SquareButtonSize - 20, SquareButtonSize,
            "Sign in to keep your progress safe in the cloud.", Style.FontSmall, Palette.PaperDim).Align("left", "middle").InGroup("n50");
        b.Text("n48", x0, 646, inner, 36, "Last cloud save: never", Style.FontSmall, Palette.PaleJade).Align("left").Shrink().SingleLine().InGroup("n50");
        b.Nested("BtnCloud1", "ButtonCloud1", x0, 692).InGroup("n50");
        // Right-aligned from its own width: 680 - 40 - 290 = 350, which leaves 20 after the first
        // button, ending at 330.
        b.Nested("BtnCloud2", "ButtonCloud2", w - x0 - b.SizeOf("ButtonCloud2").W, 692).InGroup("n50");

        b.Image("n29", x0, 800, inner, 8, Pictures.Divider);
        Heading(b, "n26", x0, 824, "More");
        b.Nested("n37", "Button4", x0, 876);
        b.Text("n30", x0 + SquareButtonSize + 16, 876, 200, SquareButtonSize, "Collection", Style.FontBody, Palette.Paper).Align("left").Shrink().SingleLine();
        // Lies at 880 and not 876 because it is 80 tall beside a square of 88: both are centred on
        // 920.
        b.Nested("n38", "Button36_1", w - x0 - b.SizeOf("Button36_1").W, 880);
        b.Nested("n21", "Button36", x0, 990);

        const float infoY = 1098, col = inner / 2;
        Info(b, "n31", x0, infoY, col, "Version", Palette.Muted);
        // Info aligns left, and the later Align call replaces that, so the value ends at the right
        // margin, 40 + 300 + 300 = 640.
        Info(b, "n32", x0 + col, infoY, col, "1.0.0", Palette.PaperDim).Align("right");
        Info(b, "n33", x0, infoY + 34, col, "Player", Palette.Muted);
        Info(b, "n34", x0 + col, infoY + 34, col, "Wanderer", Palette.PaperDim).Align("right");
        Info(b, "n35", x0, infoY + 68, col, "Fonts: DejaVu Sans, Droid Sans", Palette.Muted);
        Info(b, "n36", x0 + col, infoY + 68, col, "道途卡牌", Palette.Muted).Align("right");
    }

    /// <summary>Closes the settings: the round close button of the pop-ups.</summary>
    [Component(Pkg, "SettingClose", Id = "stclose1", Kind = "button")]
    private static void Close(ComponentBuilder b) => ScreenStyle.CloseButton(b);

    private static void Row(ComponentBuilder b, string label, string slider, string caption, float y, string text)
    {
        b.Text(label, 56, y, 150, SliderHeight, text, Style.FontBody, Palette.Paper).Align("left").Shrink().SingleLine();
        // The slider starts where the label ends, 56 + 150 = 206, and the caption follows 14 after
        // it. This value and the caption's 80% are separate samples, so change both.
        b.Nested(slider, "Slider1", 206, y).Value(80);
        b.Text(caption, 206 + SliderWidth + 14, y, 100, SliderHeight, "80%", Style.FontBody, Palette.Gold).Align("right").Shrink().SingleLine();
    }

    /// <summary>
    /// The width leaves the same margin on the right as x gives on the left. The element is
    /// returned so that the caller can go on chaining, as the account heading does with InGroup.
    /// </summary>
    private static El Heading(ComponentBuilder b, string name, float x, float y, string text) =>
        b.Text(name, x, y, PanelWidth - 2 * x, 44, text, Style.FontHeading, Palette.Gold).Align("left").Shrink().SingleLine();

    private static El Info(ComponentBuilder b, string name, float x, float y, float w, string text, string color) =>
        b.Text(name, x, y, w, 32, text, Style.FontTiny, color).Align("left").Shrink().SingleLine();

    [Component(Pkg, "Slider1")]
    private static void Slider1(ComponentBuilder b)
    {
        const float w = SliderWidth, h = SliderHeight, trackH = 24, y = (h - trackH) / 2;
        b.Size(w, h).Value(80);
        b.Image("n0", 0, y, w, trackH, Pictures.BarTrack).Rel("width");
        b.Image(ComponentRules.BarChild, Style.BarInset, y + Style.BarInset, w - 2 * Style.BarInset, trackH - 2 * Style.BarInset, Pictures.BarFill).FillBar().Rel("width");
        b.Image("n4", 12, y + 5, w - 24, 2, Pictures.White).Alpha(0.18f).Rel("width");
        var (gw, gh) = b.SizeOf("Slider1_grip");
        // Puts the grip's centre at 80% of the width, matching Value(80): 300 * 0.8 - 48 / 2 =
        // 216. Added last, it lies over the track and the fill.
        b.Nested(ComponentRules.GripChild, "Slider1_grip", w * 0.8f - gw / 2, (h - gh) / 2);
    }

    [Component(Pkg, "Slider1_grip")]
    private static void SliderGrip(ComponentBuilder b)
    {
        const float d = 48;
        b.Size(d, d);
        Style.GlowRing(b, "n1", 0, 0, d);
        b.Image("n0", 0, 0, d, d, Pictures.SliderGrip);
        Style.Looks(b, "n0", "n1");
    }

    [Component(Pkg, "Button34")]
    private static void Button34(ComponentBuilder b) => LanguageButton(b, "English", "EN");

    [Component(Pkg, "Button35")]
    private static void Button35(ComponentBuilder b) => LanguageButton(b, "简体中文", "简");

    [Component(Pkg, "Button35_1")]
    private static void Button35Alt(ComponentBuilder b) => LanguageButton(b, "繁體中文", "繁");

    /// <summary>A language choice: the language's name in its own script over its short mark.</summary>
    private static void LanguageButton(ComponentBuilder b, string name, string mark)
    {
        const float w = LanguageButtonWidth, h = LanguageButtonHeight;
        b.Size(w, h);
        // Reaches beyond the button by GlowReach on each side, hence the negative start, and is
        // added before n0 so that it lies behind the button's face.
        b.Image("n1", -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Hidden();
        b.Image("n0", 0, 0, w, h, Pictures.ButtonSecondary);
        b.Text("n2", 10, 12, w - 20, 44, name, Style.FontBody, Palette.Paper).Center().Shrink().SingleLine();
        b.Text("n3", 10, 56, w - 20, 32, mark, Style.FontSmall, Palette.PaleJade).Center().Shrink().SingleLine();
        Style.Looks(b, "n0", "n1", ["n2", "n3"], ["n2", "n3"]);
    }

    [Component(Pkg, "Button36")]
    private static void Button36(ComponentBuilder b) =>
        Style.TextButton(b, PanelWidth - 80, 84, Pictures.ButtonDanger, "Leave the Run", Style.FontHeading);

    [Component(Pkg, "Button36_1")]
    private static void Button36Alt(ComponentBuilder b) => Style.SecondaryButton(b, 250, 80, "Website");

    [Component(Pkg, "Button4")]
    private static void Button4(ComponentBuilder b) =>
        Style.IconButton(b, SquareButtonSize, Pictures.ButtonRound, Pictures.IconBook, Palette.Gold);

    [Component(Pkg, "Button5Google")]
    private static void SignIn(ComponentBuilder b) =>
        Style.IconButton(b, SquareButtonSize, Pictures.ButtonRound, Pictures.IconUser, Palette.Paper);

    /// <summary>
    /// Two buttons of 290 and a gap of 20 make up the inner width of 600. The offer panel uses this
    /// component too, under the title Close, so a new size shows there as well.
    /// </summary>
    [Component(Pkg, "ButtonCloud1")]
    private static void CloudUp(ComponentBuilder b) => Style.PrimaryButton(b, 290, 80, "Upload");

    [Component(Pkg, "ButtonCloud2")]
    private static void CloudDown(ComponentBuilder b) => Style.PrimaryButton(b, 290, 80, "Download");
}
