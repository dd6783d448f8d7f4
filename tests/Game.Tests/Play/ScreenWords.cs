using Common;
using Mono;

namespace Game.Tests.Play;

/// <summary>The words the headless player looks for on the screen, in the language the game shows.</summary>
internal static class ScreenWords
{
    public static string Advance => PackageTexts.Shown("Advance");

    public static string Bag => PackageTexts.Shown("Bag");

    public static string Chest => PackageTexts.Shown("Chest");

    public static string DiscardAll => PackageTexts.Shown("Discard all");

    /// <summary>The hints the bag and the chest show under their cards.</summary>
    public static string BagHint => ExploreTexts.Get(ExploreTexts.BagHint);

    public static string ChestHint => ExploreTexts.Get(ExploreTexts.ChestHint);

    public static string Strike => PackageTexts.Shown("Strike");

    public static string Flee => PackageTexts.Shown("Flee");

    public static string Confirm => LanguageHelper.GetLanguage(ConfirmDialog.ConfirmTextId);

    public static string Leave => StoreTexts.Get(StoreTexts.Leave);

    public static string Restock => StoreTexts.Get(StoreTexts.Restock);

    public static string Continue => SettlementTexts.Get(SettlementTexts.Continue);

    public static string Return => SettlementTexts.Get(SettlementTexts.MainMenu);

    public static string Decline => OfferTexts.Get(OfferTexts.Decline);

    public static string TapOutside => OfferTexts.Get(OfferTexts.TapOutside);

    public static string OfferTitle => MenuTexts.Get(MenuTexts.OfferTitle);

    public static string OfferDone => MenuTexts.Get(MenuTexts.OfferDone);

    public static string Close => MenuTexts.Get(MenuTexts.Close);

    /// <summary>The headings of the menu's windows and screens, as their titles read.</summary>
    public static string SettingsTitle => MenuTexts.Get(MenuTexts.Settings);

    public static string AchievementsTitle => PackageTexts.Shown("Achievements");

    public static string OffersTitle => PackageTexts.Shown("Advert Rewards");

    public static string RankTitle => PackageTexts.Shown("Leaderboard");

    public static string TechnologyTitle => PackageTexts.Shown("Technology");

    /// <summary>The settings' label beside the button that opens the collection book, and the name on the book's first tile.</summary>
    public static string Collection => MenuTexts.Get(MenuTexts.Collection);

    public static string FirstBookTile => MenuTexts.Get(MenuTexts.BookEntries[0]);

    /// <summary>The caption of a technology entry's button that buys its next level.</summary>
    public static string Study => ProgressTexts.Get(ProgressTexts.Upgrade);

    public static string Cultivation => ExploreTexts.Get(ExploreTexts.CultivationLabel);

    public static string Lifespan => ExploreTexts.Get(ExploreTexts.LifespanLabel);

    /// <summary>The plate of the equipment area a slot card is given up on.</summary>
    public static string Discard => PackageTexts.Shown("Discard");

    /// <summary>The captions of the equipment area's columns, with the kind of card each keeps.</summary>
    public static IEnumerable<(string Caption, CardType Type)> SlotCaptions =>
    [
        (PackageTexts.Shown("法器 Arms"), CardType.Weapon), (PackageTexts.Shown("功法 Arts"), CardType.Technique),
        (PackageTexts.Shown("道侣 Mates"), CardType.Companion), (PackageTexts.Shown("灵宠 Pets"), CardType.Pet),
    ];

    /// <summary>
    /// The captions of the buttons beside a table card, with the option each starts, as the buttons' package names them
    /// (a count may follow a caption); the leave button of a companion, a beast or a special character reads "Leave".
    /// </summary>
    public static CardOptionKind? ButtonKind(string caption)
    {
        var text = caption.Trim();
        if (text == LanguageHelper.GetLanguage(CardOptionWidget.LeaveTitleId))
        {
            return CardOptionKind.Leave;
        }
        (string Caption, CardOptionKind Kind)[] captions =
        [
            ("Use", CardOptionKind.Use), ("Take", CardOptionKind.Take), ("Guard", CardOptionKind.Defend),
            ("Deflect", CardOptionKind.Bounce), ("Strike", CardOptionKind.Fight), ("Summon", CardOptionKind.Summon),
            ("Heal", CardOptionKind.Heal), ("Appraise", CardOptionKind.Appraise), ("Recast", CardOptionKind.Recast),
            ("Temper", CardOptionKind.Strengthen), ("Devour", CardOptionKind.Devour), ("Distract", CardOptionKind.Distract),
            ("Focus", CardOptionKind.FocusSword), ("Charm", CardOptionKind.Charm), ("Befriend", CardOptionKind.Befriend),
            ("Flee", CardOptionKind.Flee), ("Rune", CardOptionKind.Rune), ("Discard", CardOptionKind.Leave),
        ];
        var shown = captions.Select(c => (Caption: PackageTexts.Shown(c.Caption), c.Kind)).ToList();
        return shown.FirstOrDefault(c => c.Caption == text) is { Caption: not null } exact ? exact.Kind
            : shown.Where(c => text.StartsWith(c.Caption, StringComparison.Ordinal)).OrderByDescending(c => c.Caption.Length).Select(c => (CardOptionKind?)c.Kind).FirstOrDefault();
    }

    /// <summary>Whether the text is the top bar's age line ("Age 12").</summary>
    public static bool IsAge(string text)
    {
        // The number may come first ("12岁"): the line reads what the format writes before and after it.
        var format = ExploreTexts.Get(ExploreTexts.Age);
        var (head, tail) = (format.Split('{')[0], format.Split('}')[^1]);
        return head.Length + tail.Length > 0 && text.Length > head.Length + tail.Length
            && text.StartsWith(head, StringComparison.Ordinal) && text.EndsWith(tail, StringComparison.Ordinal);
    }

    /// <summary>Whether the text is a fight's round counter ("Round 3").</summary>
    public static bool IsRound(string text) => StartsAsFormat(text, ExploreTexts.Get(ExploreTexts.FightRound));

    /// <summary>Whether the text is the world's event's time left ("3 days left", "1 ten-days and 2 days left").</summary>
    public static bool IsEventTimeLeft(string text) =>
        Filled(text, ExploreTexts.Get(ExploreTexts.TimeSteps)) || Filled(text, ExploreTexts.Get(ExploreTexts.TimeDaysSteps));

    // Whether the text is the format with a number in each of its places.
    private static bool Filled(string text, string format) =>
        System.Text.RegularExpressions.Regex.IsMatch(text,
            "^" + string.Join(@"-?\d+", System.Text.RegularExpressions.Regex.Split(format, @"\{\d+\}").Select(System.Text.RegularExpressions.Regex.Escape)) + "$");

    /// <summary>Whether the text is the breakthrough button's chance ("Break 100%").</summary>
    public static bool IsBreakChance(string text) => StartsAsFormat(text, ExploreTexts.Get(ExploreTexts.Chance));

    /// <summary>Whether one of the texts is one the run's summary draws on its pages: a heading, a line of its totals or notes, its reward.</summary>
    public static bool AnySummaryLine(IEnumerable<string> texts) => AnyLineOf(SummaryLines, texts);

    /// <summary>Whether one of the texts is one a result window draws as the run ends: the role's name and age, the reward, the way on.</summary>
    public static bool AnyResultLine(IEnumerable<string> texts) => AnyLineOf(ResultLines, texts);

    // Whether one of the texts is one of the settlement's lines, as it stands or filled in. The lines, and the words each
    // begins with before its first placeholder, are looked up once for all the texts.
    private static bool AnyLineOf(int[] ids, IEnumerable<string> texts)
    {
        var lines = ids.Select(id => SettlementTexts.Get(id) is var line ? (Line: line, Head: FormatHead(line)) : default).ToArray();
        return texts.Any(text => lines.Any(l => text == l.Line || StartsAsHead(text, l.Head)));
    }

    private static readonly int[] ResultLines = [SettlementTexts.NameLine, SettlementTexts.AgeLine, SettlementTexts.RewardLine, SettlementTexts.Continue];

    private static readonly int[] SummaryLines =
    [
        SettlementTexts.TotalsName, SettlementTexts.TotalsAge, SettlementTexts.TotalsCollected, SettlementTexts.TechniquesTitle,
        SettlementTexts.WeaponsTitle, SettlementTexts.CompanionsTitle, SettlementTexts.NoteJourney, SettlementTexts.NoteFarewell,
        SettlementTexts.RewardTotal, SettlementTexts.DoubleReward, SettlementTexts.MainMenu,
    ];

    // Whether the text begins as the format does up to its first placeholder.
    private static bool StartsAsFormat(string text, string format) => StartsAsHead(text, FormatHead(format));

    // The words a format begins with, up to its first placeholder.
    private static string FormatHead(string format) => format.Split('{')[0];

    private static bool StartsAsHead(string text, string head) =>
        head.Length > 0 && text.StartsWith(head, StringComparison.Ordinal) && text.Length > head.Length;

    /// <summary>The whole number a text begins with ("80", "-1", "79 (sleeps in 3)"), or null when it begins with none.</summary>
    public static int? LeadingNumber(string text) =>
        System.Text.RegularExpressions.Regex.Match(text.Trim(), @"^-?\d+") is { Success: true } m && int.TryParse(m.Value, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>A number as the game draws it, shortened ones ("12.5K") read to their thousands; null when the text is no number.</summary>
    public static int? Number(string text)
    {
        var t = text.Trim();
        var factor = t.EndsWith('K') ? 1_000 : t.EndsWith('M') ? 1_000_000 : 1;
        if (factor > 1)
        {
            t = t[..^1];
        }
        return decimal.TryParse(t, System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.InvariantCulture, out var n) && t.Length > 0 && char.IsAsciiDigit(t[0])
            ? (int)(n * factor) : null;
    }
}
