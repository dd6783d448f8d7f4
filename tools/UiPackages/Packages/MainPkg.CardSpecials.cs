namespace UiPackages;

/// <summary>
/// The kind widgets a card face carries under its tag chips: attack and progress of growing cards, health and attack
/// of enemies and pets, a weapon's attack and level, a technique's bonuses, combo chains, a companion's stay.
/// </summary>
public static class MainPkgCardSpecials
{
    private const string Pkg = "MainPkg";

    private const float W = MainPkgCards.KindWidgetWidth, H = MainPkgCards.KindWidgetHeight;

    /// <summary>Height of one row of a kind widget; two rows fill it.</summary>
    public const float RowHeight = 24;
    public const float RowGap = H - 2 * RowHeight;
    public const float StatIcon = 24;

    /// <summary>A thin outline keeps a count legible over both the fill and the track without smearing it when small.</summary>
    public const float BarTextOutline = 1;

    /// <summary>A dark strip behind the widget, so its numbers read over the card's face.</summary>
    private static void Strip(ComponentBuilder b, float h = H) =>
        b.Graph("strip", 0, 0, W, h).RoundRect(10, "#050B0CB0").Line("#86C4AA40", 1).Untouchable();

    /// <summary>A stat: its icon and its number, in one row.</summary>
    private static void Stat(ComponentBuilder b, string icon, string text, float x, float y, float w, PictureLook picture, string iconColor, string value, string color)
    {
        b.Image(icon, x, y + (RowHeight - StatIcon) / 2, StatIcon, StatIcon, picture).Color(iconColor);
        b.Text(text, x + StatIcon + 4, y, w - StatIcon - 4, RowHeight, value, Style.FontSmall, color).Align("left").Shrink().SingleLine();
    }

    [Component(Pkg, "ChuanChengCardSpecial")]
    private static void ChuanCheng(ComponentBuilder b) => AttackAndProgress(b, "ProgressBar8", "96");

    [Component(Pkg, "QuanJiaoCardSpecial")]
    private static void QuanJiao(ComponentBuilder b) => AttackAndProgress(b, "ProgressBar8", "152");

    /// <summary>The attack in the upper row and the growth bar in the lower one.</summary>
    private static void AttackAndProgress(ComponentBuilder b, string bar, string attack)
    {
        b.Size(W, H);
        Strip(b);
        Stat(b, "n1", "n2", 8, 0, W - 16, Pictures.IconSword, Palette.Gold, attack, Palette.Paper);
        b.Nested("n9", bar, 6, RowHeight + RowGap + 2, W - 12, RowHeight - 4);
    }

    [Component(Pkg, "ChuanChengCardSpecial2")]
    private static void ChuanCheng2(ComponentBuilder b)
    {
        const float h = RowHeight + 8;
        b.Size(W, h);
        Strip(b, h);
        b.Nested("n9", "ProgressBar8", 6, 6, W - 12, RowHeight - 4);
    }

    /// <summary>Growth toward the next stage, with the count on the bar.</summary>
    [Component(Pkg, "ProgressBar8")]
    private static void ProgressBar8(ComponentBuilder b)
    {
        const float w = W - 12, h = RowHeight - 4;
        b.Size(w, h).Value(30, 100);
        Style.BarParts(b, "n0", 0, 0, w, h, Pictures.BarFillGold);
        b.Text("progress", 0, 0, w, h, "3 / 10", Style.FontTiny, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, BarTextOutline).Rel("size");
    }

    [Component(Pkg, "EnemyCardSpecial")]
    private static void Enemy(ComponentBuilder b) => HealthAndAttack(b, "240");

    [Component(Pkg, "PetCardSpecial")]
    private static void Pet(ComponentBuilder b) => HealthAndAttack(b, "64");

    /// <summary>The health bar in the upper row, the attack below it.</summary>
    private static void HealthAndAttack(ComponentBuilder b, string attack)
    {
        b.Size(W, H);
        Strip(b);
        b.Nested("n0", "ProgressBar3", 6, 3, W - 12, RowHeight - 4);
        Stat(b, "n1", "n2", 8, RowHeight + RowGap, W - 16, Pictures.IconSword, Palette.Gold, attack, Palette.Paper);
    }

    /// <summary>Health: a red bar with a heart at its start and the health number on it.</summary>
    [Component(Pkg, "ProgressBar3")]
    private static void ProgressBar3(ComponentBuilder b)
    {
        const float w = W - 12, h = RowHeight - 4, heart = h + 6;
        b.Size(w, h).Value(75, 100);
        Style.BarParts(b, "n0", 0, 0, w, h, Pictures.BarFillRed);
        b.Image("n4", -4, -3, heart, heart, Pictures.IconHeart).Color(Palette.Paper);
        b.Text("n5", 0, 0, w, h, "320", Style.FontTiny, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, BarTextOutline).Rel("size");
    }

    [Component(Pkg, "FaQiCardSpecial")]
    private static void FaQi(ComponentBuilder b)
    {
        b.Size(W, H);
        Strip(b);
        Stat(b, "n1", "n2", 8, 0, W - 16, Pictures.IconSword, Palette.Gold, "128", Palette.Paper);
        b.Text("n3", 8, RowHeight + RowGap, W - 16, RowHeight, "Qi Refining  炼气", Style.FontTiny, Palette.PaleJade).Center().Shrink().SingleLine();
    }

    /// <summary>Three bonuses side by side (experience, health, power) and the technique's level under them.</summary>
    [Component(Pkg, "GongFaCardSpecial")]
    private static void GongFa(ComponentBuilder b)
    {
        b.Size(W, H);
        Strip(b);
        const float col = (W - 8) / 3;
        Stat(b, "n0", "n4", 4, 0, col, Pictures.IconStar, Palette.PaleJade, "120", Palette.Paper);
        Stat(b, "n1", "n5", 4 + col, 0, col, Pictures.IconHeart, Palette.Cinnabar, "35", Palette.Paper);
        Stat(b, "n2", "n6", 4 + 2 * col, 0, col, Pictures.IconSword, Palette.Gold, "18", Palette.Paper);
        b.Text("n7", 8, RowHeight + RowGap, W - 16, RowHeight, "Foundation  筑基", Style.FontTiny, Palette.PaleJade).Center().Shrink().SingleLine();
    }

    [Component(Pkg, "LianXieCardSpecial")]
    private static void LianXie(ComponentBuilder b)
    {
        const float h = RowHeight + 8;
        b.Size(W, h);
        Strip(b, h);
        b.Loader("n0", 8, 4, RowHeight, RowHeight).Shows(Pictures.GlyphLink).Fit().Color(Palette.Gold);
        b.Text("n1", 8 + RowHeight + 6, 4, W - RowHeight - 22, RowHeight, "Attack ×1.5", Style.FontSmall, Palette.Paper).Align("left").Shrink().SingleLine();
    }

    /// <summary>The combo chain: up to three links, and how often it fired.</summary>
    [Component(Pkg, "LianXieCardSpecial2")]
    private static void LianXie2(ComponentBuilder b)
    {
        const float h = RowHeight + 12, s = RowHeight + 4;
        b.Size(W, h);
        Strip(b, h);
        PictureLook[] chain = [Pictures.GlyphSword, Pictures.GlyphFist, Pictures.GlyphLink];
        for (var i = 0; i < 3; i++)
        {
            var x = 8 + i * (s + 14);
            b.Image($"ring{i}", x, 4, s, s, Pictures.RingGlow).Alpha(0.8f);
            b.Loader($"n{i}", x + 4, 8, s - 8, s - 8).Shows(chain[i]).Fit().Color(Palette.Gold);
            if (i < 2) b.Image($"arrow{i}", x + s, 4 + s / 2 - 6, 14, 12, Pictures.IconArrowRight).Color(Palette.PaleJade);
        }
        b.Text("n3", W - 64, 4, 56, s, "×2", Style.FontBody, Palette.Gold).Align("right").Shrink().SingleLine();
    }

    [Component(Pkg, "MateCardSpecial")]
    private static void Mate(ComponentBuilder b)
    {
        b.Size(W, H);
        Strip(b);
        b.Text("n2", 8, 0, W - 16, RowHeight, "Lin Qingxue  林清雪", Style.FontSmall, Palette.Paper).Center().Shrink().SingleLine();
        b.Image("clock", 8, RowHeight + RowGap + 2, RowHeight - 4, RowHeight - 4, Pictures.IconClock).Color(Palette.PaleJade);
        b.Text("n1", 8 + RowHeight, RowHeight + RowGap, W - RowHeight - 16, RowHeight, "Stays 12 years", Style.FontTiny, Palette.PaleJade).Align("left").Shrink().SingleLine();
    }
}
