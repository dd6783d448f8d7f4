/*
 * Lays out the world event window and its small exploration tip, each holding the parts of all
 * three event colours at once. Blessing, the first variant, is visible in the sample and the
 * others are hidden on top of it, so changing colour means hiding one set and showing another.
 * VariantColors gives the order, and the name arrays in Window and Tips follow it index by index.
 * The tip nests a separate progress bar component per colour, and all three share Bar, differing
 * in the fill picture.
 */
namespace UiPackages;

/// <summary>
/// Global events: the window with the event's picture in a frame of its colour, the time left and the description,
/// and the small tips widget of the exploration screen with the event's name and the bar that empties as it runs out.
/// The three colours are blessing (jade), fortune (gold) and calamity (cinnabar).
/// </summary>
public static class GlobalEventPkg
{
    private const string Pkg = "GlobalEventPkg";

    public const float WindowWidth = 640;
    public const float WindowHeight = 800;
    public const float TipsWidth = 320;
    public const float TipsHeight = 96;

    /// <summary>Colours of the three variants, in the order of their colour types.</summary>
    public static readonly IReadOnlyList<string> VariantColors = [Palette.PaleJade, Palette.Gold, Palette.Cinnabar];

    [Component(Pkg, "GlobalEvent")]
    private static void Window(ComponentBuilder b)
    {
        const float w = WindowWidth, h = WindowHeight;
        b.Size(w, h);
        Style.Panel(b, "n13", 0, 0, w, h).Rel("size");
        b.Group("n18", 40, 30, w - 80, 72);
        Style.TitleBar(b, "titleBar", "n14", 40, 30, w - 80, "World Event  天下大势");
        // Style.TitleBar makes both elements itself, so they are fetched by name and then joined
        // to the group declared before them.
        b.Child("titleBar").InGroup("n18");
        b.Child("n14").InGroup("n18");
        const float px = 50, py = 126, pw = w - 100, ph = 312;
        // Inset by 10 on each side of the frame's rectangle, so the rarity frame drawn afterwards
        // covers the picture's edge.
        b.Loader("loader", px + 10, py + 10, pw - 20, ph - 20).Shows(TableArt.Get("event_1").Spec).Fit("scaleFree");
        string[] frames = ["n1", "n2", "n3"];
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = b.Image(frames[i], px, py, pw, ph, Pictures.RarityFrame).Color(VariantColors[i]);
            // Only the blessing frame stays visible; the three lie in the same place, so two shown
            // together would overlap.
            if (i > 0) frame.Hidden();
        }
        b.Image("timeStrip", 60, 462, w - 120, 60, Pictures.PanelInset);
        b.Image("clock", 80, 472, 40, 40, Pictures.IconClock).Color(Palette.Gold);
        ScreenStyle.Line(b, "n16", 132, 462, w - 212, 60, "Ends in 3 years 2 months", Style.FontBody, Palette.Gold);
        Style.Body(b, "n15", 60, 546, w - 120, 170,
            "Spirit energy surges through the land, and every cultivator feels it.  Cultivation speed +20%.", Style.FontBody, Palette.PaperDim)
            .Align("center", "top");
        ScreenStyle.Line(b, "hint", 60, h - 70, w - 120, 36, "Tap anywhere to close", Style.FontSmall, Palette.PaleJade, "center");
    }

    [Component(Pkg, "GlobalEventTips")]
    private static void Tips(ComponentBuilder b)
    {
        const float w = TipsWidth, h = TipsHeight;
        b.Size(w, h).Opaque();
        b.Graph("back", 0, 0, w, h).RoundRect(Style.Corner, "#091113E6").Rel("size");
        // The four arrays are read with one index, so entry i of each belongs to the same variant.
        // The bar components are not in numeric order: blessing is ProgressBar7, fortune
        // ProgressBar5 and calamity ProgressBar6.
        string[] plates = ["n6", "n7", "n8"], names = ["n11", "n12", "n13"], bars = ["n1", "n2", "n3"], barItems = ["ProgressBar7", "ProgressBar5", "ProgressBar6"];
        string[] samples = ["Spirit Tide  灵潮", "Market Boom  坊市兴盛", "Demonic Unrest  妖魔作乱"];
        for (var i = 0; i < plates.Length; i++)
        {
            var plate = b.Image(plates[i], 0, 0, w, h, Pictures.RarityFrame).Color(VariantColors[i]).Rel("size");
            // The calamity name has a text colour of its own, while its plate keeps the shared
            // variant colour, so changing VariantColors does not recolour that name.
            var name = ScreenStyle.Line(b, names[i], 20, 8, w - 40, 44, samples[i], Style.FontBody, i == 2 ? "#EC8476" : VariantColors[i], "center");
            var bar = b.Nested(bars[i], barItems[i], 20, 60).Value(70);
            // The first variant skips the hiding below; for the others the plate, name and bar are
            // hidden together.
            if (i == 0) continue;
            plate.Hidden();
            name.Hidden();
            bar.Hidden();
        }
        // The badge hangs over the corner, 6 past the right edge (290 + 36 = 326 of 320) and 8
        // above the top.
        b.Image("n10", w - 30, -8, 36, 36, Pictures.Badge).Hidden();
    }

    [Component(Pkg, "ProgressBar7")]
    private static void BlessingBar(ComponentBuilder b) => Bar(b, Pictures.BarFill);

    [Component(Pkg, "ProgressBar5")]
    private static void FortuneBar(ComponentBuilder b) => Bar(b, Pictures.BarFillGold);

    [Component(Pkg, "ProgressBar6")]
    private static void CalamityBar(ComponentBuilder b) => Bar(b, Pictures.BarFillRed);

    private static void Bar(ComponentBuilder b, PictureLook fill)
    {
        // The width is the tip's less 20 on each side, matching the x of 20 at which Tips nests
        // the bar: 20 + 280 + 20 = 320.
        const float w = TipsWidth - 40, h = 22;
        b.Size(w, h).Value(70);
        Style.BarParts(b, "n0", 0, 0, w, h, fill);
    }
}
