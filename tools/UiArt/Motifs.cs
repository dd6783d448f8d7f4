using Mono;
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>
/// The emblems of card pictures, drawn in a 100 x 100 box: shaded shapes with a dark ink rim and a soft shadow, so
/// they read at a glance on any background.
/// </summary>
public static partial class Motifs
{
    /// <summary>Width of the ink rim round every emblem part, in box units.</summary>
    public const float Rim = 2.6f;

    /// <summary>Characters of an item's name and the emblem each calls for, before the emblem of the item's kind.</summary>
    private static readonly (string Marks, Motif Motif)[] ItemMarks =
    [
        ("佩坠簪璧", Motif.Pendant),
        ("钟罩", Motif.Bell),
        ("锤", Motif.Hammer),
        ("刀", Motif.Sabre),
        ("印", Motif.Seal),
        ("钱", Motif.Coins),
        ("掌拳腿", Motif.Fist),
        ("阵", Motif.Array),
    ];

    /// <summary>The character of a beast's name that makes it a construct of stone, unless the name also calls it an ape.</summary>
    private const char GolemMark = '傀';
    private const string ApeMarks = "猿猴";

    /// <summary>Kinds of things whose names may pick a closer emblem than their kind's.</summary>
    private static readonly HashSet<CardType> Items = [CardType.Weapon, CardType.Treasure, CardType.Technique, CardType.Scripture, CardType.Talisman];

    /// <summary>The emblem for a card of that kind and Chinese name: a thing named a pendant, a bell, a hammer ... shows that; else its kind's.</summary>
    public static Motif For(CardType type, string chineseName)
    {
        if (Items.Contains(type))
            foreach (var ch in chineseName)
            foreach (var (marks, motif) in ItemMarks)
                if (marks.Contains(ch)) return motif;
        // A beast named a construct (石傀, the stone golem) is no creature of flesh.
        if (type == CardType.Beast && chineseName.Contains(GolemMark) && !chineseName.Any(ch => ApeMarks.Contains(ch)))
            return Motif.Golem;
        return For(type);
    }

    /// <summary>The emblem for a card of that kind.</summary>
    public static Motif For(CardType type) => type switch
    {
        CardType.Role => Motif.Figure,
        CardType.Herb => Motif.Herb,
        CardType.Pill => Motif.Gourd,
        CardType.Scripture => Motif.Book,
        CardType.Technique => Motif.Scroll,
        CardType.Ore or CardType.SpiritStone => Motif.Crystal,
        CardType.Weapon or CardType.InheritanceSword => Motif.Sword,
        CardType.Treasure => Motif.Cauldron,
        CardType.Talisman => Motif.Talisman,
        CardType.Encounter => Motif.Lantern,
        CardType.Npc => Motif.Elder,
        CardType.Companion => Motif.Maiden,
        CardType.Beast => Motif.Beast,
        CardType.HumanEnemy or CardType.Boss or CardType.InnerDemon => Motif.Mask,
        CardType.Puppet => Motif.Puppet,
        CardType.Pet or CardType.Fox => Motif.Pet,
        CardType.QuanJiao or CardType.ComboFist or CardType.ComboKick => Motif.Fist,
        CardType.Rune => Motif.Rune,
        CardType.Shop => Motif.Coins,
        CardType.CaveAbode => Motif.Cave,
        CardType.SecretRealm => Motif.Portal,
        CardType.Calamity => Motif.Lightning,
        CardType.InheritanceArray => Motif.Array,
        CardType.InheritanceSeal => Motif.Seal,
        CardType.Inheritance or CardType.InheritanceBody => Motif.Stele,
        _ => Motif.Taiji,
    };

    /// <summary>
    /// Draws the emblem into <paramref name="box"/>; <paramref name="accent"/> is the rarity colour. The Chinese
    /// <paramref name="name"/> gives the emblem's own character and, for creatures, which creature it is and its coat.
    /// </summary>
    public static void Draw(SKCanvas c, Motif motif, SKRect box, SKColor accent, string name)
    {
        c.Save();
        c.Translate(box.Left, box.Top);
        c.Scale(box.Width / 100f, box.Height / 100f);
        var draw = new Pen(c, accent, TablePainters.FirstHan(name, ScenePainters.EmblemGlyph));
        switch (motif)
        {
            case Motif.Figure: draw.Figure(Material.Jade, Hair.Bun); break;
            case Motif.Elder: draw.Figure(Material.Paper, Hair.Beard); break;
            case Motif.Maiden: draw.Figure(Material.Of("#F6D2DC", "#A4506A"), Hair.Long); break;
            case Motif.Herb: draw.Herb(); break;
            case Motif.Gourd: draw.Gourd(); break;
            case Motif.Book: draw.Book(); break;
            case Motif.Scroll: draw.Scroll(); break;
            case Motif.Crystal: draw.Crystal(); break;
            case Motif.Sword: draw.Sword(); break;
            case Motif.Cauldron: draw.Cauldron(); break;
            case Motif.Talisman: draw.Talisman(); break;
            case Motif.Lantern: draw.Lantern(); break;
            case Motif.Beast: draw.Creature(Creatures.Of(name), Creatures.Coat(name, fierce: true), fierce: true); break;
            case Motif.Pet: draw.Creature(Creatures.Of(name), Creatures.Coat(name, fierce: false), fierce: false); break;
            case Motif.Mask: draw.Mask(); break;
            case Motif.Puppet: draw.Puppet(); break;
            case Motif.Golem: draw.Golem(); break;
            case Motif.Fist: draw.Fist(); break;
            case Motif.Rune: draw.Rune(); break;
            case Motif.Coins: draw.Coins(); break;
            case Motif.Cave: draw.Cave(); break;
            case Motif.Portal: draw.Portal(); break;
            case Motif.Lightning: draw.Lightning(); break;
            case Motif.Array: draw.Array(); break;
            case Motif.Seal: draw.Seal(); break;
            case Motif.Stele: draw.Stele(); break;
            case Motif.Pendant: draw.Pendant(); break;
            case Motif.Bell: draw.Bell(); break;
            case Motif.Hammer: draw.Hammer(); break;
            case Motif.Sabre: draw.Sabre(); break;
            default: draw.Taiji(); break;
        }
        c.Restore();
    }

    /// <summary>Hair of a figure: a topknot, an elder's beard, long hair.</summary>
    public enum Hair
    {
        Bun,
        Beard,
        Long,
    }

    /// <summary>Draws shaded shapes in the 100 x 100 box of one emblem.</summary>
    private sealed partial class Pen(SKCanvas c, SKColor accent, string glyph)
    {
        private static readonly SKColor InkColor = C(Palette.Ink, 235);

        /// <summary>A shape: its shadow, its top-to-bottom shading and its ink rim.</summary>
        public void Shape(SKPath path, Material m, bool shadow = true)
        {
            var b = path.Bounds;
            if (shadow)
            {
                using var shade = Fill(C("#000000", 120));
                shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
                c.Save();
                c.Translate(2.2f, 3f);
                c.DrawPath(path, shade);
                c.Restore();
            }
            using var fill = Vertical(b.Top, b.Bottom, m.Light, m.Dark);
            c.DrawPath(path, fill);
            using var rim = Stroke(InkColor, Rim);
            c.DrawPath(path, rim);
        }

        public void Line(float x0, float y0, float x1, float y1, SKColor color, float width)
        {
            using var p = Stroke(color, width);
            c.DrawLine(x0, y0, x1, y1, p);
        }

        public void Dot(float x, float y, float r, SKColor color)
        {
            using var p = Fill(color);
            c.DrawCircle(x, y, r, p);
        }

        public void Text(string text, float x, float y, float size, SKColor color)
        {
            using var p = Fill(color);
            Glyph(c, text, x, y, size, p);
        }

        /// <summary>One of <paramref name="count"/> variants, picked by the emblem's own character, so alike cards still differ.</summary>
        public int Variant(int count) => TablePainters.Seed(glyph) % count;

        public SKColor Accent => accent;
        public string OwnGlyph => glyph;
        public SKCanvas Canvas => c;

        public static SKPath Poly(params (float X, float Y)[] points)
        {
            var path = new SKPath();
            path.MoveTo(points[0].X, points[0].Y);
            foreach (var (x, y) in points.Skip(1)) path.LineTo(x, y);
            path.Close();
            return path;
        }

        public static SKPath Round(float l, float t, float r, float b, float radius)
        {
            var path = new SKPath();
            path.AddRoundRect(new SKRect(l, t, r, b), radius, radius);
            return path;
        }

        public static SKPath Circle(float x, float y, float r)
        {
            var path = new SKPath();
            path.AddCircle(x, y, r);
            return path;
        }

        public static SKPath Oval(float l, float t, float r, float b)
        {
            var path = new SKPath();
            path.AddOval(new SKRect(l, t, r, b));
            return path;
        }
    }
}
