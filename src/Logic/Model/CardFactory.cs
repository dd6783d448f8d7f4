using Mono;

namespace Model;

/// <summary>Card queries by skill script, and new cards from rows.</summary>
public static class CardFactory
{
    /// <summary>Colour of the card <see cref="CreateCard"/> makes, by enemy rarity index.</summary>
    public static readonly int[] CreateCardColors = [1, 2, 3, 4, 5];

    public const CardType CreateCardType = CardKinds.Weapon;
    public const CardType CreateCardOfTypeKind = CardKinds.Technique;

    /// <summary>Values at or above each threshold move one rarity up from 1.</summary>
    public static readonly int[] RarityThresholds = [2, 4, 6, 8];

    private static CardConfig[]? _cardRows;

    public static List<Card> FindCardsBySkill(string scriptName)
    {
        var found = new List<Card>();
        var role = CurrentRun.Role;
        if (role == null)
        {
            return found;
        }
        foreach (var card in role.cards)
        {
            if (HasSkill(card, scriptName))
            {
                found.Add(card);
            }
        }
        return found;
    }

    /// <summary>Whether the card's row runs the skill of that script name.</summary>
    public static bool HasSkill(Card card, string scriptName) =>
        string.Equals(card.cardConfig?.scriptName, scriptName, StringComparison.Ordinal);

    public static Card? GetPetCard()
    {
        var role = CurrentRun.Role;
        return role?.cards.Find(c => c.cardConfig?.type == CardKinds.Pet);
    }

    /// <summary>
    /// A new card of <paramref name="row"/> set up fully for a run: a pet takes the pet row its card row names, with its
    /// talents rolled. Every way a card enters a run (the opening bonus, the starting cards, a story's gift, a pool's
    /// pick, the store, loot) makes it here.
    /// </summary>
    public static Card NewCard(CardConfig row)
    {
        var card = new Card(row);
        card.SetupPetFromRow();
        return card;
    }

    /// <summary>
    /// <paramref name="card"/>, new, as what <paramref name="old"/> has become: it takes over the old card's tags, name,
    /// sex and face, and a row that names a pet sets that pet up (a row naming none keeps no pet values).
    /// </summary>
    public static Card TakeOver(Card card, Card old)
    {
        card.tags = old.tags;
        card.sex = old.sex;
        card.name = old.name;
        card.pinchPaces = old.pinchPaces;
        if (card.cardConfig?.PetID is > 0 and var pet)
        {
            card.SetPetConfig(pet);
        }
        return card;
    }

    /// <summary>A loot card for an enemy of the given rarity, or nothing when the pool has no row of that colour.</summary>
    public static Card? CreateCard(int rareWeightIndex)
    {
        var colour = CreateCardColors[Math.Clamp(rareWeightIndex, 0, CreateCardColors.Length - 1)];
        var row = WeightedPool.PickCardConfig(CreateCardType, colour);
        return row == null ? null : NewCard(row);
    }

    /// <summary>A technique card whose colour follows <see cref="MapRarity"/> of the value, or nothing without a row.</summary>
    public static Card? CreateCardOfType(int value)
    {
        var row = WeightedPool.PickCardConfig(CreateCardOfTypeKind, MapRarity(value));
        return row == null ? null : NewCard(row);
    }

    public static int MapRarity(int value)
    {
        var rarity = 1;
        foreach (var threshold in RarityThresholds)
        {
            if (value >= threshold)
            {
                rarity++;
            }
        }
        return rarity;
    }

    /// <summary>How many card rows the role holds at least one card of.</summary>
    public static int CountFromRows()
    {
        var role = CurrentRun.Role;
        if (role == null)
        {
            return 0;
        }
        _cardRows ??= Rows.All<CardConfig>();
        var held = new HashSet<int>();
        foreach (var card in role.cards)
        {
            held.Add(card.configID);
        }
        var count = 0;
        foreach (var row in _cardRows)
        {
            if (held.Contains(row.ID))
            {
                count++;
            }
        }
        return count;
    }

    internal static void Reset() => _cardRows = null;
}
