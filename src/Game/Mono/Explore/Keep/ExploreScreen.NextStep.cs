using Core;

namespace Mono;

public sealed partial class ExploreScreen
{
    private int advances;

    /// <summary>How many times a player's action on the table has moved the run on.</summary>
    public int Advances => advances;

    /// <summary>The table's after-action flow (pets and tags act); none until the table has one.</summary>
    public static Func<ExploreScreen, bool, CTask>? AfterAction { get; set; }

    /// <summary>Ends a player's action on the table card: the after-action flow runs, then the card leaves and the table moves on.</summary>
    public async CTask NextStepAsync(bool flag)
    {
        advances++;
        if (AfterAction is { } after)
        {
            await after(this, flag);
        }
        if (!IsDisposed && cardSlotController is { IsDisposed: false })
        {
            await ClearTableAsync();
        }
    }
}
