/*
 * Lays out the equipment area as a row of tools above four card columns, together with the small
 * components those are made of. EquipArea is the root: it places the others by component name, and
 * they in turn nest their buttons, as DestroyCard does with "Button48". The columns are driven by
 * the Columns table and SlotX, so background, emblem, caption and slot of one index line up. The
 * constants are the only thing the methods share, and EquipHeight also feeds TableTop on the
 * exploration screen.
 */
namespace UiPackages;

/// <summary>
/// The equipment area: the discard target, the rune socket, the inherited skill, the event-mute button, and the four
/// card-type columns with their backgrounds and emblems.
/// </summary>
public static class MainPkgExploreEquip
{
    private const string Pkg = "MainPkg";

    public const float EquipWidth = Style.DesignWidth;
    /// <summary>
    /// Must hold the columns, which end at 106 + 408 = 514. A change here also moves the table
    /// band, whose top is computed from it.
    /// </summary>
    public const float EquipHeight = 520;
    public const float ToolRowHeight = 92;
    /// <summary>
    /// The tool row starts at 6 and is 92 high, so it ends at 98 and leaves 8 above the columns.
    /// </summary>
    public const float SlotTop = 106;
    public const float SlotWidth = 176;
    public const float SlotHeight = 408;
    public const float SlotGap = 10;
    public const float SlotHeaderHeight = 46;

    /// <summary>How far a card in a column overlaps the one before it, so a column shows a fan of cards.</summary>
    public const float CardOverlap = 150;

    /// <summary>The emblem behind each column, in the order of the slots n1 to n4: weapons, techniques, companions, pets.</summary>
    public static readonly IReadOnlyList<(string Glyph, string Caption)> Columns =
        [("器", "法器 Arms"), ("功", "功法 Arts"), ("侣", "道侣 Mates"), ("宠", "灵宠 Pets")];

    [Component(Pkg, "EquipCardAreaInExplore")]
    private static void EquipArea(ComponentBuilder b)
    {
        const float w = EquipWidth, h = EquipHeight;
        b.Size(w, h);
        // The columns are built in three passes so that all backgrounds come first, then emblems
        // and captions, then the slots. The cards in a slot thus lie over its emblem. Names count
        // from 1 while the index counts from 0.
        for (var i = 0; i < Columns.Count; i++)
            b.Nested($"n{i + 1}bg", "CardSlotBg", SlotX(i), SlotTop);
        for (var i = 0; i < Columns.Count; i++)
        {
            ExploreLook.Glyph(b, $"emblem{i + 1}", SlotX(i) + (SlotWidth - 120) / 2, SlotTop + 150, 120, Columns[i].Glyph, Palette.PaleJade + "30");
            // The caption ends 124 into the column, just short of the count disc that CardSlot
            // draws at 130.
            ExploreLook.Line(b, $"caption{i + 1}", SlotX(i) + 18, SlotTop, SlotWidth - 70, SlotHeaderHeight, Columns[i].Caption, Style.FontTiny, Palette.Gold, "center");
        }
        b.Nested("n0", "DestroyCard", 10, 6);
        for (var i = 0; i < Columns.Count; i++)
            b.Nested($"n{i + 1}", "CardSlot", SlotX(i), SlotTop);
        // The tools run from 10 to 190, 204 to 296 and 310 to 624, and the mute button starts 102
        // from the right edge. A design width under 726 would make the last two overlap.
        b.Nested("n5bg", "RuneSlotBg", 204, 6);
        b.Nested("n19", "InheritSkillBtn", 310, 6);
        b.Nested("n20", "MuteEventBtn", w - 10 - ToolRowHeight, 6).Rel("right");
    }

    /// <summary>
    /// Takes a zero-based index and gives 8, 194, 380 and 566 for the four columns. The last ends
    /// at 742, so a fifth column or a wider slot needs a wider area.
    /// </summary>
    private static float SlotX(int i) => 8 + i * (SlotWidth + SlotGap);

    [Component(Pkg, "CardSlotBg")]
    private static void SlotBackground(ComponentBuilder b)
    {
        b.Size(SlotWidth, SlotHeight);
        b.Image("n2", 0, 0, SlotWidth, SlotHeight, Pictures.PanelInset).Rel("size");
        b.Image("header", 0, 0, SlotWidth, SlotHeaderHeight, Pictures.TitleBar);
        // A clear fill with only an outline, marking where the first card goes without hiding the
        // panel.
        b.Graph("firstCard", 14, SlotHeaderHeight + 10, SlotWidth - 28, 200).RoundRect(12, "#00000000").Line(Palette.PaleJade + "50", 2);
    }

    [Component(Pkg, "CardSlot")]
    private static void Slot(ComponentBuilder b)
    {
        const float w = SlotWidth, h = SlotHeight;
        b.Size(w, h);
        b.Image("n2", 0, 0, w, h, Pictures.RarityFrame).Color(Palette.PaleJade).Alpha(0.25f).Rel("size");
        b.Graph("countBack", w - 46, 6, 34, 34).Ellipse(Palette.Ink).Line(Palette.Gold, 1.5f);
        // Uses the same rectangle as countBack, so the number sits in the middle of the disc. Move
        // the two together.
        ExploreLook.Line(b, "name", w - 46, 6, 34, 34, "5", Style.FontTiny, Palette.Paper, "center");
        ExploreLook.Line(b, "n6", 8, h - 34, w - 16, 28, "随你出战 Fights", Style.FontTiny, Palette.PaleJade, "center").Hidden();
        const float top = SlotHeaderHeight + 6;
        // The negative gap pulls an item up over the one before it: at the item's built height of
        // 354, the next starts 204 lower. It holds only the clear touch targets.
        b.List("invisibleList", 8, top, w - 16, h - top - 8).Items("CardInvisibleParent", "column", -CardOverlap).Scrolls();
        // Has the same rectangle as invisibleList, 160 by 348 at (8, 52), so a visible card can be
        // laid exactly over its touch target. Change both or they drift apart.
        b.Nested("visualList", "EmptyComponent", 8, top, w - 16, h - top - 8);
    }

    [Component(Pkg, "DestroyCard")]
    private static void Discard(ComponentBuilder b)
    {
        const float w = 180, h = ToolRowHeight;
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.Slot).Color("#E89A90").Rel("size");
        b.Nested("n4", "Button48", 12, (h - 64) / 2);
        ExploreLook.Line(b, "label", 84, 12, w - 92, 40, "弃牌", Style.FontBody, Palette.Paper);
        ExploreLook.Line(b, "hint", 84, 48, w - 92, 30, "Discard", Style.FontTiny, Palette.Muted);
        // The first and last keys repeat the tint set on n0 above, so the flash ends in the
        // resting colour. A new tint has to be written in all three places.
        b.Transition("t0")
            .Color("n0", 0, "#E89A90").Color("n0", 0.15f, Palette.White, "quadOut").Color("n0", 0.45f, "#E89A90", "quadIn");
    }

    [Component(Pkg, "Button48")]
    private static void DiscardButton(ComponentBuilder b)
    {
        const float s = 64;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.ButtonDanger);
        ExploreLook.Icon(b, "n1", 14, 12, s - 28, Pictures.IconTrash, Palette.Paper);
        Style.Looks(b, "n0", sink: ["n1"]);
    }

    [Component(Pkg, "RuneSlotBg")]
    private static void RuneSocket(ComponentBuilder b)
    {
        const float s = ToolRowHeight;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.RuneHalo);
        // Inset by 14 and faint, so the socket reads as empty.
        b.Image("n1", 14, 14, s - 28, s - 28, Pictures.RuneGlyph).Alpha(0.35f);
    }

    [Component(Pkg, "InheritSkillBtn")]
    private static void InheritSkill(ComponentBuilder b)
    {
        const float w = 314, h = ToolRowHeight;
        // Opaque makes the whole strip take the pointer, including the gaps between its children.
        b.Size(w, h).Opaque();
        b.Image("n0", 0, 0, w, h, Pictures.ListItem).Rel("size");
        // Hidden, and laid on the same 72 by 72 square as n6, so showing it covers that picture
        // exactly.
        b.Nested("n9", "RuneCom", 10, 10).Hidden();
        b.Loader("n6", 10, 10, 72, 72).Shows(Pictures.RuneGlyph).Fit();
        b.Image("n5", 64, 6, 26, 26, Pictures.Badge).Hidden();
        ExploreLook.Line(b, "n7", 94, 10, w - 104, 40, "传承 · 青锋剑诀", Style.FontBody, Palette.Gold);
        ExploreLook.Line(b, "hint", 94, 50, w - 104, 30, "Drag the rune onto a card", Style.FontTiny, Palette.Muted);
        // Goes from white to gold and back in 0.8 seconds, ending at the colour it started from.
        b.Transition("t0")
            .Color("n0", 0, Palette.White).Color("n0", 0.4f, Palette.Gold, "sineInOut").Color("n0", 0.8f, Palette.White, "sineInOut");
    }

    [Component(Pkg, "RuneCom")]
    private static void Rune(ComponentBuilder b)
    {
        const float s = 72;
        b.Size(s, s);
        b.Loader("n6", 0, 0, s, s).Shows(Pictures.RuneGlyph).Fit();
    }

    [Component(Pkg, "MuteEventBtn")]
    private static void MuteEvents(ComponentBuilder b)
    {
        const float s = ToolRowHeight;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.Slot);
        // Centred at x 16 and ending at y 64, exactly where the label begins.
        b.Nested("n4", "Button49", (s - 60) / 2, 4);
        ExploreLook.Line(b, "label", 4, s - 28, s - 8, 26, "免扰 Mute", Style.FontTiny, Palette.PaleJade, "center");
        b.Transition("t0")
            .Scale("n4", 0, 1, 1).Scale("n4", 0.15f, 1.12f, 1.12f, "quadOut").Scale("n4", 0.35f, 1, 1, "quadIn");
        // Makes the swell in t0 spread from the button's middle. It finds n4 by name, so n4 must
        // already be added.
        b.Child("n4").Pivot(0.5f, 0.5f);
    }

    [Component(Pkg, "Button49")]
    private static void MuteButton(ComponentBuilder b)
    {
        const float s = 60;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.ButtonRound);
        ExploreLook.Icon(b, "n1", 14, 14, s - 28, Pictures.IconMute, Palette.Paper);
        Style.Looks(b, "n0", sink: ["n1"]);
    }
}
