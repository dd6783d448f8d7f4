namespace UiPackages;

/// <summary>Large single-character emblems, drawn in white from the CJK font and tinted where they sit.</summary>
public static partial class Pictures
{
    /// <summary>Pixel size of a glyph picture.</summary>
    public const int GlyphSize = 96;

    public static readonly PictureLook GlyphDao = Glyph("glyphDao", "道");
    public static readonly PictureLook GlyphHerb = Glyph("glyphHerb", "草");
    public static readonly PictureLook GlyphPill = Glyph("glyphPill", "丹");
    public static readonly PictureLook GlyphScripture = Glyph("glyphScripture", "经");
    public static readonly PictureLook GlyphTechnique = Glyph("glyphTechnique", "功");
    public static readonly PictureLook GlyphOre = Glyph("glyphOre", "矿");
    public static readonly PictureLook GlyphWeapon = Glyph("glyphWeapon", "器");
    public static readonly PictureLook GlyphTreasure = Glyph("glyphTreasure", "宝");
    public static readonly PictureLook GlyphTalisman = Glyph("glyphTalisman", "符");
    public static readonly PictureLook GlyphCompanion = Glyph("glyphCompanion", "侣");
    public static readonly PictureLook GlyphBeast = Glyph("glyphBeast", "兽");
    public static readonly PictureLook GlyphPet = Glyph("glyphPet", "宠");
    public static readonly PictureLook GlyphRune = Glyph("glyphRune", "纹");

    /// <summary>A glyph picture declared by a package of its own, found again by name.</summary>
    public static PictureLook GlyphOf(string name, string glyph) => ByName.TryGetValue(name, out var p) ? p : Glyph(name, glyph);

    private static PictureLook Glyph(string name, string glyph)
    {
        var spec = Add(name, GlyphSize, GlyphSize);
        return ByName[name] = spec with { Glyph = glyph };
    }
}
