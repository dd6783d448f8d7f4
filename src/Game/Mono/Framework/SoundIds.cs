namespace Mono;

/// <summary>The <c>AudioConfig</c> rows the screens play, one name per sound.</summary>
public static class SoundIds
{
    public const int TitleMusic = 1;
    public const int ExploreMusic = 2;
    public const int FightMusic = 6;
    public const int SettlementMusic = 7;

    public const int Click = 3;
    public const int CardFlip = 4;
    public const int Hit = 5;
    public const int CardPlaced = 8;
    public const int HeavyHit = 9;
    public const int Coin = 10;
    public const int LevelUp = 11;
    public const int Failure = 12;
    public const int Victory = 13;
    public const int PageTurn = 14;
    public const int Tip = 15;

    /// <summary>Every id above, for the load-time check that each has its row.</summary>
    public static readonly int[] All =
    [
        TitleMusic, ExploreMusic, FightMusic, SettlementMusic,
        Click, CardFlip, Hit, CardPlaced, HeavyHit, Coin, LevelUp, Failure, Victory, PageTurn, Tip,
    ];
}
