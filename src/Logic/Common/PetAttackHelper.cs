using Model;
using Mono;

namespace Common;

/// <summary>A pet's ordinary strike: its power, raised by the bonus of its own rule, dealt to the enemy card.</summary>
public static class PetAttackHelper
{
    public static int Attack(Card card, Card enemyCard)
    {
        var p = Power(card);
        enemyCard.TakeDamage(p);
        return p;
    }

    /// <summary>The power of the pet's ordinary strike as it would land now, read from its card and the role's cards.</summary>
    public static int Power(Card card)
    {
        var p = card.GetPetPower();
        var role = RoleEventListener.Instance?.RoleInfo;
        switch (card.cardConfig?.scriptName)
        {
            case nameof(Skill1095):
                var others = Count(role, c => c.cardConfig?.type == CardType.Pet) - 1;
                if (others >= 1)
                {
                    p += others * card.originPetPower * E0(card) / 100;
                }
                break;
            case nameof(Skill6022):
                var swords = Count(role, c => c.cardConfig?.scriptName == nameof(Skill701));
                p += card.originPetPower * swords * E0(card) / 100;
                break;
            case nameof(Skill6027) when card.isInRecover:
                p += card.originPetPower * E0(card) / 100;
                break;
        }
        return p;
    }

    private static int Count(RoleInfo? role, Predicate<Card> match)
    {
        var n = 0;
        if (role != null)
        {
            foreach (var c in role.cards)
            {
                if (match(c))
                {
                    n++;
                }
            }
        }
        return n;
    }

    private static int E0(Card card) => card.cardConfig!.effectValues[0];
}
