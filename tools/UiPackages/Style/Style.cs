namespace UiPackages;

/// <summary>
/// The shared look of every package: type sizes, spacing, and helpers that author panels, frames, title bars,
/// buttons, bars, scroll bars, list rows and rarity borders the same way everywhere.
/// </summary>
public static partial class Style
{
    public const float DesignWidth = 750;
    public const float DesignHeight = 1334;

    /// <summary>Type sizes in design units; the smallest stays readable in Chinese at the smallest window.</summary>
    public const float FontHuge = 56;
    public const float FontTitle = 36;
    public const float FontHeading = 30;
    public const float FontBody = 26;
    public const float FontSmall = 22;
    public const float FontTiny = 20;

    /// <summary>Line height of a single line of body text, with room for Chinese ascenders.</summary>
    public const float LineHeight = 40;

    public const float Pad = 24;
    public const float Gap = 16;
    public const float Corner = 18;

    public const float ButtonWidth = 240;
    public const float ButtonHeight = 84;
    public const float SmallButtonHeight = 64;
    public const float CloseButtonSize = 72;
    public const float IconSize = 56;
    public const float TileSize = 96;
    public const float BarHeight = 28;
    public const float ScrollBarWidth = 20;
    public const float ArrowSize = 20;

    /// <summary>Text outline under light text on busy pictures.</summary>
    public const float OutlineSize = 2;

    /// <summary>How long a panel takes to fade or pop in.</summary>
    public const float ShowSeconds = 0.25f;

    /// <summary>A full-size themed panel picture that follows its component's size.</summary>
    public static El Panel(ComponentBuilder b, string name, float x, float y, float w, float h, PictureLook? picture = null) =>
        b.Image(name, x, y, w, h, picture ?? Pictures.Panel);

    /// <summary>The gold-edged bar across the top of a window, with its heading centred on it.</summary>
    public static El TitleBar(ComponentBuilder b, string barName, string textName, float x, float y, float w, string text)
    {
        b.Image(barName, x, y, w, TitleBarHeight, Pictures.TitleBar);
        return b.Text(textName, x + 56, y, w - 112, TitleBarHeight, text, FontHeading, Palette.Gold).Center().Shrink().SingleLine();
    }

    /// <summary>Height of a window's title bar, and where a window's content starts below its top edge.</summary>
    public const float TitleBarHeight = 72;
    public const float TitleBarTop = 26;
    public const float WindowContentTop = TitleBarTop + TitleBarHeight + Pad;

    /// <summary>
    /// A pop-up window: the panel picture as <paramref name="panelName"/> following the size, and the title bar across
    /// its top with <paramref name="title"/> on it; the content goes from <see cref="WindowContentTop"/> down. A bar that
    /// keeps <paramref name="sideRoom"/> clear on both sides (for a close button at one end) keeps its title in the middle.
    /// </summary>
    public static void Window(ComponentBuilder b, float w, float h, string title, string panelName, string titleName, string titleBarName = "titleBar", float sideRoom = 0)
    {
        b.Size(w, h);
        Panel(b, panelName, 0, 0, w, h).Rel("size");
        TitleBar(b, titleBarName, titleName, 40 + sideRoom, TitleBarTop, w - 80 - 2 * sideRoom, title).Rel("width");
        b.Child(titleBarName).Rel("width");
    }

    /// <summary>A text in the paper colour centred in a box, shrinking rather than cutting off.</summary>
    public static El Label(ComponentBuilder b, string name, float x, float y, float w, float h, string text, float size = FontBody, string color = Palette.Paper) =>
        b.Text(name, x, y, w, h, text, size, color).Center().Shrink().SingleLine();

    /// <summary>Body text that wraps inside its box.</summary>
    public static El Body(ComponentBuilder b, string name, float x, float y, float w, float h, string text, float size = FontBody, string color = Palette.Paper) =>
        b.Text(name, x, y, w, h, text, size, color).Align("left", "top").LineSpacing(4);

    /// <summary>Inset of a bar's fill inside its track, so the track's rim shows.</summary>
    public const float BarInset = 3;

    /// <summary>A progress bar's track and its fill (<c>bar</c>), filled from the left by the bar's value.</summary>
    public static void BarParts(ComponentBuilder b, string track, float x, float y, float w, float h, PictureLook? fill = null)
    {
        b.Image(track, x, y, w, h, Pictures.BarTrack).Rel("width");
        b.Image(ComponentRules.BarChild, x + BarInset, y + BarInset, w - 2 * BarInset, h - 2 * BarInset, fill ?? Pictures.BarFill).FillBar().Rel("width");
    }

    /// <summary>A list row's frame: a dark inset tile with a pale jade rim.</summary>
    public static El RowFrame(ComponentBuilder b, string name, float w, float h) =>
        b.Image(name, 0, 0, w, h, Pictures.ListItem).Rel("size");

    /// <summary>A white frame picture tinted with the rarity's colour.</summary>
    public static El RarityBorder(ComponentBuilder b, string name, float x, float y, float w, float h, int rarity) =>
        b.Image(name, x, y, w, h, Pictures.RarityFrame).Color(Palette.RarityColor(rarity));

    /// <summary>A component fades in from nothing over <see cref="ShowSeconds"/>.</summary>
    public static TransitionBuilder FadeIn(ComponentBuilder b, string name, string target = "") =>
        b.Transition(name).Alpha(target, 0, 0).Alpha(target, ShowSeconds, 1, "quadOut");

    /// <summary>A component pops in: grows from 80 % while it fades in.</summary>
    public static TransitionBuilder PopIn(ComponentBuilder b, string name, string target = "") =>
        b.Transition(name)
            .Alpha(target, 0, 0).Scale(target, 0, 0.8f, 0.8f)
            .Alpha(target, ShowSeconds, 1, "quadOut").Scale(target, ShowSeconds, 1, 1, "backOut");
}
