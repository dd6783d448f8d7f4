using Core;

namespace Mono;

public sealed partial class TableController
{
    // Set when the table card's Fight button counted the round's bout itself, so the card's turn does not count it again.
    private bool _boutCountedByOption;

    /// <summary>
    /// An option of the table card pressed while a foe is on the table: Fight plays the round a touch plays, Flee leaves
    /// the fight as the bout limit does (no loot, no strike back). The other kinds only count their bout.
    /// </summary>
    public void OnFightOption(CardOptionKind kind)
    {
        if (_tableBusy || _roleFell || TableCard == null)
        {
            return;
        }
        switch (kind)
        {
            case CardOptionKind.Fight:
                _boutCountedByOption = true;
                OnTableTapped();
                break;
            case CardOptionKind.Flee:
                _ = FleeAsync();
                break;
        }
    }

    private async CTask FleeAsync()
    {
        _tableBusy = true;
        try
        {
            var card = TableCard;
            await RunFlowAsync("flight from the table card", () => ResolveTableCardAsync(false));
            if (!_screen.IsDisposed && card != null && TableCard?.guid == card.guid)
            {
                await RunFlowAsync("clearing of the table", ClearTableAsync);
            }
        }
        finally
        {
            _tableBusy = false;
        }
    }

    // The bout of this round was counted by the button that started it; the flag lasts one round.
    private bool TakeBoutCountedByOption()
    {
        var counted = _boutCountedByOption;
        _boutCountedByOption = false;
        return counted;
    }
}
