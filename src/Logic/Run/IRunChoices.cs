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

    /// <summary>The extra-slot offer, once it is due: the slot field (0 to 2) to widen, or -1 to decline; the first open one unless told otherwise.</summary>
    int ChooseSlotOffer(RunPlay run)
    {
        for (var i = 0; i < OfferGrants.SlotCount; i++)
        {
            if (OfferGrants.SlotValue(run.Role, i) == 0)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Whether to take the currency cache, once it is offered; taken unless told otherwise.</summary>
    bool TakeCurrencyOffer(RunPlay run) => true;
}
