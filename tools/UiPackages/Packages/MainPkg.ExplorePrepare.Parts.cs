/*
 * Builds the small components that the preparation screen places by name: sex toggles, re-roll and
 * footer buttons, an inheritance slot with its info button, and two attribute chips. Sizes such as
 * DiceSize, FooterHeight and InheritWidth come from the other half of this partial class, where
 * Prepare uses the same constants to position the parts. Most buttons follow one order: an
 * optional glow, the face, icon and captions, then a call to Style.Looks that refers to those
 * children by name. The sex toggles define their state pages themselves, since they also need a
 * selected look.
 */
namespace UiPackages;

/// <summary>The preparation screen's buttons, its inheritance slot, the opening-bonus chip and the body-seizing attribute chip.</summary>
public static partial class MainPkgExplorePrepare
{
    /// <summary>
    /// Prepare subtracts this from the screen width to align the button with the right margin.
    /// </summary>
    public const float StartWidth = 280;
    /// <summary>
    /// Two of these buttons with a gap of 8 stand beside the name field, so widening them by one
    /// moves the left one by two.
    /// </summary>
    public const float SmallButtonWidth = 96;

    /// <summary>
    /// Male and female use the colours that Prepare gives the portrait frame n26 for its male and
    /// female pages; change them together.
    /// </summary>
    [Component(Pkg, "Button15")]
    private static void Male(ComponentBuilder b) => SexButton(b, "男", "Male", Palette.RarityColor(3));

    [Component(Pkg, "Button15_2")]
    private static void Female(ComponentBuilder b) => SexButton(b, "女", "Female", Palette.Cinnabar);

    /// <summary>One of the two sex toggles: the glyph large in its colour, the word beside it; the chosen one glows gold.</summary>
    private static void SexButton(ComponentBuilder b, string glyph, string word, string colour)
    {
        const float w = SexButtonWidth, h = SexButtonHeight;
        // Prepare marks the male toggle as selected at the start, so the screen opens with one
        // choice already made.
        b.Size(w, h).Mode("radio");
        b.Image("n0", 0, 0, w, h, Pictures.ButtonSecondary).Rel("size");
        b.Image("n1", 0, 0, w, h, Pictures.RarityFrame).Color(Palette.Gold).Hidden().Rel("size");
        b.Text("n2", 0, 0, w, 34, glyph, Style.FontHeading, colour).Center().Outline(Palette.Ink, Style.OutlineSize);
        ExploreLook.Line(b, "n3", 4, 31, w - 8, 26, word, Style.FontTiny, Palette.PaperDim, "center");
        // A page lists just what differs from the children as built. The gold frame n1 is built
        // hidden and appears on the pressed and selected pages, while the gold word n3 belongs to
        // the selected page alone.
        b.Controller(Ui.UiButton.LooksController)
            .Page(Ui.UiButton.UpPage)
            .Page(Ui.UiButton.DownPage, p => p.Color("n0", Palette.PressedTint).Visible("n1", true))
            .Page(Ui.UiButton.OverPage)
            .Page(Ui.UiButton.SelectedPage, p => p.Visible("n1", true).Color("n3", Palette.Gold))
            .Page(Ui.UiButton.DisabledPage, p => p.Color("n0", Palette.DisabledTint).Color("n2", Palette.Muted));
    }

    [Component(Pkg, "Button16")]
    private static void Reroll(ComponentBuilder b)
    {
        const float w = SmallButtonWidth, h = 56;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.ButtonSecondary).Rel("size");
        // The icon stands over its caption, so the caption has the button's whole width and reads at the screens' small size.
        ExploreLook.Icon(b, "n1", (w - 22) / 2, 4, 22, Pictures.IconRefresh, Palette.Gold);
        // Prepare places this component twice and gives each its own title, 换脸 and 换名, so the text
        // here is a default.
        ExploreLook.Line(b, "title", 4, 25, w - 8, 27, "换名", Style.FontTiny, Palette.Paper, "center");
        Style.Looks(b, "n0", sink: ["n1", "title"], mute: ["title"]);
    }

    [Component(Pkg, "Button18")]
    private static void Dice(ComponentBuilder b)
    {
        const float s = DiceSize;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.ButtonRound);
        // An inset of 12 on each side leaves a 32 icon centred in the 56 button.
        ExploreLook.Icon(b, "n1", 12, 12, s - 24, Pictures.IconDice, Palette.Paper);
        Style.Looks(b, "n0", sink: ["n1"]);
    }

    [Component(Pkg, "Button19")]
    private static void Refine(ComponentBuilder b)
    {
        // The width 150 is repeated as a plain number in Prepare, which uses it to place the
        // button at the right margin.
        const float w = 150, h = DiceSize;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.ButtonSecondary).Rel("size");
        // The icon's middle lies at 11 + 15 = 26, two above the middle of the 56-high face. The
        // caption is 4 shorter than the face, which puts its middle at 26 too.
        ExploreLook.Icon(b, "n1", 12, (h - 30) / 2 - 2, 30, Pictures.IconStar, Palette.Gold);
        ExploreLook.Line(b, "n2", 46, 0, w - 56, h - 4, "精选 Pick", Style.FontSmall, Palette.Paper, "center");
        Style.Looks(b, "n0", sink: ["n1", "n2"], mute: ["n2"]);
    }

    [Component(Pkg, "Button20")]
    private static void AdReroll(ComponentBuilder b)
    {
        // Prepare repeats the width 210 when it places this button left of the dice, so both
        // numbers must change together.
        const float w = 210, h = DiceSize, g = 6;
        b.Size(w, h);
        // The glow is added before the face and reaches 6 beyond it on each side, so just its rim
        // can show.
        b.Image("n1", -g, -g, w + 2 * g, h + 2 * g, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image("n0", 0, 0, w, h, Pictures.ButtonPrimary).Rel("size");
        ExploreLook.Icon(b, "n6", 12, (h - 32) / 2 - 2, 32, Pictures.IconVideo, Palette.Gold);
        ExploreLook.Line(b, "n3", 50, 2, w - 60, 30, "重随 Re-roll", Style.FontTiny, Palette.Paper, "center");
        ExploreLook.Line(b, "n4", 50, 28, w - 60, 24, "Watch an ad", Style.FontTiny, Palette.PaleJade, "center");
        // The badge overhangs the corner, 6 to the right and 8 above, and starts hidden.
        b.Image("n8", w - 24, -8, 30, 30, Pictures.Badge).Hidden();
        Style.Looks(b, "n0", "n1", ["n6", "n3", "n4"], ["n3", "n4"]);
    }

    [Component(Pkg, "Button21")]
    private static void SetOut(ComponentBuilder b)
    {
        const float w = StartWidth, h = FooterHeight, g = 8;
        b.Size(w, h);
        // A rim of 8 makes the glow 296 by 96 behind a face of 280 by 80.
        b.Image("n1", -g, -g, w + 2 * g, h + 2 * g, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image("n0", 0, 0, w, h, Pictures.ButtonGold).Rel("size");
        ExploreLook.Line(b, "title", 16, 0, w - 32, h - 4, "启程 Set Out", Style.FontHeading, Palette.Ink, "center");
        Style.Looks(b, "n0", "n1", ["title"], ["title"]);
    }

    [Component(Pkg, "Button47")]
    private static void Companions(ComponentBuilder b)
    {
        const float w = 200, h = FooterHeight;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.ButtonSecondary).Rel("size");
        // Icon and caption both centre on 38, two above the middle of the 80-high button.
        ExploreLook.Icon(b, "n1", 14, (h - 40) / 2 - 2, 40, Pictures.IconUser, Palette.Gold);
        ExploreLook.Line(b, "title", 60, 0, w - 70, h - 4, "同行者 Allies", Style.FontSmall, Palette.Paper, "center");
        Style.Looks(b, "n0", sink: ["n1", "title"], mute: ["title"]);
    }

    [Component(Pkg, "CardInPrepare")]
    private static void InheritSlot(ComponentBuilder b)
    {
        // The card of 128 by 172 is centred with 11 on either side. Heights below follow from ch,
        // so the backing, frame and info button move with the card, but InheritHeight must still
        // leave room for them.
        const float w = InheritWidth, h = InheritHeight, cw = 128, ch = 172;
        b.Size(w, h);
        b.Graph("back", 4, 2, w - 8, ch + 12).RoundRect(14, Palette.Ink + "80").Line(Palette.PaleJade + "50", 2);
        b.Image("n1", 0, -2, w, ch + 20, Pictures.RarityFrame).Color(Palette.Gold).Hidden();
        ExploreLook.Fitted(b, "n0", "Card", (w - cw) / 2, 8, cw, ch);
        // This rectangle is fully transparent and lies over the card, so it changes nothing that
        // is seen.
        b.Graph("n3", 0, 0, w, ch + 16).Rect("#00000000");
        // The dark cover and the two watch-count lines start hidden. The lines are added after the
        // cover so that they stay readable on top of it.
        b.Graph("n4", (w - cw) / 2, 8, cw, ch).RoundRect(12, Palette.Ink + "C0").Hidden();
        ExploreLook.Line(b, "n5", 10, 56, w - 20, 34, "观看 3 次", Style.FontSmall, Palette.Paper, "center").Outline(Palette.Ink, Style.OutlineSize).Hidden();
        ExploreLook.Line(b, "n6", 10, 94, w - 20, 30, "1 / 3", Style.FontSmall, Palette.Gold, "center").Outline(Palette.Ink, Style.OutlineSize).Hidden();
        // The button starts at 186 and ends at 220, inside the slot's 224. It comes last because
        // its top edge overlaps the transparent rectangle by 2.
        b.Nested("n2", "Button22", (w - 110) / 2, ch + 14);
    }

    [Component(Pkg, "Button22")]
    private static void CardInfo(ComponentBuilder b)
    {
        const float w = 110, h = 34;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.ButtonSecondary).Rel("size");
        ExploreLook.Icon(b, "n1", 8, 5, 22, Pictures.IconInfo, Palette.PaleJade);
        ExploreLook.Line(b, "title", 32, 0, w - 38, h - 2, "详情 Info", Style.FontTiny, Palette.Paper, "center");
        Style.Looks(b, "n0", sink: ["n1", "title"]);
    }

    [Component(Pkg, "AddAttribute")]
    private static void Bonus(ComponentBuilder b)
    {
        // Three chips with the list's gap of 13 take 3 * 224 + 2 * 13 = 698 across.
        const float w = BonusWidth, h = BonusHeight;
        b.Size(w, h);
        b.Graph("ground", 2, 2, w - 4, h - 4).RoundRect(14, Palette.Ink + "A0");
        // Four outlines, n1 to n4, share the chip's bounds, one per grade. They start with n2
        // alone visible; whoever changes the grade must hide the old outline as well as show the
        // new one.
        b.Graph("n1", 0, 0, w, h).RoundRect(14, "#00000000").Line(Palette.RarityColor(1), 2).Hidden();
        b.Image("n2", 0, 0, w, h, Pictures.RarityFrame).Color(Palette.RarityColor(2));
        b.Image("n3", 0, 0, w, h, Pictures.RarityFrame).Color(Palette.RarityColor(3)).Hidden();
        b.Image("n4", 0, 0, w, h, Pictures.RarityFrame).Color(Palette.Gold).Hidden();
        // A long bonus (English runs several words) wraps onto a second line rather than shrinking out of reading.
        b.Text("n0", 14, 0, w - 28, h, "额外灵石 +50", Style.FontSmall, Palette.Paper).Center().Shrink();
    }

    [Component(Pkg, "DuoSheAttribute")]
    private static void BodySeizing(ComponentBuilder b)
    {
        const float w = 200, h = 52, half = w / 2;
        b.Size(w, h);
        b.Image("n40", 0, 0, w, h, Pictures.PanelInset).Rel("size");
        b.Image("split", half - 1, 10, 2, h - 20, Pictures.White).Color(Palette.PaleJade).Alpha(0.4f);
        // Names do not run left to right: n1 and n2 are the labels, n3 and n4 their values, so the
        // left pair is n1 with n3 and the right pair n2 with n4.
        ExploreLook.Line(b, "n1", 8, 0, 50, h, "气感", Style.FontTiny, Palette.PaleJade, "center");
        ExploreLook.Line(b, "n3", 58, 0, half - 64, h, "12", Style.FontHeading, Palette.Paper, "center");
        ExploreLook.Line(b, "n2", half + 8, 0, 50, h, "体质", Style.FontTiny, Palette.PaleJade, "center");
        ExploreLook.Line(b, "n4", half + 58, 0, half - 64, h, "8", Style.FontHeading, Palette.Paper, "center");
    }
}
