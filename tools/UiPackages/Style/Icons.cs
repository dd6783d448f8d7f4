namespace UiPackages;

/// <summary>Icon pictures: line glyphs drawn in paper colour on transparent, tinted where they sit.</summary>
public static partial class Pictures
{
    /// <summary>Pixel size of every icon picture; icons are square.</summary>
    public const int IconSize = 64;

    public static readonly PictureSpec IconClose = Icon("iconClose");
    public static readonly PictureSpec IconBack = Icon("iconBack");
    public static readonly PictureSpec IconSettings = Icon("iconSettings");
    public static readonly PictureSpec IconCoin = Icon("iconCoin");
    public static readonly PictureSpec IconHeart = Icon("iconHeart");
    public static readonly PictureSpec IconSword = Icon("iconSword");
    public static readonly PictureSpec IconShield = Icon("iconShield");
    public static readonly PictureSpec IconStar = Icon("iconStar");
    public static readonly PictureSpec IconLock = Icon("iconLock");
    public static readonly PictureSpec IconSound = Icon("iconSound");
    public static readonly PictureSpec IconMusic = Icon("iconMusic");
    public static readonly PictureSpec IconCloud = Icon("iconCloud");
    public static readonly PictureSpec IconTrophy = Icon("iconTrophy");
    public static readonly PictureSpec IconBook = Icon("iconBook");
    public static readonly PictureSpec IconInfo = Icon("iconInfo");
    public static readonly PictureSpec IconPlay = Icon("iconPlay");
    public static readonly PictureSpec IconArrowUp = Icon("iconArrowUp");
    public static readonly PictureSpec IconArrowDown = Icon("iconArrowDown");
    public static readonly PictureSpec IconArrowLeft = Icon("iconArrowLeft");
    public static readonly PictureSpec IconArrowRight = Icon("iconArrowRight");
    public static readonly PictureSpec IconCheck = Icon("iconCheck");
    public static readonly PictureSpec IconPlus = Icon("iconPlus");
    public static readonly PictureSpec IconRefresh = Icon("iconRefresh");
    public static readonly PictureSpec IconVideo = Icon("iconVideo");
    public static readonly PictureSpec IconUser = Icon("iconUser");
    public static readonly PictureSpec IconFlag = Icon("iconFlag");
    public static readonly PictureSpec IconTrash = Icon("iconTrash");
    public static readonly PictureSpec IconBag = Icon("iconBag");
    public static readonly PictureSpec IconClock = Icon("iconClock");
    public static readonly PictureSpec IconScroll = Icon("iconScroll");

    private static PictureSpec Icon(string name) => Add(name, IconSize, IconSize);
}
