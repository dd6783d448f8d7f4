namespace UiPackages;

/// <summary>
/// Pictures of the screens around a run (technology, settlement, rank, events, offers, dialogue, achievements): the
/// fox, medals, title ribbons, seals and glows, the emblems of those screens, and the portrait layers.
/// </summary>
public static partial class Pictures
{
    public static readonly PictureSpec Fox = Add("fox", 192, 192);
    public static readonly PictureSpec Sparkle = Add("sparkle", 96, 96);
    public static readonly PictureSpec Medal = Add("medal", 72, 72);
    public static readonly PictureSpec Rays = Add("rays", 256, 256);
    public static readonly PictureSpec Seal = Add("sealClaimed", 96, 96);
    public static readonly PictureSpec LevelPip = Add("levelPip", 32, 32);
    public static readonly PictureSpec LevelPipLit = Add("levelPipLit", 32, 32);
    public static readonly PictureSpec CheckBox = Add("checkBox", 48, 48);
    public static readonly PictureSpec Ribbon = Add("ribbon", 192, 64, [64, 0, 64, 0]);
    public static readonly PictureSpec SumupFallen = Add("titleFallen", 480, 120);
    public static readonly PictureSpec SumupPassed = Add("titlePassed", 480, 120);
    public static readonly PictureSpec SumupAscended = Add("titleAscended", 480, 120);
    public static readonly PictureSpec BackgroundDusk = Add("bgDusk", 375, 667);

    public static readonly PictureSpec GlyphRoots = Glyph("glyphRoots", "根");
    public static readonly PictureSpec GlyphFortune = Glyph("glyphFortune", "缘");
    public static readonly PictureSpec GlyphAscent = Glyph("glyphAscent", "登");
    public static readonly PictureSpec GlyphFallen = Glyph("glyphFallen", "殒");
    public static readonly PictureSpec GlyphPassed = Glyph("glyphPassed", "成");
    public static readonly PictureSpec GlyphWorld = Glyph("glyphWorld", "势");
    public static readonly PictureSpec GlyphFriend = Glyph("glyphFriend", "友");
    public static readonly PictureSpec GlyphRise = Glyph("glyphRise", "升");
    public static readonly PictureSpec GlyphLocked = Glyph("glyphLocked", "封");

    /// <summary>A picture named by a table row and drawn by a family painter; declared once, found again by name.</summary>
    public static PictureSpec Named(string name, int width, int height)
    {
        Touch();
        return ByName.TryGetValue(name, out var p) ? p : Add(name, width, height);
    }
}
