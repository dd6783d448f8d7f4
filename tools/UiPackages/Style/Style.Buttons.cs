using Ui;

namespace UiPackages;

/// <summary>The game's buttons: text buttons on a framed face, round icon buttons with a label, square icon buttons.</summary>
public static partial class Style
{
    public const float RoundButtonSize = 92;
    public const float RoundButtonWidth = 132;
    public const float RoundButtonLabelHeight = 36;

    /// <summary>How far the face's glow reaches past the button on every side.</summary>
    public const float GlowReach = 8;

    /// <summary>Name of the hover glow that round and icon buttons add beside their bound children.</summary>
    public const string GlowName = "glow";

    /// <summary>How far a pressed button's contents sink.</summary>
    public const float PressDepth = 3;

    /// <summary>
    /// The looks of a button: pressed tints the face and sinks <paramref name="sink"/>; over (and pressed) shows the
    /// optional <paramref name="glow"/>; disabled greys the face and mutes <paramref name="mute"/>.
    /// </summary>
    public static ControllerBuilder Looks(ComponentBuilder b, string face, string? glow = null, string[]? sink = null, string[]? mute = null)
    {
        var moved = (sink ?? []).Select(s => (s, b.Child(s))).ToList();
        return b.Controller(UiButton.LooksController)
            .Page(UiButton.UpPage)
            .Page(UiButton.DownPage, p =>
            {
                p.Color(face, Palette.PressedTint);
                if (glow != null) p.Visible(glow, true);
                foreach (var (n, e) in moved) p.Position(n, e.X, e.Y + PressDepth);
            })
            .Page(UiButton.OverPage, p =>
            {
                if (glow != null) p.Visible(glow, true);
            })
            .Page(UiButton.DisabledPage, p =>
            {
                p.Color(face, Palette.DisabledTint);
                foreach (var m in mute ?? []) p.Color(m, Palette.Muted);
            });
    }

    /// <summary>
    /// A button with a framed face (<paramref name="face"/> picture as <paramref name="faceName"/>), a hover glow
    /// (<paramref name="glowName"/>, hidden until the pointer is over it) and a centred title.
    /// </summary>
    public static void TextButton(ComponentBuilder b, float w, float h, PictureLook face, string title,
        float fontSize = FontHeading, string color = Palette.Paper, string faceName = "n0", string glowName = "n1", string titleName = "title")
    {
        b.Size(w, h);
        b.Image(glowName, -GlowReach, -GlowReach, w + 2 * GlowReach, h + 2 * GlowReach, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image(faceName, 0, 0, w, h, face).Rel("size");
        Label(b, titleName, 16, 0, w - 32, h - 4, title, fontSize, color).Rel("size");
        Looks(b, faceName, glowName, [titleName], [titleName]);
    }

    public static void PrimaryButton(ComponentBuilder b, float w, float h, string title, string faceName = "n0", string glowName = "n1", string titleName = "title") =>
        TextButton(b, w, h, Pictures.ButtonPrimary, title, FontHeading, Palette.Paper, faceName, glowName, titleName);

    public static void SecondaryButton(ComponentBuilder b, float w, float h, string title, string faceName = "n0", string glowName = "n1", string titleName = "title") =>
        TextButton(b, w, h, Pictures.ButtonSecondary, title, FontBody, Palette.PaleJade, faceName, glowName, titleName);

    /// <summary>A round button with a large icon and a short label under it, for menus of places to go.</summary>
    public static void RoundIconButton(ComponentBuilder b, PictureLook icon, string label, string iconColor = Palette.Gold,
        string faceName = "n0", string iconName = "n1", string titleName = "title")
    {
        const float w = RoundButtonWidth, d = RoundButtonSize;
        b.Size(w, d + RoundButtonLabelHeight + 4);
        var x = (w - d) / 2;
        GlowRing(b, GlowName, x, 0, d);
        b.Image(faceName, x, 0, d, d, Pictures.ButtonRound);
        b.Image(iconName, x + 18, 18, d - 36, d - 36, icon).Color(iconColor);
        b.Text(titleName, 0, d + 4, w, RoundButtonLabelHeight, label, FontSmall, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, OutlineSize);
        Looks(b, faceName, GlowName, [iconName], [titleName]);
    }

    /// <summary>A square button that is only an icon on a face: close, back, settings and the like.</summary>
    public static void IconButton(ComponentBuilder b, float size, PictureLook face, PictureLook icon, string iconColor = Palette.Paper,
        string faceName = "n0", string iconName = "n1")
    {
        b.Size(size, size);
        if (face == Pictures.ButtonRound) GlowRing(b, GlowName, 0, 0, size);
        else b.Image(GlowName, -GlowReach, -GlowReach, size + 2 * GlowReach, size + 2 * GlowReach, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image(faceName, 0, 0, size, size, face).Rel("size");
        var inset = MathF.Round(size * 0.22f);
        b.Image(iconName, inset, inset, size - 2 * inset, size - 2 * inset, icon).Color(iconColor);
        Looks(b, faceName, GlowName, [iconName]);
    }

    /// <summary>A hidden gold ring just outside a round face of diameter <paramref name="d"/> at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static El GlowRing(ComponentBuilder b, string name, float x, float y, float d)
    {
        var side = (d + GlowReach) * Pictures.RingGlow.Width / (Pictures.RingGlow.Width - 2f * Pictures.RingGlowInset);
        var off = (side - d) / 2;
        return b.Image(name, x - off, y - off, side, side, Pictures.RingGlow).Hidden();
    }

    /// <summary>The round close button of windows.</summary>
    public static void CloseButton(ComponentBuilder b, string faceName = "n0", string iconName = "n1") =>
        IconButton(b, CloseButtonSize, Pictures.ButtonRound, Pictures.IconClose, Palette.Paper, faceName, iconName);
}
