using System.Numerics;
using Common;
using Engine;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Play;

/// <summary>
/// A card as a person reads it: the name drawn on it, the card it names (a name stands for one card of the tables, in
/// either language, as the card's details say what it does) and the colour its name is drawn in.
/// </summary>
internal sealed record SeenFace(string Name, CardConfig Row, int Colour)
{
    public CardType Type => Row.type;

    /// <summary>
    /// The face of the first text of <paramref name="texts"/> that names a card, one drawn in the colour of its
    /// card's rarity first (a card's name is; a kind line such as "Spirit Stones" may read like another card's name).
    /// </summary>
    public static SeenFace? Of(IEnumerable<SeenText> texts)
    {
        var named = texts.Select(t => (Text: t, Face: Named(t))).Where(n => n.Face != null).ToList();
        return named.FirstOrDefault(n => ColourOf(n.Text.Element) == n.Face!.Row.colorID).Face ?? named.FirstOrDefault().Face;
    }

    /// <summary>The face a text names, or null when it names no card.</summary>
    public static SeenFace? Named(SeenText text) =>
        DrawnNames.Card(text.Value) is { } row ? new SeenFace(text.Value, row, ColourOf(text.Element) ?? row.colorID) : null;

    // The rarity a name is drawn in: each colour of the palette writes its names in a hue of its own.
    private static int? ColourOf(UiObject element)
    {
        if (element is not UiText text)
        {
            return null;
        }
        for (var colour = ColorPalette.FirstColour; colour <= ColorPalette.LastColour; colour++)
        {
            if (ColorPalette.Get(colour)[ColorPalette.Text] == text.Color)
            {
                return colour;
            }
        }
        return null;
    }
}

/// <summary>The names the tables give their cards and story options, in the language the game shows, to tell what a drawn name stands for.</summary>
internal static class DrawnNames
{
    private static (string Language, ConfigTables Tables, Dictionary<string, CardConfig> Cards, Dictionary<string, StoryOptionConfig> Options)? _names;

    public static CardConfig? Card(string drawn) => Names().Cards.GetValueOrDefault(drawn.Trim());

    public static StoryOptionConfig? Option(string drawn) => Names().Options.GetValueOrDefault(drawn.Trim());

    private static (string Language, ConfigTables Tables, Dictionary<string, CardConfig> Cards, Dictionary<string, StoryOptionConfig> Options) Names()
    {
        var language = LanguageHelper.CurrentLanguage().ToString();
        var tables = ConfigTables.Instance;
        if (_names is { } names && names.Language == language && names.Tables == tables)
        {
            return names;
        }
        var cards = new Dictionary<string, CardConfig>();
        foreach (var row in tables.GetAllConfigs<CardConfig>())
        {
            cards.TryAdd(LanguageHelper.GetLanguage(row.name).Trim(), row);
        }
        var options = new Dictionary<string, StoryOptionConfig>();
        foreach (var row in tables.GetAllConfigs<StoryOptionConfig>())
        {
            options.TryAdd(LanguageHelper.GetLanguage(row.name).Trim(), row);
        }
        _names = (language, tables, cards, options);
        return _names.Value;
    }
}

/// <summary>
/// What the bars of the exploration screen say of the role: health (with a shield while one holds), spirit stones,
/// cultivation, the breakthrough's chance and the lifespan left, with the equipment area as drawn.
/// </summary>
internal sealed record SeenRole(int Health, int Shield, int MostHealth, int Stones, (int Have, int Most)? Cultivation, int? BreakChance, int? Lifespan)
{
    /// <summary>The equipment area as drawn, when the player looked at it for this move.</summary>
    public SeenSlots? Slots { get; init; }

    /// <summary>
    /// Whether the role holds a rune stone. Nothing on the screen shows it (the stone waits behind the inheritance
    /// button until it is carried), so the player asks the run.
    /// </summary>
    public bool HoldsRune { get; init; }

    /// <summary>The cards the chest showed when it was last open (the player remembers what it saw there).</summary>
    public IReadOnlyList<SeenFace> Chest { get; init; } = [];

    /// <summary>How many cards the column of <paramref name="type"/> shows, as its badge counts them (0 when unseen).</summary>
    public int Held(CardType type) => Slots?.Column(type)?.Count ?? 0;

    /// <summary>The role's numbers as the screen draws them now.</summary>
    public static SeenRole Read(SeenScreen seen)
    {
        var lifespanLabel = seen.Texts.Where(t => t.Value == ScreenWords.Lifespan).OrderByDescending(t => t.Box.Y).FirstOrDefault();
        var numbers = lifespanLabel == null ? [] : seen.Below(lifespanLabel).Where(t => t.Number != null).ToList();
        var cultivationLabel = seen.Find(ScreenWords.Cultivation);
        var cultivation = cultivationLabel == null ? null : seen.RightOf(cultivationLabel).FirstOrDefault(t => t.Fraction != null);
        var health = cultivation == null ? null : seen.Below(cultivation).Select(t => HealthOf(t.Value)).FirstOrDefault(h => h != null);
        var chance = seen.Texts.FirstOrDefault(t => ScreenWords.IsBreakChance(t.Value)) is { } badge ? DigitsOf(badge.Value) : null;
        var (have, shield, most) = health ?? (0, 0, 0);
        return new SeenRole(have, shield, most, numbers.Count >= 2 ? numbers[1].Number ?? 0 : 0, cultivation?.Fraction, chance,
            numbers.Count >= 1 ? numbers[0].Number : null);
    }

    // The health bar reads "have/most", or "have+shield/most" while a shield holds.
    private static (int Have, int Shield, int Most)? HealthOf(string text)
    {
        if (SeenText.CountPieces(text) is not var (haveText, shieldText, mostText) || ScreenWords.Number(mostText) is not { } most
            || ScreenWords.Number(haveText) is not { } have)
        {
            return null;
        }
        return shieldText == null ? (have, 0, most) : ScreenWords.Number(shieldText) is { } shield ? (have, shield, most) : null;
    }

    private static int? DigitsOf(string text) =>
        new string(text.Where(char.IsAsciiDigit).ToArray()) is { Length: > 0 } digits ? int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) : null;
}

/// <summary>A foe on the table as drawn: the health in its bar and the strike drawn under it.</summary>
internal sealed record SeenFoe(int Health, int Strike)
{
    /// <summary>
    /// Reads the foe's numbers from its card: the strike is drawn lowest, beside the sword, and the health in the bar
    /// just above it; null when the card draws no two numbers.
    /// </summary>
    public static SeenFoe? Read(SeenCard card)
    {
        var numbers = card.Texts.Where(t => t.Number != null).OrderByDescending(t => t.Box.Y).ToList();
        return numbers.Count >= 2 ? new SeenFoe(numbers[1].Number!.Value, numbers[0].Number!.Value) : null;
    }
}

/// <summary>A ware of the market as drawn: the card above its price button and the price.</summary>
internal sealed record SeenWare(SeenFace Face, int Price);

/// <summary>A card of a column of the equipment area as drawn: the element a press on it reaches, its box, and its face when a card's name is drawn on it.</summary>
internal sealed record SeenSlotCard(UiObject Element, RectF Box, Vector2 At, SeenFace? Face)
{
    /// <summary>Whether a companion's fortune mark is drawn on the card (a fortune is under way).</summary>
    public bool Fortune { get; init; }

    public int Strength => Face == null ? -1 : PlayStrategy.Strength(Face);
}

/// <summary>A column of the equipment area as drawn: its caption's kind, its frame, the count its badge shows and its cards from the top down.</summary>
internal sealed record SeenColumn(CardType Type, RectF Frame, int Count, IReadOnlyList<SeenSlotCard> Cards)
{
    /// <summary>The caption drawn at the head of the column.</summary>
    public required SeenText Caption { get; init; }

    /// <summary>
    /// Whether the column holds as many cards as it may. The room a column has is not drawn (only its count is), so
    /// the player asks the slot; a person learns it from the tip a full slot shows.
    /// </summary>
    public bool Full { get; init; }
}

/// <summary>
/// The equipment area as a person sees it: the four columns found by their captions and the frames drawn around them,
/// the cards drawn in each (found by where a press lands, named by the names drawn on them), and the drop targets:
/// the discard plate by its word, the rune socket by its glyph and the portrait beside the role's name.
/// </summary>
internal sealed class SeenSlots
{
    private SeenSlots(IReadOnlyList<SeenColumn> columns, Vector2? discard, Vector2? runeSocket, Vector2? portrait)
    {
        Columns = columns;
        Discard = discard;
        RuneSocket = runeSocket;
        Portrait = portrait;
    }

    public IReadOnlyList<SeenColumn> Columns { get; }

    public Vector2? Discard { get; }

    public Vector2? RuneSocket { get; }

    public Vector2? Portrait { get; }

    public SeenColumn? Column(CardType type) => Columns.FirstOrDefault(c => c.Type == EquipArea.SlotTypeOf(type));

    /// <summary>Points apart at which a column is probed down its middle for the cards a press reaches.</summary>
    public const float ProbeStep = 3f;

    /// <summary>
    /// Reads the equipment area from the screen; <paramref name="full"/> tells whether the slot of a kind is full,
    /// which nothing draws.
    /// </summary>
    public static SeenSlots? Read(SeenScreen seen, Func<CardType, bool> full)
    {
        var drawn = DrawnScreen.DrawnBoxes().ToList();
        var columns = new List<SeenColumn>();
        foreach (var (caption, type) in ScreenWords.SlotCaptions)
        {
            // The caption heads its column: it sits at the top of the frame drawn around the whole column (a card's
            // kind line may read the same word at the top of the card's own, smaller frame).
            var headed = seen.Texts.Where(t => t.Value == caption)
                .Select(t => (Label: t, Frame: drawn.Where(d => d.Element is UiImage && d.Box.Contains(t.Middle) && d.Box.Height >= t.Box.Height * FrameToCaption
                        && Math.Abs(d.Box.Y - t.Box.Y) < t.Box.Height)
                    .OrderBy(d => d.Box.Width * d.Box.Height).Select(d => (RectF?)d.Box).FirstOrDefault()))
                .Where(h => h.Frame != null).OrderByDescending(h => h.Frame!.Value.Height).FirstOrDefault();
            if (headed is not { Label: { } label, Frame: { } frame })
            {
                continue;
            }
            columns.Add(ReadColumn(seen, drawn, type, frame, label) with { Full = full(type) });
        }
        if (columns.Count == 0)
        {
            return null;
        }
        var discard = seen.Find(ScreenWords.Discard)?.Middle;
        var rune = drawn.Where(d => SeenScreen.PictureName(d.Element) == TableController.RunePicture && d.Box.Bottom <= columns.Min(c => c.Frame.Y))
            .Select(d => (Vector2?)new Vector2(d.Box.X + d.Box.Width / 2, d.Box.Y + d.Box.Height / 2)).FirstOrDefault();
        return new SeenSlots(columns, discard, rune, PortraitPoint(seen));
    }

    /// <summary>A card in a column is drawn less tall than this share of the column's frame (the column's own list is taller).</summary>
    public const float CardToFrame = 0.75f;

    /// <summary>A column's frame is the picture around its caption at least this many captions tall.</summary>
    public const float FrameToCaption = 4f;

    private static SeenColumn ReadColumn(SeenScreen seen, List<(UiObject Element, RectF Box)> drawn, CardType type, RectF frame, SeenText label)
    {
        var count = seen.Texts.Where(t => t.Number != null && t.Inside(frame) && Math.Abs(t.Middle.Y - label.Middle.Y) < label.Box.Height)
            .Select(t => t.Number!.Value).FirstOrDefault();
        var found = new List<(UiObject Element, Vector2 At)>();
        var x = frame.X + frame.Width / 2;
        for (var y = label.Box.Bottom + ProbeStep; y < frame.Bottom; y += ProbeStep)
        {
            var at = new Vector2(x, y);
            if (DrawnScreen.AnswerAt(at) is { } answer && found.All(f => f.Element != answer)
                && answer.Width * answer.ScaleX >= frame.Width / 2 && answer.Height * answer.ScaleY < frame.Height * CardToFrame)
            {
                found.Add((answer, at));
            }
        }
        var cards = found.Select(f => (f.Element, f.At, Box: f.Element.LocalToRoot(new RectF(0, 0, f.Element.Width, f.Element.Height))))
            .OrderBy(c => c.Box.Y).ToList();
        // Each card draws its name at the same place on its face, so the names down the column are the cards' in turn.
        var names = seen.Texts.Where(t => t.Inside(frame)).Select(t => (Text: t, Face: SeenFace.Named(t))).Where(n => n.Face != null)
            .OrderBy(n => n.Text.Box.Y).Select(n => n.Face).ToList();
        var fortunes = FortunePictures();
        return new SeenColumn(type, frame, count, cards.Select((c, i) => new SeenSlotCard(c.Element, c.Box, c.At, names.Count == cards.Count ? names[i] : null)
        {
            Fortune = type == CardType.Companion && drawn.Any(d => SeenScreen.PictureName(d.Element) is { } p && fortunes.Contains(p) && VisibleOn(d.Box, c.Box, cards, i)),
        }).ToList()) { Caption = label };
    }

    // Whether a picture lies on the part of card i the next card down the column leaves in sight.
    private static bool VisibleOn(RectF picture, RectF card, List<(UiObject Element, Vector2 At, RectF Box)> cards, int i)
    {
        var middle = new Vector2(picture.X + picture.Width / 2, picture.Y + picture.Height / 2);
        var bottom = i + 1 < cards.Count ? cards[i + 1].Box.Y : card.Bottom;
        return card.Contains(middle) && middle.Y < bottom;
    }

    private static HashSet<string> FortunePictures() =>
        ConfigTables.Instance.GetAllConfigs<MateFortuneConfig>().SelectMany(f => new[] { f.icon, f.typeIcon, f.typeIcon2 }).Where(p => p.Length > 0).ToHashSet();

    // The portrait is drawn left of the role's name and age, level with them: the point half way between the screen's
    // edge and the age line, at the height of the age line.
    private static Vector2? PortraitPoint(SeenScreen seen) =>
        seen.Texts.FirstOrDefault(t => ScreenWords.IsAge(t.Value)) is { } age ? new Vector2(age.Box.X / 2, age.Middle.Y) : null;
}
