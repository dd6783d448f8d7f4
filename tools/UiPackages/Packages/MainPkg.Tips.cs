namespace UiPackages;

/// <summary>Floating tips, message and gain tips, the confirmation pop-up, pop-up backgrounds, the transition mask, the advertisement countdown and the portrait composer.</summary>
public static class MainPkgTips
{
    private const string Pkg = "MainPkg";

    public const int TipRows = 10;
    public const float TipWidth = 600;
    public const float TipHeight = 64;

    /// <summary>Where the floating tips rest in the package; the tips panel moves them as they rise.</summary>
    public const float TipY = 560;

    [Component(Pkg, "Tips")]
    private static void Tips(ComponentBuilder b)
    {
        b.Size(Style.DesignWidth, Style.DesignHeight);
        for (var i = 0; i < TipRows; i++)
        {
            var row = b.Nested($"n{i}", "TipsWidget", (Style.DesignWidth - TipWidth) / 2, TipY).Rel("centerX").Untouchable();
            if (i > 0) row.Alpha(0);
        }
    }

    [Component(Pkg, "TipsWidget")]
    private static void TipsWidget(ComponentBuilder b)
    {
        b.Size(TipWidth, TipHeight);
        b.Graph("bg", 0, 0, TipWidth, TipHeight).RoundRect(TipHeight / 2, "#091113E6").Line(Palette.GoldDeep, 2).Rel("size");
        b.Text("n0", 24, 0, TipWidth - 48, TipHeight, "The spirit stones are not enough", Style.FontBody, Palette.Paper).Center().Shrink().SingleLine().Rel("size");
    }

    [Component(Pkg, "CommonTips")]
    private static void CommonTips(ComponentBuilder b)
    {
        const float w = 600, h = 330;
        b.Size(w, h);
        Style.Panel(b, "n0", 0, 0, w, h).Rel("size");
        b.Text("n1", 40, 30, w - 80, 56, "Notice  提示", Style.FontTitle, Palette.Gold).Center().Shrink().SingleLine().Rel("width");
        Style.Body(b, "n3", 48, 110, w - 96, h - 190, "Your journey was saved. You can continue it from the main menu.").Rel("size");
        b.Text("n2", 40, h - 64, w - 80, 36, "Tap anywhere to close", Style.FontSmall, Palette.PaleJade).Center().Shrink().SingleLine().Rel("width", "bottom");
    }

    /// <summary>A gained amount: pops in (t2), rises (t0) and fades away (t1).</summary>
    [Component(Pkg, "GainTips")]
    private static void GainTips(ComponentBuilder b)
    {
        const float w = 320, h = 72;
        b.Size(w, h);
        b.Text("n0", 0, 0, w, h, "+120", Style.FontTitle + 4, Palette.Gold).Center().Outline(Palette.Ink, 3).SingleLine().Shrink().Pivot(0.5f, 0.5f);
        b.Transition("t2").Alpha("n0", 0, 0).Scale("n0", 0, 0.5f, 0.5f)
            .Alpha("n0", 0.15f, 1).Scale("n0", 0.15f, 1.15f, 1.15f, "quadOut").Scale("n0", 0.3f, 1, 1, "quadIn");
        b.Transition("t0").Position("n0", 0, 0, 0).Position("n0", 0.6f, 0, -70, "quadOut");
        b.Transition("t1").Alpha("n0", 0, 1).Alpha("n0", 0.35f, 0, "quadIn");
    }

    /// <summary>The confirmation pop-up: a message and two answers, cancel (<c>n6</c>) on the left and confirm (<c>n2</c>) on the right; the message grows the pop-up downwards.</summary>
    [Component(Pkg, "Tooltip")]
    private static void Tooltip(ComponentBuilder b)
    {
        const float w = 620, h = 400;
        b.Size(w, h);
        Style.Panel(b, "n11", 0, 0, w, h).Rel("size");
        Style.Body(b, "n4", 48, 48, w - 96, 200, "Leave the game? Your run is kept and waits for you.", Style.FontBody + 2, Palette.Paper).Align("center", "middle").Rel("width");
        var (bw, bh) = b.SizeOf("Button24");
        const float gap = 28;
        var x = (w - 2 * bw - gap) / 2;
        b.Group("n15", x, h - bh - 40, 2 * bw + gap, bh);
        b.Nested("n6", "Button24", x, h - bh - 40).Title("Cancel").InGroup("n15").Rel("bottom");
        b.Nested("n2", "Button24", x + bw + gap, h - bh - 40).Title("Confirm").InGroup("n15").Rel("bottom");
    }

    [Component(Pkg, "Button24")]
    private static void Button24(ComponentBuilder b) => Style.PrimaryButton(b, 240, 84, "Confirm");

    [Component(Pkg, "CloseBg")]
    private static void CloseBg(ComponentBuilder b)
    {
        b.Size(Style.DesignWidth, Style.DesignHeight).Opaque();
        b.Graph("n0", 0, 0, Style.DesignWidth, Style.DesignHeight).Rect(Palette.Dim).Rel("size");
    }

    /// <summary>Keeps the pointer off what lies behind a pop-up without darkening it.</summary>
    [Component(Pkg, "TransparencyBg")]
    private static void TransparencyBg(ComponentBuilder b)
    {
        b.Size(Style.DesignWidth, Style.DesignHeight).Opaque();
        b.Graph("n0", 0, 0, Style.DesignWidth, Style.DesignHeight).Rect("#09111300").Rel("size");
    }

    [Component(Pkg, "TransitionMask")]
    private static void TransitionMask(ComponentBuilder b)
    {
        b.Size(Style.DesignWidth, Style.DesignHeight).Opaque();
        b.Graph("n0", 0, 0, Style.DesignWidth, Style.DesignHeight).Rect(Palette.Ink).Rel("size");
        const float e = 200;
        // The mask panel fades only the sheet, so the emblem stays hidden rather than float over a cleared screen.
        b.Image("n1", (Style.DesignWidth - e) / 2, (Style.DesignHeight - e) / 2, e, e, Pictures.Emblem).Hidden().Rel("center");
    }

    /// <summary>The time left before the next rewarded offer pays out.</summary>
    [Component(Pkg, "ADTime")]
    private static void AdTime(ComponentBuilder b)
    {
        const float w = 240, h = 64;
        b.Size(w, h);
        b.Image("n2", 0, 0, w, h, Pictures.PanelInset).Rel("size");
        b.Text("n0", 16, 0, 96, h, "Reward", Style.FontSmall, Palette.PaleJade).Align("left").Shrink().SingleLine();
        b.Text("n1", 112, 0, w - 128, h, "00:04:59", Style.FontBody, Palette.Gold).Align("right").Shrink().SingleLine();
    }

    public const float PortraitSize = 200;

    /// <summary>
    /// The portrait composer: ten face layers from back (layer9) to front (layer0), a whole-face overlay, and the
    /// masks; the round mask shows by default.
    /// </summary>
    [Component(Pkg, "PinchPace")]
    private static void PinchPace(ComponentBuilder b)
    {
        const float s = PortraitSize;
        b.Size(s, s);
        b.Image("n0", 0, 0, s, s, Pictures.PortraitBack).Rel("size");
        for (var i = 9; i >= 0; i--) b.Loader($"layer{i}", 0, 0, s, s).Fit().Rel("size");
        b.Loader("layerSpecial", 0, 0, s, s).Fit().Rel("size").Hidden();
        b.Graph("customMask1", 0, 0, s, s).Ellipse(Palette.White).Rel("size");
        b.Graph("customMask2", 0, 0, s, s).RoundRect(Style.Corner, Palette.White).Rel("size").Hidden();
        b.Graph("customMask3", 0, 0, s, s * 0.8f).Rect(Palette.White).Rel("size").Hidden();
        b.Mask("customMask1");
    }
}
