namespace UiPackages;

/// <summary>
/// The option buttons beside a card on the table: one holder (<c>CardOption</c>) with eighteen button variants laid
/// on one another, of which the card shows one, the countdown mask over it and the defence help button.
/// </summary>
public static class MainPkgCardOptions
{
    private const string Pkg = "MainPkg";

    public const float OptionWidth = 164;
    public const float OptionHeight = 60;
    public const float OptionIcon = 36;
    public const float NumberBadge = 32;
    public const float MarkerSize = 12;
    public const float HelpSize = 36;

    /// <summary>The deflecting option shows the defence it takes off on a pill of this width.</summary>
    public const int DeflectVariant = 4;
    public const float DefencePillWidth = 64;

    /// <summary>How long the "new" sparkle of the gathering option takes to pulse once.</summary>
    public const float SparkleSeconds = 1.2f;

    private enum Face { Jade, Gold, Danger }

    /// <summary>Each variant's title, icon, face, sample number (none when it shows no number) and whether it carries markers.</summary>
    private static readonly (string Title, PictureLook Icon, Face Face, string? Number, bool Markers)[] Variants =
    [
        ("Use", Pictures.IconPlay, Face.Jade, null, false),
        ("Take", Pictures.GlyphHerb, Face.Jade, "2", true),
        ("Guard", Pictures.IconShield, Face.Jade, null, false),
        ("Deflect", Pictures.IconShield, Face.Jade, "-30%", false),
        ("Strike", Pictures.IconSword, Face.Danger, "1", false),
        ("Summon", Pictures.IconUser, Face.Gold, "3", false),
        ("Heal", Pictures.GlyphPill, Face.Jade, "1", true),
        ("Appraise", Pictures.IconCoin, Face.Gold, "40", false),
        ("Recast", Pictures.IconRefresh, Face.Jade, "5", false),
        ("Temper", Pictures.IconStar, Face.Gold, "4", false),
        ("Devour", Pictures.GlyphDevour, Face.Danger, null, false),
        ("Distract", Pictures.IconFlag, Face.Jade, "3", false),
        ("Focus", Pictures.IconSword, Face.Gold, "2", false),
        ("Charm", Pictures.IconHeart, Face.Jade, "1", true),
        ("Befriend", Pictures.IconUser, Face.Jade, "1", true),
        ("Flee", Pictures.IconArrowLeft, Face.Jade, null, false),
        ("Rune", Pictures.GlyphRune, Face.Gold, null, false),
        ("Discard", Pictures.IconTrash, Face.Danger, null, false),
    ];

    /// <summary>The holder: every variant in the same place, the first one shown; the mask and help button hidden until needed.</summary>
    [Component(Pkg, "CardOption")]
    private static void CardOption(ComponentBuilder b)
    {
        b.Size(OptionWidth, OptionHeight);
        for (var i = 1; i <= Variants.Length; i++)
        {
            var v = b.Nested($"n{i}", $"CardOption{i}", 0, 0);
            if (i > 1) v.Hidden();
        }
        b.Image("mask", 0, 0, OptionWidth, OptionHeight, Pictures.CountdownMask).FillBar("vertical", "top").Hidden().Untouchable();
        b.Nested("tips", "防御说明", -HelpSize / 3, -HelpSize / 3).Hidden();
    }

    [Component(Pkg, "CardOption1")] private static void O1(ComponentBuilder b) => Option(b, 1);
    [Component(Pkg, "CardOption2")] private static void O2(ComponentBuilder b) => Option(b, 2);
    [Component(Pkg, "CardOption3")] private static void O3(ComponentBuilder b) => Option(b, 3);
    [Component(Pkg, "CardOption4")] private static void O4(ComponentBuilder b) => Option(b, 4);
    [Component(Pkg, "CardOption5")] private static void O5(ComponentBuilder b) => Option(b, 5);
    [Component(Pkg, "CardOption6")] private static void O6(ComponentBuilder b) => Option(b, 6);
    [Component(Pkg, "CardOption7")] private static void O7(ComponentBuilder b) => Option(b, 7);
    [Component(Pkg, "CardOption8")] private static void O8(ComponentBuilder b) => Option(b, 8);
    [Component(Pkg, "CardOption9")] private static void O9(ComponentBuilder b) => Option(b, 9);
    [Component(Pkg, "CardOption10")] private static void O10(ComponentBuilder b) => Option(b, 10);
    [Component(Pkg, "CardOption11")] private static void O11(ComponentBuilder b) => Option(b, 11);
    [Component(Pkg, "CardOption12")] private static void O12(ComponentBuilder b) => Option(b, 12);
    [Component(Pkg, "CardOption13")] private static void O13(ComponentBuilder b) => Option(b, 13);
    [Component(Pkg, "CardOption14")] private static void O14(ComponentBuilder b) => Option(b, 14);
    [Component(Pkg, "CardOption15")] private static void O15(ComponentBuilder b) => Option(b, 15);
    [Component(Pkg, "CardOption16")] private static void O16(ComponentBuilder b) => Option(b, 16);
    [Component(Pkg, "CardOption17")] private static void O17(ComponentBuilder b) => Option(b, 17);
    [Component(Pkg, "CardOption18")] private static void O18(ComponentBuilder b) => Option(b, 18);

    /// <summary>
    /// One option: the face (<c>n0</c>), its glow (<c>n2</c>, shown while pressed or hovered), the icon (<c>n1</c>),
    /// the title, and a round badge (<c>n5</c>) with the option's number (<c>n4</c>). Taking, healing, charming
    /// and befriending also show pips (<c>n6</c> to <c>n8</c>) for how often they already succeeded; taking has a
    /// sparkle (<c>n9</c>) that <c>t2</c> pulses.
    /// </summary>
    private static void Option(ComponentBuilder b, int index)
    {
        var (title, icon, face, number, markers) = Variants[index - 1];
        const float w = OptionWidth, h = OptionHeight;
        b.Size(w, h);
        b.Image("n2", -Style.GlowReach, -Style.GlowReach, w + 2 * Style.GlowReach, h + 2 * Style.GlowReach, Pictures.ButtonGlow).Hidden();
        var (picture, ink, iconColor) = face switch
        {
            Face.Gold => (Pictures.ButtonGold, Palette.Ink, Palette.DeepJade),
            Face.Danger => (Pictures.ButtonDanger, Palette.Paper, Palette.Paper),
            _ => (Pictures.ButtonPrimary, Palette.Paper, Palette.Gold),
        };
        b.Image("n0", 0, 0, w, h, picture);
        b.Image("n1", 12, (h - OptionIcon) / 2 - 1, OptionIcon, OptionIcon, icon).Color(iconColor);
        var titleW = number == null && index != 3 ? w - 60 : w - 52 - NumberBadge + 6;
        b.Text("title", 52, 0, titleW, h - 4, title, Style.FontBody, ink).Align("left").Shrink().SingleLine();
        b.Image("n5", w - NumberBadge + 8, -8, NumberBadge, NumberBadge, Pictures.Badge);
        b.Text("n4", w - NumberBadge + 8, -8, NumberBadge, NumberBadge, number ?? "1", Style.FontTiny, Palette.Paper).Center().Shrink().SingleLine().Outline(Palette.Ink, 1);
        if (index == DeflectVariant)
        {
            // The defence it takes off reads as a percentage, on a pill wider than the round badge.
            b.Child("n5").At(w - DefencePillWidth + 10, -10).Sized(DefencePillWidth, 28).Pic(Pictures.PriceTag);
            b.Child("n4").At(w - DefencePillWidth + 10, -10).Sized(DefencePillWidth, 28).Font(Style.FontTiny, Palette.Gold);
        }
        if (number == null)
        {
            b.Child("n5").Hidden();
            b.Child("n4").Hidden();
        }
        var sink = new List<string> { "n1", "title" };
        if (markers)
        {
            for (var i = 0; i < 3; i++)
            {
                var m = b.Image($"n{6 + i}", 52 + i * (MarkerSize + 6), h - MarkerSize - 8, MarkerSize, MarkerSize, Pictures.SliderGrip);
                if (i > 0) m.Alpha(0.3f);
                sink.Add($"n{6 + i}");
            }
            b.Child("title").Sized(titleW, h - 18);
        }
        if (index == 3)
        {
            // Guarding keeps a tick, hidden until a guard holds.
            b.Image("n7", w - NumberBadge + 4, -6, NumberBadge, NumberBadge, Pictures.IconCheck).Color(Palette.Gold).Hidden();
        }
        if (index == 2)
        {
            b.Image("n9", 2, 2, 20, 20, Pictures.IconStar).Color(Palette.Gold).Pivot(0.5f, 0.5f);
            b.Transition("t2").AutoPlay()
                .Alpha("n9", 0, 0.3f).Scale("n9", 0, 0.8f, 0.8f)
                .Alpha("n9", SparkleSeconds / 2, 1, "sineInOut").Scale("n9", SparkleSeconds / 2, 1.15f, 1.15f, "sineInOut")
                .Alpha("n9", SparkleSeconds, 0.3f, "sineInOut").Scale("n9", SparkleSeconds, 0.8f, 0.8f, "sineInOut");
        }
        Style.Looks(b, "n0", "n2", [.. sink], ["title"]);
    }

    /// <summary>The small round help button of the defence rule.</summary>
    [Component(Pkg, "防御说明")]
    private static void DefenceHelp(ComponentBuilder b)
    {
        const float s = HelpSize;
        b.Size(s, s);
        b.Image("n2", -6, -6, s + 12, s + 12, Pictures.RingGlow).Hidden();
        b.Image("n0", 0, 0, s, s, Pictures.ButtonRound);
        b.Image("n1", 7, 7, s - 14, s - 14, Pictures.IconInfo).Color(Palette.Paper);
        Style.Looks(b, "n0", "n2", ["n1"]);
    }
}
