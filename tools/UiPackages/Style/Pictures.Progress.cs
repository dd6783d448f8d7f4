namespace UiPackages;

/// <summary>
/// Pictures of the screens around a run (technology, settlement, rank, events, offers, dialogue, achievements): the
/// fox, medals, title ribbons, seals and glows, the emblems of those screens, and the portrait layers.
/// </summary>
public static partial class Pictures
{
    public static readonly PictureLook Fox = Add("fox", 192, 192);
    public static readonly PictureLook Sparkle = Add("sparkle", 96, 96);
    public static readonly PictureLook Medal = Add("medal", 72, 72);
    public static readonly PictureLook Rays = Add("rays", 256, 256);
    public static readonly PictureLook Seal = Add("sealClaimed", 96, 96);
    public static readonly PictureLook LevelPip = Add("levelPip", 32, 32);
    public static readonly PictureLook LevelPipLit = Add("levelPipLit", 32, 32);
    public static readonly PictureLook CheckBox = Add("checkBox", 48, 48);
    public static readonly PictureLook Ribbon = Add("ribbon", 192, 64, [64, 0, 64, 0]);
    public static readonly PictureLook SumupFallen = Add("titleFallen", 480, 120);
    public static readonly PictureLook SumupPassed = Add("titlePassed", 480, 120);
    public static readonly PictureLook SumupAscended = Add("titleAscended", 480, 120);
    public static readonly PictureLook BackgroundDusk = Add("bgDusk", 375, 667);

    public static readonly PictureLook GlyphRoots = Glyph("glyphRoots", "根");
    public static readonly PictureLook GlyphFortune = Glyph("glyphFortune", "缘");
    public static readonly PictureLook GlyphAscent = Glyph("glyphAscent", "登");
    public static readonly PictureLook GlyphFallen = Glyph("glyphFallen", "殒");
    public static readonly PictureLook GlyphPassed = Glyph("glyphPassed", "成");
    public static readonly PictureLook GlyphWorld = Glyph("glyphWorld", "势");
    public static readonly PictureLook GlyphFriend = Glyph("glyphFriend", "友");
    public static readonly PictureLook GlyphRise = Glyph("glyphRise", "升");
    public static readonly PictureLook GlyphLocked = Glyph("glyphLocked", "封");

    /// <summary>A picture named by a table row and drawn by a family painter; declared once, found again by name.</summary>
    public static PictureLook Named(string name, int width, int height)
    {
        Touch();
        return ByName.TryGetValue(name, out var p) ? p : Add(name, width, height);
    }
}
