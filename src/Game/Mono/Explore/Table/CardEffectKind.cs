namespace Mono;

/// <summary>The timed effects of a card holder: the card appears, leaves, or flashes under a hit.</summary>
public enum CardEffectKind
{
    Kind0 = 0,
    Kind1 = 1,
    Kind2 = 2,
}
