using Mono;

namespace Model;

/// <summary>The card types that the records treat specially.</summary>
public static class CardKinds
{
    public const CardType Pet = CardType.Pet;
    public const CardType Mate = CardType.Companion;
    public const CardType Weapon = CardType.Weapon;
    public const CardType Technique = CardType.Technique;

    /// <summary>The types whose cards are fought: their defeat is announced when their health runs out.</summary>
    public static bool IsEnemy(CardType type) =>
        type is CardType.Beast or CardType.HumanEnemy or CardType.Boss or CardType.Puppet or CardType.InnerDemon or CardType.Calamity;
}
