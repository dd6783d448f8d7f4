using Model;

namespace Run;

/// <summary>
/// Legal choices drawn from a random source of its own, so the choices and the rules' draws do not shift each other:
/// a breakthrough as soon as it may be tried, mostly the packs on the road, now and then an advance, a befriending tried half the time, the cheapest offers
/// bought while they can be paid, and now and then a card of the chest put into its slot.
/// </summary>
public sealed class RandomChoices(int seed) : IRunChoices
{
    /// <summary>One move in this many is an advance while packs wait on the road.</summary>
    public const int AdvanceOneIn = 6;

    /// <summary>One move in this many uses a card of the bag, when it holds one.</summary>
    public const int BagCardOneIn = 4;

    private readonly Random _random = new(seed);

    public bool BreakThrough(RunPlay run) => true;

    public int ChoosePack(RunPlay run)
    {
        var packs = run.Role.cardPacks;
        if (packs.Count == 0 || _random.Next(AdvanceOneIn) == 0)
        {
            return -1;
        }
        return _random.Next(packs.Count);
    }

    public bool TryBefriend(RunPlay run, Card card) => _random.Next(2) == 0;

    public int ChooseOffer(RunPlay run, IReadOnlyList<RunPlay.Offer> offers)
    {
        var best = -1;
        for (var i = 0; i < offers.Count; i++)
        {
            if (offers[i].Price <= run.Role.currency && (best < 0 || offers[i].Price < offers[best].Price))
            {
                best = i;
            }
        }
        return best >= 0 && _random.Next(2) == 0 ? best : -1;
    }

    public int ChooseBagCard(RunPlay run)
    {
        var bag = run.Role.cardBag2;
        return bag.Count == 0 || _random.Next(BagCardOneIn) != 0 ? -1 : _random.Next(bag.Count);
    }
}
