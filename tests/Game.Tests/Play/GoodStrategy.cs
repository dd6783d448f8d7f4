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
    public const float SureChance = 50f;

    /// <summary>Lifespan left at or below which any chance is worth trying: the run is ending anyway.</summary>
    public const int LastLifespan = 12;

    /// <summary>It flees when the foe's strikes would fell it in this many more turns.</summary>
    public const int FleeStrikesLeft = 2;

    /// <summary>Spirit stones it keeps back from the packs for sale, so the store's better offers stay in reach.</summary>
    public const int PackReserve = 20;

    public override string Name => "good";

    public override bool SlotsFromBag => true;

    /// <summary>
    /// A breakthrough is worth trying when it is nearly sure, when a failure would still leave the experience for the
    /// next try, or when the lifespan is nearly spent.
    /// </summary>
    public override bool BreaksThrough(RoleInfo role) =>
        role.GetBreakthroughChance() >= SureChance
        || role.exp * (RoleInfo.D - ConfigTables.Instance.Constants.levelUpFaileCost) / RoleInfo.D >= role.GetBreakthroughNeed()
        || role.lifeSpan <= LastLifespan;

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

    /// <summary>
    /// A card costs the lifespan a day on the road costs, and the day brings growth: it takes what strengthens the run
    /// (fights it is fit for, arms and arts it has room for or that are rarer, pills, companions, pets, places, stones)
    /// and lets the rest travel on.
    /// </summary>
    public override bool TakesCard(Card top, RoleInfo role)
    {
        var type = top.cardConfig?.type ?? CardType.None;
        var colour = top.cardConfig?.colorID ?? 1;
        return type switch
        {
            _ when CardKinds.IsEnemy(type) => role.hp * 100 >= role.maxHp * FitForFightPercent,
            CardType.Weapon or CardType.Technique => colour >= RareColour || role.cards.Count(c => c.cardConfig?.type == type) < KeptOfAKind,
            CardType.Herb => role.hp < role.maxHp * 3 / 4,
            CardType.Scripture or CardType.Treasure => colour >= RareColour + 1,
            CardType.Ore or CardType.Talisman or CardType.Npc => false,
            _ => true,
        };
    }

    /// <summary>Health (percent of the most) at or above which it takes on a fight.</summary>
    public const int FitForFightPercent = 60;

    /// <summary>Arms and arts of this colour or rarer are always taken; commoner ones while it holds fewer than <see cref="KeptOfAKind"/> of the kind.</summary>
    public const int RareColour = 2, KeptOfAKind = 2;

    /// <summary>
    /// The slots are kept strong: a rune goes onto the rarest weapon, a companion's portrait is dragged onto the role's
    /// for a fortune, the weakest weapon or art of a full column is given up (for an attribute level) when the chest
    /// holds a rarer one, and the weapon that strikes first is the flying sword, else the rarest.
    /// </summary>
    public override SlotMove? ArrangeSlots(EquipArea area, RoleInfo role, IReadOnlySet<(long Card, DropTarget Target)> tried)
    {
        SlotMove? Untried(InvisibleCard? card, DropTarget target) =>
            card?.Card is { } c && !tried.Contains((c.guid, target)) ? new SlotMove(card, target) : null;
        var weapons = area.FindSlot(CardType.Weapon);
        if (DropRules.RuneOf(role) != null && weapons?.InvisibleCards.MaxBy(i => i.Card is { } c ? Strength(c) : -1) is { } runed
            && Untried(runed, DropTarget.RuneSocket) is { } rune)
        {
            return rune;
        }
        if (area.FindSlot(CardType.Companion)?.InvisibleCards.FirstOrDefault(i => i.Card is { } c && !DropRules.HasRunningFortune(c) && !tried.Contains((c.guid, DropTarget.Role))) is { } companion)
        {
            return new SlotMove(companion, DropTarget.Role);
        }
        foreach (var type in new[] { CardType.Weapon, CardType.Technique })
        {
            if (area.FindSlot(type) is { } slot && slot.IsFull()
                && slot.InvisibleCards.MinBy(i => i.Card is { } c ? Strength(c) : int.MaxValue) is { Card: { } weakest } given
                && role.cardBag2.Any(c => c.cardConfig?.type == type && Strength(c) > Strength(weakest))
                && Untried(given, DropTarget.Destroy) is { } discard)
            {
                return discard;
            }
        }
        if (weapons is { InvisibleCards.Count: > 1 } column
            && column.InvisibleCards.OrderByDescending(i => i.Card?.cardConfig?.scriptName == FlyingSwordScript).ThenByDescending(i => i.Card is { } c ? Strength(c) : -1).First() is { } first
            && first != column.InvisibleCards[0] && Untried(first, DropTarget.None) is { } lead)
        {
            return lead;
        }
        return null;
    }

    /// <summary>The weapon whose strike passes along every weapon below it.</summary>
    public const string FlyingSwordScript = "Skill701";

    public override bool BuysPack(int price, RoleInfo role) => role.currency >= price + PackReserve;
}
