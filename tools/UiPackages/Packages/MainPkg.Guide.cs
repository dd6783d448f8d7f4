namespace UiPackages;

/// <summary>The guide: the dark mask with its see-through highlight, the skip button, the dialogue and task boxes.</summary>
public static class MainPkgGuide
{
    private const string Pkg = "MainPkg";

    public const float DialogueWidth = 690;
    public const float DialogueHeight = 250;
    public const float TaskWidth = 440;
    public const float TaskHeight = 150;

    /// <summary>The top of the skip button.</summary>
    public const float SkipY = 520;

    /// <summary>Where the highlight sits until the guide moves it.</summary>
    public const float HighlightX = 195, HighlightY = 760, HighlightWidth = 360, HighlightHeight = 120;

    [Component(Pkg, "Guide")]
    private static void Guide(ComponentBuilder b)
    {
        b.Size(Style.DesignWidth, Style.DesignHeight);
        b.Nested("n0", "GuideMask", 0, 0).Rel("size");
        // Clear of the corner buttons of the menu and the run (settings, offers): on the right, below them, over the
        // empty pet column of a first run.
        var (w, _) = b.SizeOf("Button38");
        b.Nested("n1", "Button38", Style.DesignWidth - Style.Pad - w, SkipY).Rel("right");
    }

    /// <summary>The dark sheet shows everywhere but inside the highlight, which the guide moves onto what the player is to touch.</summary>
    [Component(Pkg, "GuideMask")]
    private static void GuideMask(ComponentBuilder b)
    {
        b.Size(Style.DesignWidth, Style.DesignHeight).Opaque();
        b.Graph("n0", 0, 0, Style.DesignWidth, Style.DesignHeight).Rect(Palette.Dim).Rel("size");
        b.Graph("n1", HighlightX, HighlightY, HighlightWidth, HighlightHeight).RoundRect(Style.Corner, Palette.White);
        b.Mask("n1", reversed: true);
    }

    [Component(Pkg, "Button38")]
    private static void Button38(ComponentBuilder b) => Style.SecondaryButton(b, 170, Style.SmallButtonHeight, "Skip  跳过");

    [Component(Pkg, "GuideDialogue")]
    private static void GuideDialogue(ComponentBuilder b)
    {
        const float w = DialogueWidth, h = DialogueHeight, face = 150;
        b.Size(w, h);
        Style.Panel(b, "n0", 0, 0, w, h).Rel("size");
        b.Image("n1", 28, (h - face) / 2, face, face, Pictures.Emblem);
        b.Text("n3", 196, 24, w - 230, 44, "Master Qingxu  清虚真人", Style.FontHeading, Palette.Gold).Align("left").Shrink().SingleLine();
        Style.Body(b, "n2", 196, 76, w - 230, h - 110,
            "Welcome, young seeker. Every card you play is a step on the long road to the Dao.", Style.FontBody, Palette.Paper);
        b.Image("n4", w - 56, h - 48, 32, 32, Pictures.IconArrowDown).Color(Palette.Gold);
    }

    [Component(Pkg, "GuideTask")]
    private static void GuideTask(ComponentBuilder b)
    {
        const float w = TaskWidth, h = TaskHeight, arrow = 36;
        b.Size(w, h);
        b.Image("n8", (w - arrow) / 2, 0, arrow, arrow, Pictures.IconArrowUp).Color(Palette.Gold);
        b.Image("n0", 0, arrow - 6, w, h - arrow + 6, Pictures.PanelInset).Rel("size");
        b.Image("n1", 20, arrow + 14, 56, 56, Pictures.IconFlag).Color(Palette.Gold);
        b.Text("n2", 92, arrow + 8, w - 112, 44, "Play a card  (0/1)", Style.FontBody, Palette.Paper).Align("left").Shrink().SingleLine();
        b.Text("n3", 92, arrow + 54, w - 112, 40, "Drag it onto the table", Style.FontSmall, Palette.PaleJade).Align("left").Shrink().SingleLine();
    }
}
