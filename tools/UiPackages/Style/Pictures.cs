/*
 * Holds the registry of pictures that the other parts of this class fill through Add as their
 * static fields initialise. Names are unique and compared by ordinal, and the lookups call Touch
 * first so that the fields are registered before the dictionary is read. GlyphOf and Named can
 * still add pictures later, on demand, so the set may grow after initialisation.
 */
namespace UiPackages;

/// <summary>
/// Every shared picture by name. A package declares the ones its components use, and the picture generator draws
/// each into the package's picture folder.
/// </summary>
public static partial class Pictures
{
    // Made on first use: the partial files' field initialisers run in no fixed order.
    private static Dictionary<string, PictureLook>? _byName;

    /// <summary>
    /// The backing field must stay without an initialiser: one that ran after some Add calls would
    /// replace the dictionary and lose their entries.
    /// </summary>
    private static Dictionary<string, PictureLook> ByName => _byName ??= new(StringComparer.Ordinal);

    /// <summary>
    /// Borders run left, top, right, bottom, and what lies between them stretches; here 8 - 2 - 2
    /// leaves a middle of 4 by 4 pixels.
    /// </summary>
    public static readonly PictureLook White = Add("white", 8, 8, [2, 2, 2, 2]);
    public static readonly PictureLook Panel = Add("panel", 96, 96, [32, 32, 32, 32]);
    public static readonly PictureLook PanelPaper = Add("panelPaper", 96, 96, [32, 32, 32, 32]);
    public static readonly PictureLook PanelInset = Add("panelInset", 64, 64, [20, 20, 20, 20]);
    public static readonly PictureLook TitleBar = Add("titleBar", 192, 72, [56, 24, 56, 24]);
    public static readonly PictureLook ButtonPrimary = Add("buttonPrimary", 96, 72, [30, 28, 30, 28]);
    public static readonly PictureLook ButtonSecondary = Add("buttonSecondary", 96, 72, [30, 28, 30, 28]);
    public static readonly PictureLook ButtonGold = Add("buttonGold", 96, 72, [30, 28, 30, 28]);
    public static readonly PictureLook ButtonDanger = Add("buttonDanger", 96, 72, [30, 28, 30, 28]);
    /// <summary>
    /// Without borders the picture has no fixed corners, so it scales as a whole.
    /// </summary>
    public static readonly PictureLook ButtonRound = Add("buttonRound", 72, 72);
    public static readonly PictureLook ButtonGlow = Add("buttonGlow", 96, 72, [34, 30, 34, 30]);
    /// <summary>
    /// The track and the three fills share size and borders, so they line up when laid over one
    /// another. Top and bottom take 22 of the 24 pixels, leaving 2 to stretch.
    /// </summary>
    public static readonly PictureLook BarTrack = Add("barTrack", 64, 24, [12, 11, 12, 11]);
    public static readonly PictureLook BarFill = Add("barFill", 64, 24, [12, 11, 12, 11]);
    public static readonly PictureLook BarFillGold = Add("barFillGold", 64, 24, [12, 11, 12, 11]);
    public static readonly PictureLook BarFillRed = Add("barFillRed", 64, 24, [12, 11, 12, 11]);
    public static readonly PictureLook SliderGrip = Add("sliderGrip", 48, 48);
    public static readonly PictureLook ScrollTrack = Add("scrollTrack", 16, 64, [7, 8, 7, 8]);
    public static readonly PictureLook ScrollGrip = Add("scrollGrip", 16, 64, [7, 8, 7, 8]);
    public static readonly PictureLook ListItem = Add("listItem", 96, 96, [24, 24, 24, 24]);
    public static readonly PictureLook RarityFrame = Add("rarityFrame", 96, 96, [26, 26, 26, 26]);
    public static readonly PictureLook CardBack = Add("cardBack", 220, 300);
    public static readonly PictureLook Slot = Add("slot", 96, 96, [28, 28, 28, 28]);
    /// <summary>
    /// Zero top and bottom borders leave only the ends fixed: 24 pixels each, with 48 between them
    /// to stretch.
    /// </summary>
    public static readonly PictureLook Divider = Add("divider", 96, 8, [24, 0, 24, 0]);
    public static readonly PictureLook Badge = Add("badge", 40, 40);
    public static readonly PictureLook Shadow = Add("shadow", 96, 96, [36, 36, 36, 36]);
    public static readonly PictureLook Emblem = Add("emblem", 160, 160);
    public static readonly PictureLook RingGlow = Add("ringGlow", 96, 96);

    /// <summary>Pixels between the edge of <see cref="RingGlow"/> and the middle of its ring.</summary>
    public const int RingGlowInset = 16;
    public static readonly PictureLook PortraitBack = Add("portraitBack", 128, 128);
    public static readonly PictureLook BackgroundMain = Add("bgMain", 375, 667);
    public static readonly PictureLook BackgroundPaper = Add("bgPaper", 375, 667);

    /// <summary>Every picture, by name.</summary>
    public static IEnumerable<PictureLook> All
    {
        get
        {
            // Sorting by name makes the order independent of the order in which the fields
            // registered. The sort runs when the result is enumerated, so pictures added up to
            // then are included.
            Touch();
            return ByName.Values.OrderBy(p => p.Name, StringComparer.Ordinal);
        }
    }

    public static PictureLook Get(string name)
    {
        // An unknown name throws here, whereas Exists answers false.
        Touch();
        return ByName.TryGetValue(name, out var p) ? p : throw new KeyNotFoundException($"no picture named \"{name}\"");
    }

    public static bool Exists(string name)
    {
        Touch();
        return ByName.ContainsKey(name);
    }

    // Reading a static field runs the class's initialisers, so every picture is named before a lookup.
    private static void Touch() => _ = White;

    private static PictureLook Add(string name, int width, int height, int[]? nineSlice = null)
    {
        var spec = new PictureLook(name, width, height, nineSlice);
        // TryAdd keeps the first entry, so a clash never overwrites a picture. Thrown from a field
        // initialiser, the exception reaches callers wrapped in a TypeInitializationException.
        if (!ByName.TryAdd(name, spec)) throw new InvalidOperationException($"picture \"{name}\" is named twice");
        return spec;
    }
}
