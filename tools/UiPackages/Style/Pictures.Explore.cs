namespace UiPackages;

/// <summary>
/// Pictures of the exploration screen, the store and the run preparation: realm badges and fortune pictures that the
/// level and companion-fortune rows name, the puppet badges, attribute pips, run icons and small glows.
/// </summary>
public static partial class Pictures
{
    /// <summary>Pixel size of a realm badge and of a fortune picture.</summary>
    public const int MedallionSize = 128;

    /// <summary>The realm badges that <c>LevelConfig.assetName</c> names, lowest realm first.</summary>
    public static readonly IReadOnlyList<PictureLook> RealmBadges =
        [.. Enumerable.Range(1, 5).Select(i => Add($"level_{i}", MedallionSize, MedallionSize))];

    /// <summary>The event pictures that <c>MateFortuneConfig.icon</c> names.</summary>
    public static readonly IReadOnlyList<PictureLook> FortuneIcons =
        [.. Enumerable.Range(1, 4).Select(i => Add($"fortune_{i}", MedallionSize, MedallionSize))];

    /// <summary>The event-type pictures that <c>MateFortuneConfig.typeIcon</c> names: good fortune, wealth, misfortune.</summary>
    public static readonly IReadOnlyList<PictureLook> FortuneTypes =
        [.. Enumerable.Range(1, 3).Select(i => Add($"fortune_type_{i}", MedallionSize, MedallionSize))];

    /// <summary>The small event-type marks that <c>MateFortuneConfig.typeIcon2</c> names.</summary>
    public static readonly IReadOnlyList<PictureLook> FortuneTypeMarks =
        [.. Enumerable.Range(1, 3).Select(i => Add($"fortune_type2_{i}", IconSize, IconSize))];

    /// <summary>The three puppet badges a card carrying a pet shows: wood, iron, jade.</summary>
    public static readonly IReadOnlyList<PictureLook> PuppetBadges =
        [.. Enumerable.Range(1, 3).Select(i => Add($"puppet_{i}", IconSize, IconSize))];

    public static readonly PictureLook Pip = Add("pip", 16, 24);
    public static readonly PictureLook IconDrop = Icon("iconDrop");
    public static readonly PictureLook IconEvil = Icon("iconEvil");
    public static readonly PictureLook IconMute = Icon("iconMute");
    public static readonly PictureLook IconHourglass = Icon("iconHourglass");
    public static readonly PictureLook IconDice = Icon("iconDice");
    public static readonly PictureLook IconStone = Icon("iconStone");
    public static readonly PictureLook IconPouch = Icon("iconPouch");
    public static readonly PictureLook IconChest = Icon("iconChest");
    public static readonly PictureLook RuneGlyph = Add("runeGlyph", MedallionSize, MedallionSize);
    public static readonly PictureLook RuneHalo = Add("runeHalo", MedallionSize, MedallionSize);
    public static readonly PictureLook LevelUpRays = Add("levelUpRays", MedallionSize, MedallionSize);
    public static readonly PictureLook LevelUpRing = Add("levelUpRing", MedallionSize, MedallionSize);
    public static readonly PictureLook MateEventBg = Add("mateEventBg", 96, 96, [30, 30, 30, 30]);
    public static readonly PictureLook MateEventBgUp = Add("mateEventBgUp", 96, 96, [30, 30, 30, 30]);
    public static readonly PictureLook MateEventMark = Add("mateEventMark", IconSize, IconSize);
    public static readonly PictureLook MateEventMarkUp = Add("mateEventMarkUp", IconSize, IconSize);
    public static readonly PictureLook PackRoad = Add("packRoad", 192, 96, [48, 0, 48, 0]);
}
