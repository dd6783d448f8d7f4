namespace UiPackages;

/// <summary>Pictures of cards and what sits on them: the face, a sample picture, the name ribbon, tag chips, marks and the card pack's wrappers.</summary>
public static partial class Pictures
{
    public static readonly PictureSpec CardFace = Add("cardFace", 120, 160, [34, 34, 34, 34]);

    /// <summary>The picture a card shows until its own art is loaded: misty peaks behind a large glyph.</summary>
    public static readonly PictureSpec CardArtSample = Add("cardArtSample", 200, 176);

    public static readonly PictureSpec NamePlate = Add("namePlate", 120, 40, [34, 12, 34, 12]);
    public static readonly PictureSpec TagChip = Add("tagChip", 64, 28, [14, 13, 14, 13]);
    public static readonly PictureSpec LuckBadge = Add("luckBadge", 48, 48);
    public static readonly PictureSpec MarkDebuff = Add("markDebuff", 40, 40);
    public static readonly PictureSpec MarkStore = Add("markStore", 56, 56);
    public static readonly PictureSpec CountdownMask = Add("countdownMask", 32, 32, [10, 10, 10, 10]);
    public static readonly PictureSpec PriceTag = Add("priceTag", 96, 36, [18, 14, 18, 14]);

    /// <summary>The card pack's wrapper whole and as its upper and lower halves, for the plain, the see-through and the advertised pack.</summary>
    public static readonly PictureSpec PackOpaque = Add("packOpaque", 170, 236);
    public static readonly PictureSpec PackOpaqueUp = Add("packOpaqueUp", 170, 118);
    public static readonly PictureSpec PackOpaqueDown = Add("packOpaqueDown", 170, 118);
    public static readonly PictureSpec PackPeek = Add("packPeek", 170, 236);
    public static readonly PictureSpec PackPeekUp = Add("packPeekUp", 170, 118);
    public static readonly PictureSpec PackPeekDown = Add("packPeekDown", 170, 118);
    public static readonly PictureSpec PackAd = Add("packAd", 170, 236);
    public static readonly PictureSpec PackAdUp = Add("packAdUp", 170, 118);
    public static readonly PictureSpec PackAdDown = Add("packAdDown", 170, 118);

    public static readonly PictureSpec GlyphSword = Glyph("glyphSword", "剑");
    public static readonly PictureSpec GlyphFist = Glyph("glyphFist", "拳");
    public static readonly PictureSpec GlyphDevour = Glyph("glyphDevour", "噬");
    public static readonly PictureSpec GlyphLink = Glyph("glyphLink", "连");
}
