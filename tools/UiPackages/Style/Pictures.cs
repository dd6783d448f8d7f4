namespace UiPackages;

/// <summary>
/// Every shared picture by name. A package declares the ones its components use, and the picture generator draws
/// each into the package's picture folder.
/// </summary>
public static partial class Pictures
{
    // Made on first use: the partial files' field initialisers run in no fixed order.
    private static Dictionary<string, PictureSpec>? _byName;

    private static Dictionary<string, PictureSpec> ByName => _byName ??= new(StringComparer.Ordinal);

    public static readonly PictureSpec White = Add("white", 8, 8, [2, 2, 2, 2]);
    public static readonly PictureSpec Panel = Add("panel", 96, 96, [32, 32, 32, 32]);
    public static readonly PictureSpec PanelPaper = Add("panelPaper", 96, 96, [32, 32, 32, 32]);
    public static readonly PictureSpec PanelInset = Add("panelInset", 64, 64, [20, 20, 20, 20]);
    public static readonly PictureSpec TitleBar = Add("titleBar", 192, 72, [56, 24, 56, 24]);
    public static readonly PictureSpec ButtonPrimary = Add("buttonPrimary", 96, 72, [30, 28, 30, 28]);
    public static readonly PictureSpec ButtonSecondary = Add("buttonSecondary", 96, 72, [30, 28, 30, 28]);
    public static readonly PictureSpec ButtonGold = Add("buttonGold", 96, 72, [30, 28, 30, 28]);
    public static readonly PictureSpec ButtonDanger = Add("buttonDanger", 96, 72, [30, 28, 30, 28]);
    public static readonly PictureSpec ButtonRound = Add("buttonRound", 72, 72);
    public static readonly PictureSpec ButtonGlow = Add("buttonGlow", 96, 72, [34, 30, 34, 30]);
    public static readonly PictureSpec BarTrack = Add("barTrack", 64, 24, [12, 11, 12, 11]);
    public static readonly PictureSpec BarFill = Add("barFill", 64, 24, [12, 11, 12, 11]);
    public static readonly PictureSpec BarFillGold = Add("barFillGold", 64, 24, [12, 11, 12, 11]);
    public static readonly PictureSpec BarFillRed = Add("barFillRed", 64, 24, [12, 11, 12, 11]);
    public static readonly PictureSpec SliderGrip = Add("sliderGrip", 48, 48);
    public static readonly PictureSpec ScrollTrack = Add("scrollTrack", 16, 64, [7, 8, 7, 8]);
    public static readonly PictureSpec ScrollGrip = Add("scrollGrip", 16, 64, [7, 8, 7, 8]);
    public static readonly PictureSpec ListItem = Add("listItem", 96, 96, [24, 24, 24, 24]);
    public static readonly PictureSpec RarityFrame = Add("rarityFrame", 96, 96, [26, 26, 26, 26]);
    public static readonly PictureSpec CardBack = Add("cardBack", 220, 300);
    public static readonly PictureSpec Slot = Add("slot", 96, 96, [28, 28, 28, 28]);
    public static readonly PictureSpec Divider = Add("divider", 96, 8, [24, 0, 24, 0]);
    public static readonly PictureSpec Badge = Add("badge", 40, 40);
    public static readonly PictureSpec Shadow = Add("shadow", 96, 96, [36, 36, 36, 36]);
    public static readonly PictureSpec Emblem = Add("emblem", 160, 160);
    public static readonly PictureSpec RingGlow = Add("ringGlow", 96, 96);

    /// <summary>Pixels between the edge of <see cref="RingGlow"/> and the middle of its ring.</summary>
    public const int RingGlowInset = 16;
    public static readonly PictureSpec PortraitBack = Add("portraitBack", 128, 128);
    public static readonly PictureSpec BackgroundMain = Add("bgMain", 375, 667);
    public static readonly PictureSpec BackgroundPaper = Add("bgPaper", 375, 667);

    /// <summary>Every picture, by name.</summary>
    public static IEnumerable<PictureSpec> All
    {
        get
        {
            Touch();
            return ByName.Values.OrderBy(p => p.Name, StringComparer.Ordinal);
        }
    }

    public static PictureSpec Get(string name)
    {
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

    private static PictureSpec Add(string name, int width, int height, int[]? nineSlice = null)
    {
        var spec = new PictureSpec(name, width, height, nineSlice);
        if (!ByName.TryAdd(name, spec)) throw new InvalidOperationException($"picture \"{name}\" is named twice");
        return spec;
    }
}
