using Common;
using Core;
using Model;

namespace Mono;

// The starting companions the run sets out with greet the player one after another as the screen opens.
public sealed partial class KeepController
{
    /// <summary>Starting cards arrive this far apart, in the order they are handed over.</summary>
    public const long ReceiveStaggerMs = 500;

    /// <summary>How long the holder of an arriving card glows.</summary>
    public const float ReceiveGlowSeconds = 0.4f;

    private readonly List<Card> _receivedCards = [];

    /// <summary>The starting cards received on this screen, in order.</summary>
    public IReadOnlyList<Card> ReceivedCards => _receivedCards;

    /// <summary>
    /// Gives the run the starting <paramref name="card"/> as the <paramref name="order"/>-th to arrive: after its turn it
    /// is put into play if it is not yet among the role's cards, its holder in the equipment area glows, and the player is
    /// told; the card, once received.
    /// </summary>
    public async CTask<Card> ReceiveCard(Card card, int order)
    {
        await TimerComponent.Instance.WaitAsync(ReceiveStaggerMs * Math.Max(0, order));
        if (_screen.IsDisposed || _screen.Role is not { } role)
        {
            return card;
        }
        if (!role.cards.Contains(card))
        {
            _screen.PutIntoPlay(role, card);
        }
        _receivedCards.Add(card);
        _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.CompanionJoined, LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0)));
        if (_screen.EquipArea?.FindController(card) is { IsDisposed: false } holder)
        {
            holder.PrepareEffect(CardEffectKind.Kind2);
            await holder.RunTimedEffectAsync(ReceiveGlowSeconds);
        }
        return card;
    }
}
