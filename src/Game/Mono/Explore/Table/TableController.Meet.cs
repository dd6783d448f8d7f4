using Core;
using Model;

namespace Mono;

// Cards met without a fight: beasts, companions, special characters and stories come to the table and wait for the
// player. Their option buttons act on them (befriend, charm, take, leave); a card with none goes on with a touch.
public sealed partial class TableController
{
    /// <summary>Whether a card of <paramref name="type"/> taken from a pack is met on the table rather than put into a bag.</summary>
    public static bool MeetsOnTable(CardType type) => ExploreRules.MeetsOnTable(type);

    /// <summary>Puts <paramref name="card"/> on the table in a holder of its own, without a fight, with its option buttons.</summary>
    public async CTask MeetTableCardAsync(Card card)
    {
        if (await PutHolderOnTableAsync(card) is not { } holder)
        {
            return;
        }
        holder.PrepareEffect(CardEffectKind.Kind0);
        await holder.RunTimedEffectAsync(CardSlotController.AppearSeconds);
        if (holder.CardView is { IsDisposed: false } view)
        {
            await view.RefreshOptionsAsync();
        }
    }

    /// <summary>Whether the table holds a card met without a fight.</summary>
    public bool TableCardIsMet => TableCard?.cardConfig is { } row && !CardKinds.IsEnemy(row.type);

    // A touch of a met card: one without options goes on (its story is told as it leaves), one with a single option
    // takes it; the others wait for a button.
    private void OnMetCardTapped()
    {
        if (_screen.TableHolder?.CardView is not { } view || _tableBusy)
        {
            return;
        }
        var options = CardView.OptionsFor(view.Card!).Take(2).ToList();
        if (options.Count > 1)
        {
            return;
        }
        _ = ActOnMetCardAsync(options.Count == 1 ? options[0].Kind : CardOptionKind.Leave, view);
    }

    internal void OnCardOption(CustomEventArgs? args)
    {
        if (args is not DefaultIntEventArgs { param1: var kind } || _tableBusy || _screen.TableHolder?.CardView is not { } view)
        {
            return;
        }
        if (!TableCardIsMet)
        {
            OnFightOption((CardOptionKind)kind);
            return;
        }
        _ = ActOnMetCardAsync((CardOptionKind)kind, view);
    }

    /// <summary>Runs the flow of <paramref name="kind"/> on the met card; one at a time, and the table takes no other action meanwhile.</summary>
    public async CTask ActOnMetCardAsync(CardOptionKind kind, CardView view)
    {
        Func<CTask>? flow = kind switch
        {
            CardOptionKind.Befriend => () => _screen.MakeFriendAsync(view, false),
            CardOptionKind.Charm => () => _screen.CharmCardAsync(view),
            CardOptionKind.Take => () => _screen.ObtainCardAsync(view),
            // Leaving, and the one use a met place or person offers (talking, exploring), go on with its story told.
            CardOptionKind.Leave or CardOptionKind.Use => () => NextStepAsync(KeepRules.NextStepFlag),
            _ => null,
        };
        if (flow == null || _tableBusy)
        {
            return;
        }
        _tableBusy = true;
        try
        {
            await RunFlowAsync($"{kind} of the met card", flow);
        }
        finally
        {
            _tableBusy = false;
        }
    }
}
