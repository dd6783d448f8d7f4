using Model;
using Mono;

namespace Game.Tests.Play;

/// <summary>
/// A player who plays to win: it breaks through when the chance is worth the experience a failure costs, fights what it
/// can beat and flees what would kill it, eats and studies what it finds, keeps arms in their slots, befriends and
/// charms, buys the store's best value for its money and chooses a story's option by what it does.
/// </summary>
internal sealed class GoodStrategy : PlayStrategy
{
    /// <summary>The breakthrough chance (of 100) at or above which it tries at once.</summary>
    public const float WorthChance = 60f;

    /// <summary>Lifespan left at or below which any chance is worth trying: the run is ending anyway.</summary>
    public const int LastLifespan = 12;

    /// <summary>It flees when the foe's strikes would fell it in this many more turns.</summary>
    public const int FleeStrikesLeft = 2;

    /// <summary>Spirit stones it keeps back from the packs for sale, so the store's better offers stay in reach.</summary>
    public const int PackReserve = 20;

    public override string Name => "good";

    public override bool SlotsFromBag => true;

    public override bool BreaksThrough(RoleInfo role) => role.GetBreakthroughChance() >= WorthChance || role.lifeSpan <= LastLifespan;

    public override DialogueItemPanel ChooseOption(IReadOnlyList<DialogueItemPanel> options, RoleInfo role) =>
        options.OrderByDescending(o => OptionWorth(o.Option, role)).First();

    /// <summary>What a story option is worth to the role now: what it brings, less what it costs or risks.</summary>
    public static float OptionWorth(StoryOptionConfig? option, RoleInfo role)
    {
        if (option == null)
        {
            return 0f;
        }
        var value = option.effectValues.Length > 0 ? option.effectValues[0] : 0;
        var hurt = role.maxHp > 0 ? 1f - (float)role.hp / role.maxHp : 0f;
        return option.type switch
        {
            9 => 60f + value,                                // breakthrough chance
            8 => value * 4f,                                 // lifespan (negative takes it)
            10 => 30f + value,                               // technology points
            4 => hurt * 80f + 5f,                            // heal: worth what is missing
            5 => 35f,                                        // a tagged card
            6 => 30f,                                        // a card
            1 => value / 2f,                                 // spirit stones (negative costs)
            7 => role.hp > role.maxHp / 2 ? 10f : -40f,      // a fight: taken while healthy
            2 => 5f,                                         // later
            _ => 0f,
        };
    }

    public override CardOptionWidget ChooseButton(Card card, IReadOnlyList<CardOptionWidget> buttons, RoleInfo role)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        var hurt = role.hp < role.maxHp * 3 / 4;
        CardOptionKind[] order = type switch
        {
            CardType.Herb => hurt ? [CardOptionKind.Use, CardOptionKind.Take] : [CardOptionKind.Take, CardOptionKind.Use],
            CardType.Pill or CardType.Scripture => [CardOptionKind.Use, CardOptionKind.Take],
            CardType.Companion => [CardOptionKind.Befriend, CardOptionKind.Charm, CardOptionKind.Summon, CardOptionKind.Use, CardOptionKind.Leave],
            CardType.Pet => [CardOptionKind.Befriend, CardOptionKind.Leave],
            CardType.Encounter or CardType.SecretRealm or CardType.CaveAbode or CardType.Shop => [CardOptionKind.Use],
            CardType.Weapon => [CardOptionKind.Strengthen, CardOptionKind.Recast, CardOptionKind.Rune, CardOptionKind.Take],
            _ when CardKinds.IsEnemy(type) => [CardOptionKind.Heal, CardOptionKind.FocusSword, CardOptionKind.FocusFist, CardOptionKind.FocusKick, CardOptionKind.Summon, CardOptionKind.Fight],
            _ => [CardOptionKind.Take, CardOptionKind.Use],
        };
        foreach (var kind in order)
        {
            if (buttons.FirstOrDefault(b => b.Kind == kind) is { } button)
            {
                return button;
            }
        }
        return buttons[0];
    }

    public override bool Flees(Card foe, RoleInfo role)
    {
        var strike = Math.Max(1, foe.enemyPower + foe.enemyPowerAdd);
        return foe.hp > 0 && role.hp + role.shield <= strike * FleeStrikesLeft;
    }

    public override StoreCard? ChooseOffer(IReadOnlyList<StoreCard> affordable, RoleInfo role) =>
        affordable.Where(o => o.Card?.cardConfig is { } row && Useful(row.type))
            .OrderByDescending(o => OfferWorth(o))
            .FirstOrDefault();

    /// <summary>An offer's worth for its price: rarer colours are worth more than their price rises.</summary>
    public static float OfferWorth(StoreCard offer)
    {
        var colour = offer.Card?.cardConfig?.colorID ?? 1;
        return colour * colour * 100f / Math.Max(1, offer.Price);
    }

    private static bool Useful(CardType type) =>
        type is CardType.Weapon or CardType.Technique or CardType.Pill or CardType.Herb or CardType.Talisman or CardType.Treasure;

    public override bool BuysPack(int price, RoleInfo role) => role.currency >= price + PackReserve;
}
