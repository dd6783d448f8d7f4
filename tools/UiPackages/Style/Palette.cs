namespace UiPackages;

/// <summary>
/// The game's colours, once: ink and jade for panels, gold for what is rare, paper for text on dark, and one colour per
/// card rarity. The packages and the picture generator both read them from here.
/// </summary>
public static class Palette
{
    public const string Ink = "#091113";
    public const string InkSoft = "#0F1C1E";
    public const string DeepJade = "#0E2A26";
    public const string Jade = "#16423A";
    public const string JadeButton = "#2E6B5E";
    public const string JadePressed = "#1F4A41";
    public const string JadeLight = "#3F8A78";
    public const string PaleJade = "#86C4AA";
    public const string Gold = "#E8C46A";
    public const string GoldDeep = "#A87C34";
    public const string Paper = "#F3E9D2";
    public const string PaperDim = "#EEE6D2";
    public const string PaperShade = "#C9BEA5";
    public const string Muted = "#8FA39C";
    public const string Cinnabar = "#C8483A";
    public const string CinnabarPressed = "#93322A";
    public const string Disabled = "#5E6664";
    public const string White = "#FFFFFF";

    /// <summary>Tints an image by on a pressed page: the picture darkened a little.</summary>
    public const string PressedTint = "#B8C4C0";

    /// <summary>Tints an image by while the pointer is over it.</summary>
    public const string OverTint = "#FFFFFF";

    /// <summary>Tints an image by on a disabled page.</summary>
    public const string DisabledTint = "#7A7F7D";

    /// <summary>Dimming sheets behind pop-ups and guides.</summary>
    public const string Dim = "#05090ACC";

    /// <summary>Rarity colours 1 to 7: common, uncommon, rare, epic, legendary, mythic, immortal.</summary>
    public static readonly IReadOnlyList<string> Rarity =
    [
        "#D9D6CC", // 1 grey-white
        "#5FBF6A", // 2 green
        "#4C8FE0", // 3 blue
        "#A469D9", // 4 purple
        "#EE8C3A", // 5 orange
        "#E0473F", // 6 red
        "#E8C46A", // 7 gold
    ];

    /// <summary>The colour of rarity 1 to 7; anything outside that range reads as rarity 1.</summary>
    public static string RarityColor(int rarity) => Rarity[Math.Clamp(rarity, 1, Rarity.Count) - 1];
}
