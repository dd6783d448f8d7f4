namespace UiPackages;

/// <summary>
/// Parts the screens around a run share: the dimming sheet behind their windows, the close button with its glow
/// ring, buttons with an icon beside their title (advert offers show the video icon), and left-aligned text lines.
/// </summary>
public static class ScreenStyle
{
    public const float W = Style.DesignWidth;
    public const float H = Style.DesignHeight;

    /// <summary>Width of the icon beside a button's title, and its gap to the title.</summary>
    public const float ButtonIconSize = 44;
    public const float ButtonIconGap = 10;

    /// <summary>The sheet that dims the screen behind a window and takes its clicks.</summary>
    public static El Dim(ComponentBuilder b, string name) =>
        b.Graph(name, 0, 0, W, H).Rect(Palette.Dim).Rel("size");

    /// <summary>A single line of text that shrinks rather than cut off, aligned as given.</summary>
    public static El Line(ComponentBuilder b, string name, float x, float y, float w, float h, string text,
        float size = Style.FontBody, string color = Palette.Paper, string align = "left") =>
        b.Text(name, x, y, w, h, text, size, color).Align(align).Shrink().SingleLine();

    /// <summary>The round close button: face <c>n0</c>, cross <c>n1</c> and a gold ring <c>n2</c> while pointed at or pressed.</summary>
    public static void CloseButton(ComponentBuilder b, PictureLook? icon = null)
    {
        const float s = Style.CloseButtonSize;
        b.Size(s, s);
        b.Image("n2", -Style.GlowReach, -Style.GlowReach, s + 2 * Style.GlowReach, s + 2 * Style.GlowReach, Pictures.RingGlow).Color(Palette.Gold).Hidden();
        b.Image("n0", 0, 0, s, s, Pictures.ButtonRound).Rel("size");
        var inset = MathF.Round(s * 0.26f);
        b.Image("n1", inset, inset, s - 2 * inset, s - 2 * inset, icon ?? Pictures.IconClose).Color(Palette.Paper);
        Style.Looks(b, "n0", "n2", ["n1"]);
    }

    /// <summary>
    /// A text button with an icon left of its title, both centred together: face <paramref name="faceName"/>, glow
    /// <paramref name="glowName"/>, title and icon.
    /// </summary>
    public static void IconTextButton(ComponentBuilder b, float w, float h, PictureLook face, PictureLook icon, string title,
        string iconName, string iconColor = Palette.Paper, float fontSize = Style.FontHeading, string color = Palette.Paper,
        string faceName = "n0", string glowName = "n1", string titleName = "title")
    {
        b.Size(w, h);
        b.Image(glowName, -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image(faceName, 0, 0, w, h, face).Rel("size");
        const float s = ButtonIconSize;
        var left = 24f;
        b.Image(iconName, left, (h - 4 - s) / 2, s, s, icon).Color(iconColor);
        b.Text(titleName, left + s + ButtonIconGap, 0, w - left - s - ButtonIconGap - 20, h - 4, title, fontSize, color).Center().Shrink().SingleLine().Rel("width");
        Style.Looks(b, faceName, glowName, [titleName, iconName], [titleName]);
    }

    /// <summary>The gold button that plays a rewarded advert, with the video icon.</summary>
    public static void AdvertButton(ComponentBuilder b, float w, float h, string title, string iconName, string faceName = "n0", string glowName = "n1") =>
        IconTextButton(b, w, h, Pictures.ButtonGold, Pictures.IconVideo, title, iconName, Palette.Ink, Style.FontHeading, Palette.Ink, faceName, glowName);

    /// <summary>A gold-edged window heading: the title bar picture as <paramref name="barName"/> and its text.</summary>
    public static El Heading(ComponentBuilder b, string barName, string textName, float x, float y, float w, string text) =>
        Style.TitleBar(b, barName, textName, x, y, w, text);

    /// <summary>A coin and an amount beside it, the amount left-aligned after the coin.</summary>
    public static void Amount(ComponentBuilder b, string coinName, string textName, float x, float y, float h, float textWidth, string text,
        float size = Style.FontHeading, PictureLook? icon = null)
    {
        var s = MathF.Min(h, 44);
        b.Image(coinName, x, y + (h - s) / 2, s, s, icon ?? Pictures.IconCoin).Color(Palette.Gold);
        Line(b, textName, x + s + 10, y, textWidth, h, text, size, Palette.Gold);
    }
}
