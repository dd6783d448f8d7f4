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
    public static readonly IReadOnlyList<PictureSpec> RealmBadges =
        [.. Enumerable.Range(1, 5).Select(i => Add($"level_{i}", MedallionSize, MedallionSize))];

    /// <summary>The event pictures that <c>MateFortuneConfig.icon</c> names.</summary>
    public static readonly IReadOnlyList<PictureSpec> FortuneIcons =
        [.. Enumerable.Range(1, 4).Select(i => Add($"fortune_{i}", MedallionSize, MedallionSize))];

    /// <summary>The event-type pictures that <c>MateFortuneConfig.typeIcon</c> names: good fortune, wealth, misfortune.</summary>
    public static readonly IReadOnlyList<PictureSpec> FortuneTypes =
        [.. Enumerable.Range(1, 3).Select(i => Add($"fortune_type_{i}", MedallionSize, MedallionSize))];

    /// <summary>The small event-type marks that <c>MateFortuneConfig.typeIcon2</c> names.</summary>
    public static readonly IReadOnlyList<PictureSpec> FortuneTypeMarks =
        [.. Enumerable.Range(1, 3).Select(i => Add($"fortune_type2_{i}", IconSize, IconSize))];

    /// <summary>The three puppet badges a card carrying a pet shows: wood, iron, jade.</summary>
    public static readonly IReadOnlyList<PictureSpec> PuppetBadges =
        [.. Enumerable.Range(1, 3).Select(i => Add($"puppet_{i}", IconSize, IconSize))];

    public static readonly PictureSpec Pip = Add("pip", 16, 24);
    public static readonly PictureSpec IconDrop = Icon("iconDrop");
    public static readonly PictureSpec IconEvil = Icon("iconEvil");
    public static readonly PictureSpec IconMute = Icon("iconMute");
    public static readonly PictureSpec IconHourglass = Icon("iconHourglass");
    public static readonly PictureSpec IconDice = Icon("iconDice");
    public static readonly PictureSpec IconStone = Icon("iconStone");
    public static readonly PictureSpec IconPouch = Icon("iconPouch");
    public static readonly PictureSpec IconChest = Icon("iconChest");
    public static readonly PictureSpec RuneGlyph = Add("runeGlyph", MedallionSize, MedallionSize);
    public static readonly PictureSpec RuneHalo = Add("runeHalo", MedallionSize, MedallionSize);
    public static readonly PictureSpec LevelUpRays = Add("levelUpRays", MedallionSize, MedallionSize);
    public static readonly PictureSpec LevelUpRing = Add("levelUpRing", MedallionSize, MedallionSize);
    public static readonly PictureSpec MateEventBg = Add("mateEventBg", 96, 96, [30, 30, 30, 30]);
    public static readonly PictureSpec MateEventBgUp = Add("mateEventBgUp", 96, 96, [30, 30, 30, 30]);
    public static readonly PictureSpec MateEventMark = Add("mateEventMark", IconSize, IconSize);
    public static readonly PictureSpec MateEventMarkUp = Add("mateEventMarkUp", IconSize, IconSize);
    public static readonly PictureSpec PackRoad = Add("packRoad", 192, 96, [48, 0, 48, 0]);
}
