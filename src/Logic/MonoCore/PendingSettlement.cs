namespace Mono;

/// <summary>
/// A run whose end is settled but whose summary has not finished: kept in the preferences until the player leaves the
/// summary, so the reward is paid once, however often the game stops on the way.
/// </summary>
public sealed class PendingSettlement
{
    /// <summary>Which window settled the run (<see cref="Model.Settlements.ResultFailure"/> and the others).</summary>
    public int resultKind;

    public int reward;

    /// <summary>The realm the run reached.</summary>
    public int levelID;

    /// <summary>The reward, the counters and the achievements of the run have been paid.</summary>
    public bool paid;

    /// <summary>The reward has been paid a second time for a watched offer.</summary>
    public bool doubled;
}
