using Core;

namespace Mono;

public sealed partial class TableController
{
    private int _advances;

    /// <summary>How many times a player's action on a met table card has moved the run on.</summary>
    public int Advances => _advances;

    /// <summary>
    /// Ends a player's action on the table card: the card is resolved and leaves, and the table moves on. The reactions
    /// of the role's cards belong to a fight's round (<see cref="AfterActionAsync"/>); a card met without a fight has none.
    /// </summary>
    public async CTask NextStepAsync(bool flag)
    {
        _advances++;
        if (!_screen.IsDisposed && _screen.TableHolder is { IsDisposed: false })
        {
            await ClearTableAsync();
        }
    }
}
