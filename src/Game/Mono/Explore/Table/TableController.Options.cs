using Core;

namespace Mono;

public sealed partial class TableController
{
    // Set once the round's bout is counted (by the button that started it, or by the round itself as it starts), so the
    // card's turn does not count it again.
    private bool _boutCountedByOption;

    /// <summary>
    /// An option of the table card pressed while a foe is on the table. Each button of a round counted the round's bout
    /// itself: Strike, and the buttons that add to the round (Deflect, Distract, Devour), play the round a touch plays;
    /// Guard braces the role (its guard takes the edge off the foe's next strike) and lets the foe strike without
    /// striking itself; Heal heals the role at the table card (<see cref="ExploreRules.HealAmount"/>, its number floating
    /// there) in place of its strikes, and the foe strikes; Flee leaves the fight as the bout limit does (no loot, no
    /// strike back).
    /// </summary>
    public void OnFightOption(CardOptionKind kind)
    {
        if (_tableBusy || _roleFell || TableCard == null)
        {
            return;
        }
        switch (kind)
        {
            case CardOptionKind.Fight or CardOptionKind.Bounce or CardOptionKind.Distract or CardOptionKind.Devour:
                _boutCountedByOption = true;
                OnTableTapped();
                break;
            case CardOptionKind.Defend:
                _boutCountedByOption = true;
                if (_screen.Role is { } role)
                {
                    role.isDefense = true;
                }
                _ = PlayRoundAsync(attack: false);
                break;
            case CardOptionKind.Heal:
                _boutCountedByOption = true;
                _screen.TableHolder?.HealRoleAsync();
                _ = PlayRoundAsync(attack: false);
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
