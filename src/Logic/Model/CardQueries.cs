using System.Runtime.InteropServices;
using Mono;

namespace Model;

/// <summary>Tag queries over the current role's cards, and the tag pool that gives a new card its tags.</summary>
public static class CardQueries
{
    /// <summary>Rarity of the first entry of `tagRareWeight`; the entries go up one rarity each.</summary>
    public const int FirstRarity = 1;

    private static Dictionary<int, List<TagConfig>>? _tagsByKind;

    /// <summary>Every tag of the role's cards with that script, in card order and then tag order; empty with no run.</summary>
    public static List<Tag> FindTagsByScript(string scriptName) => [.. TagsInPlay(scriptName).Select(found => found.tag)];

    /// <summary>As <see cref="FindTagsByScript"/>, each tag with the card that carries it.</summary>
    public static List<(Card card, Tag tag)> FindCardTagsByScript(string scriptName) => [.. TagsInPlay(scriptName)];

    public static List<Tag> FindTagsOfCard(Card card, string scriptName)
    {
        var found = new List<Tag>();
        foreach (var tag in card.tags)
        {
            if (IsScript(tag, scriptName))
            {
                found.Add(tag);
            }
        }
        return found;
    }

    public static List<Tag> RollTagsForCard(int cardConfigID) => RollTagsForCard(cardConfigID, 0);

    /// <summary>
    /// Rolls a card's tags: a count in the row's range (plus <paramref name="extraCount"/>), then per tag a kind from `tagTypes`
    /// in turn, a rarity by `tagRareWeight` (none below `tagLeastRare`, none without a candidate) and a row of that kind and
    /// rarity by its weight, never two of one mutex group, never one whose required cards the role lacks or that is still locked.
    /// A slot with no candidate at all stays empty.
    /// </summary>
    public static List<Tag> RollTagsForCard(int cardConfigID, int extraCount)
    {
        var row = Rows.Get<CardConfig>(cardConfigID);
        if (row == null)
        {
            return [];
        }
        var count = RollCount(row) + extraCount;
        if (count <= 0 || row.tagTypes.Length == 0)
        {
            return [];
        }
        var chosen = count <= Draw.StackWeights ? stackalloc int[count] : new int[count];
        var chosenCount = 0;
        for (var i = 0; i < count; i++)
        {
            var kind = row.tagTypes[i % row.tagTypes.Length];
            var id = DrawTagRowExcluding(kind, row.tagRareWeight, row.tagLeastRare, chosen[..chosenCount]);
            if (id != 0)
            {
                chosen[chosenCount++] = id;
            }
        }
        var result = new List<Tag>(chosenCount);
        foreach (var id in chosen[..chosenCount])
        {
            result.Add(new Tag(id));
        }
        return result;
    }

    /// <summary>True when the tag needs no special card, or the role holds one of the cards it names.</summary>
    public static bool CanCarry(int tagID)
    {
        var row = Rows.Get<TagConfig>(tagID);
        if (row == null)
        {
            return false;
        }
        if (row.needSpecialCardIDs.Length == 0)
        {
            return true;
        }
        var role = CurrentRun.Role;
        if (role == null)
        {
            return false;
        }
        foreach (var card in role.cards)
        {
            if (Array.IndexOf(row.needSpecialCardIDs, card.configID) >= 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True when the tag is already chosen or shares a mutex group (other than 0, "none") with a chosen tag.</summary>
    public static bool ExcludedByMutex(List<int> chosenIDs, int tagID) => ExcludedByMutex(CollectionsMarshal.AsSpan(chosenIDs), tagID);

    private static bool ExcludedByMutex(ReadOnlySpan<int> chosenIDs, int tagID)
    {
        if (chosenIDs.Contains(tagID))
        {
            return true;
        }
        var group = Rows.Get<TagConfig>(tagID)?.mutexGroup ?? 0;
        if (group == 0)
        {
            return false;
        }
        foreach (var id in chosenIDs)
        {
            if (Rows.Get<TagConfig>(id)?.mutexGroup == group)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A tag with an unlock value needs the role's level id to have reached `unlockValue[0]`.</summary>
    public static bool IsUnlocked(TagConfig row)
    {
        var need = Rows.At(row.unlockValue, 0);
        if (need <= 0)
        {
            return true;
        }
        var role = CurrentRun.Role;
        return role != null && role.level >= need;
    }

    /// <summary>All tag rows of a kind, in file order.</summary>
    public static IReadOnlyList<TagConfig> GetTagsOfKind(int kind)
    {
        Build();
        return _tagsByKind!.TryGetValue(kind, out var list) ? list : [];
    }

    private static int RollCount(CardConfig row)
    {
        var max = Math.Max(row.tagMinCount, row.tagMaxCount);
        return Core.RandomHelper.RandomInt(row.tagMinCount, max + 1);
    }

    // The candidates are kept as indices into the kind's rows, on the stack, so a roll builds no lists.
    private static int DrawTagRowExcluding(int kind, int[] rareWeights, int leastRare, ReadOnlySpan<int> chosenIDs)
    {
        var ofKind = GetTagsOfKind(kind);
        var candidates = ofKind.Count <= Draw.StackWeights ? stackalloc int[ofKind.Count] : new int[ofKind.Count];
        var found = 0;
        for (var i = 0; i < ofKind.Count; i++)
        {
            var tag = ofKind[i];
            if (tag.weight > 0 && !ExcludedByMutex(chosenIDs, tag.ID) && CanCarry(tag.ID) && IsUnlocked(tag))
            {
                candidates[found++] = i;
            }
        }
        candidates = candidates[..found];
        // Only rarities that still have a candidate take part, so a slot is never lost to an empty rarity.
        var weights = rareWeights.Length <= Draw.StackWeights ? stackalloc int[rareWeights.Length] : new int[rareWeights.Length];
        for (var i = 0; i < weights.Length; i++)
        {
            var rare = i + FirstRarity;
            weights[i] = rare >= leastRare && HasRarity(ofKind, candidates, rare) ? rareWeights[i] : 0;
        }
        var drawn = Draw.Index(weights);
        if (drawn < 0)
        {
            return 0;
        }
        var ofRare = 0;
        foreach (var at in candidates)
        {
            if (ofKind[at].rare == drawn + FirstRarity)
            {
                candidates[ofRare++] = at;
            }
        }
        var tagWeights = ofRare <= Draw.StackWeights ? stackalloc int[ofRare] : new int[ofRare];
        for (var i = 0; i < ofRare; i++)
        {
            tagWeights[i] = ofKind[candidates[i]].weight;
        }
        var picked = Draw.Index(tagWeights);
        return picked < 0 ? 0 : ofKind[candidates[picked]].ID;
    }

    private static bool HasRarity(IReadOnlyList<TagConfig> ofKind, ReadOnlySpan<int> candidates, int rare)
    {
        foreach (var at in candidates)
        {
            if (ofKind[at].rare == rare)
            {
                return true;
            }
        }
        return false;
    }

    private static IEnumerable<(Card card, Tag tag)> TagsInPlay(string scriptName)
    {
        var role = CurrentRun.Role;
        if (role == null)
        {
            yield break;
        }
        foreach (var card in role.cards)
        {
            foreach (var tag in card.tags)
            {
                if (IsScript(tag, scriptName))
                {
                    yield return (card, tag);
                }
            }
        }
    }

    private static bool IsScript(Tag tag, string scriptName) => string.Equals(tag.tagConfig?.scriptName, scriptName, StringComparison.Ordinal);

    internal static void Reset()
    {
        _tagsByKind = null;
    }

    private static void Build()
    {
        if (_tagsByKind != null)
        {
            return;
        }
        _tagsByKind = Rows.GroupedBy<TagConfig, int>(row => row.type);
    }
}
