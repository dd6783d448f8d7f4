namespace UiPackages;

/// <summary>Pictures of cards and what sits on them: the face, a sample picture, the name ribbon, tag chips, marks and the card pack's wrappers.</summary>
public static partial class Pictures
{
    public static readonly PictureLook CardFace = Add("cardFace", 120, 160, [34, 34, 34, 34]);

    /// <summary>The picture a card shows until its own art is loaded: misty peaks behind a large glyph.</summary>
    public static readonly PictureLook CardArtSample = Add(CardArtPrefix + "Sample", CardArtWidth, CardArtHeight);

    public static readonly PictureLook NamePlate = Add("namePlate", 120, 40, [34, 12, 34, 12]);
    public static readonly PictureLook TagChip = Add("tagChip", 64, 28, [28, 13, 14, 13]);
    public static readonly PictureLook LuckBadge = Add("luckBadge", 48, 48);
    public static readonly PictureLook MarkDebuff = Add("markDebuff", 40, 40);
    public static readonly PictureLook MarkStore = Add("markStore", 56, 56);
    public static readonly PictureLook CountdownMask = Add("countdownMask", 32, 32, [10, 10, 10, 10]);
    public static readonly PictureLook PriceTag = Add("priceTag", 96, 36, [18, 14, 18, 14]);

    /// <summary>The card pack's wrapper whole and as its upper and lower halves, for the plain, the see-through and the advertised pack.</summary>
    public static readonly PictureLook PackOpaque = Add("packOpaque", 170, 236);
    public static readonly PictureLook PackOpaqueUp = Add("packOpaqueUp", 170, 118);
    public static readonly PictureLook PackOpaqueDown = Add("packOpaqueDown", 170, 118);
    public static readonly PictureLook PackPeek = Add("packPeek", 170, 236);
    public static readonly PictureLook PackPeekUp = Add("packPeekUp", 170, 118);
    public static readonly PictureLook PackPeekDown = Add("packPeekDown", 170, 118);
    public static readonly PictureLook PackAd = Add("packAd", 170, 236);
    public static readonly PictureLook PackAdUp = Add("packAdUp", 170, 118);
    public static readonly PictureLook PackAdDown = Add("packAdDown", 170, 118);

    /// <summary>Size of a card picture, the card's picture area.</summary>
    public const int CardArtWidth = 200, CardArtHeight = 168;

    /// <summary>
    /// The picture of each kind of card (named "cardArt" and the kind), shown when a card's own picture is not in the
    /// package: misty peaks behind the kind's glyph.
    /// </summary>
    public static readonly IReadOnlyList<PictureLook> CardArt =
    [
        .. new (string Kind, string Glyph)[]
        {
            ("Role", "我"), ("Herb", "草"), ("Pill", "丹"), ("Scripture", "经"), ("Technique", "功"), ("Ore", "矿"),
            ("Weapon", "器"), ("Treasure", "宝"), ("Talisman", "符"), ("Encounter", "遇"), ("Npc", "人"), ("Companion", "侣"),
            ("Beast", "兽"), ("HumanEnemy", "敌"), ("Boss", "魔"), ("Puppet", "傀"), ("InnerDemon", "心"), ("Pet", "宠"),
            ("Inheritance", "承"), ("InheritanceSeal", "封"), ("QuanJiao", "拳"), ("Rune", "纹"), ("Shop", "商"),
            ("CaveAbode", "府"), ("SecretRealm", "秘"), ("Calamity", "劫"), ("Fox", "狐"), ("InheritanceArray", "阵"),
            ("SpiritStone", "石"), ("InheritanceSword", "剑"), ("InheritanceBody", "体"), ("ComboFist", "拳"),
            ("ComboKick", "腿"), ("Tutorial", "引"),
        }.Select(k => Art(k.Kind, k.Glyph)),
    ];

    private static PictureLook Art(string kind, string glyph)
    {
        var name = CardArtPrefix + kind;
        var spec = Add(name, CardArtWidth, CardArtHeight);
        return ByName[name] = spec with { Glyph = glyph };
    }

    public const string CardArtPrefix = "cardArt";

    public static readonly PictureLook GlyphSword = Glyph("glyphSword", "剑");
    public static readonly PictureLook GlyphFist = Glyph("glyphFist", "拳");
    public static readonly PictureLook GlyphDevour = Glyph("glyphDevour", "噬");
    public static readonly PictureLook GlyphLink = Glyph("glyphLink", "连");
}
