/*
 * Lays out the dialogue, fox and companion-selection components, with sample text and pictures in
 * their places. Each attributed method describes one component through the builder it is given and
 * keeps no state of its own. Components find one another by the resource name in the attribute:
 * Dialogue fills its list with DialogueItem, which stacks Button44 and Button45, while NPCSelect
 * lists NPCSelectWidget, which nests NPCSelectCard and Component3. A resource name therefore has
 * to change in the attribute and in the Nested or Items calls together. The constants are shared
 * between containers and contents so that their sizes agree.
 */
namespace UiPackages;

/// <summary>
/// Dialogue with the people of the road: the dialogue box that slides up over a dimmed screen with the speaker's
/// portrait, title, line and options (open or locked), the spirit fox that waits on the exploration screen, and the
/// companion selection with its cards.
/// </summary>
public static class DialoguePkg
{
    private const string Pkg = "DialoguePkg";

    /// <summary>The box's top edge; the portrait stands this far above it.</summary>
    public const float BoxTop = 700;
    public const float PortraitRise = 140;

    /// <summary>The story's text, the continue mark under its end, and the options under it.</summary>
    public const float TextTop = BoxTop + 100, TextHeight = 130, MarkTop = TextTop + 96, ListTop = TextTop + 164;

    /// <summary>The most options a story offers: the list holds them all inside the box.</summary>
    public const int MaxOptions = 4;
    /// <summary>
    /// The list in Dialogue, the DialogueItem rows and both option buttons take their width from
    /// here, so a change reaches them together; the locked note in DialogueItem is placed back from
    /// this right edge.
    /// </summary>
    public const float OptionWidth = 650;
    public const float OptionHeight = 76;
    public const float OptionGap = 10;
    public const float FoxSize = 160;
    public const float CardWidth = 196;
    public const float CardHeight = 300;

    /// <summary>How far the continue mark bobs, and how long one bob takes.</summary>
    public const float BobDepth = 10;
    public const float BobSeconds = 0.5f;

    /// <summary>
    /// Positions are measured from the component's corner even for members of group n9, which is
    /// why they repeat BoxTop and top instead of starting at zero. The two full-screen graphs stay
    /// outside the group, so moving n9 moves the box and its contents without the dimming.
    /// </summary>
    [Component(Pkg, "Dialogue")]
    private static void Dialogue(ComponentBuilder b)
    {
        const float w = ScreenStyle.W, h = ScreenStyle.H, top = BoxTop - PortraitRise;
        b.Size(w, h);
        b.Graph("n12", 0, 0, w, h).Rect("#05090A99").Rel("size");
        b.Graph("n11", 0, 0, w, h).Rect("#00000000").Rel("size");
        b.Group("n9", 20, top, w - 40, h - top - 20);
        b.Image("n10", 20, BoxTop, w - 40, h - BoxTop - 20, Pictures.Panel).InGroup("n9");
        // The slot is 180 high and starts at 700 - 140 = 560, so it ends at 740 and overlaps the
        // box by 40. The title bar starts at x 232, clear of the slot's right edge at 220, and the
        // text starts at 800, below the slot.
        b.Image("n1", 40, top, 180, 180, Pictures.Slot).InGroup("n9");
        // Inset by 10 on each side so the slot's border stays visible around the portrait; Clip
        // cuts off whatever the fit leaves outside the 160 square.
        b.Loader("n0", 50, top + 10, 160, 160).Shows(TableArt.Get("npc_icon_1").Spec).Fit("scaleNoBorder").Clip().InGroup("n9");
        b.Image("n2", 232, BoxTop + 18, 440, 64, Pictures.TitleBar).InGroup("n9");
        ScreenStyle.Line(b, "n7", 270, BoxTop + 18, 364, 64, "Wandering Elder  游方长老", Style.FontHeading, Palette.Gold, "center").InGroup("n9");
        Style.Body(b, "n6", 50, TextTop, w - 100, TextHeight,
            "Child, the mountain path ahead is steep. Will you share a cup of tea with an old man before you climb?", Style.FontBody, Palette.Paper)
            .InGroup("n9");
        b.Nested("n3", "Button43", w - 100, MarkTop).InGroup("n9");
        // Room for the most options a story offers, inside the box.
        var list = b.List("BtnList", 50, ListTop, OptionWidth, MaxOptions * OptionHeight + (MaxOptions - 1) * OptionGap).Items("DialogueItem", "column", OptionGap).InGroup("n9");
        // Three sample rows stand in a list sized for four, so the space of the last row stays
        // empty in this layout.
        for (var i = 0; i < 3; i++) list.Item();
        // The keys hold full positions, not offsets, so the first and last must equal the place
        // given to n3 above or the mark would jump. It sinks for 0.5 s and rises for 0.5 s, a full
        // second in all. At its lowest the mark spans 906 to 958, still 6 above the option list at
        // 964.
        b.Transition("t0").AutoPlay()
            .Position("n3", 0, w - 100, MarkTop).Position("n3", BobSeconds, w - 100, MarkTop + BobDepth, "sineInOut").Position("n3", 2 * BobSeconds, w - 100, MarkTop, "sineInOut");
    }

    /// <summary>The continue mark: a small round face with the down arrow, ringed while pointed at.</summary>
    [Component(Pkg, "Button43")]
    private static void ContinueMark(ComponentBuilder b)
    {
        const float s = 52;
        b.Size(s, s);
        // The ring reaches 6 beyond the face on each side and is added before it, so the face
        // covers its middle. Style.Looks below receives these parts by name, so a renamed part
        // must be renamed there too.
        b.Image("n2", -6, -6, s + 12, s + 12, Pictures.RingGlow).Hidden();
        b.Image("n0", 0, 0, s, s, Pictures.ButtonRound);
        b.Image("n1", 12, 12, s - 24, s - 24, Pictures.IconArrowDown).Color(Palette.Gold);
        Style.Looks(b, "n0", "n2", ["n1"]);
    }

    /// <summary>
    /// One row of the option list, holding both forms at once. Button44 and Button45 share the same
    /// place and size, with the locked one hidden, so switching a row to locked means hiding n1 and
    /// showing n2 together with the parts of the requirement note.
    /// </summary>
    [Component(Pkg, "DialogueItem")]
    private static void Option(ComponentBuilder b)
    {
        b.Size(OptionWidth, OptionHeight);
        b.Nested("n1", "Button44", 0, 0).Title("Share the tea and listen to his tale");
        b.Nested("n2", "Button45", 0, 0).Title("Ask about the sect's secret arts").Hidden();
        // The note's plate, lock and text are each hidden, not the group, so each has to be shown
        // for the requirement to appear. They come after the buttons and so lie over the button's
        // right end, from x 400 to 636 of 650.
        b.Group("n8", OptionWidth - 250, 0, 240, OptionHeight);
        b.Image("n3", OptionWidth - 250, 14, 236, 48, Pictures.PanelInset).InGroup("n8").Hidden();
        b.Image("n6", OptionWidth - 242, 22, 32, 32, Pictures.IconLock).Color(Palette.Muted).InGroup("n8").Hidden();
        ScreenStyle.Line(b, "n7", OptionWidth - 204, 14, 184, 48, "Needs Foundation", Style.FontTiny, Palette.Muted).InGroup("n8").Hidden();
    }

    /// <summary>
    /// The open and locked buttons differ only in the mark, the colours and the face passed to
    /// OptionButton; the geometry is common, so swapping one for the other does not shift the row.
    /// </summary>
    [Component(Pkg, "Button44")]
    private static void OpenOption(ComponentBuilder b) => OptionButton(b, Pictures.IconArrowRight, Palette.Gold, Palette.Paper, Pictures.ButtonSecondary);

    [Component(Pkg, "Button45")]
    private static void LockedOption(ComponentBuilder b) => OptionButton(b, Pictures.IconLock, Palette.Muted, Palette.Muted, Pictures.PanelInset);

    /// <summary>
    /// Builds the common option button. The mark is centred vertically, (76 - 32) / 2 = 22 from the
    /// top, and ends at x 52; the title starts at 66 and stops 20 short of the right edge. The
    /// sample title is replaced by the one DialogueItem gives when it nests the button.
    /// </summary>
    private static void OptionButton(ComponentBuilder b, PictureLook mark, string markColor, string textColor, PictureLook face)
    {
        const float w = OptionWidth, h = OptionHeight;
        b.Size(w, h);
        b.Image("n1", -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Hidden().Rel("size");
        b.Image("n0", 0, 0, w, h, face).Rel("size");
        b.Image("n2", 20, (h - 32) / 2, 32, 32, mark).Color(markColor);
        ScreenStyle.Line(b, "title", 66, 0, w - 86, h, "Share the tea", Style.FontBody, textColor);
        Style.Looks(b, "n0", "n1", ["n2", "title"], ["title"]);
    }

    /// <summary>The spirit fox: <c>t1</c> bobs it while it waits, <c>t0</c> sends it away up and to the right.</summary>
    [Component(Pkg, "FoxWidget")]
    private static void Fox(ComponentBuilder b)
    {
        const float s = FoxSize;
        b.Size(s, s).Opaque();
        b.Image("n1", 0, 0, s, s, Pictures.Sparkle).Alpha(0.8f);
        // The pivot is at the middle of the bottom edge, so when t0 scales the fox it shrinks
        // towards its feet and not towards its top left corner.
        b.Image("n0", 0, 0, s, s, Pictures.Fox).Pivot(0.5f, 1);
        // The empty target name stands for the whole component, so the sparkle fades along with
        // the fox. The keys at time 0 restore full alpha, place and scale, which lets the
        // departure be played again from the start; half a second later the fox is 60 right, 80
        // up, at 0.6 of its size and invisible.
        b.Transition("t0")
            .Alpha("", 0, 1).Position("n0", 0, 0, 0).Scale("n0", 0, 1, 1)
            .Position("n0", 0.5f, 60, -80, "quadIn").Scale("n0", 0.5f, 0.6f, 0.6f, "quadIn").Alpha("", 0.5f, 0, "quadIn");
        // One 1.2 s cycle that ends in the values it began with, so repeats join without a jump.
        // The sparkle is dimmest at 0.6 s, when the fox is 12 up. It touches neither the
        // component's alpha nor the fox's scale, so playing it does not undo what t0 left.
        b.Transition("t1")
            .Position("n0", 0, 0, 0).Position("n0", 0.6f, 0, -12, "sineInOut").Position("n0", 1.2f, 0, 0, "sineInOut")
            .Alpha("n1", 0, 0.8f).Alpha("n1", 0.6f, 0.4f).Alpha("n1", 1.2f, 0.8f);
    }

    [Component(Pkg, "NPCSelect")]
    private static void Select(ComponentBuilder b)
    {
        const float w = ScreenStyle.W, h = ScreenStyle.H, x = 30, y = 170, pw = w - 2 * x, ph = 990;
        b.Size(w, h);
        ScreenStyle.Dim(b, "n49");
        Style.Panel(b, "n11", x, y, pw, ph);
        b.Image("n40", x + 100, y + 28, pw - 200, 72, Pictures.TitleBar);
        ScreenStyle.Line(b, "n43", x + 150, y + 28, pw - 300, 72, "Companions  结伴", Style.FontTitle, Palette.Gold, "center");
        b.Nested("n41", "Button4", x + 20, y + 28);
        // Close buttons are placed by their left edge, so the button's size is taken off as well
        // to keep the same margin of 20 that the help button has on the left.
        b.Nested("n42", "Button46", x + pw - 20 - Style.CloseButtonSize, y + 28);
        Style.Body(b, "n45", x + 40, y + 116, pw - 80, 70, "Choose who may cross your path on the next journey.", Style.FontBody, Palette.PaperDim).Align("center", "middle");
        // Three cards and two gaps make 3 * 196 + 2 * 20 = 628, exactly the width three columns
        // need. The height, 2 * 300 + 20 = 620, shows two full rows, and further cards are reached
        // by scrolling.
        const float gap = 20, listW = 3 * CardWidth + 2 * gap;
        var list = b.List("cardList", (w - listW) / 2, y + 200, listW, 2 * CardHeight + gap).Items("NPCSelectWidget", "flowHorizontal", gap, gap).Columns(3).Scrolls();
        list.Item().Item().Item();
        b.Image("n39", x + 40, y + ph - 130, pw - 80, 8, Pictures.Divider);
        b.Group("n46", x + 40, y + ph - 110, pw - 80, 80);
        // The two footer texts each take half of the inner width and meet at the panel's middle, x
        // + pw / 2, so neither can run into the other.
        ScreenStyle.Line(b, "n47", x + 40, y + ph - 110, (pw - 80) / 2, 60, "Selected: 2", Style.FontBody, Palette.Gold).InGroup("n46");
        ScreenStyle.Line(b, "n48", x + pw / 2, y + ph - 110, (pw - 80) / 2, 60, "Days walked: 14", Style.FontBody, Palette.PaleJade, "right").InGroup("n46");
    }

    [Component(Pkg, "Button4")]
    private static void Help(ComponentBuilder b) => Style.IconButton(b, Style.CloseButtonSize, Pictures.ButtonRound, Pictures.IconInfo, Palette.Gold);

    [Component(Pkg, "Button46")]
    private static void Close(ComponentBuilder b) => Style.CloseButton(b);

    /// <summary>
    /// One companion card, layered from the back: ground, picture, rarity frame, name, selection
    /// mark and the locked cover. The mark and the three locked parts are hidden singly, so the
    /// sample shows an unlocked, unselected card.
    /// </summary>
    [Component(Pkg, "NPCSelectWidget")]
    private static void Card(ComponentBuilder b)
    {
        const float w = CardWidth, h = CardHeight;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.ListItem).Rel("size");
        b.Nested("loader", "NPCSelectCard", 8, 8);
        b.Image("n4", 0, 0, w, h, Pictures.RarityFrame).Color(Palette.Gold).Rel("size");
        b.Image("n2", 8, 244, w - 16, 48, Pictures.PanelInset);
        ScreenStyle.Line(b, "n3", 14, 244, w - 28, 48, "Wandering Elder", Style.FontSmall, Palette.Paper, "center");
        b.Nested("n6", "Component3", w - 58, 6).Hidden();
        b.Group("n14", 0, 0, w, h);
        // The veil has the same rectangle as the nested picture, 180 by 232 at (8, 8), so it
        // darkens the portrait and leaves the name plate from 244 down readable. Keep it in step
        // with the size set in NPCSelectCard.
        b.Image("n5", 8, 8, w - 16, 232, Pictures.White).Color("#091113B3").InGroup("n14").Hidden();
        b.Image("n8", (w - 80) / 2, 70, 80, 80, Pictures.GlyphLocked).Color(Palette.Muted).InGroup("n14").Hidden();
        ScreenStyle.Line(b, "n7", 14, 170, w - 28, 44, "Unlocks on day 30", Style.FontTiny, Palette.PaperDim, "center").InGroup("n14").Hidden();
    }

    /// <summary>A companion's picture: background and portrait, cut to the card by <c>mask</c>.</summary>
    [Component(Pkg, "NPCSelectCard")]
    private static void CardPicture(ComponentBuilder b)
    {
        const float w = CardWidth - 16, h = 232;
        b.Size(w, h);
        b.Loader("loader_bg", 0, 0, w, h).Shows(TableArt.Get("npc_bg_1").Spec).Fit("scaleFree").Rel("size");
        b.Loader("loader_npc", 0, 0, w, h).Shows(TableArt.Get("npc_icon_1").Spec).Fit("scaleFree").Rel("size");
        b.Graph("mask", 0, 0, w, h).Rect(Palette.White).Rel("size");
        // The mask is named after its graph has been added, and that graph follows the component's
        // size, so the cut keeps to the card if the picture is resized.
        b.Mask("mask");
    }

    /// <summary>The selection mark: a gold disc with the check.</summary>
    [Component(Pkg, "Component3")]
    private static void Mark(ComponentBuilder b)
    {
        const float s = 52;
        b.Size(s, s);
        b.Graph("disc", 0, 0, s, s).Ellipse(Palette.Gold).Line(Palette.Ink, 3);
        b.Image("n6", 8, 8, s - 16, s - 16, Pictures.IconCheck).Color(Palette.Ink);
    }
}
