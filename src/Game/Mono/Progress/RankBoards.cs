namespace Mono;

/// <summary>
/// The boards of the rank list, one per kind of inherit card and one of every run, with the emblem and the name each
/// board, and each row of its kind, shows. A card type without an entry shows the emblem of the board of every run.
/// </summary>
public static class RankBoards
{
    /// <summary>The board that takes the records of every card type.</summary>
    public const CardType EveryRun = CardType.None;

    /// <summary>The package holding the emblems and the realm badges.</summary>
    public const string IconPackage = "MainPkg";

    /// <summary>The boards of the leaderboard view, the board of every run first.</summary>
    public static readonly CardType[] Online =
        [EveryRun, CardType.Inheritance, CardType.InheritanceSeal, CardType.QuanJiao, CardType.InheritanceArray, CardType.InheritanceSword, CardType.InheritanceBody];

    /// <summary>The boards of the player's own records: the same kinds.</summary>
    public static readonly CardType[] Local = Online;

    private static readonly Dictionary<CardType, (string Icon, int Name)> Looks = new()
    {
        [EveryRun] = ("glyphDao", ProgressTexts.BoardEveryRun),
        [CardType.Inheritance] = ("glyphScripture", ProgressTexts.BoardLegacy),
        [CardType.InheritanceSeal] = ("glyphTalisman", ProgressTexts.BoardSealed),
        [CardType.QuanJiao] = ("glyphFist", ProgressTexts.BoardFistAndKick),
        [CardType.InheritanceArray] = ("glyphRune", ProgressTexts.BoardArray),
        [CardType.InheritanceSword] = ("glyphSword", ProgressTexts.BoardSword),
        [CardType.InheritanceBody] = ("glyphTechnique", ProgressTexts.BoardBody),
    };

    /// <summary>The emblem of a card type's board, in <see cref="IconPackage"/>.</summary>
    public static string IconOf(CardType type) => (Looks.TryGetValue(type, out var look) ? look : Looks[EveryRun]).Icon;

    /// <summary>
    /// The board's name in the player's language. The leaderboard's board of <see cref="EveryRun"/> holds the runs
    /// whose kind has no board of its own, the runs without a legacy; the player's own records are all on it.
    /// </summary>
    public static string NameOf(CardType type, bool isLocal) =>
        type == EveryRun && !isLocal
            ? ProgressTexts.Get(ProgressTexts.BoardNoLegacy)
            : ProgressTexts.Get((Looks.TryGetValue(type, out var look) ? look : Looks[EveryRun]).Name);
}
