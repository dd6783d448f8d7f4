namespace Run;

/// <summary>What a run played with no screen has done: its moves and days, its fights and how they ended, and what it took.</summary>
public sealed class RunTally
{
    public int Steps { get; set; }

    public int Days { get; set; }

    public int PacksOpened { get; set; }

    public int CardsTaken { get; set; }

    public int Fights { get; set; }

    public int FightsWon { get; set; }

    public int Rounds { get; set; }

    public int Befriended { get; set; }

    public int Bought { get; set; }

    public int CardsLost { get; set; }

    public int Breakthroughs { get; set; }

    public int OffersTaken { get; set; }
}
