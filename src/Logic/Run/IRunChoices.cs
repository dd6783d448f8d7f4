using Model;

namespace Run;

/// <summary>
/// The choices a player makes in a run. A run played with no screen (<see cref="RunPlay"/>) asks them of one of these
/// and leaves every other draw to the rules.
/// </summary>
public interface IRunChoices
{
    /// <summary>Whether to break through now; asked only once the experience suffices.</summary>
    bool BreakThrough(RunPlay run);

    /// <summary>The next move: take from the pack at this index of the role's <c>cardPacks</c>, or advance along the road (-1).</summary>
    int ChoosePack(RunPlay run);

    /// <summary>Whether to try to befriend a creature or companion met on the table; one not tried goes its way.</summary>
    bool TryBefriend(RunPlay run, Card card);

    /// <summary>The offer of the store to buy next (an index of <paramref name="offers"/>), or -1 to leave the store.</summary>
    int ChooseOffer(RunPlay run, IReadOnlyList<RunPlay.Offer> offers);

    /// <summary>A card of the chest to put into its slot now (an index of the role's <c>cardBag2</c>), or -1 for none.</summary>
    int ChooseBagCard(RunPlay run);
}
