namespace Mono;

/// <summary>The leaderboard of each kind of run: one board per inherit card type, and a shared board for the rest.</summary>
public static class LeaderboardIds
{
    /// <summary>The board of runs whose card type has no board of its own (and of runs without an inherit card).</summary>
    public const string Default = "board.all";

    /// <summary>The card types with a board of their own and their board ids.</summary>
    public static readonly IReadOnlyDictionary<CardType, string> ByCardType = new Dictionary<CardType, string>
    {
        [CardType.Inheritance] = "board.inheritance",
        [CardType.InheritanceSeal] = "board.inheritanceSeal",
        [CardType.QuanJiao] = "board.quanJiao",
        [CardType.InheritanceArray] = "board.inheritanceArray",
        [CardType.InheritanceSword] = "board.inheritanceSword",
        [CardType.InheritanceBody] = "board.inheritanceBody",
    };

    public static string For(CardType type) => ByCardType.TryGetValue(type, out var id) ? id : Default;
}
