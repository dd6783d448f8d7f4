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

    public override bool LooksAtSlots => true;

    /// <summary>
    /// A breakthrough is worth trying when it is nearly sure, when a failure would still leave the cultivation for the
    /// next try, or when the lifespan is nearly spent: the chance, the cultivation bar and the lifespan as drawn.
    /// </summary>
    public override bool BreaksThrough(SeenRole role) =>
        role.BreakChance >= SureChance
        || role.Cultivation is var (have, most) && have * (RoleInfo.D - ConfigTables.Instance.Constants.levelUpFaileCost) / RoleInfo.D >= most
        || role.Lifespan <= LastLifespan;

    public override int ChooseOption(IReadOnlyList<string> options, SeenRole role) =>
        options.Select((o, i) => (Worth: OptionWorth(DrawnNames.Option(o), role), i)).OrderByDescending(o => o.Worth).First().i;

    /// <summary>What a story option (the row its drawn line names) is worth to the role now: what it brings, less what it costs or risks.</summary>
    public static float OptionWorth(StoryOptionConfig? option, SeenRole role)
    {
        if (option == null)
        {
            return 0f;
        }
        var value = option.effectValues.Length > 0 ? option.effectValues[0] : 0;
        var hurt = role.MostHealth > 0 ? 1f - (float)role.Health / role.MostHealth : 0f;
        return option.type switch
        {
            9 => 60f + value,                                          // breakthrough chance
            8 => value * 4f,                                           // lifespan (negative takes it)
            10 => 30f + value,                                         // technology points
            4 => hurt * 80f + 5f,                                      // heal: worth what is missing
            5 => 35f,                                                  // a tagged card
            6 => 30f,                                                  // a card
            1 => value / 2f,                                           // spirit stones (negative costs)
            7 => role.Health > role.MostHealth / 2 ? 10f : -40f,       // a fight: taken while healthy
            2 => 5f,                                                   // later
            _ => 0f,
        };
    }

    public override int ChooseButton(SeenFace? card, IReadOnlyList<CardOptionKind?> buttons, SeenRole role)
    {
        var type = card?.Type ?? CardType.None;
        var hurt = role.Health < role.MostHealth * 3 / 4;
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
            for (var i = 0; i < buttons.Count; i++)
            {
                if (buttons[i] == kind)
                {
                    return i;
                }
            }
        }
        return 0;
    }

    /// <summary>It flees when the strike drawn on the foe would fell it, health and shield as the bar reads them, within <see cref="FleeStrikesLeft"/> strikes.</summary>
    public override bool Flees(SeenFoe foe, SeenRole role) =>
        foe.Health > 0 && role.Health + role.Shield <= Math.Max(1, foe.Strike) * FleeStrikesLeft;

    public override int? ChooseOffer(IReadOnlyList<SeenWare> affordable, SeenRole role) =>
        affordable.Select((o, i) => (Offer: o, i)).Where(o => Useful(o.Offer.Face.Type))
            .OrderByDescending(o => OfferWorth(o.Offer)).Select(o => (int?)o.i).FirstOrDefault();

    /// <summary>An offer's worth for its price: rarer colours are worth more than their price rises.</summary>
    public static float OfferWorth(SeenWare offer) => offer.Face.Colour * offer.Face.Colour * 100f / Math.Max(1, offer.Price);

    private static bool Useful(CardType type) =>
        type is CardType.Weapon or CardType.Technique or CardType.Pill or CardType.Herb or CardType.Talisman or CardType.Treasure;

    /// <summary>
    /// A card costs the lifespan a day on the road costs, and the day brings growth: it takes what strengthens the run
    /// (fights it is fit for, arms and arts it has room for or that are rarer, pills, companions, pets, places, stones)
    /// and lets the rest travel on.
    /// </summary>
    public override bool TakesCard(SeenFace top, SeenRole role) => top.Type switch
    {
        var type when CardKinds.IsEnemy(type) => role.Health * 100 >= role.MostHealth * FitForFightPercent,
        CardType.Weapon or CardType.Technique => top.Colour >= RareColour || role.Held(top.Type) < KeptOfAKind,
        CardType.Herb => role.Health < role.MostHealth * 3 / 4,
        CardType.Scripture or CardType.Treasure => top.Colour >= RareColour + 1,
        CardType.Ore or CardType.Talisman or CardType.Npc => false,
        _ => true,
    };

    /// <summary>Health (percent of the most) at or above which it takes on a fight.</summary>
    public const int FitForFightPercent = 60;

    /// <summary>Arms and arts of this colour or rarer are always taken; commoner ones while it holds fewer than <see cref="KeptOfAKind"/> of the kind.</summary>
    public const int RareColour = 2, KeptOfAKind = 2;

    /// <summary>
    /// The slots are kept strong: a rune goes onto the rarest weapon, a companion's portrait is dragged onto the role's
    /// for a fortune, the weakest weapon or art of a full column is given up (for an attribute level) when the chest
    /// was seen holding a rarer one, and the weapon that strikes first is the flying sword, else the rarest.
    /// </summary>
    public override SlotMove? ArrangeSlots(SeenSlots slots, SeenRole role, IReadOnlySet<SlotMoveKey> tried)
    {
        SlotMove? Untried(SeenSlotCard? card, DropTarget target) =>
            card != null && new SlotMove(card, target) is var move && !tried.Contains(move.Key) ? move : null;
        var weapons = slots.Column(CardType.Weapon);
        if (role.HoldsRune && weapons?.Cards.MaxBy(c => c.Strength) is { } runed && Untried(runed, DropTarget.RuneSocket) is { } rune)
        {
            return rune;
        }
        if (slots.Column(CardType.Companion)?.Cards.FirstOrDefault(c => !c.Fortune && Untried(c, DropTarget.Role) != null) is { } companion)
        {
            return new SlotMove(companion, DropTarget.Role);
        }
        foreach (var type in new[] { CardType.Weapon, CardType.Technique })
        {
            if (slots.Column(type) is { Full: true } column
                && column.Cards.MinBy(c => c.Face == null ? int.MaxValue : c.Strength) is { Face: { } weakest } given
                && role.Chest.Any(c => c.Type == type && Strength(c) > Strength(weakest))
                && Untried(given, DropTarget.Destroy) is { } discard)
            {
                return discard;
            }
        }
        if (weapons is { Cards.Count: > 1 } arms
            && arms.Cards.OrderByDescending(c => c.Face?.Row.scriptName == FlyingSwordScript).ThenByDescending(c => c.Strength).First() is { } first
            && first != arms.Cards[0] && Untried(first, DropTarget.None) is { } lead)
        {
            return lead;
        }
        return null;
    }

    /// <summary>The weapon whose strike passes along every weapon below it.</summary>
    public const string FlyingSwordScript = "Skill701";

    public override bool BuysPack(int price, SeenRole role) => role.Stones >= price + PackReserve;
}
