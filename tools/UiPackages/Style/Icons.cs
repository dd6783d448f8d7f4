/*
 * Declares the line icons as square pictures without nine-slice borders or a glyph character. Each
 * field initialiser goes through Icon to Add, which enters the picture in the registry shared by
 * the whole class, and other parts of the class declare further icons through the same helper.
 * Only the name and size are set here, not the drawing.
 */
namespace UiPackages;

/// <summary>Icon pictures: line glyphs drawn in paper colour on transparent, tinted where they sit.</summary>
public static partial class Pictures
{
    /// <summary>Pixel size of every icon picture; icons are square.</summary>
    public const int IconSize = 64;

    /// <summary>
    /// The string, not the field name, is the registry key, and lookups are case-sensitive: Get
    /// finds "iconClose" but not "IconClose".
    /// </summary>
    public static readonly PictureLook IconClose = Icon("iconClose");
    public static readonly PictureLook IconBack = Icon("iconBack");
    public static readonly PictureLook IconSettings = Icon("iconSettings");
    public static readonly PictureLook IconCoin = Icon("iconCoin");
    public static readonly PictureLook IconHeart = Icon("iconHeart");
    public static readonly PictureLook IconSword = Icon("iconSword");
    public static readonly PictureLook IconShield = Icon("iconShield");
    public static readonly PictureLook IconStar = Icon("iconStar");
    public static readonly PictureLook IconLock = Icon("iconLock");
    public static readonly PictureLook IconSound = Icon("iconSound");
    public static readonly PictureLook IconMusic = Icon("iconMusic");
    public static readonly PictureLook IconCloud = Icon("iconCloud");
    public static readonly PictureLook IconTrophy = Icon("iconTrophy");
    public static readonly PictureLook IconBook = Icon("iconBook");
    public static readonly PictureLook IconInfo = Icon("iconInfo");
    public static readonly PictureLook IconPlay = Icon("iconPlay");
    /// <summary>
    /// Each direction is a picture of its own, with its own name.
    /// </summary>
    public static readonly PictureLook IconArrowUp = Icon("iconArrowUp");
    public static readonly PictureLook IconArrowDown = Icon("iconArrowDown");
    public static readonly PictureLook IconArrowLeft = Icon("iconArrowLeft");
    public static readonly PictureLook IconArrowRight = Icon("iconArrowRight");
    public static readonly PictureLook IconCheck = Icon("iconCheck");
    public static readonly PictureLook IconPlus = Icon("iconPlus");
    public static readonly PictureLook IconRefresh = Icon("iconRefresh");
    public static readonly PictureLook IconVideo = Icon("iconVideo");
    public static readonly PictureLook IconUser = Icon("iconUser");
    public static readonly PictureLook IconFlag = Icon("iconFlag");
    public static readonly PictureLook IconTrash = Icon("iconTrash");
    public static readonly PictureLook IconBag = Icon("iconBag");
    public static readonly PictureLook IconClock = Icon("iconClock");
    public static readonly PictureLook IconScroll = Icon("iconScroll");

    /// <summary>
    /// IconSize is a compile-time constant, so it is already 64 whichever part's field initialisers
    /// run first. A name used before makes Add throw.
    /// </summary>
    private static PictureLook Icon(string name) => Add(name, IconSize, IconSize);
}
