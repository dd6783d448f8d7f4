/*
 * Paints the stretchable interface pictures with SkiaSharp, sized from the width and height in
 * PictureLook. Each method marked Painter draws one picture onto the canvas it is given and keeps
 * nothing between calls. Positions come mostly from Box, while corner radii, notches and line
 * widths are fixed pixels, so very small pictures make shapes collapse or cross. Layers go down
 * back to front, because a later draw covers an earlier one. Buttons and bar fills differ only in
 * the colours they pass to Button and BarGradient; Corners and Diamond add the gems.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>Panels, buttons, bars, rows and frames: the nine-slice pictures every package shares.</summary>
public static class FramePainters
{
    /// <summary>
    /// Clear overwrites the pixels instead of blending, so the result is opaque white whatever the
    /// canvas held.
    /// </summary>
    [Painter("white")]
    private static void White(SKCanvas c, PictureLook p) => c.Clear(SKColors.White);

    [Painter("panel")]
    private static void Panel(SKCanvas c, PictureLook p)
    {
        var r = Box(p, 2);
        using var fill = Vertical(r.Top, r.Bottom, C("#14392F"), C(Palette.DeepJade), C("#0A1D1B"));
        Frame(c, r, 22, fill, C(Palette.GoldDeep), 3);
        using var hair = Stroke(C(Palette.PaleJade, 70), 1.5f);
        // Radius 15 keeps the hairline parallel to the frame: it lies 7 pixels further in than the
        // box at inset 2, and 22 - 7 = 15.
        c.DrawRoundRect(Box(p, 9), 15, 15, hair);
        // Drawn last, because a gem centred at (14, 14) lands on the bend of the hairline and has
        // to cover it.
        Corners(c, p, 14, C(Palette.Gold));
    }

    [Painter("panelPaper")]
    private static void PanelPaper(SKCanvas c, PictureLook p)
    {
        // Insets and radii match Panel, so a change to the geometry of one has to be repeated in
        // the other to keep them interchangeable.
        var r = Box(p, 2);
        using var fill = Vertical(r.Top, r.Bottom, C(Palette.Paper), C("#E4D7BA"));
        Frame(c, r, 22, fill, C(Palette.GoldDeep), 3);
        using var hair = Stroke(C(Palette.GoldDeep, 90), 1.5f);
        c.DrawRoundRect(Box(p, 9), 15, 15, hair);
        Corners(c, p, 14, C(Palette.GoldDeep));
    }

    [Painter("panelInset")]
    private static void PanelInset(SKCanvas c, PictureLook p)
    {
        // Alpha 210 leaves the fill translucent, so whatever the picture is placed on shows
        // through a little.
        using var fill = Fill(C("#071012", 210));
        Frame(c, Box(p, 1), 14, fill, C(Palette.PaleJade, 90), 2);
    }

    [Painter("titleBar")]
    private static void TitleBar(SKCanvas c, PictureLook p)
    {
        // The outline is a hexagon whose side points sit at mid height, 4 pixels from the edges.
        // The inner lines run from x = 28 to w - 28, so the width must exceed 56 or they turn back
        // on themselves.
        float w = p.Width, h = p.Height, notch = 22;
        using var path = new SKPath();
        path.MoveTo(notch, 6);
        path.LineTo(w - notch, 6);
        path.LineTo(w - 4, h / 2);
        path.LineTo(w - notch, h - 6);
        path.LineTo(notch, h - 6);
        path.LineTo(4, h / 2);
        path.Close();
        using var fill = Vertical(6, h - 6, C("#1E5649"), C(Palette.Jade), C("#0F2E29"));
        c.DrawPath(path, fill);
        using var rim = Stroke(C(Palette.Gold), 2.5f);
        c.DrawPath(path, rim);
        using var inner = Stroke(C(Palette.Gold, 80), 1);
        c.DrawLine(notch + 6, 12, w - notch - 6, 12, inner);
        c.DrawLine(notch + 6, h - 12, w - notch - 6, h - 12, inner);
        using var gem = Fill(C(Palette.Gold));
        Diamond(c, 18, h / 2, 5, gem);
        Diamond(c, w - 18, h / 2, 5, gem);
    }

    [Painter("buttonPrimary")]
    private static void ButtonPrimary(SKCanvas c, PictureLook p) =>
        Button(c, p, C("#3C8575"), C(Palette.JadeButton), C("#235448"), C(Palette.Gold));

    [Painter("buttonSecondary")]
    private static void ButtonSecondary(SKCanvas c, PictureLook p) =>
        Button(c, p, C("#173034"), C("#11252A"), C("#0B181B"), C(Palette.PaleJade));

    [Painter("buttonGold")]
    private static void ButtonGold(SKCanvas c, PictureLook p) =>
        Button(c, p, C("#F6DC98"), C(Palette.Gold), C("#C49A48"), C(Palette.GoldDeep));

    [Painter("buttonDanger")]
    private static void ButtonDanger(SKCanvas c, PictureLook p) =>
        Button(c, p, C("#D9604F"), C(Palette.Cinnabar), C("#8E2F27"), C(Palette.Gold));

    [Painter("buttonRound")]
    private static void ButtonRound(SKCanvas c, PictureLook p)
    {
        var r = Box(p, 3);
        using var fill = Vertical(r.Top, r.Bottom, C("#3C8575"), C(Palette.JadeButton), C("#1F4A41"));
        c.DrawOval(r, fill);
        using var rim = Stroke(C(Palette.Gold), 3);
        // A stroke is centred on its path, so width 3 at inset 4.5 covers 3 to 6 and its outer
        // edge meets the edge of the fill.
        c.DrawOval(Box(p, 4.5f), rim);
        using var hair = Stroke(C(Palette.White, 60), 1.5f);
        // Skia measures angles clockwise from the right, so 200 plus a sweep of 140 ends at 340
        // and the highlight passes over the top at 270.
        c.DrawArc(Box(p, 9), 200, 140, false, hair);
    }

    [Painter("buttonGlow")]
    private static void ButtonGlow(SKCanvas c, PictureLook p)
    {
        // Only a blurred stroke is drawn, which leaves the middle transparent. At inset 10 the 6
        // pixel line starts 7 pixels from the edge, and the blur fades out across that margin.
        using var glow = Stroke(C(Palette.Gold, 150), 6);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        c.DrawRoundRect(Box(p, 10), 18, 18, glow);
    }

    [Painter("ringGlow")]
    private static void RingGlow(SKCanvas c, PictureLook p)
    {
        using var glow = Stroke(C(Palette.Gold, 170), 5);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        // The inset is read from Pictures, so changing the constant there also moves this ring.
        c.DrawOval(Box(p, Pictures.RingGlowInset), glow);
    }

    [Painter("barTrack")]
    private static void BarTrack(SKCanvas c, PictureLook p)
    {
        using var fill = Vertical(0, p.Height, C("#050B0C"), C("#0C1A1B"));
        // The radius is half the height of the inset box, which makes the ends semicircles: a
        // height of 20 gives a box of 18 and a radius of 9.
        Frame(c, Box(p, 1), (p.Height - 2) / 2f, fill, C(Palette.JadeButton), 2);
    }

    [Painter("barFill")]
    private static void BarFill(SKCanvas c, PictureLook p) => BarGradient(c, p, C("#A6DEC4"), C(Palette.PaleJade), C(Palette.JadeLight));

    [Painter("barFillGold")]
    private static void BarFillGold(SKCanvas c, PictureLook p) => BarGradient(c, p, C("#F8E3A6"), C(Palette.Gold), C(Palette.GoldDeep));

    [Painter("barFillRed")]
    private static void BarFillRed(SKCanvas c, PictureLook p) => BarGradient(c, p, C("#EC8476"), C(Palette.Cinnabar), C("#8E2F27"));

    [Painter("sliderGrip")]
    private static void SliderGrip(SKCanvas c, PictureLook p)
    {
        var r = Box(p, 4);
        using var shadow = Fill(C("#000000", 90));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        // The shadow is the grip's own oval moved down 2 pixels, so once the grip covers it only a
        // soft lower edge remains.
        c.DrawOval(new SKRect(r.Left, r.Top + 2, r.Right, r.Bottom + 2), shadow);
        using var fill = Radial(new SKPoint(p.Width * 0.4f, p.Height * 0.35f), p.Width * 0.6f, C("#FBE7B0"), C(Palette.Gold), C(Palette.GoldDeep));
        c.DrawOval(r, fill);
        using var dot = Fill(C(Palette.DeepJade));
        c.DrawCircle(p.Width / 2f, p.Height / 2f, 6, dot);
    }

    [Painter("scrollTrack")]
    private static void ScrollTrack(SKCanvas c, PictureLook p)
    {
        using var fill = Fill(C("#050B0C", 150));
        c.DrawRoundRect(Box(p, 2), 6, 6, fill);
    }

    [Painter("scrollGrip")]
    private static void ScrollGrip(SKCanvas c, PictureLook p)
    {
        using var fill = Vertical(0, p.Height, C("#A6DEC4"), C(Palette.PaleJade));
        // Inset and radius are each one pixel off those of ScrollTrack, so in pictures of equal
        // size the two outlines run parallel.
        c.DrawRoundRect(Box(p, 3), 5, 5, fill);
    }

    [Painter("listItem")]
    private static void ListItem(SKCanvas c, PictureLook p)
    {
        using var fill = Vertical(0, p.Height, C("#14302B", 235), C("#0D211E", 235));
        Frame(c, Box(p, 1), 16, fill, C(Palette.JadeButton), 2);
        using var hair = Stroke(C(Palette.White, 30), 1);
        // The line starts at 18, just past the corner, which ends at 1 + 16 = 17.
        c.DrawLine(18, 6, p.Width - 18, 6, hair);
    }

    [Painter("rarityFrame")]
    private static void RarityFrame(SKCanvas c, PictureLook p)
    {
        // Only white at different alphas is used and the centre stays empty, so a multiplying tint
        // can colour the whole frame.
        using var rim = Stroke(SKColors.White, 5);
        c.DrawRoundRect(Box(p, 3.5f), 16, 16, rim);
        using var hair = Stroke(SKColors.White.WithAlpha(150), 1.5f);
        c.DrawRoundRect(Box(p, 10), 10, 10, hair);
        using var gem = Fill(SKColors.White);
        Diamond(c, p.Width / 2f, 4, 6, gem);
        Diamond(c, p.Width / 2f, p.Height - 4, 6, gem);
    }

    [Painter("slot")]
    private static void Slot(SKCanvas c, PictureLook p)
    {
        using var fill = Fill(C("#071315", 220));
        Frame(c, Box(p, 1), 18, fill, C(Palette.PaleJade, 110), 2);
        using var hair = Stroke(C(Palette.PaleJade, 45), 1.5f);
        // Dashes are 6 on and 5 off, but the round caps of Stroke add 0.75 at each end, so they
        // appear as about 7.5 and 3.5.
        hair.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
        c.DrawRoundRect(Box(p, 8), 12, 12, hair);
    }

    [Painter("divider")]
    private static void Divider(SKCanvas c, PictureLook p)
    {
        // The fade starts from gold at zero alpha, not from transparent black, so the hue stays
        // gold along the way.
        using var line = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(24, 0), [C(Palette.Gold, 0), C(Palette.Gold)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 3, 24, 2, line);
        // Gradient points are canvas coordinates, not relative to the rectangle, so they must move
        // together with the DrawRect below.
        using var right = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(p.Width - 24, 0), new SKPoint(p.Width, 0), [C(Palette.Gold), C(Palette.Gold, 0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(p.Width - 24, 3, 24, 2, right);
        using var mid = Fill(C(Palette.Gold));
        // Fills the gap between the two fades: at width 100 it runs from 24 to 76. The picture
        // needs a width of at least 48.
        c.DrawRect(24, 3, p.Width - 48, 2, mid);
    }

    [Painter("badge")]
    private static void Badge(SKCanvas c, PictureLook p)
    {
        using var fill = Radial(new SKPoint(p.Width * 0.4f, p.Height * 0.35f), p.Width * 0.6f, C("#F08070"), C(Palette.Cinnabar));
        c.DrawOval(Box(p, 3), fill);
        // At inset 4 the rim covers 2.75 to 5.25 and so hides the edge of the fill at 3.
        using var rim = Stroke(C(Palette.Paper), 2.5f);
        c.DrawOval(Box(p, 4), rim);
    }

    [Painter("shadow")]
    private static void Shadow(SKCanvas c, PictureLook p)
    {
        using var fill = Fill(C("#000000", 150));
        fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        // The wide inset leaves the blur room to fade, so width and height must both exceed 44 for
        // any shape to remain.
        c.DrawRoundRect(Box(p, 22), 16, 16, fill);
    }

    /// <summary>
    /// Draws a raised button. The dark shape goes first and reaches 4 pixels below the face, so it
    /// shows as a lip along the bottom. The shine spans x = 20 to Width - 20, exactly between the
    /// corners, since 2 + 18 = 20.
    /// </summary>
    private static void Button(SKCanvas c, PictureLook p, SKColor top, SKColor mid, SKColor bottom, SKColor rim)
    {
        var r = new SKRect(2, 2, p.Width - 2, p.Height - 5);
        using var shade = Fill(C("#000000", 110));
        c.DrawRoundRect(new SKRect(2, 5, p.Width - 2, p.Height - 1), 18, 18, shade);
        using var fill = Vertical(r.Top, r.Bottom, top, mid, bottom);
        Frame(c, r, 18, fill, rim, 2.5f);
        using var shine = Stroke(C(Palette.White, 70), 1.5f);
        c.DrawLine(20, 7, p.Width - 20, 7, shine);
    }

    /// <summary>
    /// Fills the whole picture without an inset, with half the height as radius for round ends. The
    /// shine covers only the straight part, so the width should exceed the height.
    /// </summary>
    private static void BarGradient(SKCanvas c, PictureLook p, SKColor light, SKColor mid, SKColor dark)
    {
        using var fill = Vertical(0, p.Height, light, mid, dark);
        c.DrawRoundRect(Box(p, 0), p.Height / 2f, p.Height / 2f, fill);
        using var shine = Stroke(C(Palette.White, 90), 1.5f);
        c.DrawLine(p.Height / 2f, 4, p.Width - p.Height / 2f, 4, shine);
    }

    /// <summary>Small gold diamonds in the four corners of a panel, inside its nine-slice borders.</summary>
    private static void Corners(SKCanvas c, PictureLook p, float inset, SKColor color)
    {
        // A gem reaches 3.5 pixels past its centre, so at inset 14 the nine-slice borders need at
        // least 17.5 pixels or stretching distorts it.
        using var gem = Fill(color);
        foreach (var (x, y) in new[] { (inset, inset), (p.Width - inset, inset), (inset, p.Height - inset), (p.Width - inset, p.Height - inset) })
            Diamond(c, x, y, 3.5f, gem);
    }

    /// <summary>
    /// The value r is the distance from centre to tip, so the diamond is 2r wide and high. The
    /// paint stays the caller's to dispose, which lets one paint serve several gems.
    /// </summary>
    internal static void Diamond(SKCanvas c, float x, float y, float r, SKPaint paint)
    {
        using var path = new SKPath();
        path.MoveTo(x, y - r);
        path.LineTo(x + r, y);
        path.LineTo(x, y + r);
        path.LineTo(x - r, y);
        path.Close();
        c.DrawPath(path, paint);
    }
}
